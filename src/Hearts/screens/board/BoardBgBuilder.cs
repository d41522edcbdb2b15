using System.Numerics;
using Engine;

/// <summary>The table under the cards, in world space on the board layer: the felt, its stripes and its shadow.</summary>
public static class BoardBgBuilder
{
    private const int LINE_COUNT = 7;

    /// <summary>A little larger than the 9 x 16 view, so that no edge of the felt ever shows.</summary>
    private static readonly Vector2 Area = new(9.6f, 16.6f);

    public static BoardBgView Build()
    {
        var root = new SceneObject("BoardBgView");
        var background = new SceneObject("ImgBg", root).AddComponent(new TiledSprite { Area = Area, SortingLayer = TableSortingLayers.Board, SortingOrder = 0 });

        var lines = new List<TiledSprite>(LINE_COUNT);
        var width = Area.X / LINE_COUNT;
        for (var i = 0; i < LINE_COUNT; i++)
        {
            var line = new SceneObject($"ImgLine_{i}", root);
            line.Transform.LocalPosition = new Vector3((-Area.X / 2) + ((i + 0.5f) * width), 0, 0);
            lines.Add(line.AddComponent(new TiledSprite { Area = new Vector2(width, Area.Y), SortingLayer = TableSortingLayers.Board, SortingOrder = 1 }));
        }

        var shadowObject = new SceneObject("ImgShadow", root);
        shadowObject.Transform.LocalScale = new Vector3(Area, 1);
        var shadow = shadowObject.AddComponent<SpriteRenderer>();
        shadow.Sprite = BoardShadowPicture.Sprite();
        shadow.SortingLayer = TableSortingLayers.Board;
        shadow.SortingOrder = 2;

        return root.AddComponent(new BoardBgView { ImgBg = background, ImgLines = lines, ImgShadow = shadow });
    }
}
