/// <summary>
/// All that one seat may know when it chooses: its own hand, every card played this round and by whom, the
/// cards it passed and received, the game totals and the rules. It holds nothing of the other hands, so a
/// choice made from it cannot depend on where the unseen cards lie. Seats count from 0 for seat One.
/// </summary>
public sealed class SeatView
{
    public const int NoSeat = -1;

    public required int Seat { get; init; }

    public required ulong Hand { get; init; }

    /// <summary>The round's plays in order: the finished tricks, then the trick in progress.</summary>
    public required IReadOnlyList<SeenPlay> Plays { get; init; }

    /// <summary>The seat that led the first trick; <see cref="NoSeat"/> before play starts.</summary>
    public int FirstLeader { get; init; } = NoSeat;

    /// <summary>The cards this seat passed this round and the seat they went to; none when nothing was passed yet.</summary>
    public ulong Passed { get; init; }

    public int PassedTo { get; init; } = NoSeat;

    public ulong Received { get; init; }

    /// <summary>Each seat's game total before this round.</summary>
    public required IReadOnlyList<int> Totals { get; init; }

    public required int GameEndScore { get; init; }

    public required bool HasDiamondJack { get; init; }

    public CardPassingTypeId Passing { get; init; } = CardPassingTypeId.Off;
}
