using Engine;

/// <summary>
/// The settings popup's shape: portrait stacks its rows in one column of a tall popup; landscape, whose
/// canvas is low, splits them over two columns side by side in a wide popup, the first half at the left.
/// </summary>
public sealed class SettingsLayout : ShapeLayout
{
    public required float PortraitHeight { get; init; }

    public required float RowWidth { get; init; }

    public required float RowHeight { get; init; }

    /// <summary>The rows' distances from the panel's top and bottom edges.</summary>
    public required float ContentTop { get; init; }

    public required float ContentBottom { get; init; }

    /// <summary>The column every row sits in in portrait, and the left one in landscape.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The right column in landscape; empty and hidden in portrait.</summary>
    public required RectTransform SecondColumn { get; init; }

    /// <summary>The rows in reading order.</summary>
    public required IReadOnlyList<RectTransform> Rows { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        var landscape = shape == LayoutShape.Landscape;
        var margin = UiTheme.SpaceLarge;
        var leftRows = landscape ? (Rows.Count + 1) / 2 : Rows.Count;
        for (var i = 0; i < Rows.Count; i++)
        {
            Rows[i].Transform.SetParent((i < leftRows ? Content : SecondColumn).Transform, false);
            Rows[i].Transform.SetAsLastSibling();
        }

        var width = landscape ? (2 * RowWidth) + (3 * margin) : RowWidth + (2 * margin);
        var height = landscape ? ContentTop + (leftRows * RowHeight) + ((leftRows - 1) * UiTheme.Space) + ContentBottom + margin : PortraitHeight;
        RectTransform.Of(Owner).SetSize(width, height);

        // Portrait: the column spans the panel inside its margins; landscape: each column takes one half.
        Content.Stretch(margin, margin, ContentTop, ContentBottom);
        Content.SetAnchors(new(0, 0), new(landscape ? 0.5f : 1, 1));
        SecondColumn.Stretch(margin, margin, ContentTop, ContentBottom);
        SecondColumn.SetAnchors(new(0.5f, 0), new(1, 1));
        if (landscape)
        {
            Content.OffsetMax = new(-margin / 2, -ContentTop);
            SecondColumn.OffsetMin = new(margin / 2, ContentBottom);
        }

        SecondColumn.Owner.SetActive(landscape);
    }
}
