using System.Numerics;
using Engine;

/// <summary>
/// A slide a hand layout started on a card: the tween, the game time it was started at and where it goes.
/// A layout run again in the same instant, as the deal's landings and a played card's start and landing
/// do, would replace a slide that has not begun by one of the same start, duration and curve; pointing
/// the waiting slide at the new place does the same without another tween.
/// </summary>
public readonly record struct HandSlide(Tween? Tween, double StartedAt, Vector3 To)
{
    /// <summary>True while the slide waits to begin from the instant <paramref name="now"/>.</summary>
    public bool WaitsFrom(double now) => Tween is { IsActive: true, IsStarted: false } && StartedAt == now;

    /// <summary>The slide towards <paramref name="to"/>: this one when it waits to begin from this instant, otherwise a new one.</summary>
    public HandSlide Towards(Vector3 to, double now, Transform t, Func<Transform, Vector3, Tween> start)
    {
        if (!WaitsFrom(now))
        {
            return new HandSlide(start(t, to), now, to);
        }

        if (to != To)
        {
            Tween!.Retarget(to);
        }

        return this with { To = to };
    }
}
