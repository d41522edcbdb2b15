namespace Engine;

/// <summary>A runtime's sound output: the host's backend and the record of the sounds started.</summary>
internal sealed class SoundOutput
{
    private readonly List<PlayedSound> _played = [];

    public IAudioBackend Backend { get; set; } = SilentAudioBackend.Instance;

    public IReadOnlyList<PlayedSound> Played => _played;

    public void Record(PlayedSound sound)
    {
        if (_played.Count == 2 * Audio.RECORD_KEPT)
        {
            _played.RemoveRange(0, Audio.RECORD_KEPT);
        }

        _played.Add(sound);
    }
}
