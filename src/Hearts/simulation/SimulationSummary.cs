using System.Globalization;
using System.Text;

namespace Hearts.Simulation;

/// <summary>What a run of simulated games adds up to: games, rounds, wins per seat, shot moons and the mean game length.</summary>
public sealed class SimulationSummary
{
    private readonly Dictionary<string, int> _wins = GameManager.Seats.ToDictionary(s => s.ToString(), _ => 0);

    public int Games { get; private set; }

    public int Rounds { get; private set; }

    /// <summary>Games each seat won, shared wins counted for every seat that shared them.</summary>
    public IReadOnlyDictionary<string, int> Wins => _wins;

    /// <summary>Rounds in which one seat took every penalty card.</summary>
    public int ShotMoons { get; private set; }

    /// <summary>Mean rounds per game.</summary>
    public double MeanGameLength => Games == 0 ? 0 : Rounds / (double)Games;

    public void Add(GameRecord game)
    {
        Games++;
        Rounds += game.Rounds.Count;
        foreach (var winner in game.Winners)
        {
            _wins[winner]++;
        }

        ShotMoons += game.Rounds.Count(IsShotMoon);
    }

    /// <summary>True when one seat took every Heart and the Spade Q in the round's tricks.</summary>
    public static bool IsShotMoon(RoundRecord round)
    {
        string? shooter = null;
        var penaltyCards = 0;
        foreach (var trick in round.Tricks)
        {
            foreach (var play in trick.Cards)
            {
                if (play.Card[0] != 'H' && play.Card != "SQ")
                {
                    continue;
                }

                if (trick.Taker == null || (shooter != null && shooter != trick.Taker))
                {
                    return false;
                }

                shooter = trick.Taker;
                penaltyCards++;
            }
        }

        return penaltyCards == HeartsRules.PENALTY_CARD_COUNT;
    }

    /// <summary>The printed summary; the rate is left to the caller, who owns the clock.</summary>
    public string Format(double seconds)
    {
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.Append(c, $"games            {Games}\n");
        text.Append(c, $"rounds           {Rounds}\n");
        text.Append("wins per seat    ").AppendJoin("  ", _wins.Select(w => $"{w.Key} {w.Value}")).Append('\n');
        text.Append(c, $"shot moons       {ShotMoons}\n");
        text.Append(c, $"mean game length {MeanGameLength:0.00} rounds\n");
        text.Append(c, $"games per second {(seconds > 0 ? Games / seconds : 0):0.0} ({seconds:0.00} s)\n");
        return text.ToString();
    }
}
