using BenchmarkDotNet.Attributes;

namespace Hearts.Benchmarks;

/// <summary>
/// The expert's choice of card at the costliest points of a round: the first free lead (trick two, twelve
/// cards, the longest play-outs), a choice in mid-round (trick seven, second to play) and one in the last
/// tricks (trick eleven, last to play). The rounds are dealt from a fixed seed and played to that point by
/// the standard rules; each choice is made afresh from the same seed.
/// </summary>
[MemoryDiagnoser]
public class ExpertChoiceBenchmark
{
    private SeatView _view = null!;

    public enum Point
    {
        FirstLead,
        MidRound,
        LastTricks,
    }

    [Params(Point.FirstLead, Point.MidRound, Point.LastTricks)]
    public Point At { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var plays = At switch
        {
            Point.FirstLead => 4,
            Point.MidRound => 25,
            _ => 43,
        };
        var random = new ExpertRandom(5);
        var deck = Enumerable.Range(0, 52).ToArray();
        for (var i = deck.Length - 1; i > 0; i--)
        {
            var j = random.Below(i + 1);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }

        var round = new Playout();
        for (var i = 0; i < deck.Length; i++)
        {
            round.Hands[i / 13] |= CardBits.Bit(deck[i]);
        }

        round.Leader = Array.FindIndex(round.Hands, h => CardBits.Has(h, CardBits.ClubTwo));
        var firstLeader = round.Leader;
        var seen = new List<SeenPlay>();
        for (var i = 0; i < plays; i++)
        {
            var card = RolloutPolicy.Choose(round, random);
            seen.Add(new SeenPlay(round.ToPlay, card));
            round.Play(card);
        }

        _view = new SeatView
        {
            Seat = round.ToPlay,
            Hand = round.Hands[round.ToPlay],
            Plays = seen,
            FirstLeader = firstLeader,
            Totals = [31, 48, 22, 60],
            GameEndScore = 100,
            HasDiamondJack = false,
        };
    }

    [Benchmark]
    public int Choose() => new ExpertPlayer(new ExpertRandom(11)).ChooseCard(_view);
}
