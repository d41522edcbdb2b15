using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Plays clips through raylib's audio device. Each clip becomes a sound on first use with a few aliases,
/// so the same clip can overlap itself. Without a device every call is silent, after one warning.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Overlapping plays of one clip; a further play restarts the oldest voice.</summary>
    private const int VoicesPerClip = 6;

    private readonly List<ClipVoices> _loaded = [];

    private RaylibAudio(bool ready)
    {
        IsReady = ready;
        if (!ready)
        {
            Log.Warning("No audio device could be opened; the game runs without sound.");
        }
    }

    /// <summary>
    /// Opens the device on a worker thread (probing sound servers can take a while); the backend is
    /// made, and its one warning logged, on the thread that waits for it.
    /// </summary>
    public static Func<RaylibAudio> OpenInBackground()
    {
        var opening = Background.Run(() =>
        {
            AlsaErrors.Silence();
            RL.InitAudioDevice();
            return RL.IsAudioDeviceReady();
        });
        return () => new RaylibAudio(opening.GetAwaiter().GetResult());
    }

    public bool IsReady { get; }

    public void Play(AudioClip clip, float volume)
    {
        if (!IsReady || clip.Data.Samples.Length == 0)
        {
            return;
        }

        var voice = Voices(clip).Next();
        RL.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        RL.PlaySound(voice);
    }

    public void StopAll()
    {
        foreach (var clip in _loaded)
        {
            clip.StopAll();
        }
    }

    public void Dispose()
    {
        foreach (var clip in _loaded)
        {
            clip.Unload();
        }

        _loaded.Clear();
        if (IsReady)
        {
            RL.CloseAudioDevice();
        }
    }

    private ClipVoices Voices(AudioClip clip)
    {
        if (clip.BackendHandle is ClipVoices voices && voices.Owner == this)
        {
            return voices;
        }

        voices = new ClipVoices(this, clip.Data);
        clip.BackendHandle = voices;
        _loaded.Add(voices);
        return voices;
    }

    private sealed class ClipVoices
    {
        private readonly Sound[] _voices = new Sound[VoicesPerClip];
        private int _count = 1;
        private int _oldest;

        public unsafe ClipVoices(RaylibAudio owner, SoundData data)
        {
            Owner = owner;
            fixed (short* samples = data.Samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)(data.Samples.Length / data.Channels), // frames, despite the name
                    SampleRate = (uint)data.SampleRate,
                    SampleSize = 16,
                    Channels = (uint)data.Channels,
                    Data = samples,
                };
                _voices[0] = RL.LoadSoundFromWave(wave);
            }
        }

        public RaylibAudio Owner { get; }

        /// <summary>A voice that is free, a new alias while there is room, or else the one that started longest ago.</summary>
        public Sound Next()
        {
            for (var i = 0; i < _count; i++)
            {
                if (!RL.IsSoundPlaying(_voices[i]))
                {
                    return _voices[i];
                }
            }

            if (_count < _voices.Length)
            {
                _voices[_count] = RL.LoadSoundAlias(_voices[0]);
                return _voices[_count++];
            }

            var voice = _voices[_oldest];
            _oldest = (_oldest + 1) % _voices.Length;
            RL.StopSound(voice);
            return voice;
        }

        public void StopAll()
        {
            for (var i = 0; i < _count; i++)
            {
                RL.StopSound(_voices[i]);
            }
        }

        public void Unload()
        {
            for (var i = 1; i < _count; i++)
            {
                RL.UnloadSoundAlias(_voices[i]);
            }

            RL.UnloadSound(_voices[0]);
        }
    }
}
