using Engine;

/// <summary>The Game scene's board views, as the scene builder hands them to the game controller.</summary>
public sealed record BoardViewSet(
    List<BoardView> PlayerBoardViewList,
    GameCountPanelView GameCountPanelView,
    BoardBgView BoardBgView,
    SettingsPanelView SettingsPanelView);

/// <summary>The board's views on the canvas: the four seat panels and the corner controls, kept from game to game.</summary>
public sealed class BoardPanels : Component
{
    public required IReadOnlyList<BoardView> Seats { get; init; }

    public required GameCountPanelView Counter { get; init; }

    public required SettingsPanelView Settings { get; init; }

    /// <summary>Back to how they are built, for the next game: no seat shown, no turn marked, no count.</summary>
    public void Clear()
    {
        foreach (var seat in Seats)
        {
            seat.Clear();
        }

        Counter.Clear();
    }
}

/// <summary>
/// Builds the board views: the table background in the world, the four seat panels and the corner controls
/// on the canvas. The panels are borrowed from the <see cref="SceneShelf"/>, so only the first game builds them.
/// </summary>
public static class BoardViews
{
    public static BoardViewSet Build(Component canvas)
    {
        var background = BoardBgBuilder.Build();
        var panels = SceneShelf.Lend(canvas, BuildPanels, board => board.Clear());
        return new BoardViewSet([.. panels.Seats], panels.Counter, background, panels.Settings);
    }

    private static BoardPanels BuildPanels(Component canvas)
    {
        var board = Ui.Panel(canvas, "Board");
        var panels = new List<BoardView>(GameManager.Seats.Length);
        foreach (var seat in GameManager.Seats)
        {
            var isUser = seat == PlayerId.One;
            var shape = isUser ? SeatPanelShape.User : SeatPanelShape.Opponent;
            var centre = BoardLayout.ToCanvas(BoardLayout.SeatPanelCentres[(int)seat - 1]);
            panels.Add(SeatPanelBuilder.Build(board, seat, shape, centre, avatarButton: isUser));
        }

        var counter = BoardHudBuilder.BuildGameCountPanel(board);
        var settings = BoardHudBuilder.BuildSettingsPanel(board);
        return board.Owner.AddComponent(new BoardPanels { Seats = panels, Counter = counter, Settings = settings });
    }
}
