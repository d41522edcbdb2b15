using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// A controller on a bare table in a fresh runtime, without a window or screens: hands, the trick
/// and the round's pool are set directly, with cards written as "SQ", "H10", "CA", "D2". The shipped
/// data is loaded into a data folder of this process's and thread's own (tests run side by side), emptied
/// for every table, because a game's end credits the lifetime score and steps the rate-us ladder.
/// </summary>
internal sealed class TestTable
{
    private static string DataFolder => Path.Combine(Path.GetTempPath(), $"hearts-test-table-{Environment.ProcessId}-{Environment.CurrentManagedThreadId}");

    public TestTable(int seed = 1)
    {
        Runtime.Create(seed);
        LoadData();
        var root = new SceneObject("Table");
        Holders = root.AddComponent<CardHolders>();
        Holders.Deck = AddHolder<DeckHolder>(root, Holder.Deck);
        Holders.Center = AddHolder<CenterCardHolder>(root, Holder.Center);
        Holders.Player_1 = AddHand(root, PlayerId.One);
        Holders.Player_2 = AddHand(root, PlayerId.Two);
        Holders.Player_3 = AddHand(root, PlayerId.Three);
        Holders.Player_4 = AddHand(root, PlayerId.Four);
        Animations = root.AddComponent<CardAnimationManager>();

        // The scene's own popup manager, none open; one left by an earlier test would otherwise answer.
        root.AddComponent<PopupManager>();
        Game = new SceneObject("Game").AddComponent<RecordingGame>();
        Game.CardHolders = Holders;
        Game.InitPlayerDataList(
        [
            Seat(PlayerId.One, PlayerType.User),
            Seat(PlayerId.Two, PlayerType.Cpu),
            Seat(PlayerId.Three, PlayerType.Cpu),
            Seat(PlayerId.Four, PlayerType.Cpu),
        ]);
        Game.InitKozPlayedCards(CardType.Heart);
    }

    public RecordingGame Game { get; }

    private static void LoadData()
    {
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, true);
        }

        Directory.CreateDirectory(DataFolder);
        Application.PersistentDataPath = DataFolder;
        var data = DataManagers.Instance;
        data.Create();
        data.Init();
        data.Load();
    }

    public CardHolders Holders { get; }

    public CardAnimationManager Animations { get; }

    /// <summary>A card record from its short name: suit letter S, H, C or D, then A, 2..10, J, Q or K.</summary>
    public static CardData Data(string name)
    {
        var type = name[0] switch
        {
            'S' => CardType.Spade,
            'H' => CardType.Heart,
            'C' => CardType.Club,
            'D' => CardType.Diamond,
            _ => throw new ArgumentException($"No suit in '{name}'."),
        };
        var id = name[1..] switch
        {
            "A" => 1,
            "J" => 11,
            "Q" => 12,
            "K" => 13,
            var number => int.Parse(number),
        };
        return new CardData { Type = (int)type, Id = id, Value = id == 1 ? 14 : id, Holder = (int)Holder.Deck };
    }

    public static string Name(CardData data) =>
        "SHCD"[data.Type - 1] + (data.Id switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", var n => n.ToString() });

    public static List<string> Names(IEnumerable<CardData> cards) => [.. cards.Select(Name)];

    public static List<CardData> Datas(string cards) =>
        [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Data)];

    public static Card MakeCard(CardData data)
    {
        var card = CardTemplate.Build();
        card.SetData(data);
        card.Owner.Name = Card.GetCardName((CardType)data.Type, data.Id)!;
        return card;
    }

    /// <summary>Cards as a plain list in the order given.</summary>
    public static List<Card> Cards(string cards) => Datas(cards).ConvertAll(MakeCard);

    /// <summary>Puts the cards into the seat's hand, in hand order as the hand keeps them.</summary>
    public List<Card> Deal(PlayerId seat, string cards)
    {
        var hand = Holders.GetHolder(seat)!;
        foreach (var data in Datas(cards).OrderBy(d => d.Type).ThenBy(d => d.Value))
        {
            data.Holder = (int)hand.Holder;
            hand.AddCard(MakeCard(data));
        }

        return hand.Cards;
    }

    /// <summary>Lays cards into the trick in progress, played by the seats from <paramref name="leader"/> on.</summary>
    public void Trick(PlayerId leader, string cards)
    {
        var seat = (int)leader;
        foreach (var data in Datas(cards))
        {
            data.Holder = (int)Holder.Center;
            Holders.Center.AddCard(MakeCard(data));
            Game.Round.Trick.Add(new PlayedCardData(seat, data));
            if (Game.Round.FirstPlayedCardType == CardType.NONE)
            {
                Game.Round.FirstPlayedCardType = (CardType)data.Type;
            }

            seat = seat % 4 + 1;
        }

        Game.Round.PlayedPlayerCount = Game.Round.Trick.Count;
        Game.Round.CurrentPlayer = seat;
    }

    /// <summary>Cards taken in earlier tricks of the round by <paramref name="taker"/>.</summary>
    public void Pool(PlayerId taker, string cards)
    {
        foreach (var data in Datas(cards))
        {
            Game.Round.Pool.Add(new PlayedCardData((int)taker, data));
        }
    }

    /// <summary>Sets every seat's points of the round, One to Four, as if taken in its tricks.</summary>
    public void RoundPoints(params int[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Game.PlayerDataList[i].ScoreVm.TurnScore = points[i];
        }
    }

    public List<int> Totals() => Game.PlayerDataList.ConvertAll(p => p.ScoreVm.TotalScore);

    private static PlayerData Seat(PlayerId seat, PlayerType type) => new() { Id = (int)seat, Type = (int)type };

    private static T AddHolder<T>(SceneObject root, Holder holder) where T : CardHolder, new()
    {
        var component = new SceneObject(holder.ToString(), root).AddComponent<T>();
        component.Holder = holder;
        return component;
    }

    private static PlayerCardHolder AddHand(SceneObject root, PlayerId seat)
    {
        var hand = AddHolder<PlayerCardHolder>(root, (Holder)((int)seat + 2));
        hand.PlayerId = seat;
        return hand;
    }
}

/// <summary>The Hearts controller, counting the round ends and game ends it reaches.</summary>
internal sealed class RecordingGame : HeartsGameManager
{
    public int RoundEnds { get; private set; }

    public int GameEnds { get; private set; }

    protected override void OnGameRoundEnd()
    {
        RoundEnds++;
        base.OnGameRoundEnd();
    }

    protected override void OnGameEnd()
    {
        GameEnds++;
        base.OnGameEnd();
    }
}
