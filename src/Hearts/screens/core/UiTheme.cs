using Engine;
using kestrel.assets;

/// <summary>
/// The one look of every screen: the palette, the font sizes and spacings in canvas units of the
/// 1080 x 1920 reference canvas, and the shared pictures of the menus.
/// </summary>
public static class UiTheme
{
    // A deep felt green for surfaces that stand for the table.
    public static readonly Color Felt = Color.FromBytes(22, 96, 58);
    public static readonly Color FeltDark = Color.FromBytes(12, 58, 35);

    // Cream for light panels and text on dark ones, as the card faces are.
    public static readonly Color Cream = Color.FromBytes(252, 249, 240);
    public static readonly Color CreamShade = Color.FromBytes(236, 226, 204);

    // A warm gold for highlights, the main button and ranks.
    public static readonly Color Gold = Color.FromBytes(226, 180, 67);
    public static readonly Color GoldLight = Color.FromBytes(248, 223, 142);
    public static readonly Color GoldDark = Color.FromBytes(156, 110, 26);

    // Dark panels over the felt.
    public static readonly Color PanelDark = Color.FromBytes(26, 36, 31);
    public static readonly Color PanelDarkRaised = Color.FromBytes(38, 52, 45);
    public static readonly Color PanelBorder = Color.FromBytes(70, 92, 80);

    // Text.
    public static readonly Color Ink = Color.FromBytes(29, 31, 38);
    public static readonly Color InkSoft = Color.FromBytes(88, 82, 70);
    public static readonly Color TextOnDark = Cream;
    public static readonly Color TextMuted = Color.FromBytes(170, 182, 172);

    // Buttons besides the gold one.
    public static readonly Color ButtonSecondary = Color.FromBytes(92, 112, 101);
    public static readonly Color ButtonDanger = Color.FromBytes(176, 52, 52);

    /// <summary>The soft shadow under panels and popups.</summary>
    public static readonly Color Shadow = new(0, 0, 0, 0.35f);

    /// <summary>The colour under a popup; the popup manager sets its alpha.</summary>
    public static readonly Color Overlay = Color.FromBytes(6, 14, 10);

    public const float FontTitle = 64;
    public const float FontHeading = 54;
    public const float FontBody = 46;
    public const float FontButton = 48;
    public const float FontSmall = 36;
    public const float FontCaption = 28;

    /// <summary>The smallest size a text shrinks to when its box is too small.</summary>
    public const float FontMinimum = 22;

    public const float SpaceLarge = 48;
    public const float Space = 24;
    public const float SpaceSmall = 12;

    public const float ButtonWidth = 380;
    public const float ButtonHeight = 132;
    public const float IconButtonSize = 132;

    public const float PopupWidth = 920;
    public const float PopupHeight = 820;

    public const string PANEL_SPRITE = "sprites/ui/panel";
    public const string BUTTON_SPRITE = "sprites/ui/button";
    public const string CIRCLE_SPRITE = "sprites/ui/circle";
    public const string SHINE_SPRITE = "sprites/ui/shine";
    public const string CLOSE_ICON = "sprites/ui/icon_close";
    public const string FOCUS_RING_SPRITE = "sprites/ui/focus_ring";

    /// <summary>The 9-slice borders (texture pixels) of the panel and the button pictures.</summary>
    public static readonly RectOffset PanelBorderSlices = RectOffset.All(40);
    public static readonly RectOffset FocusRingSlices = RectOffset.All(52);
    public static readonly RectOffset ButtonBorderSlices = new(48, 48, 44, 52);

    /// <summary>Tints of a button's states over its colour: hover brightens, a press darkens, disabled fades.</summary>
    public static readonly ColorBlock ButtonStates = new(
        new Color(0.92f, 0.92f, 0.92f),
        Color.White,
        new Color(0.74f, 0.74f, 0.74f),
        new Color(0.6f, 0.6f, 0.6f, 0.55f));

    /// <summary>A picture of the menus as a sprite; none (with a warning) when it is missing.</summary>
    public static Sprite? Sprite(string path) => KAsset.GetSpriteFromPath(path);
}
