/*
 * Replays a logged game and recomputes what the log claims. AssertFollowsTheRules walks the
 * rounds, keeps its own totals and hands each round to AssertRound, which rebuilds the hands, lets
 * AssertPasses move the passed cards, then removes the cards trick by trick. The passes must be
 * applied before the tricks are read, because plays are checked against the hands after passing.
 */
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>
/// Checks a logged game against the rules of Hearts on its own, from the log alone: the deal, the passes,
/// every play (suit followed, Hearts not led early, the Club 2 first), every trick's taker and points,
/// the round scores with the shot moon, the totals, the end of the game, the winners and the credit.
/// </summary>
internal static class GameRecordRules
{
    /// <summary>
    /// Order matters: it is the order of play, the base of the index arithmetic for passes and
    /// turns, and the order expected of deal keys and winners.
    /// </summary>
    private static readonly string[] Seats = ["One", "Two", "Three", "Four"];

    public static void AssertFollowsTheRules(GameRecord game)
    {
        Assert.NotEmpty(game.Rounds);
        var totals = Seats.ToDictionary(s => s, _ => 0);
        for (var r = 0; r < game.Rounds.Count; r++)
        {
            var round = game.Rounds[r];
            Assert.Equal(r + 1, round.Round);
            // Tested before the round is added: in a game to 50, a highest total of 49 allows
            // another round and 50 does not.
            Assert.True(totals.Values.Max() < game.Settings.GameEndScore, $"round {r + 1} was played after the game had ended");
            AssertRound(round, game.Settings.Passing, game.Settings.HasDiamondJack);
            foreach (var seat in Seats)
            {
                totals[seat] += round.Points[seat];
            }

            Assert.Equal(totals, round.Totals);
        }

        Assert.True(totals.Values.Max() >= game.Settings.GameEndScore, "the game stopped before a seat reached its length");
        var lowest = totals.Values.Min();
        // A shared lowest total gives several winners in seat order: 20, 20, 35, 51 makes One and
        // Two win.
        Assert.Equal(Seats.Where(s => totals[s] == lowest), game.Winners);
        // In a game to 100, seat One's total of 30 credits 70, 105 credits 0, and -10 credits 110.
        var credit = Math.Max(0, game.Settings.GameEndScore - totals["One"]);
        Assert.Equal(game.LifetimeScoreBefore + credit, game.LifetimeScoreAfter);
    }

