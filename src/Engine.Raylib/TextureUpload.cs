using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The GPU copy of an engine texture, tagged with the renderer that owns it: the picture at a level and
/// its mipmaps, the finer levels left out until a draw needs them.
/// </summary>
internal sealed class UploadedTexture(RaylibRenderer owner, (Texture2D Gpu, int Level) upload)
{
    /// <summary>The largest draw this copy shows sharply; worked out once, as draws ask every frame.</summary>
    private float _sharpUpTo = ImageData.SharpUpTo(upload.Level);

    public RaylibRenderer Owner { get; } = owner;

    public Texture2D Gpu { get; private set; } = upload.Gpu;

    /// <summary>Whether a draw at this many screen pixels per picture pixel is as sharp as the full picture would draw it.</summary>
    public bool IsSharpAt(float scale) => scale <= _sharpUpTo;

    public void Replace((Texture2D Gpu, int Level) upload)
    {
        Gpu = upload.Gpu;
        _sharpUpTo = ImageData.SharpUpTo(upload.Level);
    }
}

internal static class TextureUpload
{
    /// <summary>
    /// Uploads straight RGBA as premultiplied alpha with mipmaps, at <paramref name="baseLevel"/> or finer,
    /// with trilinear filtering and clamped edges: premultiplying keeps the colour of transparent texels out
    /// of filtered edges. A picture that paints itself smaller is painted at that level, or goes up at the
    /// finer level it was painted at ahead: its pixels are let go after upload, and a card that flies in
    /// small and grows would otherwise paint itself again at every step. Pixels kept in memory leave out
    /// their mipmaps' whole octaves above the level. Returns the level uploaded, and in
    /// <paramref name="workBytes"/> the size of the working buffer left for the collector: a pool would
    /// keep its largest buffers (a megabyte or more each) for the whole run, though uploads come in bursts.
    /// </summary>
    public static (Texture2D Gpu, int Level) Upload(ImageData image, int baseLevel, out int workBytes)
    {
        var (rgba, painted) = image.Pixels(baseLevel);
        var width = ImageData.LevelSize(image.Width, painted);
        var height = ImageData.LevelSize(image.Height, painted);
        var skipped = image.PaintsItself ? 0 : (baseLevel - painted) / ImageData.LevelsPerOctave;
        var length = MipChain.Length(width, height, 4);
        var chain = GC.AllocateUninitializedArray<byte>(length).AsSpan();
        Premultiply(rgba, chain);
        MipChain.Fill(chain, width, height, 4);
        var baseWidth = Math.Max(1, width >> skipped);
        var baseHeight = Math.Max(1, height >> skipped);
        var start = length - MipChain.Length(baseWidth, baseHeight, 4);
        var gpu = MipChain.Upload(chain[start..], baseWidth, baseHeight, PixelFormat.UncompressedR8G8B8A8);
        workBytes = length;
        return (gpu, painted + (skipped * ImageData.LevelsPerOctave));
    }

    /// <summary>Writes the premultiplied pixels at the start of <paramref name="target"/>.</summary>
    internal static void Premultiply(ReadOnlySpan<byte> rgba, Span<byte> target)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            target[i] = (byte)(((rgba[i] * a) + 127) / 255);
            target[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
            target[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
            target[i + 3] = a;
        }
    }
}
