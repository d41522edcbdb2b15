using Engine;

/// <summary>
/// Builds the statistics popup in the standard frame: the chart icon in the header, the title, a table of the
/// figures with a column for all games and one per game length, and OK and reset. Portrait windows show the
/// table as one column of rows; landscape windows split it beside itself, the games' figures on the left and
/// the rounds' on the right, each half under its own column heads.
/// </summary>
public static class StatisticsPopupBuilder
{
    private const float PortraitWidth = 1000;
    private const float LandscapeWidth = 1840;
    private const float ContentTop = 234;
    private const float ContentBottom = 212;
    private const float RowHeight = 82;
    private const float ColumnWidth = 132;
    private const float HalvesGap = 48;
    private const string HEADER_ICON = "sprites/ui/icon_statistics";

    private static readonly int Columns = 1 + Enum.GetValues<GameEndScore>().Length;

    public static StatisticsPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.StatisticsPopup), PortraitWidth, Height(StatisticsFigures.All.Length + 1), message: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite(HEADER_ICON);
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, ContentTop, ContentBottom);

        var heads = new[] { BuildRow(frame.Content, "Head", head: true), BuildRow(frame.Content, "HeadRight", head: true) };
        var rows = new List<StatisticsRow>();
        for (var i = 0; i < StatisticsFigures.All.Length; i++)
        {
            rows.Add(BuildRow(frame.Content, "Row" + (i + 1), head: false));
        }

        var popup = frame.AddPopup(new StatisticsPopup
        {
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            BtnClose = frame.BtnClose,
            TxtTitle = frame.TxtTitle,
            TxtOk = frame.TxtOk,
            TxtCancel = frame.TxtCancel,
            Heads = heads,
            Rows = rows,
        });
        LayoutFollower.Add(frame.Root.Owner, () => Place(frame.Root, heads, rows));
        Place(frame.Root, heads, rows);
        return popup;
    }

    private static float Height(int rows) => ContentTop + (rows * RowHeight) + ContentBottom;

    /// <summary>Sizes the popup and places every row for the window's shape; both shapes set every value they change.</summary>
    private static void Place(RectTransform root, StatisticsRow[] heads, List<StatisticsRow> rows)
    {
        if (Screen.Shape == LayoutShape.Landscape)
        {
            var half = (LandscapeWidth - (2 * UiTheme.SpaceLarge) - HalvesGap) / 2;
            var split = StatisticsFigures.GAME_ROWS;
            root.SetSize(LandscapeWidth, Height(Math.Max(split, rows.Count - split) + 1));
            heads[1].Root.Owner.SetActive(true);
            PlaceRow(heads[0], 0, 0, half);
            PlaceRow(heads[1], half + HalvesGap, 0, half);
            for (var i = 0; i < rows.Count; i++)
            {
                var right = i >= split;
                PlaceRow(rows[i], right ? half + HalvesGap : 0, 1 + (right ? i - split : i), half);
            }
        }
        else
        {
            var width = PortraitWidth - (2 * UiTheme.SpaceLarge);
            root.SetSize(PortraitWidth, Height(rows.Count + 1));
            heads[1].Root.Owner.SetActive(false);
            PlaceRow(heads[0], 0, 0, width);
            for (var i = 0; i < rows.Count; i++)
            {
                PlaceRow(rows[i], 0, 1 + i, width);
            }
        }
    }

    /// <summary>Places the row on its line below the heads; every other figure under a head is shaded, the first one included.</summary>
    private static void PlaceRow(StatisticsRow row, float x, int line, float width)
    {
        row.Root.Place(TextAnchor.UpperLeft, x, -line * RowHeight, width, RowHeight);
        row.Band.Owner.SetActive(line % 2 == 1);
    }

    /// <summary>A row: a band that shades it, the name, and one value per column at the right end.</summary>
    private static StatisticsRow BuildRow(RectTransform content, string name, bool head)
    {
        var root = UiKit.Node(content, name).Place(TextAnchor.UpperLeft, 0, 0, PortraitWidth, RowHeight);
        var band = UiKit.Panel(root, UiTheme.CreamShade, "Band");
        band.RaycastTarget = false;

        var nameNode = UiKit.Node(root, "TxtName").Stretch(UiTheme.Space, (Columns * ColumnWidth) + UiTheme.SpaceSmall, UiTheme.SpaceSmall, UiTheme.SpaceSmall);
        var nameText = UiKit.LabelOn(nameNode, string.Empty, head ? UiTheme.FontCaption : UiTheme.FontSmall, head ? UiTheme.InkSoft : UiTheme.Ink, alignment: TextAnchor.MiddleLeft);
        var values = new List<Text>();
        for (var c = 0; c < Columns; c++)
        {
            var node = UiKit.Node(root, "TxtValue" + c).Place(TextAnchor.MiddleRight, -(Columns - 1 - c) * ColumnWidth, 0, ColumnWidth, RowHeight - UiTheme.SpaceSmall);
            values.Add(UiKit.LabelOn(node, string.Empty, UiTheme.FontSmall, head ? UiTheme.GoldDark : UiTheme.Ink, FontWeight.Bold));
        }

        return new StatisticsRow(root, band, nameText, values);
    }
}
