namespace Engine;

/// <summary>Plays sounds for the engine; a machine without a device gets a silent backend.</summary>
public interface IAudioBackend
{
    /// <summary>Starts the clip now at the given volume (0..1).</summary>
    void Play(AudioClip clip, float volume);

    /// <summary>Stops every sound that is playing.</summary>
    void StopAll();
}
