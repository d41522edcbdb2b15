using System.Globalization;
using Engine;

/// <summary>
/// Lays out the score sheet on the standard frame: a header of the seats' names, a scrolling list of dark
/// round rows (the round's number, then each seat's points over its running total), the game length and
/// the moon's mark under it, and OK. In a landscape window the sheet is shorter, the list scrolling sooner.
/// </summary>
public static class ScoreSheetPopupBuilder
{
    private const float Width = 1000;
    private const float Height = 1560;

    /// <summary>A landscape canvas is 1440 units high: the sheet keeps its width and scrolls a shorter list.</summary>
    private const float LandscapeHeight = 1320;
    private const float ContentTop = 234;
    private const float ContentBottom = 212;
    private const float HeaderHeight = 72;
    private const float FooterHeight = 112;
    private const float RoundColumn = 124;
    private const float RowHeight = 104;
    private const float RowGap = 10;
    private static readonly Color ReachedRed = Color.FromBytes(236, 104, 96);

    public static ScoreSheetPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.ScoreSheetPopup), Width, Height, message: false, cancel: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite("sprites/ui/icon_leaderboard");
        frame.ImgHeader.Color = UiTheme.Ink;
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, ContentTop, ContentBottom);
        frame.Root.Owner.AddComponent(new PopupSizeLayout { Portrait = new(Width, Height), Landscape = new(Width, PopupSizeLayout.LandscapeListHeight) }).Apply();

        var header = UiKit.Node(frame.Content, "Header").StretchHorizontally(1, HeaderHeight);
        var roundHeader = Cell(header, -1, string.Empty, UiTheme.FontCaption, UiTheme.InkSoft);
        var names = new List<Text>(GameManager.Seats.Length);
        for (var seat = 0; seat < GameManager.Seats.Length; seat++)
        {
            names.Add(Cell(header, seat, string.Empty, UiTheme.FontCaption, UiTheme.Ink));
        }

        var area = UiKit.Node(frame.Content, "Rounds").Stretch(0, 0, HeaderHeight + UiTheme.SpaceSmall, FooterHeight);
        var scroll = Ui.ScrollView(area, spacing: RowGap);
        var gameLength = UiKit.LabelOn(UiKit.Node(frame.Content, "TxtGameLength").StretchHorizontally(0, 52).SetPosition(0, 56), string.Empty, UiTheme.FontSmall, UiTheme.Ink, FontWeight.Bold);
        var moon = UiKit.LabelOn(UiKit.Node(frame.Content, "TxtMoon").StretchHorizontally(0, 48).SetPosition(0, 4), string.Empty, UiTheme.FontCaption, UiTheme.InkSoft);
        void Place() => frame.Root.SetSize(Width, Screen.Shape == LayoutShape.Landscape ? LandscapeHeight : Height);
        LayoutFollower.Add(frame.Root.Owner, Place);
        Place();
        return frame.AddPopup(new ScoreSheetPopup
        {
            TxtTitle = frame.TxtTitle,
            TxtNames = names,
            TxtRoundHeader = roundHeader,
            Scroll = scroll,
            TxtGameLength = gameLength,
            TxtMoon = moon,
            BtnOk = frame.BtnOk,
            BtnClose = frame.BtnClose,
            TxtBtnOk = frame.TxtOk,
            DefaultButton = frame.BtnOk,
        });
    }

    /// <summary>A dark row of the list for one round; a total that has reached the game length shows in red.</summary>
    public static ScoreSheetRow BuildRow(RectTransform list, ScoreSheetRound round, int gameEndScore, string totalLabel)
    {
        var row = Ui.Node(list, $"Round_{round.Number}", 0, RowHeight);
        UiKit.Panel(row, UiTheme.PanelDark, "Bg").RaycastTarget = false;
        var column = UiKit.Node(row, "RoundColumn");
        PlaceColumn(column, -1);
        var number = UiKit.LabelOn(UiKit.Node(column, "TxtRound").StretchHorizontally(1, 58).SetPosition(0, -6), Number(round.Number), UiTheme.FontSmall, UiTheme.GoldLight, FontWeight.Bold);

        // The lower line of each seat is its running total, named in the round's column.
        UiKit.LabelOn(UiKit.Node(column, "TxtTotalLabel").StretchHorizontally(0, 40, UiTheme.SpaceSmall, UiTheme.SpaceSmall).SetPosition(0, 6), totalLabel, UiTheme.FontMinimum, UiTheme.TextMuted);
        var points = new List<Text>(round.Points.Count);
        var totals = new List<Text>(round.Totals.Count);
        for (var seat = 0; seat < round.Points.Count; seat++)
        {
            var shooter = round.MoonShooter == seat + 1;
            var cell = UiKit.Node(row, $"Seat_{seat + 1}");
            PlaceColumn(cell, seat);
            points.Add(UiKit.LabelOn(
                UiKit.Node(cell, "TxtPoints").StretchHorizontally(1, 58).SetPosition(0, -6),
                shooter ? $"{Number(round.Points[seat])} {ScoreSheetPopup.MOON_MARK}" : Number(round.Points[seat]),
                UiTheme.FontSmall,
                shooter ? UiTheme.Gold : UiTheme.TextOnDark,
                FontWeight.Bold));
            totals.Add(UiKit.LabelOn(
                UiKit.Node(cell, "TxtTotal").StretchHorizontally(0, 40).SetPosition(0, 6),
                Number(round.Totals[seat]),
                UiTheme.FontCaption,
                round.Totals[seat] >= gameEndScore ? ReachedRed : UiTheme.TextMuted));
        }

        return row.Owner.AddComponent(new ScoreSheetRow { TxtRound = number, TxtPoints = points, TxtTotals = totals });
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text in the round column (-1) or a seat's column of a header or row.</summary>
    private static Text Cell(RectTransform row, int seat, string value, float size, Color color)
    {
        var node = UiKit.Node(row, seat < 0 ? "TxtRound" : $"TxtSeat_{seat + 1}");
        PlaceColumn(node, seat);
        return UiKit.LabelOn(node, value, size, color, FontWeight.Bold);
    }

    /// <summary>The round column at the left, then four equal seat columns across the rest of the width.</summary>
    private static void PlaceColumn(RectTransform node, int seat)
    {
        var seatWidth = (Width - (UiTheme.SpaceLarge * 2) - RoundColumn) / GameManager.Seats.Length;
        var left = seat < 0 ? 0 : RoundColumn + (seat * seatWidth);
        node.StretchVertically(0, seat < 0 ? RoundColumn : seatWidth).SetPosition(left, 0);
    }
}
