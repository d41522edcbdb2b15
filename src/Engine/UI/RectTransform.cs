using System.Numerics;

namespace Engine;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle (or the canvas), in canvas units, y up.
/// Anchors are fractions of the parent rectangle; the pivot is a fraction of this rectangle and the
/// point the anchored position places, the object's Transform rotates and scales about.
/// The object's Transform.LocalPosition mirrors the pivot's place in the parent's space (the parent's
/// pivot is the origin; a canvas's origin is its centre), so moving the Transform, for example with a
/// world tween, moves the anchored position by the same amount.
/// </summary>
public sealed partial class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _writtenLocal;
    private bool _hasWritten;

    /// <summary>Lower-left anchor as fractions of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            _anchorMin = value;
            WriteLocalPosition();
        }
    }

    /// <summary>Upper-right anchor as fractions of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            _anchorMax = value;
            WriteLocalPosition();
        }
    }

    /// <summary>The point of this rectangle (fractions, y up) that the anchored position places.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            WriteLocalPosition();
        }
    }

    /// <summary>The pivot's offset from the anchor reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AbsorbTransformMove();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            WriteLocalPosition();
        }
    }

    /// <summary>The size beyond the span between the anchors; with both anchors equal, the size itself. A canvas reports its size.</summary>
    public Vector2 SizeDelta
    {
        get => IsRootCanvas ? Engine.Canvas.CanvasSize : _sizeDelta;
        set
        {
            _sizeDelta = value;
            WriteLocalPosition();
        }
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var max = OffsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var min = OffsetMin;
            SetOffsets(min, value);
        }
    }

    /// <summary>
    /// This rectangle in its own space, before the Transform's scale and rotation: the pivot is the
    /// origin, so X and Y are minus the pivot times the size.
    /// </summary>
    public Rect Rect
    {
        get
        {
            var size = Vector2.Max(Vector2.Zero, Locate(ParentRect()).Size);
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The size of the rectangle in canvas units, before the Transform's scale.</summary>
    public Vector2 Size
    {
        get
        {
            var r = Rect;
            return new Vector2(r.Width, r.Height);
        }
    }

    /// <summary>The parent UI rectangle, or null for a canvas or an object outside any canvas.</summary>
    public RectTransform? ParentRectTransform =>
        IsRootCanvas || Transform.Parent is not { } parent ? null : On(parent);

    /// <summary>The canvas this object is drawn on: the outermost canvas among its ancestors.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                found = t.Owner.GetComponent<Canvas>() ?? found;
            }

            return found;
        }
    }

    internal bool IsRootCanvas => CanvasPart is { } c && c.IsRoot;

    /// <summary>Local space to canvas space (centre origin), as computed by the last layout pass.</summary>
    internal Matrix3x2 LayoutMatrix { get; set; } = Matrix3x2.Identity;

    /// <summary><see cref="Rect"/> as computed by the last layout pass.</summary>
    internal Rect LayoutRect { get; set; }

    /// <summary>The scroll view whose content this is; it clamps the content at each layout pass.</summary>
    internal ScrollRect? ScrollOwner { get; set; }

    /// <summary>The rectangle component of an object, added when it has none.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    /// <summary>Where the pivot sits in the parent's space and how large the rectangle is, for a parent rectangle.</summary>
    internal (Vector2 Pivot, Vector2 Size) Locate(Rect parent)
    {
        AbsorbTransformMove();
        var parentMin = new Vector2(parent.X, parent.Y);
        var parentSize = new Vector2(parent.Width, parent.Height);
        var min = parentMin + (_anchorMin * parentSize);
        var max = parentMin + (_anchorMax * parentSize);
        var size = max - min + _sizeDelta;
        var reference = min + ((max - min) * _pivot);
        return (reference + _anchoredPosition, size);
    }

    /// <summary>This rectangle in the parent's space (the parent's pivot at the origin), ignoring scale and rotation.</summary>
    internal Rect RectInParent(Rect parent)
    {
        var (pivot, size) = Locate(parent);
        size = Vector2.Max(Vector2.Zero, size);
        return new Rect(pivot.X - (_pivot.X * size.X), pivot.Y - (_pivot.Y * size.Y), size.X, size.Y);
    }

    /// <summary>The parent rectangle in the parent's own space; for a canvas, the canvas area around its centre.</summary>
    internal Rect ParentRect()
    {
        if (IsRootCanvas)
        {
            var size = Engine.Canvas.CanvasSize;
            return new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        }

        var parent = Transform.Parent is { } p ? On(p) : null;
        return parent?.Rect ?? default;
    }

    /// <summary>Sets anchors, position and size at once for a layout group; moves made through the Transform are dropped.</summary>
    internal void SetByLayout(Vector2 anchor, Vector2 anchoredPosition, Vector2 size)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = size;
        var lp = Transform.LocalPosition;
        _writtenLocal = new Vector2(lp.X, lp.Y);
    }

    internal void SetSizeDeltaByLayout(Vector2 sizeDelta) => _sizeDelta = sizeDelta;

    /// <summary>Folds a move of the Transform made since the last write into the anchored position.</summary>
    internal void AbsorbTransformMove()
    {
        if (!_hasWritten)
        {
            return;
        }

        var lp = Transform.LocalPosition;
        if (lp.X != _writtenLocal.X || lp.Y != _writtenLocal.Y)
        {
            _anchoredPosition += new Vector2(lp.X - _writtenLocal.X, lp.Y - _writtenLocal.Y);
            _writtenLocal = new Vector2(lp.X, lp.Y);
        }
    }

    /// <summary>Mirrors the pivot's place in the parent into the Transform; a canvas keeps its Transform.</summary>
    internal void WriteLocalPosition(Vector2 pivotInParent)
    {
        if (IsRootCanvas)
        {
            return;
        }

        var lp = Transform.LocalPosition;
        if (!_hasWritten || lp.X != pivotInParent.X || lp.Y != pivotInParent.Y)
        {
            Transform.LocalPosition = new Vector3(pivotInParent.X, pivotInParent.Y, lp.Z);
        }

        _writtenLocal = pivotInParent;
        _hasWritten = true;
    }

    private void WriteLocalPosition()
    {
        Versions.Bump();
        WriteLocalPosition(Locate(ParentRect()).Pivot);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + (_sizeDelta * _pivot);
        WriteLocalPosition();
    }

    protected internal override void Awake() => WriteLocalPosition();

    /// <summary>The four corners in canvas units (centre origin, y up) in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var m = ComputeMatrix();
            var r = Rect;
            return
            [
                Vector2.Transform(new Vector2(r.X, r.Y), m),
                Vector2.Transform(new Vector2(r.X, r.YMax), m),
                Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
                Vector2.Transform(new Vector2(r.XMax, r.Y), m),
            ];
        }
    }

    /// <summary>The centre of the rectangle in viewport pixels (origin top-left, y down), where a click on it lands.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var r = Rect;
            return CanvasFrame.Current.ToScreen(Vector2.Transform(r.Center, ComputeMatrix()));
        }
    }

    /// <summary>Local space to canvas space (centre origin), from the current values up the tree.</summary>
    internal Matrix3x2 ComputeMatrix()
    {
        if (IsRootCanvas)
        {
            return Matrix3x2.Identity;
        }

        var local = LocalMatrix(Locate(ParentRect()).Pivot);
        var parent = ParentRectTransform;
        return parent == null ? local : local * parent.ComputeMatrix();
    }

    /// <summary>Scale, then rotation about the pivot, then the move to the pivot's place in the parent.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 pivotInParent)
    {
        var t = Transform;
        var scale = t.LocalScale;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (t.LocalRotation != 0)
        {
            m *= Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f);
        }

        return m * Matrix3x2.CreateTranslation(pivotInParent);
    }
}
