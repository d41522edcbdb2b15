/// <summary>Where the passing of a round stands: who gives which cards to whom, and how far the passes have got.</summary>
public sealed class PassingState
{
    /// <summary>Each passing seat's three cards with their target, in the order the seats chose.</summary>
    public Dictionary<PlayerId, List<PassingCardInfo>> Records { get; set; } = [];

    /// <summary>The seat whose choice is being made; seat One last.</summary>
    public int Source { get; set; }

    /// <summary>Seats that finished choosing through the timed choice (only the user's).</summary>
    public int PassedSeats { get; set; }

    /// <summary>The user has confirmed the three cards.</summary>
    public bool UserConfirmed { get; set; }

    /// <summary>Passed cards that have landed in their new hand.</summary>
    public int Landed { get; set; }

    public PassingState Copy()
    {
        var copy = (PassingState)MemberwiseClone();
        copy.Records = Records.ToDictionary(
            e => e.Key,
            e => e.Value.ConvertAll(r => new PassingCardInfo(r.SourcePlayerId, r.TargetPlayerId, r.CardInfo!)));
        return copy;
    }
}
