using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the primary button's pointer events into handler calls. Each event goes to the object hit
/// (UI first, then world) or its nearest ancestor with a handler of that kind, on every active
/// handler component of that object. A click is a press and release on the same click handler with
/// no drag between; a drag begins once the pointer has moved <see cref="Input.DragThreshold"/>
/// pixels from the press; on release the drop goes to the object under the pointer before the end
/// of the drag goes to the dragged one. Hover enter and exit go to every object from the hit one up
/// to the first ancestor shared with the previous hit; a frame without pointer events looks again
/// under the resting pointer.
/// </summary>
internal sealed class PointerEventSystem
{
    private Vector2 _position;
    private bool _seen;
    private bool _pressed;
    private bool _dragging;
    private Vector2 _pressPosition;
    private SceneObject? _pressHit;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;

    public PointerRaycast Raycaster { get; } = new();

    // Filled again for each event: handlers run one at a time and none keeps it.
    private readonly PointerEventData _data = new();

    public SceneObject? Hovered { get; private set; }

    public void Handle(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                Move(e.Position);
                break;
            case InputEventKind.PointerDown when e.Button == 0:
                Move(e.Position);
                Press();
                break;
            case InputEventKind.PointerUp when e.Button == 0:
                Move(e.Position);
                Release();
                break;
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                Move(e.Position);
                break;
            case InputEventKind.Wheel:
                Move(e.Position);
                Scroll(e.Wheel);
                break;
            case InputEventKind.PointerLeave when !_pressed:
                _seen = false;
                UpdateHover(null, Vector2.Zero);
                break;
        }
    }

    /// <summary>Looks again under a pointer that has not moved, since the scene may have moved under it.</summary>
    public void Refresh()
    {
        if (_seen)
        {
            UpdateHover(Live(Raycaster.Raycast(_position)), Vector2.Zero);
        }
    }

    private void Move(Vector2 position)
    {
        // The scene may have changed since the last event, so every event looks again.
        var delta = _seen ? position - _position : Vector2.Zero;
        _position = position;
        _seen = true;
        UpdateHover(Live(Raycaster.Raycast(position)), delta);
        if (!_pressed || delta == Vector2.Zero)
        {
            return;
        }

        if (!_dragging && Live(_dragTarget) != null && Vector2.Distance(position, _pressPosition) >= Input.DragThreshold)
        {
            _dragging = true;
            Send(_dragTarget, PointerKind.BeginDrag, Data(delta));
        }

        if (_dragging)
        {
            Send(_dragTarget, PointerKind.Drag, Data(delta));
        }
    }

    private void Press()
    {
        var hit = Hovered;
        _pressed = true;
        _dragging = false;
        _pressPosition = _position;
        _pressHit = hit;

        // One walk up from the hit finds the nearest handler of each kind a press looks for.
        SceneObject? down = null, click = null, drag = null, beginDrag = null, endDrag = null;
        for (var o = hit; o != null; o = o.Transform.Parent?.Owner)
        {
            var kinds = KindsAt(o);
            down ??= PointerDispatch.Includes(kinds, PointerKind.Down) ? o : null;
            click ??= PointerDispatch.Includes(kinds, PointerKind.Click) ? o : null;
            drag ??= PointerDispatch.Includes(kinds, PointerKind.Drag) ? o : null;
            beginDrag ??= PointerDispatch.Includes(kinds, PointerKind.BeginDrag) ? o : null;
            endDrag ??= PointerDispatch.Includes(kinds, PointerKind.EndDrag) ? o : null;
        }

        _clickTarget = click;
        _dragTarget = drag ?? beginDrag ?? endDrag;
        Send(down, PointerKind.Down, Data(Vector2.Zero));
    }

    private void Release()
    {
        if (!_pressed)
        {
            return;
        }

        var hit = Hovered;
        var data = Data(Vector2.Zero);
        Send(Bubble(Live(_pressHit), PointerKind.Up), PointerKind.Up, data);
        if (!_dragging && Live(_clickTarget) != null && Bubble(hit, PointerKind.Click) == _clickTarget)
        {
            Send(_clickTarget, PointerKind.Click, data);
        }

        if (_dragging)
        {
            Send(Bubble(hit, PointerKind.Drop), PointerKind.Drop, data);
            Send(Live(_dragTarget), PointerKind.EndDrag, data);
        }

        _pressed = false;
        _dragging = false;
        _pressHit = null;
        _clickTarget = null;
        _dragTarget = null;
    }

    private void Scroll(float wheel)
    {
        var target = Bubble(Hovered, PointerKind.Scroll);
        if (target != null)
        {
            Send(target, PointerKind.Scroll, Data(Vector2.Zero, wheel));
        }
    }

    private void UpdateHover(SceneObject? hit, Vector2 delta)
    {
        var old = Live(Hovered);
        if (hit == old)
        {
            Hovered = hit;
            return;
        }

        Hovered = hit;
        PointerEventData? data = null;
        for (var o = old; o != null && !IsSelfOrAncestor(o, hit); o = o.Transform.Parent?.Owner)
        {
            Send(o, PointerKind.Exit, data ??= Data(delta));
        }

        for (var o = hit; o != null && !IsSelfOrAncestor(o, old); o = o.Transform.Parent?.Owner)
        {
            Send(o, PointerKind.Enter, data ??= Data(delta));
        }
    }

    private PointerEventData Data(Vector2 delta, float scroll = 0f)
    {
        var camera = Camera.Main;
        var world = camera?.ScreenToWorld(_position) ?? Vector3.Zero;
        var data = _data;
        data.ScreenPosition = _position;
        data.CanvasPosition = UiRaycaster.ScreenToCanvas(_position);
        data.WorldPosition = new Vector2(world.X, world.Y);
        data.Delta = delta;
        data.PressPosition = _pressPosition;
        data.Button = 0;
        data.ScrollDelta = scroll;
        data.PressTarget = Live(_pressHit);
        data.DragTarget = _dragging ? Live(_dragTarget) : null;
        return data;
    }

    private static SceneObject? Live(SceneObject? o) => o == null || o.IsDestroyed ? null : o;

    private static bool IsSelfOrAncestor(SceneObject candidate, SceneObject? of)
    {
        for (var o = of; o != null; o = o.Transform.Parent?.Owner)
        {
            if (o == candidate)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The hit object or its nearest ancestor with an active handler of the kind.</summary>
    private static SceneObject? Bubble(SceneObject? hit, PointerKind kind)
    {
        for (var o = hit; o != null; o = o.Transform.Parent?.Owner)
        {
            if (HasHandler(o, kind))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The kinds the object's active components handle, one bit a kind.</summary>
    private static int KindsAt(SceneObject o)
    {
        var kinds = 0;
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // The kinds are read first: most components handle none, and then whether they are active does not matter.
            var handled = PointerDispatch.KindsHandled(components[i]);
            if (handled != 0 && components[i].IsActiveAndEnabled)
            {
                kinds |= handled;
            }
        }

        return kinds;
    }

    private static bool HasHandler(SceneObject o, PointerKind kind)
    {
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (PointerDispatch.Handles(components[i], kind) && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private void Send(SceneObject? target, PointerKind kind, PointerEventData data)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (PointerDispatch.Handles(c, kind) && c.IsActiveAndEnabled)
            {
                PointerDispatch.Deliver(c, kind, data);
            }
        }
    }
}
