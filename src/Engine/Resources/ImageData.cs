namespace Engine;

/// <summary>
/// A picture in memory: straight (non-premultiplied) RGBA, 8 bits a channel, rows top to bottom.
/// A painted picture makes its pixels the first time they are asked for and may let them go once a
/// backend holds its own copy; asked again, it paints them again. A picture that can paint itself
/// smaller does so at a level when no more is needed: levels step by a quarter of an octave (four
/// levels halve the size), so a picture is painted at most a fifth larger than it is shown.
/// </summary>
public sealed class ImageData
{
    private readonly Func<int, byte[]>? _paint;
    private readonly bool _paintsLevels;
    private readonly Lock _gate = new();
    private byte[]? _rgba;
    private int _level;
    private bool _released;

    public ImageData(int width, int height, byte[] rgba)
    {
        CheckSize(width, height, 0, rgba);
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    /// <summary>A picture whose pixels are painted on first use; nothing is painted until then.</summary>
    public ImageData(int width, int height, Func<byte[]> paint)
    {
        CheckSize(width, height, 0, null);
        Width = width;
        Height = height;
        _paint = _ => paint();
    }

    /// <summary>
    /// A picture painted on first use at the level asked for: <paramref name="paintAtLevel"/> gets a level
    /// and returns <see cref="LevelSize"/> of the width by that of the height in pixels.
    /// </summary>
    public ImageData(int width, int height, Func<int, byte[]> paintAtLevel)
    {
        CheckSize(width, height, 0, null);
        Width = width;
        Height = height;
        _paint = paintAtLevel;
        _paintsLevels = true;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture paints its own pixels, and so can let them go and paint them again.</summary>
    public bool PaintsItself => _paint != null;

    /// <summary>Whether pixels are in memory now, at whatever level.</summary>
    public bool IsPainted => Volatile.Read(ref _rgba) != null;

    /// <summary>The full-size pixels, painted now when they are not in memory (on whichever thread asks first).</summary>
    public byte[] Rgba => Pixels(0).Rgba;

    /// <summary>A level shown up to this much larger than its own pixels still counts as sharp (rounding of quad sizes).</summary>
    public const float SharpScale = 1.01f;

    /// <summary>Levels that halve a picture's size; a whole octave is also one mipmap level of an uploaded picture.</summary>
    public const int LevelsPerOctave = 4;

    /// <summary>How many times larger the full picture is than the level.</summary>
    private static double Magnification(int level) => Math.Pow(2, level / (double)LevelsPerOctave);

    /// <summary>
    /// The largest draw, in screen pixels per pixel of the full picture, that a level shows sharply; the full
    /// picture is as sharp as any draw of it gets.
    /// </summary>
    public static float SharpUpTo(int level) => level == 0 ? float.PositiveInfinity : (float)(SharpScale / Magnification(level));

    /// <summary>Pixels along one side at a level, rounded, never below one: an octave's levels are exact halvings of an even size.</summary>
    public static int LevelSize(int size, int level) => Math.Max(1, (int)Math.Floor((size / Magnification(level)) + 0.5));

    /// <summary>
    /// The coarsest level that still shows the picture sharply when it is drawn at <paramref name="scale"/>
    /// screen pixels per pixel of the full picture: a card shown at a third of its full size needs about
    /// 0.35 of it.
    /// </summary>
    public int LevelFor(float scale)
    {
        var level = 0;
        var coarsest = LevelsPerOctave * (int)Math.Floor(Math.Log2(Math.Max(Width, Height)));
        while (level < coarsest && scale <= SharpUpTo(level + 1))
        {
            level++;
        }

        return level;
    }

    /// <summary>
    /// Pixels at <paramref name="level"/> or finer, with the level they are at: those in memory when they
    /// are fine enough, else painted now (at that level when the picture can paint itself smaller).
    /// </summary>
    public (byte[] Rgba, int Level) Pixels(int level)
    {
        lock (_gate)
        {
            if (_rgba == null || _level > level)
            {
                Paint(level);
            }

            return (_rgba!, _level);
        }
    }

    /// <summary>
    /// Paints the pixels at <paramref name="level"/> ahead of their first use, unless pixels are in memory
    /// or were used and let go already: a picture a backend has taken is never painted again just to sit unused.
    /// </summary>
    public void Prepare(int level = 0)
    {
        lock (_gate)
        {
            if (_rgba == null && !_released)
            {
                Paint(level);
            }
        }
    }

    /// <summary>Lets the pixels go when they can be painted again and returns how many bytes that frees; pixels given directly are kept.</summary>
    public int ReleasePixels()
    {
        if (!PaintsItself)
        {
            return 0;
        }

        lock (_gate)
        {
            var freed = _rgba?.Length ?? 0;
            _rgba = null;
            _released = true;
            return freed;
        }
    }

    private void Paint(int level)
    {
        var at = _paintsLevels ? Math.Max(0, level) : 0;
        var rgba = _paint!(at);
        CheckSize(Width, Height, at, rgba);
        _level = at;
        Volatile.Write(ref _rgba, rgba);
    }

    private static void CheckSize(int width, int height, int level, byte[]? rgba)
    {
        var bytes = LevelSize(width, level) * LevelSize(height, level) * 4;
        if (width <= 0 || height <= 0 || (rgba != null && rgba.Length != bytes))
        {
            throw new ArgumentException($"An image of {width}x{height} needs {bytes} bytes at level {level}, not {rgba?.Length}.");
        }
    }
}
