namespace Engine;

/// <summary>
/// The UI components beside a rectangle that the layout, drawing and hit testing ask about for every
/// object, looked up again only after a component of the object has been added or destroyed.
/// </summary>
public sealed partial class RectTransform
{
    private int _partsSeen = -1;

    /// <summary>Where the hit tree holds this rectangle, and which build of the tree that is.</summary>
    internal int HitTreeIndex { get; set; }

    internal int HitTreeBuild { get; set; } = -1;
    private Canvas? _canvasPart;
    private LayoutGroup? _layoutGroupPart;
    private CanvasGroup? _groupPart;
    private RectMask? _maskPart;
    private Graphic? _graphicPart;

    internal Canvas? CanvasPart => RefreshParts()._canvasPart;

    internal LayoutGroup? LayoutGroupPart => RefreshParts()._layoutGroupPart;

    internal CanvasGroup? GroupPart => RefreshParts()._groupPart;

    internal RectMask? MaskPart => RefreshParts()._maskPart;

    internal Graphic? GraphicPart => RefreshParts()._graphicPart;

    /// <summary>The rectangle on a transform's object, or null outside the UI; the same as looking it up.</summary>
    internal static RectTransform? On(Transform t) => t.UiRect;

    /// <summary>The canvas group on a transform's object, or null.</summary>
    internal static CanvasGroup? GroupOn(Transform t) => On(t) is { } rt ? rt.GroupPart : t.Owner.GetComponent<CanvasGroup>();

    private RectTransform RefreshParts()
    {
        var owner = Owner;
        if (_partsSeen != owner.ComponentsVersion)
        {
            _partsSeen = owner.ComponentsVersion;
            _canvasPart = owner.GetComponent<Canvas>();
            _layoutGroupPart = owner.GetComponent<LayoutGroup>();
            _groupPart = owner.GetComponent<CanvasGroup>();
            _maskPart = owner.GetComponent<RectMask>();
            _graphicPart = owner.GetComponent<Graphic>();
        }

        return this;
    }
}
