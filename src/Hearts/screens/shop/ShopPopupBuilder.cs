/*
 * Build assembles the shop popup and returns it with its controls wired, but without themes or
 * score: ShopPopup fills those in when it is given its data. The score pill hangs on the frame's
 * root and the carousel in its content. ShopLayout then sets the column count and popup size from
 * the grid, so the grid must have its cell size and spacing first.
 */
using System.Numerics;
using Engine;
using kestrel.ui.controls.carousel;

/// <summary>
/// Builds the shop in the standard popup frame: the shop icon in the header, the player's
/// lifetime score where the title would be, the theme cards in a grid (<see cref="ShopLayout"/>),
/// and OK, cancel and close.
/// </summary>
public static class ShopPopupBuilder
{
    private const float ScoreTop = 118;
    private const float ScoreWidth = 440;
    private const float ScoreHeight = 92;
    private const float ScoreStarSize = 64;
    private const float GridSpacingX = 48;
    private const float GridSpacingY = 28;

    private const string SHOP_ICON = "sprites/ui/icon_shop";
    private const string STAR_SPRITE = "sprites/ui/star";

    public static ShopPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.ShopPopup), ShopLayout.PortraitSize.X, ShopLayout.PortraitSize.Y, title: false, message: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite(SHOP_ICON);

        var score = BuildScore(frame.Root);
        var (carousel, grid) = BuildCarousel(frame.Content);
        // Landscape computes its size from the grid: 4 * 418 + 3 * 48 = 1816 wide plus two
        // margins, and 2 * 480 + 28 = 988 high plus the frame.
        frame.Root.Owner.AddComponent(new ShopLayout { Grid = grid }).Apply();
        var popup = frame.AddPopup(new ShopPopup
        {
            ScoreItemWon = score,
            ShopCarousel = carousel,
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            BtnClose = frame.BtnClose,
            TxtBtnOk = frame.TxtOk,
            TxtBtnCancel = frame.TxtCancel,
        });
        // The popup requires the carousel in its initializer, so the link back can only be set
        // once the popup exists.
        carousel.ShopPopup = popup;
        return popup;
    }

    /// <summary>A dark pill with a star and the lifetime score in gold.</summary>
    private static ScoreBoardViewItemControl BuildScore(RectTransform root)
    {
        var pill = UiKit.Panel(root, UiTheme.PanelDark, "ScoreItemWon");
        pill.RectTransform.Place(TextAnchor.UpperCenter, 0, -ScoreTop, ScoreWidth, ScoreHeight);
        var star = Ui.Image(pill, UiTheme.Sprite(STAR_SPRITE), "Star");
        star.PreserveAspect = true;
        star.RaycastTarget = false;
        star.RectTransform.Place(TextAnchor.MiddleLeft, UiTheme.Space, 0, ScoreStarSize, ScoreStarSize);
        var value = UiKit.Label(pill, string.Empty, UiTheme.FontHeading, UiTheme.GoldLight, FontWeight.Bold, name: "TxtValue");
        // The star's width is kept free on both sides, so the number's area stays centred in the
        // pill.
        value.RectTransform.Stretch(UiTheme.Space + ScoreStarSize, UiTheme.Space + ScoreStarSize, UiTheme.SpaceSmall, UiTheme.SpaceSmall);
        return pill.Owner.AddComponent(new ScoreBoardViewItemControl { TxtValue = value });
    }

    private static (ShopPopupCarousel Carousel, GridLayoutGroup Grid) BuildCarousel(RectTransform content)
    {
        var container = new KCarouselItemContainerGrid();
        var carousel = KCarouselBuilder.Build(content, new ShopPopupCarousel { ItemTemplate = new("ShopItem", ShopItemBuilder.Build) }, container, "ShopCarousel");
        var grid = container.Layout;
        grid.CellSize = new Vector2(ShopItemBuilder.Width, ShopItemBuilder.Height);
        grid.Spacing = new Vector2(GridSpacingX, GridSpacingY);
        // Makes ConstraintCount, which ShopLayout switches between 2 and 4, mean columns.
        // CarouselView.CentreItem also checks for this mode and would otherwise count one column
        // and scroll to the wrong row.
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return (carousel, grid);
    }
}
