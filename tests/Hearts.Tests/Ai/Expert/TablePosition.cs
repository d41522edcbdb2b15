namespace Hearts.Tests.Ai.Expert;

/// <summary>
/// A round stopped at some turn, built from a seed: a random deal, a pass in the chosen direction, then
/// plays by the standard rules until the asked number of cards is on the table. It keeps the round as the
/// game does (the deck's holders, the taken tricks, the trick in progress, the passing records) so that a
/// seat's view is read from it by the game's own <see cref="SeatViews"/>.
/// </summary>
internal sealed class TablePosition
{
    private readonly ulong[] _hands = new ulong[4];
    private readonly List<SeenPlay> _plays = [];
    private readonly Dictionary<int, ulong> _passed = [];
    private readonly int[] _totals;

    public TablePosition(int seed, int plays, CardPassingTypeId passing, bool diamondJack, int[] totals)
    {
        var random = new Random(seed);
        var deck = Enumerable.Range(0, 52).OrderBy(_ => random.Next()).ToArray();
        for (var i = 0; i < 52; i++)
        {
            _hands[i / 13] |= CardBits.Bit(deck[i]);
        }

        Passing = passing;
        DiamondJack = diamondJack;
        _totals = totals;
        if (passing != CardPassingTypeId.Off)
        {
            var chosen = new ulong[4];
            for (var seat = 0; seat < 4; seat++)
            {
                chosen[seat] = Pick(_hands[seat], 3, random);
            }

            for (var seat = 0; seat < 4; seat++)
            {
                _passed[seat] = chosen[seat];
                _hands[seat] &= ~chosen[seat];
                _hands[TargetOf(seat)] |= chosen[seat];
            }
        }

        var round = new Playout { HasDiamondJack = diamondJack, Leader = Array.FindIndex(_hands, h => CardBits.Has(h, CardBits.ClubTwo)) };
        FirstLeader = round.Leader;
        Array.Copy(_hands, round.Hands, 4);
        var rollout = new ExpertRandom((ulong)seed);
        for (var i = 0; i < plays && !round.IsOver; i++)
        {
            var seat = round.ToPlay;
            var card = RolloutPolicy.Choose(round, rollout);
            _plays.Add(new SeenPlay(seat, card));
            round.Play(card);
        }

        Array.Copy(round.Hands, _hands, 4);
        Round = round;
    }

    private TablePosition(TablePosition source, ulong[] hands)
    {
        Passing = source.Passing;
        DiamondJack = source.DiamondJack;
        FirstLeader = source.FirstLeader;
        Round = source.Round;
        _totals = source._totals;
        _plays = source._plays;
        _passed = source._passed;
        _hands = hands;
    }

    public CardPassingTypeId Passing { get; }

    public bool DiamondJack { get; }

    public int FirstLeader { get; }

    /// <summary>The round on card bits as it stands, with the real hands.</summary>
    public Playout Round { get; }

    public int ToPlay => Round.ToPlay;

    public ulong HandOf(int seat) => _hands[seat];

    /// <summary>
    /// The same position with the cards the seat has not seen spread otherwise over the other seats: cards
    /// swapped at random between two other seats where neither has shown a void in the other's suit and
    /// neither card is one the seat passed.
    /// </summary>
    public TablePosition Respread(int seat, int seed)
    {
        var random = new Random(seed);
        var hands = (ulong[])_hands.Clone();
        var known = _passed.TryGetValue(seat, out var passed) ? passed : 0UL;
        var others = Enumerable.Range(0, 4).Where(s => s != seat).ToArray();
        for (var swap = 0; swap < 200; swap++)
        {
            var a = others[random.Next(3)];
            var b = others[random.Next(3)];
            if (a == b || hands[a] == 0 || hands[b] == 0)
            {
                continue;
            }

            var x = Cards(hands[a] & ~known)[random.Next(Math.Max(1, CardBits.Count(hands[a] & ~known)))];
            var y = Cards(hands[b] & ~known)[random.Next(Math.Max(1, CardBits.Count(hands[b] & ~known)))];
            if (x < 0 || y < 0 || (Round.Voids[b] & (1 << CardBits.SuitOf(x))) != 0 || (Round.Voids[a] & (1 << CardBits.SuitOf(y))) != 0)
            {
                continue;
            }

            hands[a] = (hands[a] & ~CardBits.Bit(x)) | CardBits.Bit(y);
            hands[b] = (hands[b] & ~CardBits.Bit(y)) | CardBits.Bit(x);
        }

        return new TablePosition(this, hands);
    }

