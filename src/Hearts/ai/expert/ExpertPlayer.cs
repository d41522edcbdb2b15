/// <summary>
/// The expert's card: deals the cards it has not seen to the other seats many times, as its view allows,
/// plays each of its candidate cards out in every deal with the standard rules at every seat (and, while a
/// shot moon is open to it, once more going for every penalty card itself), and plays the card whose plan
/// has the best mean worth for the game. It sees only its <see cref="SeatView"/>.
/// </summary>
public sealed class ExpertPlayer(ExpertRandom random)
{
    /// <summary>Deals sampled for one choice at most.</summary>
    public const int MaxWorlds = 240;

    /// <summary>Deals sampled for one choice at least, however many candidates.</summary>
    public const int MinWorlds = 60;

    /// <summary>Play-outs one choice may cost, shared among its candidates and plans.</summary>
    public const int PlayoutBudget = 3600;

    private readonly Playout _world = new();
    private readonly Playout _play = new();
    private readonly ExpertRandom _rollout = new(0);

    /// <summary>The card (<see cref="CardBits"/>) this seat plays now.</summary>
    public int ChooseCard(SeatView view)
    {
        var sampler = new DealSampler(view);
        var root = sampler.Root;
        if (root.ToPlay != view.Seat)
        {
            throw new InvalidOperationException($"Seat {view.Seat} is not to play; seat {root.ToPlay} is.");
        }

        var candidates = Candidates(root);
        if (candidates.Count == 1)
        {
            return candidates[0];
        }

        var plans = MayShoot(root, view.Seat) ? 2 : 1;
        var worlds = Math.Clamp(PlayoutBudget / (candidates.Count * plans), MinWorlds, MaxWorlds);
        var sums = new double[plans, candidates.Count];
        var outlook = new GameOutlook(view);
        Span<int> points = stackalloc int[Playout.Seats];
        for (var w = 0; w < worlds; w++)
        {
            sampler.Deal(_world, random);
            var seed = random.Next();
            for (var plan = 0; plan < plans; plan++)
            {
                for (var i = 0; i < candidates.Count; i++)
                {
                    _play.CopyFrom(_world);
                    _play.Play(candidates[i]);
                    _rollout.Restart(seed);
                    PlayOut(_play, plan == 1 ? view.Seat : SeatView.NoSeat);
                    _play.Score(points);
                    sums[plan, i] += outlook.Value(points);
                }
            }
        }

        var best = 0;
        var bestSum = double.MinValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            for (var plan = 0; plan < plans; plan++)
            {
                if (sums[plan, i] > bestSum)
                {
                    (best, bestSum) = (i, sums[plan, i]);
                }
            }
        }

        return candidates[best];
    }

    private void PlayOut(Playout round, int shooter)
    {
        while (!round.IsOver)
        {
            round.Play(round.ToPlay == shooter ? ShooterPolicy.Choose(round) : RolloutPolicy.Choose(round, _rollout));
        }
    }

    /// <summary>
    /// The legal cards, one of each run of a suit that no unseen card or card of the trick splits: such cards
    /// play alike. The Spade Q and the Diamond J, whose points differ from their neighbours', stand alone.
    /// </summary>
    private static List<int> Candidates(Playout root)
    {
        var legal = root.Legal();
        var trick = 0UL;
        for (var i = 0; i < root.TrickSize; i++)
        {
            trick |= CardBits.Bit(root.Trick[i]);
        }

        var splitters = ~(root.Hands[root.ToPlay] | (root.Played & ~trick));
        var candidates = new List<int>(CardBits.Count(legal));
        var previous = -1;
        for (var rest = legal; rest != 0; rest &= rest - 1)
        {
            var card = CardBits.Lowest(rest);
            var alike = previous >= 0
                && CardBits.SuitOf(previous) == CardBits.SuitOf(card)
                && CardBits.Below(splitters, card) == CardBits.Below(splitters, previous)
                && !IsSingular(card) && !IsSingular(previous);
            if (!alike)
            {
                candidates.Add(card);
            }

            previous = card;
        }

        return candidates;
    }

    private static bool IsSingular(int card) => card == CardBits.SpadeQueen || card == CardBits.DiamondJack;

    /// <summary>A shot moon is open while no other seat has taken a penalty card and the hand has the top cards for it.</summary>
    private static bool MayShoot(Playout root, int seat)
    {
        for (var other = 0; other < Playout.Seats; other++)
        {
            if (other != seat && root.PenaltyCards[other] > 0)
            {
                return false;
            }
        }

        var hand = root.Hands[seat];
        var high = 0;
        for (var suit = 0; suit < CardBits.SuitCount; suit++)
        {
            high += CardBits.Count(hand & CardBits.Suit(suit) & ~((1UL << ((CardBits.RankCount * suit) + 10)) - 1));
        }

        return root.PenaltyCards[seat] > 0 || high >= 4;
    }
}
