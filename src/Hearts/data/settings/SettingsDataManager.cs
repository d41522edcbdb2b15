/*
 * Pairs the shipped settings in DataCollection with the player's stored ones in
 * UserDataCollection. Stored records keep plain ids, and InjectData resolves those ids to table
 * entries. RepairUserValues relies on the links found there: an id without an entry shows up as a
 * null link and is replaced by its default. The rate-us ladder is partly generated in memory, and
 * lookups by score need its thresholds in ascending order.
 */
using Engine;
using kestrel.data.managers;

/// <summary>
/// The player's preferences and game rules, and the rate-us ladder. Setters never save: the
/// caller saves right after.
/// </summary>
public class SettingsDataManager : KUserDataManager<SettingsDataCollection, UserSettingsDataCollection>
{
    /// <summary>Generated ladder entries, one per thousand points of lifetime score.</summary>
    private const int GENERATED_RATE_COUNT = 999;
    private const int GENERATED_RATE_STEP = 1000;

    /// <summary>
    /// Keeps a repeated InjectData from appending the generated entries twice.
    /// </summary>
    private bool _gameRateDataListCreated;

    public SettingsDataManager()
        : base(XmlDataFiles.INIT_SETTING, XmlDataFiles.USER_SETTING, XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_SETTING)
    {
    }

    public AppSettingData GetAppSettingData() => DataCollection.AppSettingData!;

    public UserAppSettingData GetUserAppSettingData() => UserDataCollection.AppSettingData!;

    public GameSettingData GetGameSettingData() => DataCollection.GameSettingData!;

    public UserGameSettingData GetUserGameSettingData() => UserDataCollection.GameSettingData!;

    /// <summary>The highest ladder entry whose threshold the lifetime score has reached; none below the first.</summary>
    public GameRateData? GetGameRateData(int count) => GetGameSettingData().GameRateDataList!.FindLast(r => r.Count <= count);

    /// <summary>
    /// Id, State and the link change together, because the link is not stored and is found again
    /// from Id on load.
    /// </summary>
    public void SetUserGameRateData(GameRateData gameRateData)
    {
        var rate = GetUserGameSettingData().UserGameRateData!;
        rate.Id = gameRateData.Id;
        rate.State = gameRateData.State;
        rate.GameRateData = gameRateData;
    }

    /// <summary>
    /// An id missing from the table is still stored, but leaves CardPassingType null.
    /// </summary>
    public void SetUserCardPassingType(int cardPassingTypeId)
    {
        var game = GetUserGameSettingData();
        game.CardPassingTypeId = cardPassingTypeId;
        game.CardPassingType = FindCardPassingType(cardPassingTypeId);
    }

    public void SetUserGameHasDiamondJack(bool hasDiamondJack) => GetUserGameSettingData().HasDiamondJack = hasDiamondJack;

    public void SetUserGameEndScore(int gameEndScore) => GetUserGameSettingData().GameEndScore = gameEndScore;

    public void SetRate(bool value) => GetUserGameSettingData().Rated = value;

    protected override void OnLoad()
    {
        // Cleared before the base load, so that links injected during it can come with a newly
        // generated ladder.
        _gameRateDataListCreated = false;
        base.OnLoad();
    }

    protected override void InjectData()
    {
        // A missing or partial init resource still gives lookups an empty table to search.
        DataCollection.AppSettingData ??= new AppSettingData();
        DataCollection.GameSettingData ??= new GameSettingData();
        DataCollection.GameSettingData.GameRateDataList ??= new List<GameRateData>();
        DataCollection.GameSettingData.CardPassingTypeList ??= new List<CardPassingType>();

        var user = GetUserGameSettingData();
        GetUserAppSettingData().AppSettingData = DataCollection.AppSettingData;
        user.CardPassingType = FindCardPassingType(user.CardPassingTypeId);
        // Once the player has rated, the ladder keeps only its shipped entries.
        if (!user.Rated && !_gameRateDataListCreated)
        {
            CreateGameRateDataList();
        }

        var rate = user.UserGameRateData!;
        // Must follow the generation above, or a generated Id would find nothing. The link stays
        // null when no entry has the Id.
        rate.GameRateData = GetGameSettingData().GameRateDataList!.Find(r => r.Id == rate.Id);
    }

