/// <summary>
/// How many cards of each suit go to each seat so that every suit's cards are placed, no seat gets more
/// than its room and no seat gets a suit it may not hold: a maximum flow by augmenting paths, one card at a time.
/// </summary>
public static class SuitFlow
{
    /// <summary>The counts [suit, seat]; throws when no such placement exists.</summary>
    public static int[,] Solve(int[] perSuit, int[] room, Func<int, int, bool> mayHold)
    {
        var suits = perSuit.Length;
        var seats = room.Length;
        var flow = new int[suits, seats];
        var used = new int[seats];
        for (var suit = 0; suit < suits; suit++)
        {
            for (var card = 0; card < perSuit[suit]; card++)
            {
                if (!Augment(suit, new bool[seats], flow, used, room, mayHold))
                {
                    throw new InvalidOperationException("The unseen cards fit no deal that agrees with the view.");
                }
            }
        }

        return flow;
    }

    /// <summary>Places one more card of the suit, moving earlier cards of other suits between seats where needed.</summary>
    private static bool Augment(int suit, bool[] visitedSeats, int[,] flow, int[] used, int[] room, Func<int, int, bool> mayHold)
    {
        for (var seat = 0; seat < room.Length; seat++)
        {
            if (visitedSeats[seat] || !mayHold(seat, suit))
            {
                continue;
            }

            visitedSeats[seat] = true;
            if (used[seat] < room[seat])
            {
                flow[suit, seat]++;
                used[seat]++;
                return true;
            }

            // The seat is full: one of its cards of another suit moves to a seat not yet tried, making room.
            for (var other = 0; other < flow.GetLength(0); other++)
            {
                if (other != suit && flow[other, seat] > 0 && Augment(other, visitedSeats, flow, used, room, mayHold))
                {
                    flow[other, seat]--;
                    flow[suit, seat]++;
                    return true;
                }
            }
        }

        return false;
    }
}
