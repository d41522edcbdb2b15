using System.Numerics;
using Engine;

namespace Hearts.Services.Games;

/// <summary>
/// Where a games-service screen's content sits between its header and footer. Portrait stacks the
/// summary card over the list (with its heading, if any). Landscape puts the card at the top of a
/// column at the left and the heading and the list in the wider column beside it, so that the rows
/// are not drawn across the whole width and the list shows more of them.
/// </summary>
internal sealed class ServiceScreenLayout : ShapeLayout
{
    /// <summary>The left column's share of the width in landscape, and the least canvas units it keeps on a narrow canvas.</summary>
    private const float Split = 0.42f;
    private const float LeftColumnLeast = 1100;

    private const float HeadingHeight = 80;
    private const float HeadingInset = 16;
    private const float HeadingSpace = 96;

    public required RectTransform Card { get; init; }

    public required float CardHeight { get; init; }

    public RectTransform? Heading { get; init; }

    public required RectTransform List { get; init; }

    /// <summary>The list's distance from the content's bottom edge.</summary>
    public float ListBottom { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        const float margin = ServiceScreenFrame.MARGIN;
        var landscape = shape == LayoutShape.Landscape;
        var split = Math.Max(Split, LeftColumnLeast / Canvas.CanvasSize.X);
        var cardRight = landscape ? split : 1;
        Card.StretchHorizontally(1, CardHeight, margin, margin).SetPosition(0, -margin);
        Card.SetAnchors(new Vector2(0, 1), new Vector2(cardRight, 1));

        // Portrait: the heading and the list below the card; landscape: at the top of the column beside it.
        var listLeft = landscape ? split : 0;
        var listTop = landscape ? margin : (2 * margin) + CardHeight;
        if (Heading != null)
        {
            Heading.StretchHorizontally(1, HeadingHeight, margin + HeadingInset, margin).SetPosition(0, -listTop);
            Heading.SetAnchors(new Vector2(listLeft, 1), new Vector2(1, 1));
            listTop += HeadingSpace;
        }

        List.Stretch(margin, margin, listTop, ListBottom);
        List.SetAnchors(new Vector2(listLeft, 0), new Vector2(1, 1));
    }
}
