using Engine;

/// <summary>
/// The faces around the table, drawn once per game: three different opponent avatars for the computer seats
/// and the rank shown beside every seat.
/// </summary>
public sealed class SeatFaces
{
    public const int OPPONENT_COUNT = 3;

    /// <summary>Out of 100 draws, up to this one gives a computer seat the rank below the user's.</summary>
    private const int PREV_RANK_UP_TO = 50;

    private readonly Dictionary<PlayerId, int> _ranks = [];

    /// <summary>Three different opponent avatars, in the order drawn, for the computer seats in seat order.</summary>
    public static void DrawAvatars(List<PlayerData> seats)
    {
        var avatars = DataManagers.Instance.AvatarDataManager.GetRandomAvatarDataList(AvatarType.Opponent.ToInt(), OPPONENT_COUNT);
        var next = 0;
        foreach (var playerData in seats)
        {
            if (playerData.Type == (int)PlayerType.Cpu && next < avatars.Count)
            {
                playerData.AvatarData = avatars[next];
                playerData.AvatarId = avatars[next].Id;
                next++;
            }
        }
    }

    /// <summary>
    /// The user's seat shows the user's rank, or none; every other seat, with odds of 51 in 100, the rank just
    /// below the user's (the first rank when there is none below), else the rank just above (the last at the top).
    /// </summary>
    public void DrawRanks()
    {
        var current = AchievementHelper.GetCurrentAchievementData();
        var next = current != null ? AchievementHelper.GetNextAchievementData(current.Order) : AchievementHelper.GetNextAchievementData(0);
        var order = current?.Order ?? 1;
        var prev = AchievementHelper.GetPrevAchievementData(order);
        var first = AchievementHelper.GetFirstAchievementData();
        var last = AchievementHelper.GetLastAchievementData();

        _ranks.Clear();

        // The walk ends with NONE, which draws too, so that a seed replays the same ranks.
        foreach (var playerId in Enum.GetValues<PlayerId>())
        {
            if (playerId == PlayerId.One)
            {
                _ranks[playerId] = current?.Id ?? -1;
                continue;
            }

            var draw = Runtime.Current.Random.Range(0, 100);
            _ranks[playerId] = draw <= PREV_RANK_UP_TO ? (prev ?? first).Id : (next ?? last).Id;
        }
    }

    /// <summary>Shows the rank drawn before, for a saved game set out again: nothing is drawn.</summary>
    public void SetRank(int seat, int rankId) => _ranks[(PlayerId)seat] = rankId;

    /// <summary>The rank drawn for the seat; -1 (no rank shown) before a draw or for the user without a rank.</summary>
    public int RankOf(int seat) => _ranks.GetValueOrDefault((PlayerId)seat, -1);
}
