using System.Numerics;

namespace Engine;

/// <summary>
/// Places the active children of its object inside its rectangle, less <see cref="Padding"/>, each
/// layout pass. Placed children are anchored to the group's top-left corner. With
/// <see cref="FitWidth"/> or <see cref="FitHeight"/> the group also resizes itself to its content,
/// which is what the content of a scroll view wants.
/// </summary>
public abstract class LayoutGroup : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<RectTransform> _children = [];
    private readonly List<Vector2> _sizes = [];

    public RectOffset Padding { get; set { field = value; Versions.Bump(); } }

    public TextAnchor ChildAlignment { get; set { field = value; Versions.Bump(); } } = TextAnchor.UpperLeft;

    /// <summary>Sizes the group's width to its content.</summary>
    public bool FitWidth { get; set { field = value; Versions.Bump(); } }

    /// <summary>Sizes the group's height to its content.</summary>
    public bool FitHeight { get; set { field = value; Versions.Bump(); } }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>The size the content needs, padding included, given the group's current rectangle.</summary>
    protected abstract Vector2 ContentSize(Rect own, List<RectTransform> children, List<Vector2> sizes);

    /// <summary>Places each child; <paramref name="sizes"/> holds the children's own sizes on entry.</summary>
    protected abstract void Arrange(Rect own, List<RectTransform> children, List<Vector2> sizes);

    /// <summary>Resizes the group to its content along the fitted axes.</summary>
    internal void Fit(RectTransform self, Rect parentRect)
    {
        if (!FitWidth && !FitHeight)
        {
            return;
        }

        var own = self.RectInParent(parentRect);
        Collect(own);
        var content = ContentSize(own, _children, _sizes);
        var span = self.Locate(parentRect).Size - self.SizeDelta;
        var delta = self.SizeDelta;
        self.SetSizeDeltaByLayout(new Vector2(
            FitWidth ? content.X - span.X : delta.X,
            FitHeight ? content.Y - span.Y : delta.Y));
    }

    /// <summary>Places the children inside the group's rectangle (in its own space).</summary>
    internal void Arrange(Rect own)
    {
        Collect(own);
        Arrange(own, _children, _sizes);
    }

    /// <summary>Puts a child's rectangle (in the group's space) in place, anchored to the group's top-left corner.</summary>
    protected static void Place(RectTransform child, Rect own, float x, float y, Vector2 size)
    {
        var pivot = child.Pivot;
        var pivotAt = new Vector2(x + (pivot.X * size.X), y + (pivot.Y * size.Y));
        child.SetByLayout(TopLeft, pivotAt - new Vector2(own.X, own.YMax), size);
    }

    private void Collect(Rect own)
    {
        _children.Clear();
        _sizes.Clear();
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && RectTransform.On(children[i]) is { } rt)
            {
                if (rt.LayoutGroupPart is { Enabled: true } nested)
                {
                    nested.Fit(rt, own);
                }

                _children.Add(rt);
                _sizes.Add(Vector2.Max(Vector2.Zero, rt.Locate(own).Size));
            }
        }
    }
}
