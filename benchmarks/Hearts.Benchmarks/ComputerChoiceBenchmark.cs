using BenchmarkDotNet.Attributes;
using Engine;

namespace Hearts.Benchmarks;

/// <summary>
/// One computer seat's choice of card in the middle of a round: its legal cards, then the rules of
/// leading, following or playing last. The lead has Hearts broken and nothing low to lead, so it
/// walks its cards counting the other three hands, the costliest path of the rules.
/// </summary>
[MemoryDiagnoser]
public class ComputerChoiceBenchmark
{
    private HeartsGameManager _game = null!;

    public enum Seat
    {
        Leading,
        Following,
        Last,
    }

    [Params(Seat.Leading, Seat.Following, Seat.Last)]
    public Seat Position { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Runtime.Create(7);
        var root = new SceneObject("Table");
        var holders = root.AddComponent<CardHolders>();
        holders.Deck = Holder<DeckHolder>(root, global::Holder.Deck);
        holders.Center = Holder<CenterCardHolder>(root, global::Holder.Center);
        holders.Player_1 = Hand(root, PlayerId.One, "S2 S6 H3 H8 HQ C4 C9 D6 D10");
        holders.Player_2 = Hand(root, PlayerId.Two, "SQ SK HJ HK C6 CJ CA D9 DK");
        holders.Player_3 = Hand(root, PlayerId.Three, "S3 S9 H4 H9 C3 C10 D3 D7 DA");
        holders.Player_4 = Hand(root, PlayerId.Four, "S4 S10 H5 HA C5 CQ D4 D8 DQ");
        _game = new SceneObject("Game").AddComponent<HeartsGameManager>();
        _game.CardHolders = holders;
        _game.InitKozPlayedCards(CardType.Heart);
        _game.Round.KozUsed = true;
        _game.Round.ShortestSuits[PlayerId.Two] = new CardTypeMinInfo(PlayerId.Two, CardType.Spade, 3, 0);
        string[] trick = Position switch
        {
            Seat.Leading => [],
            Seat.Following => ["C7"],
            _ => ["C7", "C8", "CK"],
        };

        // The trick's cards come from the seats before seat Two.
        var seat = ((2 - trick.Length + 3) % 4) + 1;
        foreach (var name in trick)
        {
            var data = Data(name, global::Holder.Center);
            holders.Center.AddCard(Make(data));
            _game.Round.Trick.Add(new PlayedCardData(seat, data));
            _game.Round.FirstPlayedCardType = (CardType)data.Type;
            seat = (seat % 4) + 1;
        }

        _game.Round.PlayedPlayerCount = _game.Round.Trick.Count;
        _game.Round.CurrentPlayer = (int)PlayerId.Two;
    }

    [Benchmark]
    public Card Choose() => _game.ChooseComputerCard();

    private static T Holder<T>(SceneObject root, Holder holder) where T : CardHolder, new()
    {
        var component = new SceneObject(holder.ToString(), root).AddComponent<T>();
        component.Holder = holder;
        return component;
    }

    private static PlayerCardHolder Hand(SceneObject root, PlayerId seat, string cards)
    {
        var holder = (Holder)((int)seat + 2);
        var hand = Holder<PlayerCardHolder>(root, holder);
        hand.PlayerId = seat;
        foreach (var name in cards.Split(' '))
        {
            hand.AddCard(Make(Data(name, holder)));
        }

        return hand;
    }

    private static Card Make(CardData data)
    {
        var card = CardTemplate.Build();
        card.SetData(data);
        return card;
    }

    /// <summary>A card from its short name: suit letter, then A, 2..10, J, Q or K.</summary>
    private static CardData Data(string name, Holder holder)
    {
        var id = name[1..] switch
        {
            "A" => 1,
            "J" => 11,
            "Q" => 12,
            "K" => 13,
            var number => int.Parse(number),
        };
        return new CardData { Type = "SHCD".IndexOf(name[0]) + 1, Id = id, Value = id == 1 ? 14 : id, Holder = (int)holder };
    }
}
