using System.Numerics;
using Engine;

/// <summary>
/// A slide a hand layout started on a card: the tween, the game time it was started at and where it goes.
/// A layout run again in the same instant towards the same place would start an identical tween in its
/// stead (same start, end, duration and curve, the start value still untaken), so it keeps this one.
/// </summary>
public readonly record struct HandSlide(Tween? Tween, double StartedAt, Vector3 To)
{
    public bool Repeats(double now, Vector3 to) => Tween is { IsActive: true, IsStarted: false } && StartedAt == now && To == to;
}
