using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// What a tween needs only while it runs: its values, callbacks and setter. Tweens are made by the
/// thousand, so the runner takes these back when a tween leaves it and hands them to new tweens; the
/// tween itself keeps what callers may still read once it has ended.
/// </summary>
internal sealed class TweenData
{
    public Vector3 From;
    public Vector3 To;
    public double CreatedAt;

    public Action? OnStart;
    public Action? OnComplete;
    public Action? OnUpdate;

    // A Func<float> for a float tween, a Func<Vector3> for a vector tween; null takes From as it is.
    public Delegate? Getter;

    // An Action<float> for a float tween, an Action<Vector3> for a vector tween.
    public Delegate? Setter;

    /// <summary>Lets go of everything the tween held, so that a spare keeps no object alive.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Clear()
    {
        From = default;
        OnStart = null;
        OnComplete = null;
        OnUpdate = null;
        Getter = null;
        Setter = null;
    }
}
