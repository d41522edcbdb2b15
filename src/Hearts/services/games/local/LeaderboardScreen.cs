/*
 * Draws the leaderboard page once, from the scores the service holds when it opens.
 * LocalGamesService checks the sign-in and the leaderboard id before it calls Build, which fills
 * the best-score card, places the parts and then adds either a message or one Row per score. The
 * best score and the history are read separately, yet agree because the service stores a score
 * only when it beats the previous best.
 */
using Engine;

namespace Hearts.Services.Games;

/// <summary>The service's leaderboard: the player's best score, then every submitted score with its date.</summary>
internal static class LeaderboardScreen
{
    private const float CARD_HEIGHT = 300;
    private const float ROW_HEIGHT = 124;

    public static void Build(PlatformOverlay overlay, LocalGamesService service, string leaderboardId)
    {
        var culture = ServiceScreenFrame.Culture;
        var content = ServiceScreenFrame.Build(overlay, service, ServiceLanguage.Pick("Skor Tablosu", "Leaderboard"), "sprites/ui/icon_leaderboard");
        // Below zero means that no score was submitted; the card then drops the "#1" and shows a
        // dash.
        var best = service.BestScore(leaderboardId);

        var card = ServiceScreenFrame.Card(content, "Best", ServiceScreenFrame.MARGIN, CARD_HEIGHT);
        var avatar = Ui.Image(card, UiTheme.Sprite(UiTheme.CIRCLE_SPRITE), "Avatar");
        avatar.Color = ServiceScreenFrame.Accent;
        avatar.RectTransform.Place(TextAnchor.MiddleLeft, 40, 0, 170, 170);
        // Takes the first character, so the name must not be empty; the service's fixed names give
        // "O" or "P".
        UiKit.Label(avatar, ServiceLanguage.ToUpper(service.PlayerName[..1]), 90, ServiceScreenFrame.Page, FontWeight.Bold, name: "Initial");
        UiKit.Label(card, (best >= 0 ? "#1  " : string.Empty) + service.PlayerName, 50, ServiceScreenFrame.TextPrimary, FontWeight.Bold, TextAnchor.LowerLeft, "Player")
            .RectTransform.Stretch(250, 360, 40, CARD_HEIGHT / 2);
        UiKit.Label(card, ServiceLanguage.Pick("Toplam skor · Tüm zamanlar", "Lifetime score · All time"), 34, ServiceScreenFrame.TextSecondary, alignment: TextAnchor.UpperLeft, name: "Scope")
            .RectTransform.Stretch(250, 360, (CARD_HEIGHT / 2) + 10, (CARD_HEIGHT / 2) - 58);
        UiKit.Label(card, best >= 0 ? best.ToString("n0", culture) : "—", 92, ServiceScreenFrame.Gold, FontWeight.Bold, TextAnchor.MiddleRight, "BestScore")
            .RectTransform.Place(TextAnchor.MiddleRight, -44, 0, 330, 150);

        var heading = UiKit.Label(content, ServiceLanguage.Pick("GÖNDERİLEN SKORLAR", "SUBMITTED SCORES"), 36, ServiceScreenFrame.TextSecondary, FontWeight.Bold, TextAnchor.MiddleLeft, "Heading");
        var area = Ui.Node(content, "List");
        // Applied before the scores are checked, so the area has its place for the empty message
        // as well as for the list.
        content.Owner.AddComponent(new ServiceScreenLayout
        {
            Card = card,
            CardHeight = CARD_HEIGHT,
            Heading = heading.RectTransform,
            List = area,
            ListBottom = ServiceScreenFrame.MARGIN,
        }).Apply();
        // Copied to a list because the service returns a lazy query, which would otherwise run
        // again for the count and each index.
        var scores = service.ScoresOf(leaderboardId).ToList();
        if (scores.Count == 0)
        {
            UiKit.Label(area, ServiceLanguage.Pick("Henüz skor yok. Skorun her oyunun sonunda buraya gönderilir.", "No scores yet. Your score is posted here at the end of every game."), 40, ServiceScreenFrame.TextSecondary, name: "Empty")
                .Overflow = TextOverflow.Wrap;
            return;
        }

        var list = Ui.ScrollView(area, spacing: 8);
        // Scores come newest first, and each stored one beat those before it, so index 0 is also
        // the best: 120, 300 and 450 are listed as 450, 300, 120. If the service began to keep
        // lower scores, this highlight would mark the newest, not the best.
        for (var i = 0; i < scores.Count; i++)
        {
            Row(list.Content!, scores[i], i == 0, culture);
        }
    }

    private static void Row(RectTransform list, LocalScore score, bool isBest, System.Globalization.CultureInfo culture)
    {
        var row = Ui.Node(list, "Score", 0, ROW_HEIGHT);
        UiKit.Panel(row, isBest ? ServiceScreenFrame.SurfaceRaised : ServiceScreenFrame.Surface, "Fill").RaycastTarget = false;
        UiKit.Label(row, score.Value.ToString("n0", culture), 50, isBest ? ServiceScreenFrame.Gold : ServiceScreenFrame.TextPrimary, FontWeight.Bold, TextAnchor.MiddleLeft, "Value")
            .RectTransform.Stretch(40, 420, 0, 0);
        UiKit.Label(row, ServiceScreenFrame.Date(score.Date), 38, ServiceScreenFrame.TextSecondary, alignment: TextAnchor.MiddleRight, name: "Date")
            .RectTransform.Stretch(420, 40, 0, 0);
    }
}