    /// <summary>An unknown language or passing direction, a game length other than the three offered, a rate-us step or state that does not exist.</summary>
    protected override bool RepairUserValues()
    {
        var app = GetUserAppSettingData();
        var game = GetUserGameSettingData();
        var rate = game.UserGameRateData!;
        var defaults = LoadDefaults();
        var defaultApp = defaults.AppSettingData ?? new UserAppSettingData();
        var defaultGame = defaults.GameSettingData ?? new UserGameSettingData();
        var defaultRate = defaultGame.UserGameRateData ?? new UserGameRateData();
        var repaired = false;
        // NONE is kept, since it means no language has been picked yet; 3, for example, falls back
        // to the default.
        if (app.LanguageId != (int)LanguageId.NONE && !Enum.IsDefined((LanguageId)app.LanguageId))
        {
            app.LanguageId = Repaired(nameof(app.LanguageId), app.LanguageId, defaultApp.LanguageId, ref repaired);
        }

        if (game.CardPassingType == null)
        {
            game.CardPassingTypeId = Repaired(nameof(game.CardPassingTypeId), game.CardPassingTypeId, defaultGame.CardPassingTypeId, ref repaired);
            // Looked up again so that the link matches the replaced id.
            game.CardPassingType = FindCardPassingType(game.CardPassingTypeId);
        }

        if (!Enum.IsDefined((GameEndScore)game.GameEndScore))
        {
            game.GameEndScore = Repaired(nameof(game.GameEndScore), game.GameEndScore, defaultGame.GameEndScore, ref repaired);
        }

        // The default Id may have no entry, so it is left alone rather than repaired on each load.
        // An empty ladder proves nothing about the Id.
        if (rate.GameRateData == null && rate.Id != defaultRate.Id && GetGameSettingData().GameRateDataList!.Count > 0)
        {
            rate.Id = Repaired("UserGameRateData.Id", rate.Id, defaultRate.Id, ref repaired);
        }

        if (!Enum.IsDefined((GameRateState)rate.State))
        {
            rate.State = Repaired("UserGameRateData.State", rate.State, defaultRate.State, ref repaired);
        }

        return repaired;
    }

    /// <summary>
    /// Logs the rejected value and hands back the fallback. The flag is only ever raised, so one
    /// repair among several checks is enough to report true.
    /// </summary>
    private static int Repaired(string name, int value, int fallback, ref bool repaired)
    {
        Log.Warning($"The setting {name} {value} in \"{XmlDataFiles.USER_SETTING}\" cannot be used; {fallback} is used and the file is written again.");
        repaired = true;
        return fallback;
    }

    /// <summary>
    /// Appends thresholds 1000 to 999000 in rising order, which GetGameRateData's FindLast depends
    /// on. With generated entries alone, a score of 2500 gives Id 2 (threshold 2000), and 999 gives
    /// none.
    /// </summary>
    private void CreateGameRateDataList()
    {
        var ladder = GetGameSettingData().GameRateDataList!;
        for (var n = 1; n <= GENERATED_RATE_COUNT; n++)
        {
            ladder.Add(CreateGameRateData(n, GENERATED_RATE_STEP * n, GameRateState.Waiting.ToInt()));
        }

        _gameRateDataListCreated = true;
    }

    private static GameRateData CreateGameRateData(int id, int count, int state) => new() { Id = id, Count = count, State = state };

    private CardPassingType? FindCardPassingType(int id) => GetGameSettingData().CardPassingTypeList!.Find(t => t.Id == id);
}
