using System.Numerics;
using Engine;

namespace kestrel.interaction;

public enum KSwipeDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}

public delegate void KSwipeEvent(KSwipeDirection direction);

/// <summary>
/// Recognises quick one-pointer swipes in four directions: a press and release closer together in time
/// than <see cref="MaxSwipeTime"/> and further apart than <see cref="MinSwipeDistance"/> pixels.
/// </summary>
public sealed class KSwipe : Component
{
    private float _fingerStartTime;
    private Vector2 _fingerStartPosition;
    private bool _isSwipe;

    public event KSwipeEvent? OnKSwipe;

    public float MaxSwipeTime { get; set; } = 0.5f;

    public float MinSwipeDistance { get; set; } = 50f;

    public bool AllowCheckSwipe { get; set; } = true;

    protected override void Update()
    {
        if (AllowCheckSwipe)
        {
            CheckSwipe();
        }
    }

    public void CheckSwipe()
    {
        if (Input.GetPointerDown(0))
        {
            _isSwipe = true;
            _fingerStartTime = (float)Runtime.Current.Time.Now;
            _fingerStartPosition = ScreenUp(Input.PointerPosition);
        }

        // A press that outlives the window's focus is cancelled, as a touch interrupted by the system is.
        if (!Application.IsFocused)
        {
            _isSwipe = false;
        }

        if (Input.GetPointerUp(0))
        {
            var d = ScreenUp(Input.PointerPosition) - _fingerStartPosition;
            var elapsed = (float)Runtime.Current.Time.Now - _fingerStartTime;
            if (_isSwipe && elapsed < MaxSwipeTime && d.Length() > MinSwipeDistance)
            {
                Raise(GetAxis(d));
            }
        }
    }

    /// <summary>The dominant axis of a movement as a unit step; a tie counts as vertical.</summary>
    public static Vector2 GetAxis(Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y)
            ? new Vector2(MathF.Sign(direction.X), 0)
            : new Vector2(0, MathF.Sign(direction.Y));

    private void Raise(Vector2 axis)
    {
        if (axis.X != 0)
        {
            OnKSwipe?.Invoke(axis.X > 0 ? KSwipeDirection.Right : KSwipeDirection.Left);
        }

        if (axis.Y != 0)
        {
            OnKSwipe?.Invoke(axis.Y > 0 ? KSwipeDirection.Up : KSwipeDirection.Down);
        }
    }

    /// <summary>Viewport pixels with y growing upwards, as a touch screen reports them.</summary>
    private static Vector2 ScreenUp(Vector2 viewport) => new(viewport.X, -viewport.Y);
}
