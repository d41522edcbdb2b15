using Engine;

namespace Hearts.Art;

/// <summary>Connects the drawn art to the engine's resource store.</summary>
public static class ArtSetup
{
    /// <summary>
    /// Lets PNG files under a file provider's root be read, then adds the drawn art after the
    /// providers already added, so a real file at the same path overrides the drawing.
    /// Returns the art provider, for pre-warming.
    /// </summary>
    public static ArtResourceProvider Install()
    {
        FileResourceProvider.ImageDecoder = Raster.Decode;
        var art = new ArtResourceProvider();
        Resources.AddProvider(art);
        return art;
    }
}
