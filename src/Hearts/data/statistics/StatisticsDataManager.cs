using Engine;
using kestrel.data.managers;
using kestrel.data.providers;

/// <summary>
/// The player's statistics, kept in a user file of their own: every finished game is added to the figures over
/// all games and to those of its length, and saved at once. A file that is missing or cannot be read starts
/// them from nothing.
/// </summary>
public class StatisticsDataManager : KDataManager
{
    public UserStatisticsDataCollection UserDataCollection { get; private set; } = Empty();

    /// <summary>The data folder the file is read from and saved to; the managers' owner gives it its own.</summary>
    public KXmlDataProvider Files { get; set; } = new(Application.PersistentDataPath);

    /// <summary>The figures over all games.</summary>
    public UserStatisticsData All => UserDataCollection.UserStatisticsData!;

    /// <summary>The figures over the games of that length; empty ones when none was played.</summary>
    public UserStatisticsData OfGameLength(int gameEndScore) =>
        UserDataCollection.GameLengthList.Find(s => s.GameEndScore == gameEndScore) ?? new UserGameLengthStatisticsData { GameEndScore = gameEndScore };

    /// <summary>Adds a finished game to the figures over all games and to those of its length, and saves them.</summary>
    public void Record(GameResult game)
    {
        All.Add(game);
        var lengths = UserDataCollection.GameLengthList;
        var length = lengths.Find(s => s.GameEndScore == game.GameEndScore);
        if (length == null)
        {
            length = new UserGameLengthStatisticsData { GameEndScore = game.GameEndScore };
            lengths.Add(length);
            lengths.Sort((a, b) => a.GameEndScore.CompareTo(b.GameEndScore));
        }

        length.Add(game);
        Save();
    }

    protected override void OnLoad()
    {
        var user = Files.LoadFromPersistent<UserStatisticsDataCollection>(XmlDataFiles.USER_STATISTICS);
        if (user == null)
        {
            OnReset();
            return;
        }

        UserDataCollection = user;
        if (RepairUserValues())
        {
            Save();
        }
    }

    protected override void OnSave() => Files.Save(XmlDataFiles.USER_STATISTICS, UserDataCollection);

    protected override void OnReset() => UserDataCollection = Empty();

    private static UserStatisticsDataCollection Empty() => new() { UserStatisticsData = new UserStatisticsData() };

    /// <summary>Figures no run of games could reach are brought within reach, with a warning; true when one was.</summary>
    private bool RepairUserValues()
    {
        var repaired = false;
        foreach (var figures in UserDataCollection.GameLengthList.Prepend(All))
        {
            repaired |= figures.Repair();
        }

        if (repaired)
        {
            Log.Warning($"The statistics in {XmlDataFiles.USER_STATISTICS}.xml hold figures no games could reach; they are brought within reach and the file is written again.");
        }

        return repaired;
    }
}
