/// <summary>
/// What a round's points are worth to a seat for the game: its own points count against it and the others'
/// for it (the game is won by the lowest total), and a round that ends the game counts as won or lost, so that
/// near the end the seat does not push another over the length while it is not the lowest itself.
/// </summary>
public sealed class GameOutlook(SeatView view)
{
    /// <summary>How much the others' mean points weigh against the seat's own.</summary>
    public const double OthersWeight = 0.5;

    /// <summary>The worth of winning rather than losing the game, in round points.</summary>
    public const double GameWorth = 40;

    private readonly int[] _totals = [.. view.Totals];

    public double Value(ReadOnlySpan<int> points)
    {
        var seat = view.Seat;
        var others = 0;
        var over = false;
        var lowestOther = int.MaxValue;
        for (var other = 0; other < Playout.Seats; other++)
        {
            var total = _totals[other] + points[other];
            over |= total >= view.GameEndScore;
            if (other != seat)
            {
                others += points[other];
                lowestOther = Math.Min(lowestOther, total);
            }
        }

        var value = -points[seat] + (OthersWeight * others / (Playout.Seats - 1));
        if (over)
        {
            value += _totals[seat] + points[seat] <= lowestOther ? GameWorth : -GameWorth;
        }

        return value;
    }
}
