namespace Engine;

/// <summary>Plays nothing: the headless host's output, and the fallback of a machine without a sound device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public static SilentAudioBackend Instance { get; } = new();

    public void Play(AudioClip clip, float volume)
    {
    }

    public void StopAll()
    {
    }
}
