namespace Engine;

/// <summary>
/// Draws a sprite at its object's transform in the world. Sprites are drawn by sorting layer
/// (in <see cref="SortingLayers"/> order), then by order within the layer, then far (larger z) to near.
/// </summary>
public sealed class SpriteRenderer : Component
{
    // The picture, its flips and its place in the draw order decide what the pointer hits, so their changes are counted.
    public Sprite? Sprite { get; set => Track(ref field, value); }

    public Color Color { get; set; } = Color.White;

    public string SortingLayer { get; set => Track(ref field, value); } = SortingLayers.Default;

    public int SortingOrder { get; set => Track(ref field, value); }

    public bool FlipX { get; set => Track(ref field, value); }

    public bool FlipY { get; set => Track(ref field, value); }

    /// <summary>Registration order in the runtime; breaks ties in the draw order (later on top).</summary>
    internal int Sequence { get; set; }

    /// <summary>The sprite's world-space size at scale 1; zero without a sprite.</summary>
    public System.Numerics.Vector2 Size => Sprite?.Size ?? System.Numerics.Vector2.Zero;

    private void Track<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Versions.Touched();
        }
    }
}
