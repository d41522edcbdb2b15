/*
 * Checks which language the game starts in and how its texts follow a change of language. Each
 * test launches its own game, runs it to the start scene and switches either with the flag button
 * or through SettingsManager. The results are read from the live scene: VisibleFlags gives the
 * flag on show, VisibleTexts the texts on screen, and OnlyIn the table texts that would betray the
 * wrong language.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The language indicator: the system's language (Turkish or else English) for a user who never chose, and a switch of every text between Turkish and English.</summary>
public sealed class LanguageMenuTests
{
    [Theory]
    [InlineData("tr-TR", false, LanguageId.TR)]
    [InlineData("en-US", false, LanguageId.EN)]
    [InlineData("de-DE", false, LanguageId.EN)]
    [InlineData("", false, LanguageId.EN)]
    [InlineData("tr-TR", true, LanguageId.TR)]
    [InlineData("de-DE", true, LanguageId.EN)]
    public void A_user_who_never_chose_gets_turkish_on_a_turkish_system_and_english_elsewhere_and_it_is_saved(string system, bool noSettingsFile, LanguageId expected)
    {
        // A user who never chose is set up in two ways: without a settings file, or with one whose
        // language id is 0. Both must end with the system's language saved.
        using var game = noSettingsFile ? new LaunchedGame(system) : new LaunchedGame(system, UserFiles.Settings(languageId: 0));
        game.RunUntilScene(SceneNames.Start);

        Assert.Equal((int)expected, LaunchedGame.Settings.AppSettingData!.LanguageId);
        Assert.Contains($"<LanguageId>{(int)expected}</LanguageId>", game.UserFile("user_setting"));
        Assert.Equal([expected], VisibleFlags());
        Assert.Contains(expected == LanguageId.TR ? "ACEMİ" : "BEGINNER", VisibleTexts());

        game.Click("BtnChangeLanguage");
        // One press must show the other language's flag, so the automatic choice can be changed
        // like any other.
        Assert.Equal([expected == LanguageId.TR ? LanguageId.EN : LanguageId.TR], VisibleFlags());
    }

    [Fact]
    public void The_flag_switches_every_text_to_english_and_back_to_turkish_at_once()
    {
        using var game = new LaunchedGame();
        game.RunUntilScene(SceneNames.Start);
        Assert.Contains("ACEMİ", VisibleTexts());

        game.Click("BtnChangeLanguage");
        Assert.Equal([LanguageId.EN], VisibleFlags());
        Assert.Contains("<LanguageId>2</LanguageId>", game.UserFile("user_setting"));
        Assert.Contains("BEGINNER", VisibleTexts());
        // Finding one English text is not enough; this also requires that no purely Turkish text
        // is left on screen.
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
        // No frame is stepped after the change, so the open popup must have relabelled itself
        // within the call.
        Assert.Contains("OFF", VisibleTexts());
        Assert.Contains("PASS", VisibleTexts());
        // The label is read from its object, since VisibleTexts lists only active texts and would
        // miss one on a hidden button.
        Assert.Equal("ON", LaunchedGame.Find("ToggleHasDiamondJack", "BtnSelected").Find("Label")!.GetComponent<Text>()!.Value);
        Assert.Empty(VisibleTexts().Intersect(OnlyIn(LanguageId.TR)));
    }

    /// <summary>
    /// Returns every active flag, so comparing with a single language also proves that no second
    /// flag is showing.
    /// </summary>
    private static List<LanguageId> VisibleFlags() =>
        [.. LaunchedGame.Find<LanguageMenuView>().IconItemList.Where(i => i.Owner.ActiveInHierarchy).Select(i => i.LanguageId)];

    /// <summary>
    /// Objects without a Text component yield null, which OfType drops before the active check.
    /// </summary>
    private static List<string> VisibleTexts() =>
        [.. Runtime.Current.AllObjects().Select(o => o.GetComponent<Text>()).OfType<Text>().Where(t => t.IsActiveAndEnabled).Select(t => t.Value)];

    /// <summary>The texts of the table in one language that differ from the other language's.</summary>
    private static HashSet<string> OnlyIn(LanguageId language)
    {
        var other = language == LanguageId.TR ? LanguageId.EN : LanguageId.TR;
        // Each table entry needs a text in both languages. Entries that read the same in both are
        // dropped, because seeing them on screen says nothing about the language; ACEMİ against
        // BEGINNER stays.
        return [.. LaunchedGame.Data.TranslationDataManager.TranslationDataList
            .Select(e => (Own: e.TextDataList.Find(t => t.LanguageId == (int)language)!.Text, Other: e.TextDataList.Find(t => t.LanguageId == (int)other)!.Text))
            .Where(p => p.Own != p.Other)
            .Select(p => p.Own!)];
    }
}
