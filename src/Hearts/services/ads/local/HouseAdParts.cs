using Engine;

namespace Hearts.Services.Ads;

/// <summary>The pieces both house-ad formats are drawn with.</summary>
internal static class HouseAdParts
{
    private static readonly Color BadgeColor = Color.FromBytes(250, 196, 46);

    /// <summary>The small "Ad" mark every advertisement carries, at the parent's top-left corner.</summary>
    public static void Badge(Component parent, float height)
    {
        var text = ServiceLanguage.Pick("Reklam", "Ad");
        var width = height * (0.7f + (0.36f * text.Length));
        var badge = Ui.Node(parent, "AdBadge").Place(TextAnchor.UpperLeft, height * 0.3f, -height * 0.3f, width, height);
        UiKit.Panel(badge, BadgeColor, "Fill").BorderScale = 0.5f;
        UiKit.Label(badge, text, height * 0.6f, UiTheme.Ink, FontWeight.Bold, name: "Label")
            .RectTransform.Stretch(height * 0.12f, height * 0.12f, 0, 0);
    }

    /// <summary>A fan of the advertised game's cards, centred in a box of the given height.</summary>
    public static void CardFan(Component parent, HouseAd ad, float cardHeight)
    {
        var width = cardHeight * 0.714f;
        var fan = Ui.Node(parent, "Cards", width * 2, cardHeight);
        for (var i = 0; i < ad.Cards.Length; i++)
        {
            var offset = i - ((ad.Cards.Length - 1) / 2f);
            var card = Ui.Image(fan, UiTheme.Sprite(ad.Cards[i]), "Card");
            card.RaycastTarget = false;
            card.RectTransform.SetSize(width, cardHeight).SetPosition(offset * width * 0.42f, -Math.Abs(offset) * cardHeight * 0.05f);
            card.Transform.LocalRotation = -offset * 14f;
        }
    }

    /// <summary>The call to action: a white pill in the ad's colour that opens the store page.</summary>
    public static Button InstallButton(Component parent, HouseAd ad, float width, float height, float fontSize)
    {
        var button = UiKit.Button(parent, ServiceLanguage.Pick("YÜKLE", "INSTALL"), ad.OpenStore, Color.White, "Install");
        button.RectTransform.SetSize(width, height);
        var label = UiKit.LabelOf(button);
        label.Color = ad.Accent;
        label.FontSize = fontSize;
        return button;
    }
}
