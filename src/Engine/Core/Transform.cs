using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Placement of a scene object relative to its parent: position (z orders depth, smaller is nearer),
/// rotation in degrees about the z axis, and scale. World values are derived on demand.
/// </summary>
public sealed class Transform
{
    // Shared by every transform without children (most: a card's parts), so that walks reading them touch no list of their own.
    private static readonly List<Transform> NoChildren = [];

    // Made at the first child; once made, it is kept.
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    // World values worked out from the parents, kept until this transform or a parent changes. A
    // transform marked stale has every descendant marked too, so marking stops at a stale one.
    private bool _worldStale = true;

    // How many children hold current world values: marking stale visits the children only while some do.
    // A transform moving to another parent is marked stale first, so that it is only ever counted by its parent.
    private int _freshChildren;
    private Vector3 _worldPosition;
    private float _worldRotation;
    private Vector3 _worldScale;

    // The sine and cosine of the world rotation, worked out at the first point mapped after it changes.
    private bool _turnStale = true;
    private float _worldSin;
    private float _worldCos;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The children as the list itself, for the engine's passes: no interface calls per element.</summary>
    internal List<Transform> ChildList => _children ?? NoChildren;

    public int ChildCount => ChildList.Count;

    /// <summary>True once the object has had a UI rectangle: its moves then change the UI layout.</summary>
    internal bool InUi
    {
        get;
        set
        {
            if (value && !field)
            {
                CountUiAbove(1);
            }

            field = value;
        }
    }

    // How many transforms below this one have had a UI rectangle, so that a move can tell whether it carries UI along.
    private int _uiBelow;

    /// <summary>The object's UI rectangle, kept here for the passes that walk the UI tree; null outside the UI.</summary>
    internal RectTransform? UiRect { get; set; }

    // The latest tween of each of this transform's own values, kept here so that a new one replaces it without a look-up.
    internal Tween? PositionTween;
    internal Tween? RotationTween;
    internal Tween? ScaleTween;

