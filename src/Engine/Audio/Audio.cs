namespace Engine;

/// <summary>A sound that was started: the game time and the clip's name.</summary>
public readonly record struct PlayedSound(double Time, string Clip);

/// <summary>
/// The current runtime's sound output: the host sets <see cref="Backend"/>; every sound started is also
/// recorded in <see cref="Played"/>, so tests can hear what the game played.
/// </summary>
public static class Audio
{
    /// <summary>
    /// The latest sounds the record always holds. A game plays about a thousand, so older ones are let
    /// go in blocks of this many: a long session or simulation does not grow the record without end.
    /// </summary>
    public const int RECORD_KEPT = 4096;

    public static IAudioBackend Backend
    {
        get => Runtime.Current.Sound.Backend;
        set => Runtime.Current.Sound.Backend = value;
    }

    /// <summary>
    /// The sounds started since the runtime was created, oldest first: all of them up to twice
    /// <see cref="RECORD_KEPT"/>, and never fewer than the latest <see cref="RECORD_KEPT"/>.
    /// </summary>
    public static IReadOnlyList<PlayedSound> Played => Runtime.Current.Sound.Played;

    /// <summary>Starts a clip now; a failing device loses the sound, never the game.</summary>
    public static void Play(AudioClip clip, float volume = 1f)
    {
        var runtime = Runtime.Current;
        runtime.Sound.Record(new PlayedSound(runtime.Time.Now, clip.Name));
        try
        {
            runtime.Sound.Backend.Play(clip, Math.Clamp(volume, 0f, 1f));
        }
        catch (Exception e)
        {
            Log.Warning($"The sound '{clip.Name}' could not be played: {e.Message}");
        }
    }

    public static void StopAll() => Backend.StopAll();
}
