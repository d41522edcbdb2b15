using System.Numerics;

namespace Engine;

/// <summary>
/// The canvases' UI objects as the last layout placed them, flattened for hit testing: each node keeps
/// the components the test asks about and, once a test has reached it, its inverse layout matrix, so
/// that a raycast looks no components up and inverts a matrix once per placement. A node's children
/// follow it, the last sibling first (the order the pointer meets them), and each node knows where its
/// subtree ends and a box around all of it, so that a test passes over a subtree away from the point at
/// once. Switched-off objects are held
/// too and passed over while off, so that switching one on, or moving one, only needs its own subtree
/// placed again (<see cref="Refresh"/>), and a root canvas switched on only its own tree (<see cref="Take"/>). It is built again with a full layout, since every other change it reflects
/// (hierarchy, components, placement) moves the scene version; enabled flags, group settings and
/// raycast targets are read at each test.
/// </summary>
internal static class UiHitTree
{
    private static Node[] _nodes = new Node[256];
    private static int _count;
    private static int _build;

    // Bounds are widened by this many canvas units, so that rounding never rules out a point on an edge.
    private const float BoundsMargin = 1f;

    private struct Node
    {
        public RectTransform Rect;
        public SceneObject Owner;
        public CanvasGroup? Group;
        public RectMask? Mask;
        public Graphic? Graphic;
        public Matrix3x2 Matrix;
        public Rect Area;

        // Worked out at the first test that reaches the node: most nodes lie outside every tested point's path.
        public bool InverseKnown;
        public bool Invertible;
        public Matrix3x2 Inverse;

        /// <summary>The index just past this node's subtree.</summary>
        public int End;

        /// <summary>The index of the parent node, or -1 for a canvas.</summary>
        public int Parent;

        /// <summary>A box in canvas units holding this node's rectangle and every one below it: a point outside it hits none of them.</summary>
        public Vector2 BoundsMin;
        public Vector2 BoundsMax;
    }

    /// <summary>Flattens the canvases after a layout pass; each rectangle remembers where it is held.</summary>
    public static void Build(List<Canvas> canvases)
    {
        _count = 0;
        _build++;
        for (var i = 0; i < canvases.Count; i++)
        {
            Add(canvases[i].RectTransform, -1);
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

        var start = rt.HitTreeIndex;
        var end = _nodes[start].End;

        // An object switched off and on again where it was (a seat's turn marker) leaves nothing to redo.
        if (!Moved(start, end))
        {
            return true;
        }

        for (var i = start; i < end; i++)
        {
            Place(ref _nodes[i]);
        }

        // Children follow their parent, so from the end backwards each subtree's bounds are whole before its parent takes them in.
        for (var i = end - 1; i >= start; i--)
        {
            Enclose(i);
        }

        // The bounds above only grow, which keeps them around everything below until the next build.
        ref readonly var refreshed = ref _nodes[start];
        for (var p = refreshed.Parent; p >= 0; p = _nodes[p].Parent)
        {
            ref var ancestor = ref _nodes[p];
            ancestor.BoundsMin = Vector2.Min(ancestor.BoundsMin, refreshed.BoundsMin);
            ancestor.BoundsMax = Vector2.Max(ancestor.BoundsMax, refreshed.BoundsMax);
        }

        return true;
    }

    /// <summary>
    /// Takes a root canvas laid out on its own (switched on again): its nodes are placed again where the
    /// tree holds them, or added after the others. Hit tests start at each canvas's own node, so where its
    /// nodes lie leaves the order of canvases to their sorting; nodes left behind go with the next build.
    /// </summary>
    public static void Take(Canvas canvas)
    {
        if (!Refresh(canvas.RectTransform))
        {
            Add(canvas.RectTransform, -1);
        }
    }

    /// <summary>The object hit on the canvas at a point in canvas units (centre origin), or null.</summary>
    public static SceneObject? Hit(Canvas canvas, Vector2 point)
    {
        var index = canvas.RectTransform.HitTreeIndex;
        return Bounds(in _nodes[index], point) ? Hit(index, point, 1f) : null;
    }

    private static void Add(RectTransform rt, int parent)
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
        node.Parent = parent;
        Place(ref node);

        var children = rt.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (RectTransform.On(children[i]) is { } childRt)
            {
                Add(childRt, index);
            }
        }

        // Adding children may have grown the array, so the node is looked up again.
        _nodes[index].End = _count;
        Enclose(index);
    }

    /// <summary>Takes the node's placement from the last layout.</summary>
    private static void Place(ref Node node)
    {
        node.Matrix = node.Rect.LayoutMatrix;
        node.InverseKnown = false;
        node.Area = node.Rect.LayoutRect;
    }

    /// <summary>True when the last layout placed a node of the range otherwise than the tree holds it.</summary>
    private static bool Moved(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            ref readonly var node = ref _nodes[i];
            if (node.Matrix != node.Rect.LayoutMatrix || node.Area != node.Rect.LayoutRect)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Works out a node's bounds from its own rectangle and its children's bounds.</summary>
    private static void Enclose(int index)
    {
        ref var node = ref _nodes[index];
        var m = node.Matrix;
        var a = node.Area;
        var c0 = Vector2.Transform(new Vector2(a.X, a.Y), m);
        var c1 = Vector2.Transform(new Vector2(a.XMax, a.Y), m);
        var c2 = Vector2.Transform(new Vector2(a.X, a.YMax), m);
        var c3 = Vector2.Transform(new Vector2(a.XMax, a.YMax), m);
        var min = Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3));
        var max = Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3));
        for (var child = index + 1; child < node.End; child = _nodes[child].End)
        {
            min = Vector2.Min(min, _nodes[child].BoundsMin);
            max = Vector2.Max(max, _nodes[child].BoundsMax);
        }

        node.BoundsMin = min - new Vector2(BoundsMargin);
        node.BoundsMax = max + new Vector2(BoundsMargin);
    }

    /// <summary>True when the point lies within the box around the node's subtree.</summary>
    private static bool Bounds(in Node node, Vector2 point) =>
        !(point.X < node.BoundsMin.X || point.Y < node.BoundsMin.Y || point.X > node.BoundsMax.X || point.Y > node.BoundsMax.Y);

    /// <summary>The object hit in a node's subtree; the point lies within the subtree's bounds.</summary>
    private static SceneObject? Hit(int index, Vector2 point, float alpha)
    {
        ref var node = ref _nodes[index];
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

        if (!node.InverseKnown)
        {
            node.Invertible = Matrix3x2.Invert(node.Matrix, out node.Inverse);
            node.InverseKnown = true;
        }

        var inside = node.Invertible && node.Area.Contains(Vector2.Transform(point, node.Inverse));
        if (inside || node.Mask is not { Enabled: true })
        {
            // The bounds are tested first: they lie in the tree itself, the object elsewhere in memory.
            for (var child = index + 1; child < node.End; child = _nodes[child].End)
            {
                ref readonly var c = ref _nodes[child];
                if (Bounds(in c, point) && c.Owner.ActiveSelf && Hit(child, point, alpha) is { } hit)
                {
                    return hit;
                }
            }
        }

        return inside && node.Graphic is { Enabled: true, RaycastTarget: true } ? node.Owner : null;
    }
}
