/*
 * Launches the game up to the start menu and checks which flag and which texts are visible before
 * and after a change of language. Every test owns its LaunchedGame and disposes it at the end.
 * VisibleFlags and VisibleTexts read the live scene on each call, so they must be called again
 * after a change. OnlyIn supplies the words that betray a language, which lets a test show that no
 * label was left behind.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The language indicator: Turkish for a user who never chose, and a switch of every text between Turkish and English.</summary>
public sealed class LanguageMenuTests
{
    [Fact]
    public void A_user_who_never_chose_a_language_gets_turkish_and_it_is_saved()
    {
        // A stored language id of 0 means no choice was made. After the launch, both memory and
        // file hold 1, the id of Turkish.
        using var game = new LaunchedGame(UserFiles.Settings(languageId: 0));
        game.RunUntilScene(SceneNames.Start);

        Assert.Equal((int)LanguageId.TR, LaunchedGame.Settings.AppSettingData!.LanguageId);
        Assert.Contains("<LanguageId>1</LanguageId>", game.UserFile("user_setting"));
        Assert.Equal([LanguageId.TR], VisibleFlags());
    }

    [Fact]
    public void The_flag_switches_every_text_to_english_and_back_to_turkish_at_once()
    {
        using var game = new LaunchedGame();
        game.RunUntilScene(SceneNames.Start);
        // Establishes the starting language; the default launch is in Turkish.
        Assert.Contains("ACEMİ", VisibleTexts());

        game.Click("BtnChangeLanguage");
        Assert.Equal([LanguageId.EN], VisibleFlags());
        Assert.Contains("<LanguageId>2</LanguageId>", game.UserFile("user_setting"));
        Assert.Contains("BEGINNER", VisibleTexts());
        // An empty intersection means no visible text is still Turkish. Words spelled alike in
        // both languages are left out of OnlyIn, so they raise no false alarm.
        Assert.Empty(VisibleTexts().Intersect(OnlyIn(LanguageId.TR)));

        game.Click("BtnChangeLanguage");
        Assert.Equal([LanguageId.TR], VisibleFlags());
        Assert.Contains("ACEMİ", VisibleTexts());
        Assert.Empty(VisibleTexts().Intersect(OnlyIn(LanguageId.EN)));
    }

    [Fact]
    public void A_language_change_relabels_the_open_settings_popup_at_once()
    {
        using var game = new LaunchedGame();
        game.RunUntilScene(SceneNames.Start);
        game.ClickAndSettle("BtnSettings");
        Assert.Contains("KAPALI", VisibleTexts());

        // The overlay covers the flag while the popup is open; the language changes as the flag changes it.
        SettingsManager.Instance.SetUserLanguage(LanguageId.EN);
        Assert.Contains("OFF", VisibleTexts());
        Assert.Contains("PASS", VisibleTexts());
        Assert.Equal("ON", LaunchedGame.Find("ToggleHasDiamondJack", "BtnSelected").Find("Label")!.GetComponent<Text>()!.Value);
        Assert.Empty(VisibleTexts().Intersect(OnlyIn(LanguageId.TR)));
    }

    private static List<LanguageId> VisibleFlags() =>
        [.. LaunchedGame.Find<LanguageMenuView>().IconItemList.Where(i => i.Owner.ActiveInHierarchy).Select(i => i.LanguageId)];

    /// <summary>
    /// Gathers the text of active, enabled components only, so labels in closed popups or hidden
    /// objects do not count.
    /// </summary>
    private static List<string> VisibleTexts() =>
        [.. Runtime.Current.AllObjects().Select(o => o.GetComponent<Text>()).OfType<Text>().Where(t => t.IsActiveAndEnabled).Select(t => t.Value)];

    /// <summary>The texts of the table in one language that differ from the other language's.</summary>
    private static HashSet<string> OnlyIn(LanguageId language)
    {
        var other = language == LanguageId.TR ? LanguageId.EN : LanguageId.TR;
        // Pairs each entry's text with its counterpart and keeps those that differ: KAPALI against
        // OFF would stay, an identical pair would go. Each entry needs a text in both languages,
        // otherwise the lookup returns null and reading Text throws.
        return [.. LaunchedGame.Data.TranslationDataManager.TranslationDataList
            .Select(e => (Own: e.TextDataList.Find(t => t.LanguageId == (int)language)!.Text, Other: e.TextDataList.Find(t => t.LanguageId == (int)other)!.Text))
            .Where(p => p.Own != p.Other)
            .Select(p => p.Own!)];
    }
}
