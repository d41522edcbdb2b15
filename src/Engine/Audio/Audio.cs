namespace Engine;

/// <summary>A sound that was started: the game time and the clip's name.</summary>
public readonly record struct PlayedSound(double Time, string Clip);

/// <summary>
/// The engine's sound output: the host sets <see cref="Backend"/>; every sound started is also
/// recorded in <see cref="Played"/>, so tests can hear what the game played.
/// </summary>
public static class Audio
{
    /// <summary>
    /// The latest sounds the record always holds. A game plays about a thousand, so older ones are let
    /// go in blocks of this many: a long session or simulation does not grow the record without end.
    /// </summary>
    public const int RECORD_KEPT = 4096;

    private static readonly List<PlayedSound> PlayedSounds = [];

    public static IAudioBackend Backend { get; set; } = SilentAudioBackend.Instance;

    /// <summary>
    /// The sounds started since the runtime was created, oldest first: all of them up to twice
    /// <see cref="RECORD_KEPT"/>, and never fewer than the latest <see cref="RECORD_KEPT"/>.
    /// </summary>
    public static IReadOnlyList<PlayedSound> Played => PlayedSounds;

    /// <summary>Starts a clip now; a failing device loses the sound, never the game.</summary>
    public static void Play(AudioClip clip, float volume = 1f)
    {
        if (PlayedSounds.Count == 2 * RECORD_KEPT)
        {
            PlayedSounds.RemoveRange(0, RECORD_KEPT);
        }

        PlayedSounds.Add(new PlayedSound(Runtime.HasCurrent ? Runtime.Current.Time.Now : 0, clip.Name));
        try
        {
            Backend.Play(clip, Math.Clamp(volume, 0f, 1f));
        }
        catch (Exception e)
        {
            Log.Warning($"The sound '{clip.Name}' could not be played: {e.Message}");
        }
    }

    public static void StopAll() => Backend.StopAll();

    internal static void ClearRecord() => PlayedSounds.Clear();
}
