using Engine;

namespace Hearts.Desktop;

/// <summary>The window's icon: the red heart of the game's logo, cut square out of the drawn logo.</summary>
internal static class AppIcon
{
    private const string LogoPath = "sprites/ui/logo";

    // The heart sits centred near the top of the 512 x 320 logo.
    private const int Left = 161;
    private const int Top = 0;
    private const int Size = 190;

    public static ImageData? Picture()
    {
        var logo = Resources.Load<Texture>(LogoPath)?.Image;
        if (logo == null || logo.Width < Left + Size || logo.Height < Top + Size)
        {
            return null;
        }

        var pixels = new byte[Size * Size * 4];
        var rgba = logo.Rgba;
        for (var row = 0; row < Size; row++)
        {
            Array.Copy(rgba, (((Top + row) * logo.Width) + Left) * 4, pixels, row * Size * 4, Size * 4);
        }

        // The splash has uploaded the logo already: the pixels painted again for the icon need not stay.
        logo.ReleasePixels();

        return new ImageData(Size, Size, pixels);
    }
}
