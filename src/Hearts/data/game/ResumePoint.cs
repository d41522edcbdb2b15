/// <summary>Where a saved game stopped: the rest point it was saved at, which tells what comes next.</summary>
public enum ResumePoint
{
    /// <summary>Dealt, the computer seats have chosen: the user's passing popup is due.</summary>
    PassingChoice = 1,

    /// <summary>The user has chosen: the popup of the received cards is due.</summary>
    ReceivedCards = 2,

    /// <summary>Dealt and passed: the first trick is led after the start pause.</summary>
    PlayStart = 3,

    /// <summary>A card has landed in a trick still open: the next turn follows.</summary>
    CardLanded = 4,

    /// <summary>The fourth card has landed: the trick is swept to its taker.</summary>
    TrickFull = 5,

    /// <summary>The trick is swept: its taker leads after the pause.</summary>
    TrickSwept = 6,

    /// <summary>The round is scored: its result popup is due.</summary>
    RoundEnd = 7,

    /// <summary>The last round is scored: the won or lost popup is due, with the credit.</summary>
    GameEnd = 8,
}
