/// <summary>
/// The seats of a game in seat order (One, Two, Three, Four) and the walks around the table: the seat after
/// another, the seat a pass goes to, the seat leading by points. Plain data: each seat's record is its own.
/// </summary>
public sealed class SeatRing
{
    private List<PlayerData> _seats = [];

    public List<PlayerData> All => _seats;

    /// <summary>Takes the list itself as the seats and gives every seat fresh scores.</summary>
    public void Take(List<PlayerData> seats)
    {
        _seats = seats;
        foreach (var playerData in _seats)
        {
            playerData.ScoreVm = new PlayerScoreVM(0, 0, 0);
        }
    }

    /// <summary>A new seat with fresh scores, after the others.</summary>
    public void Add(PlayerData playerData)
    {
        playerData.ScoreVm = new PlayerScoreVM(0, 0, 0);
        _seats.Add(playerData);
    }

    public void Remove(PlayerData playerData) => _seats.Remove(playerData);

    public PlayerData? Find(int playerId)
    {
        foreach (var playerData in _seats)
        {
            if (playerData.Id == playerId)
            {
                return playerData;
            }
        }

        return null;
    }

    /// <summary>The seat after the given one; from the last seat (or no seat) play returns to the first.</summary>
    public PlayerData After(int playerId) => Find(playerId + 1) ?? _seats[0];

    /// <summary>Right passes to the next higher seat, every other direction to the next lower, wrapping round.</summary>
    public PlayerData PassTarget(int playerId, CardPassingTypeId direction) =>
        direction == CardPassingTypeId.Right
            ? Find(playerId + 1) ?? _seats[0]
            : Find(playerId - 1) ?? _seats[^1];

    /// <summary>The seat with the highest points including the round in progress; the first on a tie.</summary>
    public PlayerData ScoreLeader()
    {
        var max = _seats[0];
        foreach (var playerData in _seats)
        {
            if (playerData.ScoreVm.TotalAll > max.ScoreVm.TotalAll)
            {
                max = playerData;
            }
        }

        return max;
    }

    public List<PlayerData> OfType(PlayerType playerType) => _seats.FindAll(p => p.Type == (int)playerType);
}
