namespace Engine;

/// <summary>
/// A picture in memory: straight (non-premultiplied) RGBA, 8 bits a channel, rows top to bottom.
/// A painted picture makes its pixels the first time they are asked for and may let them go once a
/// backend holds its own copy; asked again, it paints them again.
/// </summary>
public sealed class ImageData
{
    private readonly Func<byte[]>? _paint;
    private readonly Lock _gate = new();
    private byte[]? _rgba;
    private bool _released;

    public ImageData(int width, int height, byte[] rgba)
    {
        CheckSize(width, height, rgba);
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    /// <summary>A picture whose pixels are painted on first use; nothing is painted until then.</summary>
    public ImageData(int width, int height, Func<byte[]> paint)
    {
        CheckSize(width, height, null);
        Width = width;
        Height = height;
        _paint = paint;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool IsPainted => Volatile.Read(ref _rgba) != null;

    /// <summary>The pixels, painted now when they are not in memory (on whichever thread asks first).</summary>
    public byte[] Rgba
    {
        get
        {
            if (Volatile.Read(ref _rgba) is { } ready)
            {
                return ready;
            }

            lock (_gate)
            {
                return _rgba ??= PaintChecked();
            }
        }
    }

    /// <summary>
    /// Paints the pixels ahead of their first use, unless they are in memory or were used and let go
    /// already: a picture a backend has taken is never painted again just to sit unused.
    /// </summary>
    public void Prepare()
    {
        lock (_gate)
        {
            if (_rgba == null && !_released)
            {
                _rgba = PaintChecked();
            }
        }
    }

    /// <summary>Lets the pixels go when they can be painted again, and says whether it did; pixels given directly are kept.</summary>
    public bool ReleasePixels()
    {
        if (_paint == null)
        {
            return false;
        }

        lock (_gate)
        {
            var had = _rgba != null;
            _rgba = null;
            _released = true;
            return had;
        }
    }

    private byte[] PaintChecked()
    {
        var rgba = _paint!();
        CheckSize(Width, Height, rgba);
        return rgba;
    }

    private static void CheckSize(int width, int height, byte[]? rgba)
    {
        if (width <= 0 || height <= 0 || (rgba != null && rgba.Length != width * height * 4))
        {
            throw new ArgumentException($"An image of {width}x{height} needs {width * height * 4} bytes, not {rgba?.Length}.");
        }
    }
}
