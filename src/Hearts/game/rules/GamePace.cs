using kestrel.core;

/// <summary>
/// The table's waits at a game speed: how long a finished trick holds before its sweep, and the factors on
/// the computer seats' waits and on every other wait of the flow. Only waits change, so a seed plays the
/// same cards in the same order at every speed.
/// </summary>
public sealed record GamePace(float TrickHold, float ComputerFactor, float WaitFactor)
{
    public static readonly GamePace Normal = new(0.15f, 1f, 1f);
    private static readonly GamePace Relaxed = new(1f, 1.5f, 1f);
    private static readonly GamePace Fast = new(Normal.TrickHold / 2, 0.5f, 0.5f);

    public static GamePace For(GameSpeed speed) => speed switch
    {
        GameSpeed.Relaxed => Relaxed,
        GameSpeed.Fast => Fast,
        _ => Normal,
    };

    /// <summary>The pace the table plays at now: the pinned speed where a host pins one, the player's choice otherwise.</summary>
    public static GamePace Current() =>
        For(Singletons.Get<GameSpeedPin>()?.Speed ?? DataManagers.Instance.PreferencesDataManager.GameSpeed);

    /// <summary>A computer seat's wait at this pace.</summary>
    public float Computer(float seconds) => seconds * ComputerFactor;

    /// <summary>Any other wait of the flow at this pace.</summary>
    public float Wait(float seconds) => seconds * WaitFactor;
}