    /// <summary>
    /// One round: 52 cards dealt, the passes, 13 tricks by the rules, and 26 points or a shot moon, with the
    /// Diamond J's -10 on top for its taker when the rule is on.
    /// </summary>
    public static void AssertRound(RoundRecord round, string passing, bool diamondJack = false)
    {
        Assert.Equal(Seats, round.Deal.Keys);
        Assert.All(round.Deal.Values, hand => Assert.Equal(13, hand.Count));
        Assert.Equal(52, round.Deal.Values.SelectMany(h => h).Distinct().Count());

        // Copied lists, since passes and plays change the hands while the logged deal must stay
        // intact.
        var hands = round.Deal.ToDictionary(p => p.Key, p => p.Value.ToList());
        AssertPasses(round, passing, hands);

        Assert.Equal(13, round.Tricks.Count);
        Assert.Equal("C2", round.Tricks[0].Cards[0].Card);
        Assert.Contains("C2", hands[round.Tricks[0].Leader]);
        var heartsBroken = false;
        var taken = Seats.ToDictionary(s => s, _ => 0);
        var penaltyCards = Seats.ToDictionary(s => s, _ => 0);
        var jackTaker = string.Empty;
        string? leader = null;
        foreach (var trick in round.Tricks)
        {
            // No leader is known before the first trick, so that one passes here; later tricks
            // must be led by the last taker.
            Assert.Equal(leader ?? trick.Leader, trick.Leader);
            Assert.Equal(SeatsFrom(trick.Leader), trick.Cards.Select(c => c.Seat));
            var led = Suit(trick.Cards[0].Card);
            var lead = hands[trick.Leader];
            // A hand of nothing but Hearts may lead one early.
            Assert.True(led != 'H' || heartsBroken || lead.TrueForAll(c => Suit(c) == 'H'), "a Heart was led before Hearts were broken");
            foreach (var (seat, card) in trick.Cards)
            {
                Assert.True(hands[seat].Remove(card), $"{seat} played {card}, which it did not hold");
                // The played card is already gone from the hand, so this looks at what is left:
                // another suit is allowed only when no card of the led suit remains.
                Assert.True(Suit(card) == led || !hands[seat].Exists(c => Suit(c) == led), $"{seat} played {card} holding {led}");
                // A discarded Heart breaks Hearts too. Set after the lead check, so a Heart lead
                // cannot excuse itself.
                heartsBroken |= Suit(card) == 'H';
            }

            // Only the led suit competes: C5, SA, C9, HK goes to C9.
            var winner = trick.Cards.Where(c => Suit(c.Card) == led).MaxBy(c => Rank(c.Card))!.Seat;
            Assert.Equal(winner, trick.Taker);
            Assert.Equal(trick.Cards.Sum(c => Points(c.Card, diamondJack)), trick.Points);
            taken[winner] += trick.Points;
            // Counts cards, not points, because a shooter who also takes the Diamond J has 16
            // points instead of 26. The 13 Hearts and the Spade Q make the 14 tested below.
            penaltyCards[winner] += trick.Cards.Count(c => Points(c.Card, false) > 0);
            jackTaker = trick.Cards.Exists(c => c.Card == "DJ") ? winner : jackTaker;
            leader = winner;
        }

        Assert.All(hands.Values, Assert.Empty);
        var jack = diamondJack ? -10 : 0;
        Assert.Equal(26 + jack, taken.Values.Sum());
        var shooter = Seats.FirstOrDefault(s => penaltyCards[s] == 14);
        // With the Diamond J rule on and One shooting, the scores are -10, 26, 26, 26 if One took
        // the jack, and 0, 16, 26, 26 if Two did.
        var expected = shooter == null
            ? taken
            : Seats.ToDictionary(s => s, s => (s == shooter ? 0 : 26) + (s == jackTaker ? jack : 0));
        Assert.Equal(expected, round.Points);
    }

    private static void AssertPasses(RoundRecord round, string passing, Dictionary<string, List<string>> hands)
    {
        if (passing == "Off")
        {
            Assert.Null(round.Passes);
            return;
        }

        Assert.NotNull(round.Passes);
        Assert.Equal(4, round.Passes.Count);
        foreach (var (from, pass) in round.Passes)
        {
            var index = Array.IndexOf(Seats, from);
            // Left adds 3, so One (0) passes to Four (3) and Two to One; otherwise 1 is added and
            // One passes to Two.
            Assert.Equal(Seats[(index + (passing == "Left" ? 3 : 1)) % 4], pass.To);
            Assert.Equal(3, pass.Cards.Distinct().Count());
            Assert.All(pass.Cards, c => Assert.Contains(c, round.Deal[from]));
        }

        // Runs after the checks. The order of seats is free, since a seat gives away only cards it
        // was dealt and so cannot remove one it has just received.
        foreach (var (from, pass) in round.Passes)
        {
            hands[from].RemoveAll(pass.Cards.Contains);
            hands[pass.To].AddRange(pass.Cards);
        }
    }

    private static IEnumerable<string> SeatsFrom(string leader)
    {
        // The remainder wraps the turn round the table: leader Three gives Three, Four, One, Two.
        var start = Array.IndexOf(Seats, leader);
        return Enumerable.Range(0, 4).Select(i => Seats[(start + i) % 4]);
    }

    private static char Suit(string card) => card[0];

    /// <summary>
    /// Drops the suit letter, so "H10" parses as 10; the ace ranks highest.
    /// </summary>
    private static int Rank(string card) => card[1..] switch
    {
        "J" => 11,
        "Q" => 12,
        "K" => 13,
        "A" => 14,
        var n => int.Parse(n),
    };

    private static int Points(string card, bool diamondJack) =>
        card == "SQ" ? 13 : Suit(card) == 'H' ? 1 : diamondJack && card == "DJ" ? -10 : 0;
}
