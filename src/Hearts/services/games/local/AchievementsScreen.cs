/*
 * Draws the achievements page once, from what the service holds at that moment. LocalGamesService
 * checks the sign-in, opens an overlay and passes it to Build, which adds the frame, the summary
 * card and a scrolling list, and calls Row for each catalog entry. The catalog decides which
 * achievements appear and in what order, while the stored state gives only progress and dates.
 * Nothing here listens for later progress, so a change shows when the screen is next opened.
 */
using Engine;

namespace Hearts.Services.Games;

/// <summary>The service's achievements: how many are unlocked, then each with its icon, progress and unlock date.</summary>
internal static class AchievementsScreen
{
    private const float SUMMARY_HEIGHT = 200;
    private const float ROW_HEIGHT = 200;
    private const float ICON_SIZE = 150;

    public static void Build(PlatformOverlay overlay, LocalGamesService service)
    {
        var culture = ServiceScreenFrame.Culture;
        var content = ServiceScreenFrame.Build(overlay, service, ServiceLanguage.Pick("Başarılar", "Achievements"), "sprites/ui/icon_achievements");
        var achievements = service.Catalog();
        // An achievement with no stored progress gives null, and null == true is false, so it
        // counts as locked. Stored entries missing from the catalog are not counted.
        var unlocked = achievements.Count(a => service.GetAchievement(a.Id)?.IsUnlocked == true);

        var summary = ServiceScreenFrame.Card(content, "Summary", ServiceScreenFrame.MARGIN, SUMMARY_HEIGHT);
        var counted = ServiceLanguage.Pick($"{unlocked} / {achievements.Count} açıldı", $"{unlocked} of {achievements.Count} unlocked");
        UiKit.Label(summary, counted, 50, ServiceScreenFrame.TextPrimary, FontWeight.Bold, TextAnchor.MiddleLeft, "Count")
            .RectTransform.Stretch(44, 44, 30, SUMMARY_HEIGHT / 2);
        // The zero check keeps an empty catalog from giving 0 / 0, and the cast avoids integer
        // division: 3 of 12 gives 0.25, shown as 25 percent.
        var fraction = achievements.Count == 0 ? 0 : (float)unlocked / achievements.Count;
        UiKit.Label(summary, fraction.ToString("P0", culture), 44, ServiceScreenFrame.Accent, FontWeight.Bold, TextAnchor.MiddleRight, "Percent")
            .RectTransform.Stretch(44, 44, 30, SUMMARY_HEIGHT / 2);
        var bar = Ui.Node(summary, "Bar").StretchHorizontally(0, 24, 44, 44);
        bar.SetPosition(0, 48);
        ServiceScreenFrame.Bar(bar, fraction, ServiceScreenFrame.Accent);

        var area = Ui.Node(content, "List");
        // Added after the card and the list area exist, since it holds references to both; Apply
        // then places them.
        content.Owner.AddComponent(new ServiceScreenLayout
        {
            Card = summary,
            CardHeight = SUMMARY_HEIGHT,
            List = area,
        }).Apply();
        var list = Ui.ScrollView(area, spacing: 10);
        // The margin is padding inside the scrolled content, so the last row can scroll clear of
        // the bottom edge.
        list.Content!.Owner.GetComponent<VerticalLayoutGroup>()!.Padding = new RectOffset(0, 0, 0, ServiceScreenFrame.MARGIN);
        foreach (var achievement in achievements)
        {
            Row(list.Content, achievement, service.GetAchievement(achievement.Id), culture);
        }
    }

    /// <summary>
    /// A null state means no progress was ever reported; the row is then drawn as locked at 0
    /// percent.
    /// </summary>
    private static void Row(RectTransform list, ServiceAchievement achievement, LocalAchievement? state, System.Globalization.CultureInfo culture)
    {
        var reached = state?.IsUnlocked == true;
        // Stored progress runs from 0 to 100, kept there by the service's clamping; the bar and
        // the P0 format take 0 to 1, so 40 becomes 0.4.
        var progress = (float)(state?.Progress ?? 0) / 100f;
        var row = Ui.Node(list, achievement.Id, 0, ROW_HEIGHT);
        UiKit.Panel(row, ServiceScreenFrame.Surface, "Fill").RaycastTarget = false;

        var icon = Ui.Image(row, UiTheme.Sprite(achievement.IconPath), "Icon");
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.Color = reached ? Color.White : new Color(0.45f, 0.45f, 0.45f, 0.6f);
        icon.RectTransform.Place(TextAnchor.MiddleLeft, 26, 0, ICON_SIZE, ICON_SIZE);

        // The icon ends at 26 + 150 = 176, so text starting at 206 leaves a gap of 30. Changing
        // the icon's size moves the text with it.
        var left = ICON_SIZE + 56;
        UiKit.Label(row, achievement.Title, 46, reached ? ServiceScreenFrame.TextPrimary : ServiceScreenFrame.TextSecondary, FontWeight.Bold, TextAnchor.LowerLeft, "Title")
            .RectTransform.Stretch(left, 250, 26, (ROW_HEIGHT / 2) + 4);
        var description = UiKit.Label(row, achievement.Description, 30, ServiceScreenFrame.TextSecondary, alignment: TextAnchor.UpperLeft, name: "Description");
        description.Overflow = TextOverflow.Wrap;
        description.RectTransform.Stretch(left, 250, (ROW_HEIGHT / 2) + 6, 18);

        var status = Ui.Node(row, "Status").Place(TextAnchor.MiddleRight, -30, 0, 210, ROW_HEIGHT - 40);
        if (reached)
        {
            var star = Ui.Image(status, UiTheme.Sprite("sprites/ui/star"), "Reached");
            star.RaycastTarget = false;
            star.RectTransform.Place(TextAnchor.UpperCenter, 0, -4, 84, 84);
            // Being reached proves the state is not null. The date must be set too, or Value
            // throws; ReportProgress stamps it when progress gets to 100.
            UiKit.Label(status, ServiceScreenFrame.Date(state!.UnlockedDate!.Value), 30, ServiceScreenFrame.Gold, alignment: TextAnchor.LowerCenter, name: "Date");
        }
        else
        {
            UiKit.Label(status, progress.ToString("P0", culture), 40, ServiceScreenFrame.TextSecondary, FontWeight.Bold, TextAnchor.UpperCenter, name: "Progress")
                .RectTransform.Stretch(0, 0, 20, 60);
            var bar = Ui.Node(status, "Bar").StretchHorizontally(0, 18, 20, 20);
            bar.SetPosition(0, 34);
            ServiceScreenFrame.Bar(bar, progress, ServiceScreenFrame.Accent);
        }
    }
}
