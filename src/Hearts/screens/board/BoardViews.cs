using Engine;

/// <summary>The Game scene's board views, as the scene builder hands them to the game controller.</summary>
public sealed record BoardViewSet(
    List<BoardView> PlayerBoardViewList,
    GameCountPanelView GameCountPanelView,
    BoardBgView BoardBgView,
    SettingsPanelView SettingsPanelView);

/// <summary>Builds the board views: the table background in the world, the four seat panels and the corner controls on the canvas.</summary>
public static class BoardViews
{
    public static BoardViewSet Build(Component canvas)
    {
        var background = BoardBgBuilder.Build();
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
        return new BoardViewSet(panels, counter, background, settings);
    }
}
