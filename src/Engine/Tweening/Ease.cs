namespace Engine;

/// <summary>Easing curves of tweens; <see cref="OutQuad"/> is the default.</summary>
public enum Ease : byte
{
    Linear,
    OutQuad,
    OutQuint,
    InQuad,
    InOutQuad,
}

public static class Easing
{
    /// <summary>The eased progress for a linear progress <paramref name="t"/> in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.OutQuint:
                var u = 1f - t;
                return 1f - (u * u * u * u * u);
            case Ease.InQuad:
                return t * t;
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t));
            default:
                return 1f - ((1f - t) * (1f - t));
        }
    }
}
