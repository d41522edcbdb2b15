using System.Globalization;
using Engine;

namespace Hearts.Services.Games;

/// <summary>
/// The page every screen of the games service is drawn on, in the service's own dark look rather
/// than the game's: a header with the close button and the title, the content, and a footer that
/// names the signed-in player and offers to sign out.
/// </summary>
internal static class ServiceScreenFrame
{
    public const float HEADER_HEIGHT = 230;
    public const float FOOTER_HEIGHT = 150;
    public const float MARGIN = 44;

    public static readonly Color Page = Color.FromBytes(32, 33, 36);
    public static readonly Color Surface = Color.FromBytes(45, 46, 50);
    public static readonly Color SurfaceRaised = Color.FromBytes(60, 64, 67);
    public static readonly Color Accent = Color.FromBytes(75, 190, 120);
    public static readonly Color Gold = Color.FromBytes(240, 196, 84);
    public static readonly Color TextPrimary = Color.FromBytes(232, 234, 237);
    public static readonly Color TextSecondary = Color.FromBytes(154, 160, 166);

    /// <summary>The culture dates and numbers are written in.</summary>
    public static CultureInfo Culture => ServiceLanguage.Culture;

    /// <summary>Draws the page and returns the area between header and footer.</summary>
    public static RectTransform Build(PlatformOverlay overlay, LocalGamesService service, string title, string iconPath)
    {
        var page = Ui.Image(overlay.Canvas, Page, "Page");

        var header = Ui.Node(page, "Header").StretchHorizontally(1, HEADER_HEIGHT);
        header.Owner.AddComponent<Image>().Color = Surface;
        var close = UiKit.IconButton(header, UiTheme.CLOSE_ICON, overlay.Close, SurfaceRaised, "Close");
        close.RectTransform.Place(TextAnchor.MiddleLeft, MARGIN, 0, 124, 124);
        var icon = Ui.Image(header, UiTheme.Sprite(iconPath), "Icon");
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.Color = Accent;
        icon.RectTransform.Place(TextAnchor.MiddleLeft, 206, 0, 96, 96);
        UiKit.Label(header, title, 62, TextPrimary, FontWeight.Bold, TextAnchor.LowerLeft, "Title")
            .RectTransform.Stretch(332, MARGIN, 44, HEADER_HEIGHT / 2);
        UiKit.Label(header, Application.ProductName, 38, TextSecondary, alignment: TextAnchor.UpperLeft, name: "Game")
            .RectTransform.Stretch(332, MARGIN, (HEADER_HEIGHT / 2) + 6, 30);

        var footer = Ui.Node(page, "Footer").StretchHorizontally(0, FOOTER_HEIGHT);
        footer.Owner.AddComponent<Image>().Color = Surface;
        var signedIn = ServiceLanguage.Pick("Oturum açık: ", "Signed in as ") + service.PlayerName;
        UiKit.Label(footer, signedIn, 36, TextSecondary, alignment: TextAnchor.MiddleLeft, name: "SignedIn")
            .RectTransform.Stretch(MARGIN, 400, 0, 0);
        var signOut = UiKit.Button(footer, ServiceLanguage.Pick("OTURUMU KAPAT", "SIGN OUT"), service.SignOut, SurfaceRaised, "SignOut");
        signOut.RectTransform.Place(TextAnchor.MiddleRight, -MARGIN, 0, 360, 100);
        UiKit.LabelOf(signOut).FontSize = 36;

        return Ui.Node(page, "Content").Stretch(0, 0, HEADER_HEIGHT, FOOTER_HEIGHT);
    }

    /// <summary>A rounded surface of the given height at the top of <paramref name="parent"/>, below <paramref name="top"/>.</summary>
    public static RectTransform Card(Component parent, string name, float top, float height)
    {
        var card = Ui.Node(parent, name).StretchHorizontally(1, height, MARGIN, MARGIN);
        card.SetPosition(0, -top);
        UiKit.Panel(card, Surface, "Fill").RaycastTarget = false;
        return card;
    }

    /// <summary>A thin progress bar: a track and a fill of <paramref name="fraction"/> of it.</summary>
    public static void Bar(RectTransform parent, float fraction, Color color)
    {
        var track = Ui.Image(parent, SurfaceRaised, "Track");
        track.RaycastTarget = false;
        var fill = Ui.Image(track, color, "Fill");
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillAmount = fraction;
    }

    public static string Date(DateTime utc) => utc.ToLocalTime().ToString("d MMM yyyy", Culture);
}
