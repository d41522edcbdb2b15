/*
 * Creates the start menu's object tree in one pass and hangs view components on the parts that
 * react to presses. Build makes the root, then the parts through private helpers that hand back
 * what later steps need: rows and buttons go to StartMenuLayout, which positions them for the
 * window's shape, and to StartMenuView, which attaches the main click handlers. The language flag,
 * social, statistics and links parts carry views of their own, so StartMenuView is not given them.
 * The corner buttons are placed here for good, since the layout does not touch them.
 */
using Engine;
using kestrel.assets;
using ui.view.otherGamesView;

/// <summary>
/// Builds the start menu: the language flag and the store and settings buttons in the top corners, the
/// logo, the score board, the big start button, the games-service buttons with the statistics beside
/// them and the links to the other games, placed for the window's shape by <see cref="StartMenuLayout"/>.
/// </summary>
public static class StartMenuBuilder
{
    private const float Margin = 40;
    private const float TopBarSize = 132;
    /// <summary>
    /// StartMenuLayout reads this too: it is the row's height in both shapes and counts towards the
    /// height of the landscape columns.
    /// </summary>
    public const float SocialButtonSize = 160;

    /// <summary>Room for the three round buttons of the row: the leaderboard, the achievements and the statistics.</summary>
    public const float SocialMenuWidth = 800;
    /// <summary>
    /// The link buttons repeat this height as a literal 124, so the two change together.
    /// </summary>
    public const float OtherGamesHeight = 124;
    private const string FeltPath = "sprites\\_themes\\common\\board_bg_default";
    private const string LogoPath = "sprites/ui/logo";
    private const string ArrowPath = "sprites/ui/icon_back";

    public static StartMenuView Build(RectTransform parent)
    {
        var root = Ui.Panel(parent, nameof(StartMenuView));
        var background = Ui.Image(root, KAsset.GetSpriteFromPath(FeltPath), "ImgMainBg");
        background.RectTransform.Stretch();

        var logo = BuildLogo(root);
        BuildLanguageMenu(root, logo);

        var store = UiKit.IconButton(root, "sprites/ui/icon_shop", name: "BtnStore");
        // Shifted left by the settings button and a gap: 40 + 132 = 172 units plus UiTheme.Space
        // from the right edge.
        store.RectTransform.Place(TextAnchor.UpperRight, -(Margin + TopBarSize + UiTheme.Space), -Margin, TopBarSize, TopBarSize);
        var settings = UiKit.IconButton(root, "sprites/ui/icon_settings", name: "BtnSettings");
        settings.RectTransform.Place(TextAnchor.UpperRight, -Margin, -Margin, TopBarSize, TopBarSize);

        // The board must have its size before the layout runs, because StartMenuLayout reads it
        // back from SizeDelta in both shapes.
        var scoreBoard = ScoreBoardBuilder.Build(root, StartMenuLayout.ScoreBoardTop);

        var start = BuildStartButton(root);
        var savedRow = BuildSavedGameRow(root);
        // The social and links rows are created inside this initializer, so all six parts exist
        // before Apply is called.
        root.Owner.AddComponent(new StartMenuLayout
        {
            Logo = RectTransform.Of(logo.Owner),
            ScoreBoard = RectTransform.Of(scoreBoard.Owner),
            StartButton = start.RectTransform,
            SavedGameRow = savedRow.Row,
            SocialMenu = BuildSocialMenu(root),
            OtherGames = BuildOtherGames(root),
        }).Apply();

        return root.Owner.AddComponent(new StartMenuView
        {
            ScoreBoardView = scoreBoard,
            BtnStartGame = start,
            SavedGameRow = savedRow.Row,
            BtnContinueGame = savedRow.Continue,
            BtnNewGame = savedRow.NewGame,
            BtnSettings = settings,
            BtnStore = store,
            ImgMainBg = background,
        });
    }

    private static LogoView BuildLogo(RectTransform root)
    {
        var image = Ui.Image(root, KAsset.GetSpriteFromPath(LogoPath), nameof(LogoView));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image.Owner.AddComponent(new LogoView { LogoVarnel = image });
    }

    private static void BuildLanguageMenu(RectTransform root, LogoView logo)
    {
        var button = UiKit.IconButton(root, "sprites\\icons\\flag_tr", name: "BtnChangeLanguage");
        button.RectTransform.Place(TextAnchor.UpperLeft, Margin, -Margin, TopBarSize, TopBarSize);

        // The round button's own icon is replaced by one flag per language.
        SceneObject.Destroy(button.Owner.Find("Icon"));
        var items = new List<LanguageMenuViewIconItemControl>();
        // The flags lie on top of each other and LanguageMenuView shows the one whose id matches.
        // A press steps through the ids from TR to Z_LAST, so an id in that range without an entry
        // here would leave the button with no flag.
        foreach (var (id, path) in new[] { (LanguageId.TR, "sprites\\icons\\flag_tr"), (LanguageId.EN, "sprites\\icons\\flag_en") })
        {
            var flag = Ui.Image(button, KAsset.GetSpriteFromPath(path), "Icon_" + id);
            flag.RaycastTarget = false;
            flag.PreserveAspect = true;
            // An inset of 10 on each side leaves the flag 132 - 20 = 112 units each way.
            flag.RectTransform.Stretch(10, 10, 10, 10);
            items.Add(flag.Owner.AddComponent(new LanguageMenuViewIconItemControl { Icon = flag, LanguageId = id }));
        }

        button.Owner.AddComponent(new LanguageMenuView { LogoView = logo, BtnChangeLanguage = button, IconItemList = items });
    }