    /// <summary>Raised after any local value of this transform changes.</summary>
    public event Action? Changed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldStale();
            Placed();
            Changed?.Invoke();
        }
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkWorldStale();
            Placed();
            Changed?.Invoke();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldStale();
            Placed();
            Changed?.Invoke();
        }
    }

    /// <summary>Tells the UI layout and the pointer that this object's placement changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Placed() => Owner.Runtime.Versions.Bump(InUi);

    public Vector3 Position
    {
        get
        {
            UpdateWorld();
            return _worldPosition;
        }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get
        {
            UpdateWorld();
            return _worldRotation;
        }
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector3 LossyScale
    {
        get
        {
            UpdateWorld();
            return _worldScale;
        }
    }

    // Most reads find the world values current, so that check is inlined and the work kept apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void UpdateWorld()
    {
        if (_worldStale)
        {
            RefreshWorld();
        }
    }

    private void RefreshWorld()
    {
        var parent = Parent;
        if (parent == null)
        {
            _worldScale = _localScale;
            _worldRotation = 0f + _localRotation;
            _worldPosition = _localPosition;
        }
        else
        {
            parent.UpdateWorld();
            _worldScale = parent._worldScale * _localScale;
            _worldRotation = parent._worldRotation + _localRotation;
            _worldPosition = parent.MapFromCurrent(_localPosition);
        }

        _turnStale = true;
        _worldStale = false;
        if (parent != null)
        {
            parent._freshChildren++;
        }
    }

    // A tween sets a value every frame on a transform that is mostly stale already, so the check is inlined.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MarkWorldStale()
    {
        if (!_worldStale)
        {
            MarkStaleNow();
        }
    }

    private void MarkStaleNow()
    {
        _worldStale = true;
        if (Parent != null)
        {
            Parent._freshChildren--;
        }

        var children = ChildList;
        for (var i = 0; i < children.Count && _freshChildren > 0; i++)
        {
            children[i].MarkWorldStale();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOfSame(this) ?? Owner.Runtime.RootIndexOf(Owner);
        set => SetSiblingIndex(value);
    }

    /// <summary>Maps a point of this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        UpdateWorld();
        return MapFromCurrent(local);
    }

    /// <summary>As <see cref="TransformPoint"/>, once the world placement is current.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 MapFromCurrent(Vector3 local) => IsPlain ? _worldPosition + local : MapFromScaledOrTurned(local);

    private Vector3 MapFromScaledOrTurned(Vector3 local)
    {
        var scaled = new Vector2(local.X * _worldScale.X, local.Y * _worldScale.Y);
        var rotated = _worldRotation == 0 ? scaled : Turn(scaled, WorldTurn());
        var origin = _worldPosition;
        return new Vector3(origin.X + rotated.X, origin.Y + rotated.Y, origin.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        UpdateWorld();
        return MapToCurrent(world);
    }

    /// <summary>As <see cref="InverseTransformPoint"/>, once the world placement is current.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 MapToCurrent(Vector3 world) => IsPlain ? world - _worldPosition : MapToScaledOrTurned(world);

    private Vector3 MapToScaledOrTurned(Vector3 world)
    {
        var offset = world - _worldPosition;
        var unrotated = new Vector2(offset.X, offset.Y);
        if (_worldRotation != 0)
        {
            var (sin, cos) = WorldTurn();
            unrotated = Turn(unrotated, (-sin, cos));
        }

        var scale = _worldScale;
        return new Vector3(
            scale.X == 0 ? 0 : unrotated.X / scale.X,
            scale.Y == 0 ? 0 : unrotated.Y / scale.Y,
            offset.Z);
    }

    // Most parents (hands, the trick, the deck) have no turn and unit scale, so mapping through them only moves a point,
    // which gives the same bits as scaling by one and skipping the turn; that case is inlined and the full maths kept apart.
    private bool IsPlain => _worldRotation == 0 && _worldScale.X == 1 && _worldScale.Y == 1;

    /// <summary>The sine and cosine of the world rotation; the world placement is current.</summary>
    private (float Sin, float Cos) WorldTurn()
    {
        if (_turnStale)
        {
            (_worldSin, _worldCos) = MathF.SinCos(_worldRotation * MathF.PI / 180f);
            _turnStale = false;
        }

        return (_worldSin, _worldCos);
    }

    /// <summary>The 2D world matrix (scale, then rotation, then translation).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return Parent == null ? local : local * Parent.WorldMatrix;
        }
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("A transform cannot become its own descendant.");
            }
        }

        var wasActive = Owner.ActiveInHierarchy;
        var world = worldPositionStays ? CurrentWorld() : default;
        var touchesUi = InUi || (Parent?.InUi ?? false) || (parent?.InUi ?? false);
        var carried = UiCarried;
        CountUiAbove(-carried);
        MarkWorldStale();

        if (Parent != null)
        {
            Parent.ChildList.RemoveSame(this);
        }
        else
        {
            Owner.Runtime.RemoveRoot(Owner);
        }

        Parent = parent;
        if (parent != null)
        {
            (parent._children ??= []).Add(this);
            Owner.IsPersistent = false;
        }
        else
        {
            Owner.Runtime.AddRoot(Owner);
        }

        CountUiAbove(carried);
        Owner.RefreshAncestorsActive();
        Owner.Runtime.Versions.Bump(touchesUi);

        if (worldPositionStays)
        {
            PlaceUnder(parent, world);
            Owner.Runtime.Versions.Bump(InUi);
            Placed();
        }

        Changed?.Invoke();
        var isActive = Owner.ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Owner.Runtime.OnHierarchyActiveChanged(Owner, isActive);
        }
    }

    /// <summary>Sets the local values that keep the given world placement under the new parent.</summary>
    private void PlaceUnder(Transform? parent, (Vector3 Position, float Rotation, Vector3 Scale) world)
    {
        if (parent == null)
        {
            (_localPosition, _localRotation, _localScale) = world;
            return;
        }

        parent.UpdateWorld();
        var ps = parent._worldScale;

        // Dividing by a unit scale changes no bit, so the common case skips it.
        _localScale = ps == Vector3.One ? world.Scale : new Vector3(
            ps.X == 0 ? 0 : world.Scale.X / ps.X,
            ps.Y == 0 ? 0 : world.Scale.Y / ps.Y,
            ps.Z == 0 ? 0 : world.Scale.Z / ps.Z);
        _localRotation = world.Rotation - parent._worldRotation;
        _localPosition = parent.MapToCurrent(world.Position);
    }

    private (Vector3 Position, float Rotation, Vector3 Scale) CurrentWorld()
    {
        UpdateWorld();
        return (_worldPosition, _worldRotation, _worldScale);
    }

    /// <summary>How many transforms with a UI rectangle this one and its subtree count.</summary>
    private int UiCarried => _uiBelow + (InUi ? 1 : 0);

    // Most transforms carry no UI, so the check is inlined and the walk up kept apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void CountUiAbove(int change)
    {
        if (change != 0)
        {
            AddUiAbove(change);
        }
    }

    private void AddUiAbove(int change)
    {
        for (var p = Parent; p != null; p = p.Parent)
        {
            p._uiBelow += change;
        }
    }

    /// <summary>Moves the transform among its siblings; an index past either end puts it at that end.</summary>
    public void SetSiblingIndex(int index)
    {
        // Moving to where it already is changes nothing, so the UI layout is kept.
        var siblings = Parent == null ? Owner.Runtime.Roots.Count : Parent.ChildList.Count;
        if (Math.Clamp(index, 0, siblings - 1) == SiblingIndex)
        {
            return;
        }

        Owner.Runtime.Versions.Bump(InUi);
        if (Parent == null)
        {
            Owner.Runtime.SetRootIndex(Owner, index);
            return;
        }

        var children = Parent.ChildList;
        children.RemoveSame(this);
        children.Insert(Math.Clamp(index, 0, children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Transform GetChild(int index) => ChildList[index];

    internal void DetachFromParentForDestroy()
    {
        Owner.Runtime.Versions.Bump(InUi);
        CountUiAbove(-UiCarried);
        MarkWorldStale();
        if (Parent != null)
        {
            Parent.ChildList.RemoveSame(this);
            Parent = null;
        }
        else
        {
            Owner.Runtime.RemoveRoot(Owner);
        }
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }

        return Turn(v, MathF.SinCos(degrees * MathF.PI / 180f));
    }

    private static Vector2 Turn(Vector2 v, (float Sin, float Cos) turn) =>
        new((v.X * turn.Cos) - (v.Y * turn.Sin), (v.X * turn.Sin) + (v.Y * turn.Cos));
}
