/// <summary>
/// A game in progress as saved at a rest point: the rules it is played by, the seats with their faces,
/// points and hands, the round's deal, trick, taken cards and passing, whose turn it is, what the
/// computer seats have seen, the random source's state and the step that comes next.
/// </summary>
public class UserGameData
{
    public ResumePoint ResumePoint;

    /// <summary>The round's passing direction and Diamond J, and the game's length, as taken when they started.</summary>
    public CardPassingTypeId Passing;

    public int GameEndScore;
    public bool HasDiamondJack;

    /// <summary>Rounds whose play has started.</summary>
    public int RoundCount;

    public GameState GameState;

    /// <summary>The four words of the random source, so that the rest of the game draws what it would have.</summary>
    public List<int> RandomState = [];

    /// <summary>The lifetime score before the game's credit; a changed score tells that the credit was given.</summary>
    public int LifetimeScoreBefore;

    /// <summary>The games the statistics had counted before the game's end; a changed count tells that it was counted.</summary>
    public int GamesPlayedBefore;

    /// <summary>The player's facts of the finished rounds, for the statistics at the game's end.</summary>
    public GameTally Tally = new();

    public List<SavedSeat> Seats = [];

    /// <summary>The round's 52 cards in deal order.</summary>
    public List<SavedCard> Deal = [];

    /// <summary>The cards on the table in playing order, the leader's first.</summary>
    public List<SavedSeatCard> Trick = [];

    /// <summary>The cards taken this round in the order they were swept, each with its taker.</summary>
    public List<SavedSeatCard> Taken = [];

    /// <summary>The round's passes, seat by seat in the order the seats chose.</summary>
    public List<SavedPass> Passes = [];

    public PlayerId PassingSource;
    public int PassedSeats;
    public bool PassingConfirmed;
    public int PassedLanded;

    public PlayerId StartPlayer;
    public PlayerId CurrentPlayer;
    public PlayerId PreviousPlayer;
    public int PlayedCardCount;
    public int PlayedPlayerCount;
    public PlayerId CollectedPlayer;
    public PlayerId CollectedPlayerWaiting;
    public bool CardClicked;
    public bool NewTurnAfterCollect;
    public bool HeartsBroken;
    public CardType LedSuit;

    /// <summary>The suits some seat has shown it holds none of by playing a Heart to their lead.</summary>
    public List<CardType> ShownVoids = [];

    public List<SavedShortSuit> ShortSuits = [];

    /// <summary>The seats with the lowest total after the last finished round.</summary>
    public List<PlayerId> Winners = [];

    /// <summary>The round's last complete trick in playing order, each card with its player; empty before the first.</summary>
    public List<SavedSeatCard> LastTrick = [];

    /// <summary>Every finished round of the game as its score sheet shows it, the first first.</summary>
    public List<ScoreSheetRound> ScoreSheet = [];

    /// <summary>The seats the expert plays, as the game took them when it started; none against the standard rules.</summary>
    public List<PlayerId> ExpertSeats = [];

    /// <summary>The expert's own random source, so that its choices go on as they would have.</summary>
    public long ExpertRandomState;
}
