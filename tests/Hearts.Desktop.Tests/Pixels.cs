using SkiaSharp;

namespace Hearts.Desktop.Tests;

/// <summary>Colour checks on screenshots: the average over a patch, and how many colours a picture has.</summary>
internal static class Pixels
{
    /// <summary>The mean colour of the square of side 2r + 1 around (x, y), in 0..255 per channel.</summary>
    public static (double R, double G, double B) Mean(SKBitmap bitmap, int x, int y, int r = 6)
    {
        double red = 0, green = 0, blue = 0;
        var n = 0;
        for (var j = y - r; j <= y + r; j++)
        {
            for (var i = x - r; i <= x + r; i++)
            {
                var c = bitmap.GetPixel(i, j);
                red += c.Red;
                green += c.Green;
                blue += c.Blue;
                n++;
            }
        }

        return (red / n, green / n, blue / n);
    }

    /// <summary>Distinct colours over a grid of sample points; a blank or single-colour frame has one or two.</summary>
    public static int DistinctColours(SKBitmap bitmap) =>
        Enumerable.Range(0, 40).SelectMany(j => Enumerable.Range(0, 24).Select(i => bitmap.GetPixel(i * bitmap.Width / 24, j * bitmap.Height / 40))).Distinct().Count();
}