    /// <summary>The round as the game keeps it, and the seat's view read from it.</summary>
    public SeatView ViewOf(int seat)
    {
        var rules = new GameRules(Passing, 100, DiamondJack);
        var deck = new List<CardData>();
        var hands = new List<CardData>[4];
        for (var s = 0; s < 4; s++)
        {
            hands[s] = [];
            foreach (var card in Cards(_hands[s]).Where(c => c >= 0))
            {
                var data = Data(card, Holder.Player_1 + s);
                deck.Add(data);
                hands[s].Add(data);
            }
        }

        var round = new RoundState { Rules = rules, StartPlayer = FirstLeader + 1, Deck = deck };
        var leader = FirstLeader;
        var trick = new List<SeenPlay>();
        foreach (var play in _plays)
        {
            trick.Add(play);
            var data = Data(play.Card, Holder.Center);
            deck.Add(data);
            round.Trick.Add(new PlayedCardData(play.Seat + 1, data));
            if (trick.Count == 4)
            {
                var led = CardBits.SuitOf(trick[0].Card);
                var taker = trick.Where(p => CardBits.SuitOf(p.Card) == led).MaxBy(p => p.Card).Seat;
                round.Pool.AddRange(round.Trick.Select(p => new PlayedCardData(taker + 1, p.CardData)));
                round.Trick.Clear();
                trick.Clear();
                leader = taker;
            }
        }

        foreach (var (source, cards) in _passed)
        {
            round.Passing.Records[(PlayerId)(source + 1)] = Cards(cards).Select((c, i) => new PassingCardInfo(
                (PlayerId)(source + 1), (PlayerId)(TargetOf(source) + 1), new CardInfo(i, CardBits.TypeOf(c), Id(c), CardBits.ValueOf(c)))).ToList();
        }

        var seats = Enumerable.Range(0, 4).Select(s => new PlayerData { Id = s + 1, ScoreVm = new PlayerScoreVM(0, 0, _totals[s]) }).ToList();
        return SeatViews.For(round, (PlayerId)(seat + 1), hands[seat], seats);
    }

    private int TargetOf(int seat) => Passing == CardPassingTypeId.Right ? (seat + 1) % 4 : (seat + 3) % 4;

    private static ulong Pick(ulong cards, int count, Random random)
    {
        var picked = 0UL;
        var list = Cards(cards).OrderBy(_ => random.Next()).Take(count);
        foreach (var card in list)
        {
            picked |= CardBits.Bit(card);
        }

        return picked;
    }

    /// <summary>The cards of the set, lowest first; a single -1 for an empty set.</summary>
    public static int[] Cards(ulong cards)
    {
        var list = new List<int>();
        for (var rest = cards; rest != 0; rest &= rest - 1)
        {
            list.Add(CardBits.Lowest(rest));
        }

        return list.Count == 0 ? [-1] : [.. list];
    }

    private static CardId Id(int card) => CardBits.ValueOf(card) == (int)CardValue.A ? CardId.A : (CardId)CardBits.ValueOf(card);

    private static CardData Data(int card, Holder holder) =>
        new() { Type = (int)CardBits.TypeOf(card), Id = (int)Id(card), Value = CardBits.ValueOf(card), Holder = (int)holder };
}
