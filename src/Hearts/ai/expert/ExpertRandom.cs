/// <summary>
/// The expert's own random source (SplitMix64), apart from the game's so that its draws leave the game's
/// untouched. Its whole state is one number, which a saved game keeps.
/// </summary>
public sealed class ExpertRandom(ulong state)
{
    public ulong State { get; private set; } = state;

    /// <summary>Takes up the sequence from a state given before, such as one saved with a game.</summary>
    public void Restart(ulong state) => State = state;

    public ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>An integer from 0 to <paramref name="count"/> - 1.</summary>
    public int Below(int count) => (int)(((Next() >> 32) * (ulong)count) >> 32);
}