    private static Button BuildStartButton(RectTransform root)
    {
        var start = UiKit.Button(root, string.Empty, name: "BtnStartGame");
        // StartMenuLayout repeats 640 by 200 for both shapes, so a new size has to be set there as
        // well.
        start.RectTransform.SetSize(640, 200);
        // With the label gone, this button has no text to translate; ShowSavedGame labels only the
        // continue and new-game buttons.
        SceneObject.Destroy(start.Owner.Find("Label"));
        var arrow = Ui.Image(start, KAsset.GetSpriteFromPath(ArrowPath), "Arrow");
        arrow.Color = UiTheme.Ink;
        arrow.RaycastTarget = false;
        arrow.PreserveAspect = true;
        arrow.RectTransform.Place(TextAnchor.MiddleCenter, 0, 6, 132, 132);
        // Half a turn makes the back icon point the opposite way.
        arrow.Transform.LocalRotation = 180;
        return start;
    }

    /// <summary>
    /// In the start button's place while a saved game waits: continuing it, the main button, and a new game
    /// beside it, each named in words so that neither can be taken for the other.
    /// </summary>
    private static (RectTransform Row, Button Continue, Button NewGame) BuildSavedGameRow(RectTransform root)
    {
        var row = Ui.Node(root, "SavedGameRow", StartMenuLayout.SavedGameRowWidth, 200);
        var layout = Ui.Layout<HorizontalLayoutGroup>(row, UiTheme.SpaceLarge);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Both labels start empty; StartMenuView.ShowSavedGame fills them in and does so again on
        // a language change.
        var resume = UiKit.Button(row, string.Empty, name: "BtnContinueGame");
        resume.RectTransform.SetSize(480, 200);
        var newGame = UiKit.Button(row, string.Empty, fill: UiTheme.PanelDarkRaised, name: "BtnNewGame");
        // The widths 480 + 380 = 860 leave 40 of the row's 900 units for the gap.
        newGame.RectTransform.SetSize(380, 200);
        UiKit.LabelOf(newGame).Color = UiTheme.Cream;
        return (row, resume, newGame);
    }

    private static RectTransform BuildSocialMenu(RectTransform root)
    {
        var row = Ui.Node(root, nameof(SocialMenuView), SocialMenuWidth, SocialButtonSize);
        // Three buttons take 3 * 160 = 480 of the 800 units, which leaves 160 for each of the two
        // gaps.
        var layout = Ui.Layout<HorizontalLayoutGroup>(row, UiTheme.SpaceLarge * 2);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var leaderBoard = UiKit.IconButton(row, "sprites/ui/icon_leaderboard", name: "BtnLeaderBoard");
        var achievements = UiKit.IconButton(row, "sprites/ui/icon_achievements", name: "BtnAchievements");
        var statistics = UiKit.IconButton(row, "sprites/ui/icon_statistics", name: "BtnStatistics");
        leaderBoard.RectTransform.SetSize(SocialButtonSize, SocialButtonSize);
        achievements.RectTransform.SetSize(SocialButtonSize, SocialButtonSize);
        statistics.RectTransform.SetSize(SocialButtonSize, SocialButtonSize);
        row.Owner.AddComponent(new SocialMenuView { BtnLeaderBoard = leaderBoard, BtnAchievements = achievements });
        // SocialMenuView handles only the other two buttons, so this one carries its own view.
        statistics.Owner.AddComponent(new StatisticsMenuView { BtnStatistics = statistics });
        return row;
    }

    private static RectTransform BuildOtherGames(RectTransform root)
    {
        var row = Ui.Node(root, nameof(OtherGamesView), 940, OtherGamesHeight);
        var layout = Ui.Layout<HorizontalLayoutGroup>(row, UiTheme.SpaceLarge);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // The escapes are the spade and club signs. These captions are fixed text that does not
        // pass through TranslationManager, so a language switch leaves them as they are.
        var varnel = UiKit.Button(row, "\u2660 VARNEL", fill: UiTheme.PanelDarkRaised, name: "BtnVarnel");
        var ostrik = UiKit.Button(row, "\u2663 OSTRIK", fill: UiTheme.PanelDarkRaised, name: "BtnOstrik");
        // Two widths of 440 leave 60 of the row's 940 units for the gap.
        varnel.RectTransform.SetSize(440, 124);
        ostrik.RectTransform.SetSize(440, 124);
        row.Owner.AddComponent(new OtherGamesView { BtnVarnel = varnel, BtnOstrik = ostrik });
        return row;
    }
}
