namespace Engine.Raylib;

/// <summary>The engine's 0..1 colour channels as raylib's bytes.</summary>
internal static class ColorBytes
{
    public static byte Of(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);

    public static Raylib_cs.Color ToRaylib(Color c) => new(Of(c.R), Of(c.G), Of(c.B), Of(c.A));
}
