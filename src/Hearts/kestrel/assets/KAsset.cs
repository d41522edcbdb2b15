using System.Numerics;
using Engine;

namespace kestrel.assets;

/// <summary>Resources by path, and sprites made of whole textures.</summary>
public static class KAsset
{
    public static readonly Vector2 PIVOT_CENTER = new(0.5f, 0.5f);

    private const float DEFAULT_PPU = 100f;

    /// <summary>
    /// The resource at the path as a T; none when nothing is stored there, none with a warning
    /// when what is stored there is of another kind.
    /// </summary>
    public static T? GetAsset<T>(string path) where T : Asset
    {
        var asset = Resources.LoadAny(path, typeof(T));
        if (asset is T found)
        {
            return found;
        }

        if (asset != null)
        {
            Log.Warning($"Asset not found! \"{path}\"");
        }

        return null;
    }

    public static Sprite? GetSpriteFromPath(string path) => GetSpriteFromPath(path, DEFAULT_PPU, PIVOT_CENTER);

    public static Sprite? GetSpriteFromPath(string path, float ppu) => GetSpriteFromPath(path, ppu, PIVOT_CENTER);

    public static Sprite? GetSpriteFromPath(string path, Vector2 pivot) => GetSpriteFromPath(path, DEFAULT_PPU, pivot);

    /// <summary>A sprite of the whole texture at the path; none (and a warning) when there is no picture there.</summary>
    public static Sprite? GetSpriteFromPath(string path, float ppu, Vector2 pivot)
    {
        var texture = GetAsset<Texture>(path);
        if (texture == null)
        {
            Log.Warning($"Asset not found! \"{path}\"");
            return null;
        }

        return GetSpriteFromTexture(texture, ppu, pivot);
    }

    public static Sprite GetSpriteFromTexture(Texture texture) => GetSpriteFromTexture(texture, DEFAULT_PPU, PIVOT_CENTER);

    public static Sprite GetSpriteFromTexture(Texture texture, float ppu) => GetSpriteFromTexture(texture, ppu, PIVOT_CENTER);

    public static Sprite GetSpriteFromTexture(Texture texture, Vector2 pivot) => GetSpriteFromTexture(texture, DEFAULT_PPU, pivot);

    public static Sprite GetSpriteFromTexture(Texture texture, float ppu, Vector2 pivot) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), pivot, ppu);
}
