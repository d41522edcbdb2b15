using System.Numerics;
using Engine;

/// <summary>
/// A slide a hand layout started on a card: the tween, the game time it was started at and where it goes.
/// A layout run again in the same instant, as the deal's landings and a played card's start and landing
/// do, would replace a slide that has not begun by one of the same start, duration and curve; pointing
/// the waiting slide at the new place does the same without another tween. Layouts change it in place,
/// inside the card's <see cref="HandSlides"/>, for every card of a hand many times a round.
/// </summary>
public struct HandSlide
{
    public PooledTween Tween;
    public double StartedAt;
    public Vector3 To;

    /// <summary>
    /// True while the slide waits to begin from the instant <paramref name="now"/>. The time is asked first:
    /// most slides were started earlier, and their ended tweens need not be read.
    /// </summary>
    public readonly bool WaitsFrom(double now) => StartedAt == now && Tween.IsWaiting;

    /// <summary>The slide is now <paramref name="tween"/>, started at <paramref name="now"/> towards <paramref name="to"/>.</summary>
    public void Start(PooledTween tween, double now, Vector3 to)
    {
        Tween = tween;
        StartedAt = now;
        To = to;
    }

    /// <summary>Points the waiting slide at <paramref name="to"/>.</summary>
    public void Retarget(Vector3 to)
    {
        if (to != To)
        {
            Tween.Retarget(to);
            To = to;
        }
    }
}
