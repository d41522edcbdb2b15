using System.Numerics;

namespace Engine;

/// <summary>
/// The canvases' UI objects as the last layout placed them, flattened for hit testing: each node keeps
/// its inverse layout matrix and the components the test asks about, so that a raycast neither looks
/// components up nor inverts matrices. A node's children follow it, the last sibling first (the order
/// the pointer meets them), and each node knows where its subtree ends. Switched-off objects are held
/// too and passed over while off, so that switching one on only needs its own subtree placed again
/// (<see cref="Refresh"/>). It is built again with a full layout, since every other change it reflects
/// (hierarchy, components, placement) moves the scene version; enabled flags, group settings and
/// raycast targets are read at each test.
/// </summary>
internal static class UiHitTree
{
    private static Node[] _nodes = new Node[256];
    private static int _count;
    private static int _build;

    private struct Node
    {
        public RectTransform Rect;
        public SceneObject Owner;
        public CanvasGroup? Group;
        public RectMask? Mask;
        public Graphic? Graphic;
        public Matrix3x2 Inverse;
        public Rect Area;
        public bool Invertible;

        /// <summary>The index just past this node's subtree.</summary>
        public int End;
    }

    /// <summary>Flattens the canvases after a layout pass; each rectangle remembers where it is held.</summary>
    public static void Build(List<Canvas> canvases)
    {
        _count = 0;
        _build++;
        for (var i = 0; i < canvases.Count; i++)
        {
            Add(canvases[i].RectTransform);
        }
    }

    /// <summary>True when the canvas was part of the last build.</summary>
    public static bool Holds(Canvas canvas) => canvas.RectTransform.HitTreeBuild == _build;

    /// <summary>Takes again the placement of a rectangle and everything below it, laid out anew; false when the tree does not hold it.</summary>
    public static bool Refresh(RectTransform rt)
    {
        if (rt.HitTreeBuild != _build)
        {
            return false;
        }

        var end = _nodes[rt.HitTreeIndex].End;
        for (var i = rt.HitTreeIndex; i < end; i++)
        {
            ref var node = ref _nodes[i];
            node.Invertible = Matrix3x2.Invert(node.Rect.LayoutMatrix, out node.Inverse);
            node.Area = node.Rect.LayoutRect;
        }

        return true;
    }

    /// <summary>The object hit on the canvas at a point in canvas units (centre origin), or null.</summary>
    public static SceneObject? Hit(Canvas canvas, Vector2 point) => Hit(canvas.RectTransform.HitTreeIndex, point, 1f);

    private static void Add(RectTransform rt)
    {
        if (_count == _nodes.Length)
        {
            Array.Resize(ref _nodes, _nodes.Length * 2);
        }

        var index = _count++;
        rt.HitTreeIndex = index;
        rt.HitTreeBuild = _build;
        ref var node = ref _nodes[index];
        node.Rect = rt;
        node.Owner = rt.Owner;
        node.Group = rt.GroupPart;
        node.Mask = rt.MaskPart;
        node.Graphic = rt.GraphicPart;
        node.Invertible = Matrix3x2.Invert(rt.LayoutMatrix, out node.Inverse);
        node.Area = rt.LayoutRect;

        var children = rt.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (RectTransform.On(children[i]) is { } childRt)
            {
                Add(childRt);
            }
        }

        // Adding children may have grown the array, so the node is looked up again.
        _nodes[index].End = _count;
    }

    private static SceneObject? Hit(int index, Vector2 point, float alpha)
    {
        ref readonly var node = ref _nodes[index];
        if (node.Group is { Enabled: true } group)
        {
            if (!group.BlocksRaycasts)
            {
                return null;
            }

            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return null;
        }

        var inside = node.Invertible && node.Area.Contains(Vector2.Transform(point, node.Inverse));
        if (inside || node.Mask is not { Enabled: true })
        {
            for (var child = index + 1; child < node.End; child = _nodes[child].End)
            {
                if (_nodes[child].Owner.ActiveSelf && Hit(child, point, alpha) is { } hit)
                {
                    return hit;
                }
            }
        }

        return inside && node.Graphic is { Enabled: true, RaycastTarget: true } ? node.Owner : null;
    }
}
