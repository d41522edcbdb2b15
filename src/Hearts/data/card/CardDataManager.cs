using System.Text;
using Engine;
using kestrel.data;
using kestrel.data.managers;
using kestrel.data.providers;

/// <summary>The card list, loaded once and shared by every deal, and lookups over the dealt hands.</summary>
public class CardDataManager : KDataManager
{
    public const int DECK_SIZE = 52;
    public const int HAND_SIZE = 13;

    private const int LOG_RULE_LENGTH = 60;

    public KDataCollection<CardData> DataCollection = new();

    private readonly List<PlayerCardInfo> _playerCardInfoList = new();

    /// <summary>Puts every card of the list back into the deck.</summary>
    public void InitCards()
    {
        foreach (var card in DataCollection.DataList)
        {
            card.Holder = Holder.Deck.ToInt();
        }
    }

    /// <summary>The first 52 cards in a uniformly random order, all back in the deck.</summary>
    public List<CardData> GetShuffledCardDataList()
    {
        InitCards();
        var random = Runtime.Current.Random;
        return DataCollection.DataList.Take(DECK_SIZE).OrderBy(_ => RandomKey(random)).ToList();
    }

    /// <summary>Replaces the hands of the last deal with those of this list, each sorted by strength.</summary>
    public void CreatePlayerCardInfoList(List<CardData> cardDataList)
    {
        _playerCardInfoList.Clear();
        foreach (var seat in new[] { PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four })
        {
            var info = CreatePlayerCardInfo(seat, cardDataList);
            info.SortByCardValue();
            _playerCardInfoList.Add(info);
        }
    }

    /// <summary>The seat's 13 cards of the list: positions 13 x seat - 13 to 13 x seat - 1.</summary>
    public PlayerCardInfo CreatePlayerCardInfo(PlayerId playerId, List<CardData> cardDataList)
    {
        var info = new PlayerCardInfo { PlayerId = playerId };
        var first = (HAND_SIZE * playerId.ToInt()) - HAND_SIZE;
        for (var p = first; p < first + HAND_SIZE; p++)
        {
            var card = cardDataList[p];
            info.CardInfoList.Add(new CardInfo(p, (CardType)card.Type, (CardId)card.Id, card.Value));
        }

        return info;
    }

    public PlayerCardInfo? GetPlayerCardInfo(PlayerId playerId) => _playerCardInfoList.Find(i => i.PlayerId == playerId);

    public bool HasCardValue(List<CardInfo> cardInfoList, int value) => cardInfoList.Exists(i => i.Value == value);

    /// <summary>The first info of that value in the hands of the other seats, in list order.</summary>
    public CardInfo? GetFirstCardInfoFromPlayerCardInfoList(int value, PlayerId skipPlayerId)
    {
        foreach (var hand in _playerCardInfoList)
        {
            if (hand.PlayerId == skipPlayerId)
            {
                continue;
            }

            var found = hand.CardInfoList.Find(i => i.Value == value);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<CardData> GetCardDataListFromHolder(int holder) => DataCollection.DataList.FindAll(c => c.Holder == holder);

    public void ShowCardDataListLog(List<CardData> cardDataList)
    {
        var rule = new string('-', LOG_RULE_LENGTH);
        var log = new StringBuilder();
        log.Append(rule).Append('\n');
        log.Append(string.Join(" ", "Type".PadRight(7), "Id".PadRight(10), "Score".PadRight(12), "State".PadRight(15), "Holder".PadRight(18))).Append('\n');
        log.Append(rule).Append('\n');
        foreach (var card in cardDataList)
        {
            log.Append(card.ToLog());
        }

        log.Append(rule);
        Log.Info(log.ToString());
    }

    private static UInt128 RandomKey(GameRandom random) =>
        new(((ulong)random.NextUInt() << 32) | random.NextUInt(), ((ulong)random.NextUInt() << 32) | random.NextUInt());

    protected override void OnLoad() =>
        DataCollection = KXmlDataProvider.LoadFromResource<KDataCollection<CardData>>(XmlDataFiles.INIT_CARD);
}
