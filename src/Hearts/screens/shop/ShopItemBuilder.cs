using Engine;
using kestrel.ui.controls.progressBar;

/// <summary>
/// Builds one theme card of the shop: a gold highlight behind the card, the card itself as the
/// button, the theme's icon tile with its lock marks over it, the theme's title, and a status line
/// that shows either a label or the price with the progress towards it.
/// </summary>
public static class ShopItemBuilder
{
    public const float Width = 418;
    public const float Height = 480;

    private const float Inset = 10;
    private const float IconSize = 250;
    private const float IconTop = 22;
    private const float NameTop = 282;
    private const float NameHeight = 58;
    private const float StatusHeight = 100;
    private const float StatusBottom = 18;
    private const float BarHeight = 26;
    private const float BarWidth = 300;

    private const float BarBorderScale = 0.3f;
    private const float PriceStarSize = 52;
    private const float PriceStarX = 70;

    private const string LOCK_SPRITE = "sprites/ui/lock";
    private const string STAR_SPRITE = "sprites/ui/star";

    public static ShopPopupCarouselItem Build(SceneObject? parent)
    {
        // The progress bar measures its fill before the grid's first layout pass, in the cell's final size.
        var cell = UiKit.PickCell(parent, "BtnBg", Width, Height, Inset, "Card");
        var card = cell.Tile;

        var icon = Ui.Image(card, (Sprite?)null, "ImgItem");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(TextAnchor.UpperCenter, 0, -IconTop, IconSize, IconSize);

        var lockIcons = Ui.Node(card, "LockIcons", IconSize, IconSize).Place(TextAnchor.UpperCenter, 0, -IconTop, IconSize, IconSize);
        var shade = UiKit.Panel(lockIcons, new Color(0, 0, 0, 0.45f), "Shade");
        shade.RaycastTarget = false;
        var lockNormal = Mark(lockIcons, LOCK_SPRITE, "ImgLockNormal");
        var lockStar = Mark(lockIcons, STAR_SPRITE, "ImgLockStar");

        var name = UiKit.Label(card, string.Empty, UiTheme.FontHeading, UiTheme.Ink, FontWeight.Bold, name: "TxtName");
        name.RectTransform.StretchHorizontally(1, NameHeight, UiTheme.Space, UiTheme.Space).SetPosition(0, -NameTop);

        var status = Ui.Node(card, "Status").StretchHorizontally(0, StatusHeight, UiTheme.Space, UiTheme.Space).SetPosition(0, StatusBottom);
        var available = UiKit.Label(status, string.Empty, UiTheme.FontSmall, UiTheme.InkSoft, name: "TxtAvailable");
        var active = UiKit.Label(status, string.Empty, UiTheme.FontSmall, UiTheme.Felt, FontWeight.Bold, name: "TxtSelected");
        var rate = UiKit.Label(status, string.Empty, UiTheme.FontSmall, UiTheme.GoldDark, FontWeight.Bold, name: "TxtRate");

        var price = BuildPrice(status);
        var bar = BuildBar(status);

        return cell.Root.Owner.AddComponent(new ShopPopupCarouselItem
        {
            BtnBg = cell.Button,
            ImgItem = icon,
            TxtName = name,
            LockIcons = lockIcons.Owner,
            ImgLockNormal = lockNormal,
            ImgLockStar = lockStar,
            ImgSelected = cell.Selected.Owner,
            ProgressBar = bar,
            ScoreItemWon = price,
            TxtAvailable = available,
            TxtSelected = active,
            TxtRate = rate,
        });
    }

    private static Image Mark(Component parent, string path, string name)
    {
        var mark = Ui.Image(parent, UiTheme.Sprite(path), name);
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        mark.RectTransform.Place(TextAnchor.MiddleCenter, 0, 0, IconSize * 0.48f, IconSize * 0.48f);
        return mark;
    }

    /// <summary>The price: a star and the lifetime score needed, above the bar.</summary>
    private static ScoreBoardViewItemControl BuildPrice(Component parent)
    {
        var row = Ui.Node(parent, "ScoreItemWon").StretchHorizontally(1, StatusHeight - BarHeight - UiTheme.SpaceSmall);
        var star = Ui.Image(row, UiTheme.Sprite(STAR_SPRITE), "Star");
        star.PreserveAspect = true;
        star.RaycastTarget = false;
        star.RectTransform.Place(TextAnchor.MiddleLeft, PriceStarX, 0, PriceStarSize, PriceStarSize);
        var value = UiKit.Label(row, string.Empty, UiTheme.FontBody, UiTheme.Ink, FontWeight.Bold, TextAnchor.MiddleLeft, "TxtValue");
        value.RectTransform.Stretch(PriceStarX + PriceStarSize + UiTheme.SpaceSmall, 0, 0, 0);
        return row.Owner.AddComponent(new ScoreBoardViewItemControl { TxtValue = value });
    }

    /// <summary>A rounded track that clips a gold fill sliding in from the left.</summary>
    private static KProgressBar BuildBar(Component parent)
    {
        var track = UiKit.Panel(parent, new Color(0, 0, 0, 0.18f), "ProgressBar");
        track.RectTransform.Place(TextAnchor.LowerCenter, 0, 0, BarWidth, BarHeight);
        track.Owner.AddComponent<RectMask>();
        track.BorderScale = BarBorderScale;
        var fill = UiKit.Panel(track, UiTheme.Gold, "Bar");
        fill.BorderScale = BarBorderScale;
        return track.Owner.AddComponent(new KProgressBar { Bar = fill.RectTransform });
    }
}
