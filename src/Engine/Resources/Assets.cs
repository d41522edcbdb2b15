using System.Numerics;

namespace Engine;

/// <summary>A loaded resource of any kind; the name is the last part of its path.</summary>
public abstract class Asset(string path)
{
    public string Path { get; } = path;

    // Made once: every sound played records its clip's name.
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];
}

public sealed class TextAsset(string path, string text) : Asset(path)
{
    public string Text { get; } = text;
}

/// <summary>A picture ready for drawing; the backend uploads it on first use.</summary>
public sealed class Texture(string path, ImageData image) : Asset(path)
{
    public ImageData Image { get; } = image;

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>The backend's GPU copy, owned and released by the backend.</summary>
    public object? BackendHandle { get; set; }
}

public sealed class AudioClip(string path, SoundData data) : Asset(path)
{
    public SoundData Data { get; } = data;

    public float Length => Data.DurationSeconds;

    /// <summary>The backend's playable copy.</summary>
    public object? BackendHandle { get; set; }
}

/// <summary>A rectangle of a texture drawn at a size given by pixels per world unit, around a pivot (0..1).</summary>
public sealed class Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit)
{
    public Texture Texture { get; } = texture;

    /// <summary>The source rectangle in texture pixels (origin top-left).</summary>
    public Rect Rect { get; } = rect;

    /// <summary>Pivot in the sprite's own 0..1 space; (0.5, 0.5) is the centre, y up.</summary>
    public Vector2 Pivot { get; } = pivot;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public string Name => Texture.Name;

    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100f) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);
}

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
