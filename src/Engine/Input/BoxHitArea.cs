using System.Numerics;

namespace Engine;

/// <summary>
/// A rectangle that catches the pointer for a world object. Unless set, its size and offset follow
/// the sprite on the same object (its picture, pivot and flips); the box turns and scales with the object.
/// </summary>
public sealed class BoxHitArea : Component
{
    private Vector2? _size;
    private Vector2? _offset;

    // The sprite renderer on the same object, looked up again only after a component is added or removed.
    private SpriteRenderer? _ownRenderer;
    private int _ownRendererSeen = -1;

    // The box in local space as the last test found it, kept while the sprite, its flips, the size and the offset stay.
    private bool _boxStale = true;
    private Sprite? _boxSprite;
    private bool _boxFlipX;
    private bool _boxFlipY;
    private Vector2 _boxHalf;
    private Vector2 _boxOffset;
    private float _boxReach;

    /// <summary>The area's place among the runtime's hit areas, given when it is added.</summary>
    internal long HitOrder { get; set; }

    /// <summary>True while the area is among the live ones the world's hit testing visits.</summary>
    private bool _live;

    /// <summary>World units at scale 1.</summary>
    public Vector2 Size
    {
        get => _size ?? OwnSprite()?.Size ?? Vector2.Zero;
        set
        {
            _size = value;
            _boxStale = true;
            Versions.Touched();
        }
    }

    /// <summary>The box centre relative to the object's origin, in its local space.</summary>
    public Vector2 Offset
    {
        get => _offset ?? SpriteCenter();
        set
        {
            _offset = value;
            _boxStale = true;
            Versions.Touched();
        }
    }

    /// <summary>True when the world point lies inside the box as the object is placed now.</summary>
    public bool Contains(Vector2 world)
    {
        RefreshBox();
        var transform = Transform;
        var origin = transform.Position;
        var scale = transform.LossyScale;

        // A box squashed flat holds no point.
        if (scale.X == 0 || scale.Y == 0 || IsBeyondReach(world, origin, scale))
        {
            return false;
        }

        var local = transform.InverseTransformPoint(new Vector3(world, 0));
        var d = new Vector2(local.X, local.Y) - _boxOffset;
        return MathF.Abs(d.X) <= _boxHalf.X && MathF.Abs(d.Y) <= _boxHalf.Y;
    }

    /// <summary>
    /// True when the point lies farther from the object's origin than any corner of the box can reach
    /// however the object is turned: most boxes are ruled out so, without working out the turn.
    /// </summary>
    private bool IsBeyondReach(Vector2 world, Vector3 origin, Vector3 scale)
    {
        var reach = _boxReach * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * 1.001f;
        var dx = world.X - origin.X;
        var dy = world.Y - origin.Y;
        return (dx * dx) + (dy * dy) > reach * reach;
    }

    private void RefreshBox()
    {
        var r = OwnRenderer();
        var sprite = r?.Sprite;
        var flipX = r?.FlipX ?? false;
        var flipY = r?.FlipY ?? false;
        if (!_boxStale && sprite == _boxSprite && flipX == _boxFlipX && flipY == _boxFlipY)
        {
            return;
        }

        _boxStale = false;
        _boxSprite = sprite;
        _boxFlipX = flipX;
        _boxFlipY = flipY;
        _boxHalf = Size / 2f;
        _boxOffset = Offset;

        // How far from the origin a corner can lie at scale 1, however the box is turned.
        _boxReach = _boxOffset.Length() + _boxHalf.Length();
    }

    /// <summary>The box's corners in the world: bottom-left, top-left, top-right, bottom-right.</summary>
    public (Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) WorldCorners
    {
        get
        {
            var frame = WorldFrame.Of(Transform);
            var c = Offset;
            var h = Size / 2f;
            return (frame.Apply(c - h), frame.Apply(new Vector2(c.X - h.X, c.Y + h.Y)), frame.Apply(c + h), frame.Apply(new Vector2(c.X + h.X, c.Y - h.Y)));
        }
    }

    /// <summary>
    /// Where the box sits in the draw order: that of the sprite on its object, else of the topmost
    /// sprite below it (a card whose faces are child objects), else the default layer at the object's depth.
    /// </summary>
    internal RenderOrder Order
    {
        get
        {
            var own = OwnRenderer();
            var top = own != null && own.IsActiveAndEnabled ? own : TopmostBelow(Owner);
            return top == null
                ? new RenderOrder(Owner.Runtime.SortingLayers.IndexOf(SortingLayers.Default), 0, Transform.Position.Z, -1)
                : RenderOrder.Of(top);
        }
    }

    private static SpriteRenderer? TopmostBelow(SceneObject obj)
    {
        SpriteRenderer? best = null;
        var bestOrder = default(RenderOrder);
        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (!child.ActiveSelf)
            {
                continue;
            }

            var own = child.GetComponent<SpriteRenderer>();
            var candidate = own != null && own.IsActiveAndEnabled && own.Sprite != null ? own : null;
            Consider(candidate, ref best, ref bestOrder);
            Consider(TopmostBelow(child), ref best, ref bestOrder);
        }

        return best;
    }

    private static void Consider(SpriteRenderer? candidate, ref SpriteRenderer? best, ref RenderOrder bestOrder)
    {
        if (candidate == null)
        {
            return;
        }

        var order = RenderOrder.Of(candidate);
        if (best == null || order.CompareTo(bestOrder) > 0)
        {
            best = candidate;
            bestOrder = order;
        }
    }

    protected internal override void OnEnable()
    {
        if (!_live)
        {
            _live = true;
            Runtime.Current.HitAreas.Join(this, HitOrder);
        }
    }

    protected internal override void OnDisable()
    {
        if (_live)
        {
            _live = false;
            Runtime.Current.HitAreas.Leave(this);
        }
    }

    private SpriteRenderer? OwnRenderer()
    {
        var owner = Owner;
        if (_ownRendererSeen != owner.ComponentsVersion || _ownRenderer is { IsDestroyed: true })
        {
            _ownRendererSeen = owner.ComponentsVersion;
            _ownRenderer = owner.GetComponent<SpriteRenderer>();
        }

        return _ownRenderer;
    }

    private Sprite? OwnSprite() => OwnRenderer()?.Sprite;

    private Vector2 SpriteCenter()
    {
        var r = OwnRenderer();
        return r?.Sprite == null ? Vector2.Zero : SpriteGeometry.Of(r.Sprite, r.FlipX, r.FlipY).Center;
    }
}
