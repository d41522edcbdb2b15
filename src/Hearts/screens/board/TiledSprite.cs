using System.Numerics;
using Engine;

/// <summary>
/// Covers a rectangle of the table with copies of a seamless picture at its own size, cropping the
/// copies at the far edges, so that the felt keeps its fine grain however large the area is.
/// </summary>
public sealed class TiledSprite : Component
{
    private readonly List<SpriteRenderer> _tiles = [];
    private Sprite? _sprite;
    private Color _color = Color.White;

    /// <summary>World size of the covered rectangle, centred on the object.</summary>
    public Vector2 Area
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rebuild();
            }
        }
    }

    public string SortingLayer { get; init; } = SortingLayers.Default;

    public int SortingOrder { get; init; }

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            Rebuild();
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var tile in _tiles)
            {
                tile.Color = value;
            }
        }
    }

    private void Rebuild()
    {
        foreach (var tile in _tiles)
        {
            SceneObject.Destroy(tile.Owner);
        }

        _tiles.Clear();
        if (_sprite == null || _sprite.Size.X <= 0 || _sprite.Size.Y <= 0)
        {
            return;
        }

        var tileSize = _sprite.Size;
        var origin = -Area / 2;
        for (var y = 0f; y < Area.Y; y += tileSize.Y)
        {
            for (var x = 0f; x < Area.X; x += tileSize.X)
            {
                var size = Vector2.Min(tileSize, Area - new Vector2(x, y));
                AddTile(origin + new Vector2(x, y), size);
            }
        }
    }

    /// <summary>One copy whose lower-left corner is at <paramref name="corner"/>, cropped to <paramref name="size"/>.</summary>
    private void AddTile(Vector2 corner, Vector2 size)
    {
        var sprite = _sprite!;
        var ppu = sprite.PixelsPerUnit;
        var source = sprite.Rect with { Width = size.X * ppu, Height = size.Y * ppu };
        var obj = new SceneObject("Tile", Owner);
        obj.Transform.LocalPosition = new Vector3(corner + (size / 2), 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(sprite.Texture, source, new Vector2(0.5f, 0.5f), ppu);
        renderer.Color = _color;
        renderer.SortingLayer = SortingLayer;
        renderer.SortingOrder = SortingOrder;
        _tiles.Add(renderer);
    }
}
