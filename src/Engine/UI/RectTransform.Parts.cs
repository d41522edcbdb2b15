using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The UI components beside a rectangle that the layout, drawing and hit testing ask about for every
/// object, looked up again only after a component of the object has been added or destroyed (the object
/// tells its rectangles), so that reading a part reads this rectangle alone.
/// </summary>
public sealed partial class RectTransform
{
    private bool _partsStale = true;

    private Canvas? _canvasPart;
    private LayoutGroup? _layoutGroupPart;
    private CanvasGroup? _groupPart;
    private RectMask? _maskPart;
    private Graphic? _graphicPart;

    internal Canvas? CanvasPart => Parts()._canvasPart;

    internal LayoutGroup? LayoutGroupPart => Parts()._layoutGroupPart;

    internal CanvasGroup? GroupPart => Parts()._groupPart;

    internal RectMask? MaskPart => Parts()._maskPart;

    internal Graphic? GraphicPart => Parts()._graphicPart;

    /// <summary>The rectangle on a transform's object, or null outside the UI; the same as looking it up.</summary>
    internal static RectTransform? On(Transform t) => t.UiRect;

    /// <summary>The canvas group on a transform's object, or null.</summary>
    internal static CanvasGroup? GroupOn(Transform t) => On(t) is { } rt ? rt.GroupPart : t.Owner.GetComponent<CanvasGroup>();

    internal void PartsChanged() => _partsStale = true;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private RectTransform Parts()
    {
        if (_partsStale)
        {
            LookUpParts();
        }

        return this;
    }

    private void LookUpParts()
    {
        var owner = Owner;
        _partsStale = false;
        _canvasPart = owner.GetComponent<Canvas>();
        _layoutGroupPart = owner.GetComponent<LayoutGroup>();
        _groupPart = owner.GetComponent<CanvasGroup>();
        _maskPart = owner.GetComponent<RectMask>();
        _graphicPart = owner.GetComponent<Graphic>();
    }
}
