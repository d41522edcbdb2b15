using Engine;

/// <summary>The table under the cards, in world space on the board layer: the felt, its stripes and its shadow.</summary>
public static class BoardBgBuilder
{
    public static BoardBgView Build()
    {
        var root = new SceneObject("BoardBgView");
        var background = new SceneObject("ImgBg", root).AddComponent(new TiledSprite { SortingLayer = TableSortingLayers.Board, SortingOrder = 0 });
        var shadowObject = new SceneObject("ImgShadow", root);
        var shadow = shadowObject.AddComponent<SpriteRenderer>();
        shadow.Sprite = BoardShadowPicture.Sprite();
        shadow.SortingLayer = TableSortingLayers.Board;
        shadow.SortingOrder = 2;

        var view = root.AddComponent(new BoardBgView { ImgBg = background, ImgShadow = shadow });
        LayoutFollower.Add(root, view.FitView);
        return view;
    }

    /// <summary>One stripe of the felt, laid out by the view.</summary>
    public static TiledSprite AddLine(BoardBgView view, int index) =>
        new SceneObject($"ImgLine_{index}", view.Owner).AddComponent(new TiledSprite { SortingLayer = TableSortingLayers.Board, SortingOrder = 1 });
}
