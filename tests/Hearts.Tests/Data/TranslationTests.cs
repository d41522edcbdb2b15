/*
 * Checks that TranslationManager returns the text for a key in the language of the user's app
 * settings. It looks the language up at each call, so the tests switch languages by setting
 * LanguageId in memory, with no reload or notification. The last test keeps the translation table
 * and the constants in TranslationKeywords in step.
 */
using Engine;

namespace Hearts.Tests.Data;

public sealed class TranslationTests : DataTest
{
    private readonly TranslationManager _translations;

    public TranslationTests()
    {
        // The data has to be loaded before any lookup, since both the language setting and the
        // table come from it.
        LoadAll();
        _translations = new SceneObject("Translations").AddComponent<TranslationManager>();
    }

    [Fact]
    public void A_text_follows_the_language_change_at_the_next_call()
    {
        Data.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)LanguageId.TR;
        Assert.Equal("TAMAM", TranslationManager.Instance.GetText("btn_ok"));

        Data.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)LanguageId.EN;
        Assert.Equal("OK", TranslationManager.Instance.GetText(TranslationKeywords.BTN_OK));
    }

    [Theory]
    [InlineData("btn_cancel", "İPTAL", "CANCEL")]
    [InlineData("confirm_popup_info_doYouLike", "Hearts'ı Beğendin mi?", "Do you like Hearts?")]
    [InlineData("achievement_name_8", "ÜSTEĞMEN", "I. LIEUTENANT")]
    [InlineData("achievement_name_17", "GENELKURMAY B.", "CHIEF OF ARMY")]
    [InlineData("confirm_popup_info_returnHome", "Oyundan çıkıp ana menüye dönmek istediğine emin misin?", "Are you sure you want to end the game?")]
    [InlineData("info_diamond_jack", "Ortadaki kartlardan Karo Vale'yi alan oyuncu -10 puan (ödül) alır.", "The player who takes the Jack of Diamonds from the middle receives -10 points (a reward).")]
    public void Texts_are_given_exactly_in_both_languages(string key, string turkish, string english)
    {
        Data.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)LanguageId.TR;
        // Fetched before the switch to English, because the same call afterwards returns the other
        // language.
        var tr = _translations.GetText(key);
        Data.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)LanguageId.EN;

        Assert.Equal((turkish, english), (tr, _translations.GetText(key)));
    }

    [Theory]
    [InlineData("BTN_OK")]
    [InlineData("Btn_ok")]
    [InlineData("btn_ok ")]
    public void Keys_match_exactly_and_an_unknown_key_shows_as_itself(string key)
    {
        // The keys differ from btn_ok only in case or by a trailing space. The table gives null
        // for them, and GetText turns that into the key itself, so a missing text is visible on
        // screen.
        Assert.Null(Data.TranslationDataManager.GetTranslationData(key));
        Assert.Equal(key, _translations.GetText(key));
    }

    [Fact]
    public void Before_a_language_is_chosen_the_turkish_text_is_shown()
    {
        // With no language chosen, the lookup falls back to Turkish instead of showing the key.
        Data.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)LanguageId.NONE;

        Assert.Equal("EVET", _translations.GetText("btn_yes"));
    }

    [Fact]
    public void The_table_has_each_key_once_each_with_one_turkish_then_one_english_text()
    {
        var table = Data.TranslationDataManager.TranslationDataList;

        Assert.Equal(100, table.Count);
        Assert.Equal(100, table.Select(t => t.Keyword).Distinct(StringComparer.Ordinal).Count());
        // The sequence is compared in order, so an entry with English first fails just like one
        // that lacks a language.
        Assert.All(table, t => Assert.Equal([(int)LanguageId.TR, (int)LanguageId.EN], t.TextDataList.Select(x => x.LanguageId)));
        // GetFields returns the public fields, and GetRawConstantValue works on constants only, so
        // a static readonly field in that class would make this throw.
        var constants = typeof(TranslationKeywords).GetFields().Select(f => (string)f.GetRawConstantValue()!);
        // Compares both ways: a key added to the table needs a constant, and a constant needs its
        // key.
        Assert.Equal(table.Select(t => t.Keyword!).Order(StringComparer.Ordinal), constants.Order(StringComparer.Ordinal));
    }
}
