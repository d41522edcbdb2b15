/*
 * Holds fixed opaque colours and derives others by blending: Lighter and Darker both go through
 * Mix, moving a colour towards white or black.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The colours shared by every picture, so the table reads as one look.</summary>
internal static class Palette
{
    public static readonly SKColor Red = new(0xC6, 0x28, 0x28);
    public static readonly SKColor RedDark = new(0x8E, 0x16, 0x1C);
    public static readonly SKColor Ink = new(0x1D, 0x1F, 0x26);
    public static readonly SKColor CourtBlue = new(0x1F, 0x4E, 0x8C);
    public static readonly SKColor Cream = new(0xFC, 0xF9, 0xF0);
    public static readonly SKColor CreamShade = new(0xF1, 0xEA, 0xD8);
    public static readonly SKColor CardEdge = new(0xBF, 0xB6, 0xA2);
    public static readonly SKColor Gold = new(0xE2, 0xB4, 0x43);
    public static readonly SKColor GoldLight = new(0xF8, 0xDF, 0x8E);
    public static readonly SKColor GoldDark = new(0x9C, 0x6E, 0x1A);
    public static readonly SKColor Skin = new(0xF3, 0xD3, 0xB2);
    public static readonly SKColor Brown = new(0x7A, 0x4E, 0x2D);
    public static readonly SKColor BrownDark = new(0x4E, 0x30, 0x1B);
    public static readonly SKColor BrownLight = new(0xC8, 0x97, 0x5F);

    /// <summary>
    /// Blends each channel, alpha included, in a straight line from a at t 0 to b at t 1. The cast
    /// drops fractions, so 40 and 255 at 0.5 give 147. Keep t within 0 to 1, since beyond it a
    /// channel can leave the byte range.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// White is given the alpha of c, so the blend leaves transparency unchanged.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);
}
