/// <summary>The card queries of the computer rules, answered by <see cref="CardQueries"/> over the round in progress.</summary>
public partial class GameManager
{
    /// <summary>
    /// Built on the first read of Queries and kept from then on. It holds the Round object that was
    /// current at that moment, so code relying on these queries must go on changing that same
    /// object. The hands differ: the lambda looks up CardHolders again for each seat asked.
    /// </summary>
    private CardQueries? _queries;

    /// <summary>The queries over this controller's round; the hands are the table's, read when asked.</summary>
    internal CardQueries Queries => _queries ??= new CardQueries(Round, seat => CardHolders.GetHolder(seat));

    /// <summary>
    /// The caller's list goes through as it is, with no check here against the legal cards, so a
    /// computer seat must pass a list already narrowed to what it may play. The result can be null
    /// and needs a test before it is played.
    /// </summary>
    public Card? GetSmallestCard(List<Card> sourceList) => Queries.GetSmallestCard(sourceList);

    public Card? GetSmallestCard(List<Card> sourceList, bool exceptSpadeQ) => Queries.GetSmallestCard(sourceList, exceptSpadeQ);

    public Card? GetSmallestCard(List<Card> sourceList, CardType cardType) => Queries.GetSmallestCard(sourceList, cardType);

    public Card? GetSmallestCardWithout(List<Card> sourceList, CardType cardType) => Queries.GetSmallestCardWithout(sourceList, cardType);

    public Card? GetSmallestCardWithout(List<Card> sourceList, CardType cardType, bool exceptSpadeQ) => Queries.GetSmallestCardWithout(sourceList, cardType, exceptSpadeQ);

    /// <summary>
    /// The filter is a plain int handed on unchecked, so the compiler will not notice a seat number
    /// or a suit passed in its place.
    /// </summary>
    public Card? GetSmallestCardRandomSmallThan(List<Card> sourceList, CardType cardType, int filterValue) => Queries.GetSmallestCardRandomSmallThan(sourceList, cardType, filterValue);

    public Card? GetSmallestCardRandomSmallThan(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) => Queries.GetSmallestCardRandomSmallThan(sourceList, cardType, filterValue, exceptSpadeQ);

    public Card? GetSmallestCardMax(List<Card> sourceList, CardType cardType, int filterValue) => Queries.GetSmallestCardMax(sourceList, cardType, filterValue);

    public Card? GetSmallestCardMax(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) => Queries.GetSmallestCardMax(sourceList, cardType, filterValue, exceptSpadeQ);

    public Card? GetBiggestCard(List<Card> sourceList) => Queries.GetBiggestCard(sourceList);

    public Card? GetBiggestCard(List<Card> sourceList, bool exceptSpadeQ) => Queries.GetBiggestCard(sourceList, exceptSpadeQ);

    public Card? GetBiggestCard(List<Card> sourceList, CardType cardType) => Queries.GetBiggestCard(sourceList, cardType);

    public Card? GetBiggestCardMin(List<Card> sourceList, CardType cardType, int filterValue) => Queries.GetBiggestCardMin(sourceList, cardType, filterValue);

    public Card? GetBiggestCardMin(List<Card> sourceList, CardType cardType, int filterValue, bool exceptSpadeQ) => Queries.GetBiggestCardMin(sourceList, cardType, filterValue, exceptSpadeQ);

    public Card? GetCard(List<Card> sourceList, CardType cardType, CardId cardId) => Queries.GetCard(sourceList, cardType, cardId);

    /// <summary>
    /// Counts over CardData records instead of Card objects, so it also accepts a slice of the deck
    /// from GetDeckSlice, before those cards are in a hand.
    /// </summary>
    public int GetCardTypeCount(List<CardData> sourceList, CardType cardType) => Queries.GetCardTypeCount(sourceList, cardType);

    public bool HasCardType(List<Card> sourceList, CardType cardType) => Queries.HasCardType(sourceList, cardType);

