using Engine;

/// <summary>
/// Where the passing and received-cards frame stands: its lower edge just above the top of the user's hand,
/// so that the hand stays in reach, and never so high that its header disc leaves a low window's top edge.
/// </summary>
public sealed class PassingFrameLayout : ShapeLayout
{
    /// <summary>Canvas units kept between the header disc and the canvas's top edge.</summary>
    private const float TopMargin = 24;

    /// <summary>How far the header disc stands out above the frame.</summary>
    public required float Overhang { get; init; }

    /// <summary>The frame's centre that clears the user's hand in the table's current layout, canvas units above the canvas centre.</summary>
    public required Func<float> ClearOfHand { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        var frame = RectTransform.Of(Owner);
        var height = frame.SizeDelta.Y;
        var highest = (Canvas.CanvasSize.Y / 2) - TopMargin - Overhang - (height / 2);
        frame.SetPosition(0, Math.Min(ClearOfHand(), highest));
    }
}
