using Engine;

/// <summary>
/// Builds the rank unlock popup in the standard popup frame: the promotion title, the new rank's
/// insignia over its glow, the rank's title, and one button that closes it.
/// </summary>
public static class RankUnlockPopupBuilder
{
    // The won popup it opens over shows an even margin all round it (its rows stay covered), so the two read as one above the other.
    private const float PopupWidth = 860;
    private const float PopupHeight = 960;
    private const float TitleTop = 70;
    private const float TitleHeight = 96;
    private const float IconY = 70;
    private const float IconSize = 340;
    private const float ShineSize = 380;
    private const float RankNameY = 290;
    private const float RankNameHeight = 100;

    public static RankUnlockPopup Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.RankUnlockPopup), PopupWidth, PopupHeight, header: false, title: false, message: false, cancel: false, close: false);
        var root = frame.Root;

        var title = UiKit.Label(root, string.Empty, UiTheme.FontTitle, UiTheme.GoldDark, FontWeight.Bold, name: "TxtTitle_1");
        title.RectTransform.StretchHorizontally(1, TitleHeight, UiTheme.SpaceLarge, UiTheme.SpaceLarge).SetPosition(0, -TitleTop);

        // The glow sits behind the insignia; the glow component turns and scales it.
        var shineImage = Ui.Image(root, UiTheme.Sprite(UiTheme.SHINE_SPRITE), "ShineGlow");
        shineImage.RaycastTarget = false;
        shineImage.Color = UiTheme.Gold;
        shineImage.RectTransform.Place(TextAnchor.MiddleCenter, 0, IconY, ShineSize, ShineSize);
        var shine = root.Owner.AddComponent(new KShine { Shine = shineImage.Owner });

        var icon = Ui.Image(root, (Sprite?)null, "ImgIconRank");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(TextAnchor.MiddleCenter, 0, IconY, IconSize, IconSize);

        var rankName = UiKit.Label(root, string.Empty, UiTheme.FontTitle, UiTheme.Ink, FontWeight.Bold, name: "TxtTitle_2");
        rankName.RectTransform.StretchHorizontally(0.5f, RankNameHeight, UiTheme.SpaceLarge, UiTheme.SpaceLarge).SetPosition(0, IconY - RankNameY);

        // One clear button answers the popup; it carries the close role.
        return frame.AddPopup(new RankUnlockPopup
        {
            ImgIconRank = icon,
            TxtTitle_1 = title,
            TxtTitle_2 = rankName,
            Shine = shine,
            BtnClose = frame.BtnOk,
            TxtBtnClose = frame.TxtOk,
        });
    }
}
