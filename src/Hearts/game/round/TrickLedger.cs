/// <summary>
/// The trick bookkeeping of a round over its plain state: what a card played into the trick tells (the led
/// suit, broken Hearts, a shown void), the cards that landed in the trick with their players, the trick's
/// taker, the taken cards in the pool with their points, and who plays next. It moves no card: the
/// controller calls it as cards leave a hand, land in the trick and are swept to their taker.
/// </summary>
public static class TrickLedger
{
    /// <summary>The cards of a whole trick, one from each seat.</summary>
    public const int TRICK_SIZE = 4;

    /// <summary>
    /// A fresh round: no trick taken, nothing led, Hearts unbroken and no void shown, no shortest suit known.
    /// </summary>
    public static void StartRound(RoundState round)
    {
        round.CollectedPlayer = -1;
        round.CollectedPlayerWaiting = -1;
        round.IsNewTurnAfterCollect = false;
        round.KozUsed = false;
        round.Koz = CardType.Heart;
        round.FirstPlayedCardType = CardType.NONE;
        round.ShortestSuits = [];
        round.LastTrick = [];
        ClearShownVoids(round, round.Koz);
    }

    /// <summary>False for every suit but <paramref name="koz"/>: no seat has shown a void yet.</summary>
    public static void ClearShownVoids(RoundState round, CardType koz)
    {
        round.KozPlayedCards = [];
        foreach (var cardType in GameManager.Suits)
        {
            if (cardType != koz)
            {
                round.KozPlayedCards[cardType] = false;
            }
        }
    }

    /// <summary>
    /// The current seat's card leaves for the trick: it counts as played at once, leads the suit when it is
    /// the first, breaks Hearts, and a Heart on another suit's lead shows its player is void in that suit.
    /// </summary>
    public static void CardPlayed(RoundState round, CardData data)
    {
        var cardType = (CardType)data.Type;
        if (round.ShortestSuits.TryGetValue((PlayerId)round.CurrentPlayer, out var shortest) && shortest.CardType == cardType)
        {
            shortest.Counter += 1;
        }

        round.PlayedPlayerCount += 1;
        if (cardType == round.Koz)
        {
            round.KozUsed = true;
        }

        if (round.FirstPlayedCardType == CardType.NONE)
        {
            round.FirstPlayedCardType = cardType;
        }

        if (round.FirstPlayedCardType != round.Koz && cardType == round.Koz)
        {
            round.KozPlayedCards[round.FirstPlayedCardType] = true;
        }
    }

    /// <summary>
    /// The current seat's card has landed in the trick: it joins the trick and the taker so far is known.
    /// True when it completes the trick, whose taker is then fixed, kept as the last trick, and whose list is
    /// empty for the next.
    /// </summary>
    public static bool CardLanded(RoundState round, CardData data)
    {
        round.PlayedCardCount += 1;
        round.Trick.Add(new PlayedCardData(round.CurrentPlayer, data));
        round.CollectedPlayerWaiting = HeartsRules.TrickTaker(round);
        if (round.PlayedCardCount < TRICK_SIZE)
        {
            return false;
        }

        round.CollectedPlayer = round.CollectedPlayerWaiting;
        round.LastTrick = [.. round.Trick];
        round.PlayedCardCount = 0;
        round.Trick.Clear();
        return true;
    }

    /// <summary>A card of the swept trick joins the round's pool under the trick's taker; returns its points.</summary>
    public static int CardTaken(RoundState round, CardData data)
    {
        round.Pool.Add(new PlayedCardData(round.CollectedPlayer, data));
        return HeartsRules.CardPoints(data, round);
    }

    /// <summary>The swept trick is done with: its taker leads at the next turn.</summary>
    public static void TrickSwept(RoundState round) => round.IsNewTurnAfterCollect = true;

    /// <summary>
    /// The turn passes: after a sweep the taker leads a new trick with nothing led, else
    /// <paramref name="nextSeat"/> follows.
    /// </summary>
    public static void NextTurn(RoundState round, int nextSeat)
    {
        round.PreviousPlayer = round.CurrentPlayer;
        if (round.IsNewTurnAfterCollect)
        {
            round.IsNewTurnAfterCollect = false;
            round.FirstPlayedCardType = CardType.NONE;
            round.CurrentPlayer = round.CollectedPlayer;
            round.PlayedPlayerCount = 0;
        }
        else
        {
            round.CurrentPlayer = nextSeat;
        }
    }
}
