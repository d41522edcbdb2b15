/*
 * Assembles the table scene in a single pass: the table and UI come first, popups are registered
 * on the UI's layer, and the game manager then receives the card and board parts built before it.
 */
using Engine;

/// <summary>The table scene: the card table, the game controller and the table's screens.</summary>
public static class GameScene
{
    public static void Build()
    {
        var table = TableBuilder.Build();
        var ui = SceneUiBuilder.Build();
        GamePopups.Register(ui.Popups);
        PassingPopups.Register(ui.Popups);
        SettingsScreens.Register(ui.Popups);
        AvatarScreens.Register(ui.Popups);
        RankScreens.Register(ui.Popups);
        ScoreSheetScreens.Register(ui.Popups);
        var board = BoardViews.Build(ui.Canvas);
        var follow = FollowControlsBuilder.Build(ui.Canvas);
        var game = new SceneObject("GameManager").AddComponent(new HeartsGameManager
        {
            CardManager = table.CardManager,
            CardAnimationManager = table.CardAnimations,
            CardHolders = table.CardHolders,
            PlayerBoardViewList = board.PlayerBoardViewList,
            GameCountPanelView = board.GameCountPanelView,
            BoardBgView = board.BoardBgView,
        });
        // The follow controls are built before the game manager exists, so they get their
        // reference here, whereas the hint builder takes it as an argument and must run after.
        follow.Game = game;
        HintBuilder.Build(ui.Canvas, game);
    }
}
