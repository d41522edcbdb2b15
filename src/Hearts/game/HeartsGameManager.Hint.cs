/// <summary>
/// The hint for the user: the card the expert would play for seat One now, or the three it would pass
/// while the user chooses. It only tells; nothing is played or passed. It draws from a copy of the expert's
/// source, so asking changes nothing that follows and asking again at the same turn gives the same hint.
/// </summary>
public partial class HeartsGameManager
{
    private const ulong HintSalt = 0xA0761D6478BD642FUL;

    /// <summary>The cards of seat One's hand the expert would play or pass now; none while the user has nothing to choose.</summary>
    public List<Card> HintCards()
    {
        var hand = CardHolders.Player_1.Cards;
        if (SeatOneTurn.IsWaiting(this))
        {
            var card = new ExpertPlayer(HintRandom()).ChooseCard(ViewOf(PlayerId.One));
            return hand.FindAll(c => CardBits.Is(c.Data, card));
        }

        if (SeatOneTurn.IsChoosingCardsToPass(this) && !Round.Passing.UserConfirmed)
        {
            var dealt = GetDeckSlice(Round.Deck, PlayerId.One);
            var pass = ExpertPassing.Choose(SeatViews.ForPassing(Round, PlayerId.One, dealt, PlayerDataList));
            return hand.FindAll(c => pass.Exists(p => CardBits.Is(c.Data, p)));
        }

        return [];
    }

    private ExpertRandom HintRandom() => new(ExpertRandom.State ^ HintSalt);
}
