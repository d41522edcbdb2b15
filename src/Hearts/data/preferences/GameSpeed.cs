/// <summary>How long the table waits between the game's events; the events and the cards stay the same.</summary>
public enum GameSpeed
{
    /// <summary>A finished trick holds a second before its sweep, and the computer seats wait longer.</summary>
    Relaxed,

    Normal,

    /// <summary>Every wait is half as long.</summary>
    Fast,
}
