using System.Numerics;

namespace Engine;

/// <summary>
/// A runtime's canvases as the last layout placed them, flattened for hit testing: each node keeps the
/// components the test asks about and, once a test has reached it, its inverse layout matrix, so that a
/// raycast looks no components up and inverts a matrix once per layout. A node's children follow it, the
/// last sibling first (the order the pointer meets them), and each node knows where its subtree ends and
/// a box around all of it, so that a test passes over a subtree away from the point at once. It is built
/// again with every layout; active and enabled flags, group settings and raycast targets are read at
/// each test. It and the layout it holds are kept while nothing that moves a rectangle has changed: the
/// pointer looks under itself every frame, and laying out every canvas each time would hold
/// <c>simulate</c> under its 200 games a second.
/// </summary>
internal sealed class UiHitTree
{
    private Node[] _nodes = new Node[256];
    private int _count;

    // The node of each canvas, in the order of the canvases laid out.
    private readonly List<int> _canvasNodes = [];

    // The scene version and canvas size of the layout the tree holds.
    private long _laidOutVersion = -1;
    private Vector2 _laidOutSize;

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

    /// <summary>Lays the canvases out and flattens them, unless nothing they depend on has changed since the last time.</summary>
    public void LayOut(List<Canvas> canvases, SceneVersion versions)
    {
        var size = Canvas.CanvasSize;
        if (_laidOutVersion == versions.Current && _laidOutSize == size && HoldsAll(canvases))
        {
            return;
        }

        _count = 0;
        _canvasNodes.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            UiLayout.Apply(canvases[i]);
            _canvasNodes.Add(_count);
            Add(canvases[i].RectTransform, -1);
        }

        // Taken after the pass, whose own writes leave nothing to redo.
        _laidOutVersion = versions.Current;
        _laidOutSize = size;
    }

    /// <summary>The object hit at a point in canvas units (centre origin), topmost canvas first, or null.</summary>
    public SceneObject? Hit(Vector2 point)
    {
        for (var i = _canvasNodes.Count - 1; i >= 0; i--)
        {
            var index = _canvasNodes[i];
            if (Bounds(in _nodes[index], point) && Hit(index, point, 1f) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>False when the canvases are not those the tree holds (one switched or sorted anew without a change of the scene version).</summary>
    private bool HoldsAll(List<Canvas> canvases)
    {
        if (canvases.Count != _canvasNodes.Count)
        {
            return false;
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            if (_nodes[_canvasNodes[i]].Rect != canvases[i].RectTransform)
            {
                return false;
            }
        }

        return true;
    }

    private void Add(RectTransform rt, int parent)
    {
        if (_count == _nodes.Length)
        {
            Array.Resize(ref _nodes, _nodes.Length * 2);
        }

        var index = _count++;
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

    /// <summary>Works out a node's bounds from its own rectangle and its children's bounds.</summary>
    private void Enclose(int index)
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
    private SceneObject? Hit(int index, Vector2 point, float alpha)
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
