using Engine;

/// <summary>
/// Where the start menu's parts sit. Portrait stacks them down the middle: the logo, the score board,
/// the start button, the games-service buttons and, at the bottom, the links to the other games.
/// Landscape puts two columns side by side, centred in the window's height: the logo over the links to
/// the other games at the left, the score board, the start button and the games-service buttons at the
/// right. The language flag and the store and settings buttons keep the top corners in both.
/// </summary>
public sealed class StartMenuLayout : ShapeLayout
{
    public const float ScoreBoardTop = 760;

    // The two columns' centres: a quarter of the width from the middle, so that on the narrowest landscape
    // canvas (1920 units) each column's widest part keeps clear of the other and of the edge, and no
    // farther apart than this on a wide one, where they would otherwise drift to the window's sides.
    private const float ColumnOffsetMost = 720;

    // The right column from the top: score board, start button, games-service buttons, with these gaps;
    // the left column's logo and links span the same height.
    private const float ColumnGap = 110;
    private const float LandscapeLogoWidth = 900;
    private const float LandscapeLogoHeight = 560;

    public required RectTransform Logo { get; init; }

    public required RectTransform ScoreBoard { get; init; }

    public required RectTransform StartButton { get; init; }

    /// <summary>The continue and new-game buttons, in the start button's place while a saved game waits.</summary>
    public required RectTransform SavedGameRow { get; init; }

    /// <summary>Wide enough for both buttons, narrow enough for a landscape column.</summary>
    public const float SavedGameRowWidth = 900;

    public required RectTransform SocialMenu { get; init; }

    public required RectTransform OtherGames { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        if (shape == LayoutShape.Landscape)
        {
            LayLandscape();
            return;
        }

        Placement.At(TextAnchor.UpperCenter, 0, -190, 800, 500).ApplyTo(Logo);
        Placement.At(TextAnchor.UpperCenter, 0, -ScoreBoardTop, ScoreBoard.SizeDelta.X, ScoreBoard.SizeDelta.Y).ApplyTo(ScoreBoard);
        Placement.At(TextAnchor.UpperCenter, 0, -1160, 640, 200).ApplyTo(StartButton);
        Placement.At(TextAnchor.UpperCenter, 0, -1160, SavedGameRowWidth, 200).ApplyTo(SavedGameRow);
        Placement.At(TextAnchor.UpperCenter, 0, -1430, StartMenuBuilder.SocialMenuWidth, StartMenuBuilder.SocialButtonSize).ApplyTo(SocialMenu);
        Placement.At(TextAnchor.LowerCenter, 0, 60, 940, StartMenuBuilder.OtherGamesHeight).ApplyTo(OtherGames);
    }

    private void LayLandscape()
    {
        var board = ScoreBoard.SizeDelta;
        var social = StartMenuBuilder.SocialButtonSize;
        var height = board.Y + ColumnGap + 200 + ColumnGap + social;
        var top = height / 2;

        var offset = Math.Min(Canvas.CanvasSize.X / 4, ColumnOffsetMost);
        Placement.Around(0.5f, 0.5f, offset, top - (board.Y / 2), board.X, board.Y).ApplyTo(ScoreBoard);
        var startTop = top - board.Y - ColumnGap;
        Placement.Around(0.5f, 0.5f, offset, startTop - 100, 640, 200).ApplyTo(StartButton);
        Placement.Around(0.5f, 0.5f, offset, startTop - 100, SavedGameRowWidth, 200).ApplyTo(SavedGameRow);
        Placement.Around(0.5f, 0.5f, offset, -top + (social / 2), StartMenuBuilder.SocialMenuWidth, social).ApplyTo(SocialMenu);

        var links = StartMenuBuilder.OtherGamesHeight;
        Placement.Around(0.5f, 0.5f, -offset, top - (LandscapeLogoHeight / 2), LandscapeLogoWidth, LandscapeLogoHeight).ApplyTo(Logo);
        Placement.Around(0.5f, 0.5f, -offset, -top + (links / 2), 940, links).ApplyTo(OtherGames);
    }
}