    public bool HasCardTypeWithout(List<Card> sourceList, CardType cardType) => Queries.HasCardTypeWithout(sourceList, cardType);

    /// <summary>
    /// Takes no list because the answer comes from the round. PlayCard books a card into the trick
    /// as its move starts, so a card still in the air can already count.
    /// </summary>
    public bool HasCardTypeInPlayedCardCenter(CardType cardType) => Queries.HasCardTypeInPlayedCardCenter(cardType);

    public bool HasCardInPlayedCardCenter(CardType cardType, CardId cardId) => Queries.HasCardInPlayedCardCenter(cardType, cardId);

    public bool HasKozInThePlayedCardDataCenterList() => Queries.HasKozInThePlayedCardDataCenterList();

    /// <summary>
    /// Pool queries look at tricks already swept: cards join the pool in OnPlayCollectComplete, and
    /// OnGameStart empties it. A card of the trick in progress is a matter for the center queries.
    /// </summary>
    public PlayedCardData? GetPlayedCardDataFromPool(CardType cardType, CardId cardId) => Queries.GetPlayedCardDataFromPool(cardType, cardId);

    public PlayedCardData? GetPlayedCardDataFromPoolListById(int type, int id) => Queries.GetPlayedCardDataFromPoolListById(type, id);

    /// <summary>
    /// Rank is given by value here and by id in GetPlayedCardDataFromPoolListById. Both are ints,
    /// so mixing them up compiles without a warning.
    /// </summary>
    public PlayedCardData? GetPlayedCardDataFromPoolListByValue(int type, int value) => Queries.GetPlayedCardDataFromPoolListByValue(type, value);

    public bool HasPlayedCardPoolOrInPlayerCardHolder(List<Card> sourceList, int type, int value) => Queries.HasPlayedCardPoolOrInPlayerCardHolder(sourceList, type, value);

    public bool IsCardTypeDifferentFromKoz(Card card) => Queries.IsCardTypeDifferentFromKoz(card);

    public bool IsCardTypeSameWithKoz(Card card) => Queries.IsCardTypeSameWithKoz(card);

    public bool IsCardTypeSameWithFirstPlayed(Card card) => Queries.IsCardTypeSameWithFirstPlayed(card);

    public bool IsKozPlayedCardType(CardType cardType) => Queries.IsKozPlayedCardType(cardType);

    public List<CardType> GetKozPlayedCardTypeList(bool withShuffle) => Queries.GetKozPlayedCardTypeList(withShuffle);

    /// <summary>
    /// The seat is an argument and not read from Round.CurrentPlayer, so the count can be asked for
    /// a seat that is not on turn.
    /// </summary>
    public int GetSmallerCardCountFromOtherPlayers(PlayerId currentPlayerId, CardValue cardValue) => Queries.GetSmallerCardCountFromOtherPlayers(currentPlayerId, cardValue);

    public int GetBiggerCardCountFromOtherPlayers(PlayerId currentPlayerId, CardValue cardValue) => Queries.GetBiggerCardCountFromOtherPlayers(currentPlayerId, cardValue);

    public bool IsAllBiggerCardsInThePool(Card card) => Queries.IsAllBiggerCardsInThePool(card);

    /// <summary>
    /// Unlike the smallest and biggest lookups, the return type allows no null, so call it with at
    /// least one card in the list.
    /// </summary>
    public Card GetCardByBiggestOrSmallest(List<Card> sourceList) => Queries.GetCardByBiggestOrSmallest(sourceList);

    /// <summary>
    /// Goes straight to CardHolders, not through Queries. Callers such as SelectPlayableCards test
    /// the result for null before walking the hand.
    /// </summary>
    public PlayerCardHolder? GetPlayerCardHolder(PlayerId playerId) => CardHolders.GetHolder(playerId);

    /// <summary>
    /// Static, so it compares a record without a controller and without building the queries.
    /// </summary>
    internal static bool Is(CardData data, CardType cardType, CardId cardId) => CardQueries.Is(data, cardType, cardId);
}
