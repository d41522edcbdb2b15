using Engine;
using kestrel.util;

/// <summary>A table colour: R, G, B on the 0..255 scale, A on 0..1.</summary>
public class ThemeColor
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color ToColor() => KColor.RGBToColor(R, G, B, A);
}
