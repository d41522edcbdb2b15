/// <summary>
/// Side-effect-free questions over lists of cards, the trick in progress and the cards taken in the round,
/// which the computer seats build their choices from; the hands are read through <paramref name="hands"/>.
/// Orderings and thresholds compare <see cref="CardData.Value"/>; identity compares suit and rank.
/// </summary>
public sealed class CardQueries(RoundState round, Func<PlayerId, PlayerCardHolder?> hands)
{
    public Card? GetSmallestCard(List<Card> sourceList) => Pick(sourceList, SuitFilter.Any, CardType.NONE, highest: false, exceptSpadeQ: false);

    public Card? GetSmallestCard(List<Card> sourceList, bool exceptSpadeQ) =>
        Pick(sourceList, SuitFilter.Any, CardType.NONE, highest: false, exceptSpadeQ);

    public Card? GetSmallestCard(List<Card> sourceList, CardType cardType) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: false, exceptSpadeQ: false);

    public Card? GetSmallestCardWithout(List<Card> sourceList, CardType cardType) =>
        Pick(sourceList, SuitFilter.Different, cardType, highest: false, exceptSpadeQ: false);

    public Card? GetSmallestCardWithout(List<Card> sourceList, CardType cardType, bool exceptSpadeQ) =>
        Pick(sourceList, SuitFilter.Different, cardType, highest: false, exceptSpadeQ);

    public Card? GetSmallestCardRandomSmallThan(List<Card> sourceList, CardType cardType, int filterValue) =>
        PickRandom(sourceList, cardType, filterValue, false);

    public Card? GetSmallestCardRandomSmallThan(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) =>
        PickRandom(sourceList, cardType, filterValue, exceptSpadeQ);

    public Card? GetSmallestCardMax(List<Card> sourceList, CardType cardType, int filterValue) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: true, exceptSpadeQ: false, below: filterValue);

    public Card? GetSmallestCardMax(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: true, exceptSpadeQ, below: filterValue);

    public Card? GetBiggestCard(List<Card> sourceList) => Pick(sourceList, SuitFilter.Any, CardType.NONE, highest: true, exceptSpadeQ: false);

    public Card? GetBiggestCard(List<Card> sourceList, bool exceptSpadeQ) =>
        Pick(sourceList, SuitFilter.Any, CardType.NONE, highest: true, exceptSpadeQ);

    public Card? GetBiggestCard(List<Card> sourceList, CardType cardType) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: true, exceptSpadeQ: false);

    public Card? GetBiggestCardMin(List<Card> sourceList, CardType cardType, int filterValue) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: false, exceptSpadeQ: false, above: filterValue);

    public Card? GetBiggestCardMin(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) =>
        Pick(sourceList, SuitFilter.Same, cardType, highest: false, exceptSpadeQ, above: filterValue);

    public Card? GetCard(List<Card> sourceList, CardType cardType, CardId cardId)
    {
        foreach (var card in sourceList)
        {
            if (Is(card.Data, cardType, cardId))
            {
                return card;
            }
        }

        return null;
    }

    public int GetCardTypeCount(List<CardData> sourceList, CardType cardType)
    {
        var count = 0;
        foreach (var data in sourceList)
        {
            if (data.Type == (int)cardType)
            {
                count++;
            }
        }

        return count;
    }

    public bool HasCardType(List<Card> sourceList, CardType cardType)
    {
        foreach (var card in sourceList)
        {
            if (card.Data.Type == (int)cardType)
            {
                return true;
            }
        }

        return false;
    }

    public bool HasCardTypeWithout(List<Card> sourceList, CardType cardType)
    {
        foreach (var card in sourceList)
        {
            if (card.Data.Type != (int)cardType)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The trick's highest card of the suit; none when the trick holds no card of it.</summary>
    public CardData? GetMaxPlayedCardFromCenter(CardType cardType)
    {
        CardData? max = null;
        foreach (var played in round.Trick)
        {
            if (played.CardData.Type == (int)cardType && (max == null || played.CardData.Value > max.Value))
            {
                max = played.CardData;
            }
        }

        return max;
    }

    public bool HasCardTypeInPlayedCardCenter(CardType cardType) =>
        round.Trick.Exists(p => p.CardData.Type == (int)cardType);

    public bool HasCardInPlayedCardCenter(CardType cardType, CardId cardId) =>
        round.Trick.Exists(p => Is(p.CardData, cardType, cardId));

    public bool HasKozInThePlayedCardDataCenterList() => HasCardTypeInPlayedCardCenter(round.Koz);

    /// <summary>Whether, and by whom, the card was taken in an earlier trick of this round.</summary>
    public PlayedCardData? GetPlayedCardDataFromPool(CardType cardType, CardId cardId) =>
        GetPlayedCardDataFromPoolListById((int)cardType, (int)cardId);

    public PlayedCardData? GetPlayedCardDataFromPoolListById(int type, int id) =>
        round.Pool.Find(p => p.CardData.Type == type && p.CardData.Id == id);

    public PlayedCardData? GetPlayedCardDataFromPoolListByValue(int type, int value) =>
        round.Pool.Find(p => p.CardData.Type == type && p.CardData.Value == value);

    public bool HasPlayedCardPoolOrInPlayerCardHolder(List<Card> sourceList, int type, int value) =>
        sourceList.Exists(c => c.Data.Type == type && c.Data.Value == value)
        || GetPlayedCardDataFromPoolListByValue(type, value) != null;

    public bool IsCardTypeDifferentFromKoz(Card card) => card.Data.Type != (int)round.Koz;

    public bool IsCardTypeSameWithKoz(Card card) => card.Data.Type == (int)round.Koz;

    public bool IsCardTypeSameWithFirstPlayed(Card card) => card.Data.Type == (int)round.FirstPlayedCardType;

    public bool IsKozPlayedCardType(CardType cardType) => round.KozPlayedCards.TryGetValue(cardType, out var played) && played;

    public List<CardType> GetKozPlayedCardTypeList(bool withShuffle)
    {
        var list = new List<CardType>();
        foreach (var (cardType, played) in round.KozPlayedCards)
        {
            if (played && cardType != CardType.Heart)
            {
                list.Add(cardType);
            }
        }

        if (withShuffle)
        {
            list.Shuffle();
        }

        return list;
    }

    public int GetSmallerCardCountFromOtherPlayers(PlayerId currentPlayerId, CardValue cardValue) =>
        CountOtherPlayersCards(currentPlayerId, (int)cardValue).Lower;

    public int GetBiggerCardCountFromOtherPlayers(PlayerId currentPlayerId, CardValue cardValue) =>
        CountOtherPlayersCards(currentPlayerId, (int)cardValue).Higher;

    /// <summary>True when every higher card of the card's suit was collected in an earlier trick (always for an Ace).</summary>
    public bool IsAllBiggerCardsInThePool(Card card)
    {
        var higher = 0;
        foreach (var played in round.Pool)
        {
            if (played.CardData.Type == card.Data.Type && played.CardData.Value > card.Data.Value)
            {
                higher++;
            }
        }

        return higher >= (int)CardValue.A - card.Data.Value;
    }

    /// <summary>
    /// The low or the high end of the led suit, or of the special suit when the trick already holds one:
    /// high while every next-higher card is accounted for in the hand or the pool, low otherwise.
    /// </summary>
    public Card GetCardByBiggestOrSmallest(List<Card> sourceList)
    {
        if (HasKozInThePlayedCardDataCenterList())
        {
            var led = sourceList.Find(IsCardTypeSameWithFirstPlayed);
            if (led != null)
            {
                return led;
            }

            var koz = sourceList.FindAll(IsCardTypeSameWithKoz);
            return koz.Count == 0 ? sourceList[0] : WalkToEnd(sourceList, koz, aceTakesLast: true);
        }

        var ledCards = sourceList.FindAll(IsCardTypeSameWithFirstPlayed);
        return ledCards.Count == 0 ? sourceList[0] : WalkToEnd(sourceList, ledCards, aceTakesLast: false);
    }

    internal static bool Is(CardData data, CardType cardType, CardId cardId) =>
        data.Type == (int)cardType && data.Id == (int)cardId;

    internal static bool IsSpadeQ(Card card) => Is(card.Data, CardType.Spade, CardId.Q);

    private Card WalkToEnd(List<Card> sourceList, List<Card> suited, bool aceTakesLast)
    {
        foreach (var card in suited)
        {
            if (card.Data.Value == (int)CardValue.A)
            {
                return aceTakesLast ? suited[^1] : card;
            }

            if (!HasPlayedCardPoolOrInPlayerCardHolder(sourceList, card.Data.Type, card.Data.Value + 1))
            {
                return suited[0];
            }
        }

        return suited[^1];
    }

    /// <summary>Cards of every suit in the other three hands strictly below and strictly above the value.</summary>
    public (int Lower, int Higher) CountOtherPlayersCards(PlayerId currentPlayerId, int value)
    {
        var lower = 0;
        var higher = 0;
        foreach (var seat in GameManager.Seats)
        {
            if (seat == currentPlayerId || hands(seat) is not { } hand)
            {
                continue;
            }

            foreach (var card in hand.Cards)
            {
                var other = card.Data.Value;
                if (other < value)
                {
                    lower++;
                }
                else if (other > value)
                {
                    higher++;
                }
            }
        }

        return (lower, higher);
    }

    private enum SuitFilter
    {
        Any,
        Same,
        Different,
    }

    /// <summary>
    /// The first of the cards that pass the suit and strict value filters ordered by ascending value, equal values
    /// in list order, or the last when highest, found in one pass;
    /// with exceptSpadeQ the Spade Q only when no other card is kept. Leaving the queen out keeps the order of
    /// the others, so the card next to it in that order is the end of the rest.
    /// </summary>
    private static Card? Pick(List<Card> source, SuitFilter filter, CardType cardType, bool highest, bool exceptSpadeQ, int above = int.MinValue, int below = int.MaxValue)
    {
        Card? pick = null;
        Card? spadeQ = null;
        foreach (var card in source)
        {
            var data = card.Data;
            if (!Passes(data, filter, cardType, above, below))
            {
                continue;
            }

            if (exceptSpadeQ && Is(data, CardType.Spade, CardId.Q))
            {
                spadeQ = card;
            }
            else if (pick == null || (highest ? data.Value >= pick.Data.Value : data.Value < pick.Data.Value))
            {
                // Of equal values the lowest end takes the first in list order, the highest the last.
                pick = card;
            }
        }

        return pick ?? spadeQ;
    }

    private static bool Passes(CardData data, SuitFilter filter, CardType cardType, int above, int below) =>
        data.Value > above
        && data.Value < below
        && filter switch
        {
            SuitFilter.Same => data.Type == (int)cardType,
            SuitFilter.Different => data.Type != (int)cardType,
            _ => true,
        };

    /// <summary>
    /// A random one of the cards of the suit below the value, drawn as a place among them ordered as in <see cref="Pick"/>;
    /// with exceptSpadeQ the Spade Q is left out of a draw among two or more. A single card is taken without a draw.
    /// </summary>
    private static Card? PickRandom(List<Card> source, CardType cardType, int below, bool exceptSpadeQ)
    {
        var count = 0;
        var spadeQ = false;
        Card? only = null;
        foreach (var card in source)
        {
            if (Passes(card.Data, SuitFilter.Same, cardType, int.MinValue, below))
            {
                count++;
                spadeQ |= IsSpadeQ(card);
                only = card;
            }
        }

        if (count <= 1)
        {
            return only;
        }

        var skipSpadeQ = exceptSpadeQ && spadeQ;
        var place = Engine.Runtime.Current.Random.Range(0, skipSpadeQ ? count - 1 : count);

        // The drawn card is the one with as many drawable cards before it in that order; at most a hand's
        // worth of cards, so counting them for each costs less than sorting them into a list.
        for (var i = 0; i < source.Count; i++)
        {
            var card = source[i];
            if (!Drawable(card))
            {
                continue;
            }

            var before = 0;
            for (var j = 0; j < source.Count; j++)
            {
                var other = source[j];
                if (j != i && Drawable(other) && (other.Data.Value < card.Data.Value || (other.Data.Value == card.Data.Value && j < i)))
                {
                    before++;
                }
            }

            if (before == place)
            {
                return card;
            }
        }

        throw new InvalidOperationException("No card holds the drawn place.");

        bool Drawable(Card card) => Passes(card.Data, SuitFilter.Same, cardType, int.MinValue, below) && !(skipSpadeQ && IsSpadeQ(card));
    }
}
