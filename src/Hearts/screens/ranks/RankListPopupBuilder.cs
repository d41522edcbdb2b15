using Engine;
using kestrel.ui.controls.carousel;

/// <summary>
/// Builds the rank list in the standard popup frame: the achievements icon in the header, the
/// twenty ranks as rows in a scrolling column (fewer rows at once in a landscape window), and OK and close.
/// </summary>
public static class RankListPopupBuilder
{
    private const float PopupWidth = 980;
    private const float PopupHeight = 1640;
    private const float ContentTop = 150;
    private const float ContentBottom = 212;
    private const float RowHeight = 136;
    private const float RowSpacing = 14;
    private const float IconSize = 112;
    private const float ScoreIconSize = 52;
    private const float ValueWidth = 200;
    private const float NameHeight = 66;

    private const string HEADER_ICON = "sprites/ui/icon_achievements";
    private const string STAR_SPRITE = "sprites/ui/star";

    private static readonly Color LockedBackground = Color.FromBytes(206, 200, 188);

    public static RankListPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.RankListPopup), PopupWidth, PopupHeight, title: false, message: false, cancel: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite(HEADER_ICON);
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, ContentTop, ContentBottom);
        frame.Root.Owner.AddComponent(new PopupSizeLayout { Portrait = new(PopupWidth, PopupHeight), Landscape = new(PopupWidth, PopupSizeLayout.LandscapeListHeight) }).Apply();

        var container = new KCarouselItemContainerVertical();
        var carousel = KCarouselBuilder.Build(frame.Content, new RankListPopupCarousel { ItemTemplate = new("RankItem", BuildItem) }, container, "RankCarousel");
        container.Layout.Spacing = RowSpacing;
        container.Layout.ControlChildWidth = true;

        var popup = frame.AddPopup(new RankListPopup
        {
            RankCarousel = carousel,
            BtnOk = frame.BtnOk,
            BtnClose = frame.BtnClose,
            TxtBtnOk = frame.TxtOk,
        });
        carousel.RankListPopup = popup;
        return popup;
    }

    /// <summary>A row: three backgrounds for the three states, the insignia, the title, and a star with the score that reaches the rank.</summary>
    private static RankListPopupCarouselItem BuildItem(SceneObject? parent)
    {
        var root = new SceneObject("RankItem", parent).AddComponent<RectTransform>().SetSize(PopupWidth - (2 * UiTheme.SpaceLarge), RowHeight);
        var normal = UiKit.Panel(root, UiTheme.CreamShade, "BgNormal");
        var selected = UiKit.Panel(root, UiTheme.GoldLight, "BgSelected");
        var locked = UiKit.Panel(root, LockedBackground, "BgLocked");

        var icon = Ui.Image(root, (Sprite?)null, "ImgIconRank");
        icon.PreserveAspect = true;
        icon.RectTransform.Place(TextAnchor.MiddleLeft, UiTheme.Space, 0, IconSize, IconSize);

        var valueLeft = ValueWidth + UiTheme.Space;
        var name = UiKit.Label(root, string.Empty, UiTheme.FontHeading, UiTheme.Ink, FontWeight.Bold, TextAnchor.MiddleLeft, "TxtName");
        // One line high, so that a long title shrinks rather than breaking over two lines.
        var nameInset = (RowHeight - NameHeight) / 2;
        name.RectTransform.Stretch(IconSize + (UiTheme.Space * 2), valueLeft + ScoreIconSize + UiTheme.Space, nameInset, nameInset);

        // The star leads a left-aligned column of thresholds at the row's right end.
        var star = Ui.Image(root, UiTheme.Sprite(STAR_SPRITE), "ImgIconScore");
        star.PreserveAspect = true;
        star.RectTransform.Place(TextAnchor.MiddleRight, -valueLeft, 0, ScoreIconSize, ScoreIconSize);
        var value = UiKit.Label(root, string.Empty, UiTheme.FontBody, UiTheme.Ink, FontWeight.Bold, TextAnchor.MiddleLeft, "TxtValue");
        value.RectTransform.Place(TextAnchor.MiddleRight, -UiTheme.Space, 0, valueLeft - UiTheme.Space - UiTheme.SpaceSmall, RowHeight - UiTheme.Space);

        return root.Owner.AddComponent(new RankListPopupCarouselItem
        {
            BgNormal = normal,
            BgSelected = selected,
            BgLocked = locked,
            ImgIconRank = icon,
            ImgIconScore = star,
            TxtName = name,
            TxtValue = value,
        });
    }
}
