using System.Numerics;

namespace Engine;

/// <summary>
/// Scrolls its <see cref="Content"/> inside the content's parent, the viewport (which usually carries
/// a <see cref="RectMask"/>), by the mouse wheel and by dragging, with a glide after a drag. The
/// content never leaves the viewport's edges: when it is smaller than the viewport it sits at the
/// top (or left). Normalized positions run from 0 at the bottom (left) to 1 at the top (right).
/// </summary>
public sealed class ScrollRect : Component, IScrollHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float StopSpeed = 1f;

    private RectTransform? _content;
    private bool _dragging;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;

    public RectTransform? Content
    {
        get => _content;
        set
        {
            if (_content != null && _content.ScrollOwner == this)
            {
                _content.ScrollOwner = null;
            }

            _content = value;
            if (value != null)
            {
                value.ScrollOwner = this;
            }
        }
    }

    /// <summary>The area the content shows through: the content's parent.</summary>
    public RectTransform? Viewport => _content?.ParentRectTransform;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved by one notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 90f;

    /// <summary>Whether the content keeps gliding after a drag is released.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Speed of the glide in canvas units per second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public event Action<Vector2>? OnValueChanged;

    public RectTransform RectTransform => RectTransform.Of(Owner);

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>0 with the content's left edge at the viewport's left, 1 with its right edge at the viewport's right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Bounds(out var view, out var content) && content.Width > view.Width ? (view.X - content.X) / (content.Width - view.Width) : 0f;
        set
        {
            if (Bounds(out var view, out var content))
            {
                var target = view.X - (Math.Clamp(value, 0f, 1f) * (content.Width - view.Width));
                Move(new Vector2(target - content.X, 0), true);
            }
        }
    }

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the viewport's bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Bounds(out var view, out var content) && content.Height > view.Height ? (view.Y - content.Y) / (content.Height - view.Height) : 1f;
        set
        {
            if (Bounds(out var view, out var content))
            {
                var target = view.Y - (Math.Clamp(value, 0f, 1f) * (content.Height - view.Height));
                Move(new Vector2(0, target - content.Y), true);
            }
        }
    }

    public void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Velocity = Vector2.Zero;

        // The wheel turned away from the user goes back towards the start: the top, or the left.
        var amount = e.ScrollDelta * ScrollSensitivity;
        Move(Vertical ? new Vector2(0, -amount) : new Vector2(amount, 0), false);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        _dragging = IsActiveAndEnabled && _content != null;
        Velocity = Vector2.Zero;
        if (_dragging)
        {
            // Measured from the press, so the movement before the drag was recognised is not lost.
            _dragStartContent = _content!.AnchoredPosition;
            _dragStartPointer = e.PressPosition;
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || _content == null)
        {
            return;
        }

        var pointer = e.ScreenPosition - _dragStartPointer;
        var target = _dragStartContent + (new Vector2(pointer.X, -pointer.Y) / Canvas.ScaleFactor);
        var moved = Move(target - _content.AnchoredPosition, false);
        var dt = Runtime.Current.Time.UnscaledDeltaTime;
        if (dt > 0)
        {
            Velocity = Vector2.Lerp(Velocity, moved / dt, Math.Min(1f, dt * 10f));
        }
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    protected internal override void Update()
    {
        if (_dragging || Velocity == Vector2.Zero)
        {
            return;
        }

        if (!Inertia)
        {
            Velocity = Vector2.Zero;
            return;
        }

        var dt = Runtime.Current.Time.UnscaledDeltaTime;
        var wanted = Velocity * dt;
        var moved = Move(wanted, false);
        var v = Velocity * MathF.Pow(DecelerationRate, dt);

        // An edge stops the glide along its axis.
        Velocity = new Vector2(
            MathF.Abs(moved.X - wanted.X) > 0.01f || MathF.Abs(v.X) < StopSpeed ? 0 : v.X,
            MathF.Abs(moved.Y - wanted.Y) > 0.01f || MathF.Abs(v.Y) < StopSpeed ? 0 : v.Y);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnDestroy() => Content = null;

    /// <summary>Keeps the content within the viewport (in the viewport's space); returns the correction made.</summary>
    internal Vector2 Clamp(Rect view)
    {
        if (_content == null)
        {
            return Vector2.Zero;
        }

        var c = _content.RectInParent(view);
        var d = new Vector2(
            Horizontal ? Correction(c.X, c.XMax, view.X, view.XMax, true) : 0,
            Vertical ? Correction(c.Y, c.YMax, view.Y, view.YMax, false) : 0);
        if (d != Vector2.Zero)
        {
            _content.AnchoredPosition += d;
        }

        return d;
    }

    /// <summary>Moves the content along the scrolling axes (any axis when forced), clamped; returns the move made.</summary>
    private Vector2 Move(Vector2 delta, bool anyAxis)
    {
        if (_content == null || Viewport is not { } viewport)
        {
            return Vector2.Zero;
        }

        delta = new Vector2(Horizontal || anyAxis ? delta.X : 0, Vertical || anyAxis ? delta.Y : 0);
        var before = _content.AnchoredPosition;
        _content.AnchoredPosition = before + delta;
        Clamp(viewport.Rect);
        var moved = _content.AnchoredPosition - before;
        if (moved != Vector2.Zero)
        {
            OnValueChanged?.Invoke(NormalizedPosition);
        }

        return moved;
    }

    private bool Bounds(out Rect view, out Rect content)
    {
        if (_content == null || Viewport is not { } viewport)
        {
            view = content = default;
            return false;
        }

        view = viewport.Rect;
        content = _content.RectInParent(view);
        return true;
    }

    private static float Correction(float min, float max, float viewMin, float viewMax, bool startAtMin)
    {
        if (max - min <= viewMax - viewMin)
        {
            return startAtMin ? viewMin - min : viewMax - max;
        }

        if (min > viewMin)
        {
            return viewMin - min;
        }

        return max < viewMax ? viewMax - max : 0;
    }
}
