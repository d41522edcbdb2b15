/// <summary>
/// The computer seats' card: an ordered list of rules for leading, following and playing last.
/// Each rule applies only while no card has been chosen; a single legal card is played at once.
/// </summary>
public partial class HeartsGameManager
{
    internal const float COMPUTER_MOVE_DELAY = 0.5f;
    internal const float COMPUTER_MOVE_DURATION = 0.25f;

    protected override void OnGamePlayAI()
    {
        PlayCard(ChooseComputerCard(), Holder.Center, CardState.Open, CardState.Open, COMPUTER_MOVE_DELAY, COMPUTER_MOVE_DURATION, null, null);
    }

    /// <summary>The card the computer rules pick for the current seat (any seat, so autoplay can ask for seat One); fills the legal cards first.</summary>
    public Card ChooseComputerCard()
    {
        SetPlayableCards(Round.CurrentPlayer);
        return Round.PlayedPlayerCount switch
        {
            0 => GetBestPlayCardForStartPlayer(PlayableCards),
            3 => GetBestPlayCardForLastPlayer(PlayableCards),
            _ => GetBestPlayCardForGamePlay(PlayableCards),
        };
    }

    protected override Card OnGetBestPlayCardForStartPlayer(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        // The shortest dealt suit, when it is Clubs or Diamonds, from the top while it is still safe.
        Card? candidate = null;
        if (Round.ShortestSuits.TryGetValue((PlayerId)Round.CurrentPlayer, out var shortest)
            && shortest.CardType is not (CardType.Spade or CardType.Heart)
            && !IsKozPlayedCardType(shortest.CardType)
            && shortest.Counter <= 2)
        {
            candidate = GetBiggestCard(sourceList, shortest.CardType);
        }

        candidate ??= GetSmallestCardRandomSmallThan(sourceList, CardType.Spade, (int)CardValue.Q, true);
        if (candidate != null)
        {
            return candidate;
        }

        if (Round.KozUsed)
        {
            return GetSmallestCardRandomSmallThan(sourceList, CardType.Heart, (int)CardValue.Five)
                ?? GetSafeLead(sourceList)
                ?? GetSmallestCard(sourceList, true)!;
        }

        return (HasCardTypeWithout(sourceList, CardType.Heart)
            ? GetSmallestCardWithout(sourceList, CardType.Heart, true)
            : GetSmallestCard(sourceList, true))!;
    }

    protected override Card OnGetBestPlayCardForGamePlay(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        if (!HasCardType(sourceList, Round.FirstPlayedCardType))
        {
            return GetVoidDiscard(sourceList);
        }

        var best = GetMaxPlayedCardFromCenter(Round.FirstPlayedCardType)!.Value;
        var candidate = GetSpadeQueenUnderHighSpade(sourceList, best);
        if (candidate == null && IsDiamondJackOnTable() && GetPlayedCardDataFromPool(CardType.Spade, CardId.Q) != null)
        {
            // The queen is gone: take the jack when nothing left unplayed can beat the highest card.
            var highest = GetBiggestCard(sourceList, Round.FirstPlayedCardType);
            if (highest != null && IsAllBiggerCardsInThePool(highest))
            {
                candidate = highest;
            }
        }

        return candidate
            ?? GetSmallestCardMax(sourceList, Round.FirstPlayedCardType, best)
            ?? GetBiggestCardMin(sourceList, Round.FirstPlayedCardType, best, true)!;
    }

    protected override Card OnGetBestPlayCardForLastPlayer(List<Card> sourceList)
    {
        if (sourceList.Count == 1)
        {
            return sourceList[0];
        }

        if (!HasCardType(sourceList, Round.FirstPlayedCardType))
        {
            return GetVoidDiscard(sourceList);
        }

        var best = GetMaxPlayedCardFromCenter(Round.FirstPlayedCardType)!.Value;
        Card? candidate = null;
        if (IsDiamondJackOnTable())
        {
            var highest = GetBiggestCard(sourceList, Round.FirstPlayedCardType);
            if (highest != null && highest.Data.Value > best)
            {
                candidate = highest;
            }
        }

        return candidate
            ?? GetSpadeQueenUnderHighSpade(sourceList, best)
            ?? GetSmallestCardMax(sourceList, Round.FirstPlayedCardType, best, true)
            ?? GetBiggestCardMin(sourceList, Round.FirstPlayedCardType, best, true)!;
    }

    /// <summary>The lowest card that at most three lower cards and at least one higher card of the other hands face.</summary>
    private Card? GetSafeLead(List<Card> sourceList)
    {
        // A higher card faces no fewer lower cards and no more higher ones: when the lowest card fails, every card does.
        if (GetSmallestCard(sourceList) is not { } lowest)
        {
            return null;
        }

        var (lower, higher) = CountOtherPlayersCards((PlayerId)Round.CurrentPlayer, lowest.Data.Value);
        return lower <= 3 && higher >= 1 ? lowest : null;
    }

    /// <summary>Under a Spade K or A the queen goes safely to that card's owner.</summary>
    private Card? GetSpadeQueenUnderHighSpade(List<Card> sourceList, int best) =>
        Round.FirstPlayedCardType == CardType.Spade && best > (int)CardValue.Q ? GetCard(sourceList, CardType.Spade, CardId.Q) : null;

    /// <summary>With the Diamond J variant on: the jack lies in the trick and the queen does not.</summary>
    private bool IsDiamondJackOnTable() =>
        Round.Rules.HasDiamondJack
        && HasCardInPlayedCardCenter(CardType.Diamond, CardId.J)
        && !HasCardInPlayedCardCenter(CardType.Spade, CardId.Q);

    /// <summary>A seat void in the led suit sheds the queen, then its highest Heart, the Spade A and K, then its highest card.</summary>
    private Card GetVoidDiscard(List<Card> sourceList) =>
        GetCard(sourceList, CardType.Spade, CardId.Q)
        ?? GetBiggestCard(sourceList, CardType.Heart)
        ?? GetCard(sourceList, CardType.Spade, CardId.A)
        ?? GetCard(sourceList, CardType.Spade, CardId.K)
        ?? GetBiggestCard(sourceList, true)!;
}
