using Engine;
using kestrel.core;

/// <summary>
/// The seats the expert plays and its choices: each seat's view built from the round, the expert's card
/// found among the seat's cards, its three passing cards among the dealt ones. The expert draws from a
/// source of its own, seeded from the game's without a draw from it.
/// </summary>
public partial class HeartsGameManager
{
    private ExpertRandom? _expertRandom;
    private ExpertPlayer? _expert;

    /// <summary>The seats the expert plays in this game; none plays by the standard rules alone.</summary>
    public HashSet<PlayerId> ExpertSeats { get; } = [];

    /// <summary>The expert's random source; its state goes with a saved game.</summary>
    public ExpertRandom ExpertRandom => _expertRandom ??= new ExpertRandom(Runtime.Current.Random.DeriveSeed());

    /// <summary>The seats of the three computer seats' opponents choice, as a new game takes it: a host's pin, else the player's preference.</summary>
    public static IReadOnlyList<PlayerId> ChosenExpertSeats() =>
        Singletons.Get<OpponentsPin>()?.ExpertSeats
        ?? (DataManagers.Instance.PreferencesDataManager.Opponents == Opponents.Expert ? [PlayerId.Two, PlayerId.Three, PlayerId.Four] : []);

    /// <summary>
    /// A new game takes its opponents and seeds the expert's source from the game's; a continued game keeps
    /// the opponents it started with and the expert's source as it was saved.
    /// </summary>
    private void TakeOpponents()
    {
        ExpertSeats.Clear();
        ExpertSeats.UnionWith(ContinuedGame?.ExpertSeats ?? ChosenExpertSeats());
        _expertRandom = new ExpertRandom(ContinuedGame is { } saved ? (ulong)saved.ExpertRandomState : Runtime.Current.Random.DeriveSeed());
        _expert = null;
    }

    protected override void OnSaveRestPoint(UserGameData saved)
    {
        saved.ExpertSeats = [.. ExpertSeats.Order()];
        saved.ExpertRandomState = (long)ExpertRandom.State;
    }

    private ExpertPlayer Expert => _expert ??= new ExpertPlayer(ExpertRandom);

    public bool IsExpertSeat(int playerId) => ExpertSeats.Contains((PlayerId)playerId);

    /// <summary>What the seat sees now, during play.</summary>
    public SeatView ViewOf(PlayerId seat) =>
        SeatViews.For(Round, seat, CardHolders.GetHolder(seat)!.Cards.Select(c => c.Data), PlayerDataList);

    /// <summary>The card the expert plays for the seat to play now.</summary>
    public Card ChooseExpertCard()
    {
        var seat = (PlayerId)Round.CurrentPlayer;
        var card = Expert.ChooseCard(ViewOf(seat));
        return CardHolders.GetHolder(seat)!.Cards.Find(c => CardBits.Is(c.Data, card))
            ?? throw new InvalidOperationException($"The expert chose a card seat {seat} does not hold.");
    }

    /// <summary>The three cards the expert passes from the seat's hand as dealt, in the order chosen.</summary>
    public List<CardData> ChooseExpertPassingCards(PlayerId seat, List<CardData> dealt) =>
        ExpertPassing.Choose(SeatViews.ForPassing(Round, seat, dealt, PlayerDataList))
            .ConvertAll(card => dealt.Find(d => CardBits.Is(d, card))!);
}
