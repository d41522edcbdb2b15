using System.Numerics;

namespace Engine.Tests;

/// <summary>Plain sprites of a given world size (100 pixels a unit).</summary>
public static class TestSprites
{
    public static Sprite Make(float widthUnits, float heightUnits, Vector2? pivot = null)
    {
        var w = (int)(widthUnits * 100);
        var h = (int)(heightUnits * 100);
        var texture = new Texture("test/sprite", new ImageData(w, h, new byte[w * h * 4]));
        return new Sprite(texture, new Rect(0, 0, w, h), pivot ?? new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>An object at a world position with a sprite and a hit area that follows it.</summary>
    public static SceneObject Card(string name, Vector3 position, string layer = SortingLayers.Default, int order = 0, float rotation = 0)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = Make(2f, 2.8f);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        obj.AddComponent<BoxHitArea>();
        return obj;
    }
}
