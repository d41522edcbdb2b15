using Engine;

/// <summary>The Game scene's board views, as the scene builder hands them to the game controller.</summary>
public sealed record BoardViewSet(
    List<BoardView> PlayerBoardViewList,
    GameCountPanelView GameCountPanelView,
    BoardBgView BoardBgView,
    SettingsPanelView SettingsPanelView);

/// <summary>
/// Builds the board views: the table background in the world, the four seat panels and the corner controls on
/// the canvas. The panels move with the table's layout; the corner controls keep to the canvas's corners.
/// </summary>
public static class BoardViews
{
    public static BoardViewSet Build(Component canvas)
    {
        var background = BoardBgBuilder.Build();
        var board = Ui.Panel(canvas, "Board");
        var panels = new List<BoardView>(GameManager.Seats.Length);
        var layout = TableLayout.Current;
        foreach (var seat in GameManager.Seats)
        {
            var isUser = seat == PlayerId.One;
            var shape = isUser ? SeatPanelShape.User : SeatPanelShape.Opponent;
            panels.Add(SeatPanelBuilder.Build(board, seat, shape, BoardLayout.SeatPanelCentre(layout, seat), avatarButton: isUser));
        }

        LayoutFollower.Add(board.Owner, () => PlacePanels(panels));

        var counter = BoardHudBuilder.BuildGameCountPanel(board);
        var settings = BoardHudBuilder.BuildSettingsPanel(board);
        return new BoardViewSet(panels, counter, background, settings);
    }

    private static void PlacePanels(List<BoardView> panels)
    {
        var layout = TableLayout.Current;
        for (var i = 0; i < panels.Count; i++)
        {
            var centre = BoardLayout.SeatPanelCentre(layout, GameManager.Seats[i]);
            RectTransform.Of(panels[i].Owner).AnchoredPosition = centre;
        }
    }
}
