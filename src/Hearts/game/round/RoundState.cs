/// <summary>
/// Everything a round in progress is: the rules, the deal (each card naming the holder it lies in, so the
/// hands), whose turn it is, the trick and the cards taken, what the computer seats have seen and the
/// passing. The seats' points stay on the seats' own records (<see cref="PlayerData.ScoreVm"/>), which the
/// result popups read. Plain data without scene objects, so that <see cref="Copy"/> can keep a round aside
/// and a save can write it.
/// </summary>
public sealed class RoundState
{
    public GameRules Rules { get; set; } = GameRules.From(new UserGameSettingData());

    /// <summary>Idle while a round is prepared, WaitingForPassingCards while the user passes, Playing from the first trick.</summary>
    public GameState GameState { get; set; } = GameState.Idle;

    /// <summary>Rounds whose play has started in this game.</summary>
    public int CurrentGameCount { get; set; }

    /// <summary>The round's deal order; each card's Holder tells where it lies now.</summary>
    public List<CardData> Deck { get; set; } = [];

    public int StartPlayer { get; set; } = -1;

    public int CurrentPlayer { get; set; } = -1;

    public int PreviousPlayer { get; set; } = -1;

    /// <summary>The penalty suit, Hearts; it may not be led until broken.</summary>
    public CardType Koz { get; set; } = CardType.Heart;

    /// <summary>Cards of the trick in progress that have landed in it.</summary>
    public int PlayedCardCount { get; set; }

    /// <summary>Seats that have started to play into the trick in progress: 0 leads, 3 plays last.</summary>
    public int PlayedPlayerCount { get; set; }

    /// <summary>The taker of the last trick, who leads the next.</summary>
    public int CollectedPlayer { get; set; } = -1;

    /// <summary>The seat taking the trick in progress with the cards played so far.</summary>
    public int CollectedPlayerWaiting { get; set; } = -1;

    /// <summary>The user has played a card this turn; another click waits for the next.</summary>
    public bool CardClicked { get; set; }

    public bool IsNewTurnAfterCollect { get; set; }

    /// <summary>The trick in progress in playing order, each card with its player.</summary>
    public List<PlayedCardData> Trick { get; set; } = [];

    /// <summary>The last complete trick of the round in playing order, each card with its player; empty before the first.</summary>
    public List<PlayedCardData> LastTrick { get; set; } = [];

    /// <summary>Every card taken this round in collection order, each with its taker.</summary>
    public List<PlayedCardData> Pool { get; set; } = [];

    /// <summary>A Heart has been played this round.</summary>
    public bool KozUsed { get; set; }

    public CardType FirstPlayedCardType { get; set; } = CardType.NONE;

    /// <summary>Per suit but Hearts: some seat has shown it holds none by playing a Heart to its lead.</summary>
    public Dictionary<CardType, bool> KozPlayedCards { get; set; } = [];

    /// <summary>Each seat's shortest dealt suit and how many of it the seat has played.</summary>
    public Dictionary<PlayerId, CardTypeMinInfo> ShortestSuits { get; set; } = [];

    /// <summary>The seats with the lowest total after the last finished round.</summary>
    public List<int> Winners { get; set; } = [];

    public PassingState Passing { get; set; } = new();

    /// <summary>The player's facts of the game's finished rounds, for the statistics.</summary>
    public GameTally Tally { get; set; } = new();

    /// <summary>A copy that shares nothing with this round: changing either leaves the other as it was.</summary>
    public RoundState Copy()
    {
        var cards = new Dictionary<CardData, CardData>(ReferenceEqualityComparer.Instance);
        CardData Card(CardData data)
        {
            if (!cards.TryGetValue(data, out var copy))
            {
                copy = new CardData { Type = data.Type, Id = data.Id, Value = data.Value, Score = data.Score, State = data.State, Holder = data.Holder };
                cards[data] = copy;
            }

            return copy;
        }

        List<PlayedCardData> Played(List<PlayedCardData> list) => list.ConvertAll(p => new PlayedCardData(p.PlayerId, Card(p.CardData)));

        var copy = (RoundState)MemberwiseClone();
        copy.Deck = Deck.ConvertAll(Card);
        copy.Trick = Played(Trick);
        copy.LastTrick = Played(LastTrick);
        copy.Pool = Played(Pool);
        copy.KozPlayedCards = new Dictionary<CardType, bool>(KozPlayedCards);
        copy.ShortestSuits = ShortestSuits.ToDictionary(e => e.Key, e => new CardTypeMinInfo(e.Value.PlayerId, e.Value.CardType, e.Value.Count, e.Value.Counter));
        copy.Winners = [.. Winners];
        copy.Passing = Passing.Copy();
        copy.Tally = Tally.Copy();
        return copy;
    }
}
