namespace Hearts.Services.Games;

/// <summary>An achievement as the service's screen shows it.</summary>
public sealed record ServiceAchievement(string Id, string Title, string Description, string IconPath);

/// <summary>The achievements of this game: one per rank of the ladder, with the rank's title and insignia.</summary>
internal static class RankAchievements
{
    private const string ICON_PREFIX = "sprites\\icons\\ranks\\icon_rank_";

    public static IReadOnlyList<ServiceAchievement> FromLadder()
    {
        var texts = TranslationManager.Instance;
        var culture = ServiceScreenFrame.Culture;
        return
        [
            .. DataManagers.Instance.AchievementDataManager.DataCollection.DataList
                .OrderBy(rank => rank.Order)
                .Select(rank =>
                {
                    var title = rank.Name == null ? string.Empty : texts.GetText(rank.Name);
                    var score = rank.MaxValue.ToString("n0", culture);
                    var description = ServiceLanguage.Pick($"Toplam skor {score} ile {title} rütbesine yüksel.", $"Reach the rank of {title} with a lifetime score of {score}.");
                    return new ServiceAchievement(rank.Guid_Andorid ?? string.Empty, title, description, ICON_PREFIX + rank.Id);
                }),
        ];
    }
}
