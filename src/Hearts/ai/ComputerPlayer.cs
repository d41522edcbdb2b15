/// <summary>
/// The computer seats' card: an ordered list of rules for leading, following and playing last, read from
/// the round in progress through the card queries. Each rule applies only while no card has been chosen;
/// a single legal card is played at once.
/// </summary>
public sealed class ComputerPlayer(RoundState round, CardQueries queries)
{
    public Card ForStartPlayer(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        // The shortest dealt suit, when it is Clubs or Diamonds, from the top while it is still safe.
        Card? candidate = null;
        if (round.ShortestSuits.TryGetValue((PlayerId)round.CurrentPlayer, out var shortest)
            && shortest.CardType is not (CardType.Spade or CardType.Heart)
            && !queries.IsKozPlayedCardType(shortest.CardType)
            && shortest.Counter <= 2)
        {
            candidate = queries.GetBiggestCard(sourceList, shortest.CardType);
        }

        candidate ??= queries.GetSmallestCardRandomSmallThan(sourceList, CardType.Spade, (int)CardValue.Q, true);
        if (candidate != null)
        {
            return candidate;
        }

        if (round.KozUsed)
        {
            return queries.GetSmallestCardRandomSmallThan(sourceList, CardType.Heart, (int)CardValue.Five)
                ?? GetSafeLead(sourceList)
                ?? queries.GetSmallestCard(sourceList, true)!;
        }

        return (queries.HasCardTypeWithout(sourceList, CardType.Heart)
            ? queries.GetSmallestCardWithout(sourceList, CardType.Heart, true)
            : queries.GetSmallestCard(sourceList, true))!;
    }

    public Card ForGamePlay(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        if (!queries.HasCardType(sourceList, round.FirstPlayedCardType))
        {
            return GetVoidDiscard(sourceList);
        }

        var best = queries.GetMaxPlayedCardFromCenter(round.FirstPlayedCardType)!.Value;
        var candidate = GetSpadeQueenUnderHighSpade(sourceList, best);
        if (candidate == null && IsDiamondJackOnTable() && queries.GetPlayedCardDataFromPool(CardType.Spade, CardId.Q) != null)
        {
            // The queen is gone: take the jack when nothing left unplayed can beat the highest card.
            var highest = queries.GetBiggestCard(sourceList, round.FirstPlayedCardType);
            if (highest != null && queries.IsAllBiggerCardsInThePool(highest))
            {
                candidate = highest;
            }
        }

        return candidate
            ?? queries.GetSmallestCardMax(sourceList, round.FirstPlayedCardType, best)
            ?? queries.GetBiggestCardMin(sourceList, round.FirstPlayedCardType, best, true)!;
    }

    public Card ForLastPlayer(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        if (!queries.HasCardType(sourceList, round.FirstPlayedCardType))
        {
            return GetVoidDiscard(sourceList);
        }

        var best = queries.GetMaxPlayedCardFromCenter(round.FirstPlayedCardType)!.Value;
        Card? candidate = null;
        if (IsDiamondJackOnTable())
        {
            var highest = queries.GetBiggestCard(sourceList, round.FirstPlayedCardType);
            if (highest != null && highest.Data.Value > best)
            {
                candidate = highest;
            }
        }

        return candidate
            ?? GetSpadeQueenUnderHighSpade(sourceList, best)
            ?? queries.GetSmallestCardMax(sourceList, round.FirstPlayedCardType, best, true)
            ?? queries.GetBiggestCardMin(sourceList, round.FirstPlayedCardType, best, true)!;
    }

    /// <summary>The lowest card that at most three lower cards and at least one higher card of the other hands face.</summary>
    private Card? GetSafeLead(List<Card> sourceList)
    {
        // A higher card faces no fewer lower cards and no more higher ones: when the lowest card fails, every card does.
        if (queries.GetSmallestCard(sourceList) is not { } lowest)
        {
            return null;
        }

        var (lower, higher) = queries.CountOtherPlayersCards((PlayerId)round.CurrentPlayer, lowest.Data.Value);
        return lower <= 3 && higher >= 1 ? lowest : null;
    }

    /// <summary>Under a Spade K or A the queen goes safely to that card's owner.</summary>
    private Card? GetSpadeQueenUnderHighSpade(List<Card> sourceList, int best) =>
        round.FirstPlayedCardType == CardType.Spade && best > (int)CardValue.Q ? queries.GetCard(sourceList, CardType.Spade, CardId.Q) : null;

    /// <summary>With the Diamond J variant on: the jack lies in the trick and the queen does not.</summary>
    private bool IsDiamondJackOnTable() =>
        round.Rules.HasDiamondJack
        && queries.HasCardInPlayedCardCenter(CardType.Diamond, CardId.J)
        && !queries.HasCardInPlayedCardCenter(CardType.Spade, CardId.Q);

    /// <summary>A seat void in the led suit sheds the queen, then its highest Heart, the Spade A and K, then its highest card.</summary>
    private Card GetVoidDiscard(List<Card> sourceList) =>
        queries.GetCard(sourceList, CardType.Spade, CardId.Q)
        ?? queries.GetBiggestCard(sourceList, CardType.Heart)
        ?? queries.GetCard(sourceList, CardType.Spade, CardId.A)
        ?? queries.GetCard(sourceList, CardType.Spade, CardId.K)
        ?? queries.GetBiggestCard(sourceList, true)!;
}
