/// <summary>A seat of a saved game: its face, its points and the cards in its hand, in hand order.</summary>
public class SavedSeat
{
    public PlayerId Seat;
    public int AvatarId;

    /// <summary>The rank shown beside the seat; -1 for none.</summary>
    public int RankId = -1;

    /// <summary>Points taken in the round in progress.</summary>
    public int RoundPoints;

    /// <summary>Points credited for the last finished round.</summary>
    public int LastRoundPoints;

    public int Total;

    public List<SavedCard> Hand = [];
}
