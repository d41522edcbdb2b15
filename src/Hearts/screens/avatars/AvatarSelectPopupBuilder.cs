/*
 * Builds the popup from the outside in: the frame, a carousel inside its content area, the grid
 * settings, and last the popup component wired to the frame's buttons and texts. BuildItem serves
 * as the carousel's item template, so it runs once for each item instantiated.
 */
using System.Numerics;
using Engine;
using kestrel.ui.controls.carousel;

/// <summary>
/// Builds the avatar selection in the standard popup frame: the avatar icon in the header, the
/// player's avatars in a grid of three columns, and OK, cancel and close.
/// </summary>
public static class AvatarSelectPopupBuilder
{
    private const float PopupWidth = 920;
    private const float PopupHeight = 910;
    private const float ContentTop = 150;
    private const float ContentBottom = 212;
    private const float CellSize = 250;
    private const float CellSpacing = 32;
    private const float AvatarInset = 14;

    public static AvatarSelectPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.AvatarSelectPopup), PopupWidth, PopupHeight, title: false, message: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite(SpritePaths.ICON_AVATAR_BROWN);
        // Of the 910 height, the insets of 150 and 212 leave 548, enough for two rows of cells (2
        // * 250 + 32 = 532).
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, ContentTop, ContentBottom);

        var container = new KCarouselItemContainerGrid();
        var carousel = KCarouselBuilder.Build(
            frame.Content,
            new AvatarSelectPopupCarousel { ItemTemplate = new("AvatarItem", BuildItem) },
            container,
            "AvatarCarousel");
        // Layout looks up its group on the container's owner, so it is read after the carousel has
        // been built with that container.
        var grid = container.Layout;
        grid.CellSize = new Vector2(CellSize, CellSize);
        grid.Spacing = new Vector2(CellSpacing, CellSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Three columns take 3 * 250 + 2 * 32 = 814 of the 920 width; a larger cell, gap or count
        // must still fit beside the side insets.
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;

        return frame.AddPopup(new AvatarSelectPopup
        {
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            BtnClose = frame.BtnClose,
            TxtBtnOk = frame.TxtOk,
            TxtBtnCancel = frame.TxtCancel,
            AvatarCarousel = carousel,
        });
    }

    /// <summary>A gold frame behind the avatar's picture, shown when it is selected.</summary>
    private static AvatarSelectPopupCarouselItem BuildItem(SceneObject? parent)
    {
        var cell = UiKit.PickCell(parent, "BtnAvatar", CellSize, CellSize, AvatarInset, "Tile");
        var avatar = Ui.Image(cell.Tile, (Sprite?)null, "ImgAvatar");
        avatar.PreserveAspect = true;
        // The picture lies over the cell's tile, so it lets the pointer through to the button.
        avatar.RaycastTarget = false;
        avatar.RectTransform.Stretch(UiTheme.SpaceSmall, UiTheme.SpaceSmall, UiTheme.SpaceSmall, UiTheme.SpaceSmall);
        return cell.Root.Owner.AddComponent(new AvatarSelectPopupCarouselItem { BtnAvatar = cell.Button, ImgAvatar = avatar, ImgSelected = cell.Selected });
    }
}
