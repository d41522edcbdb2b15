/*
 * Checks when an AudioSource sounds, how long it counts as playing, and what reaches the record
 * and the backend. The constructor gives each test one source with a short clip; the tests then
 * move game time on through Host and read Host.Sounds, or put a CountingBackend in Engine.Audio to
 * see the calls and to make them fail.
 */
namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        // 250 samples at 1000 a second on one channel last 0.25 s, so the source is silent again
        // after the 0.3 s run in the test without delay.
        var clip = new AudioClip("sounds/ThrowCard", new SoundData(1000, 1, new short[250]));
        _source = new SceneObject("ThrowCard").AddComponent<AudioSource>();
        _source.Clip = clip;
    }

    [Fact]
    public void A_delayed_play_sounds_after_that_much_game_time_and_is_recorded()
    {
        Host.Step(6);
        _source.PlayDelayed(0.25f);
        Assert.True(_source.IsPlaying);

        Host.RunFor(0.5f);

        var played = Assert.Single(Host.Sounds);
        Assert.Equal("ThrowCard", played.Clip);
        // Six frames of 1/60 s put the request at 0.1 s, and 0.25 s of delay makes 0.35 s. Sounds
        // start on frame steps, so one step of lateness is allowed, with a little more for
        // rounding.
        Assert.InRange(played.Time, 0.35, 0.35 + Host.FixedStep + 1e-6);
    }

    [Fact]
    public void A_play_without_delay_sounds_at_once_and_plays_for_the_clip_length()
    {
        _source.PlayDelayed(0f);

        Assert.Single(Host.Sounds);
        Assert.True(_source.IsPlaying);
        Host.RunFor(0.3f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Stop_cancels_a_pending_delayed_play()
    {
        _source.PlayDelayed(0.2f);
        Host.Step();
        _source.Stop();

        Host.RunFor(0.5f);

        Assert.Empty(Host.Sounds);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void The_record_lets_old_sounds_go_but_always_keeps_the_latest()
    {
        // Enough plays to pass twice RECORD_KEPT, so the upper bound below fails unless old
        // entries have been dropped.
        const int played = (3 * Engine.Audio.RECORD_KEPT) + 5;
        for (var i = 0; i < played; i++)
        {
            _source.Clip = new AudioClip($"sounds/{i}", new SoundData(1000, 1, new short[1]));
            _source.Play();
        }

        Assert.InRange(Host.Sounds.Count, Engine.Audio.RECORD_KEPT, 2 * Engine.Audio.RECORD_KEPT);
        // The record must hold the last names without a gap, ending at played - 1. A clip made as
        // "sounds/7" is recorded as "7".
        var expected = Enumerable.Range(played - Host.Sounds.Count, Host.Sounds.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, Host.Sounds.Select(s => s.Clip));
    }

    [Fact]
    public void Sounds_go_to_the_backend_the_host_set()
    {
        var backend = new CountingBackend();
        Engine.Audio.Backend = backend;

        _source.Play();

        Assert.Equal(1, backend.Plays);
    }

    [Fact]
    public void A_failing_device_loses_the_sound_with_a_warning_not_the_game()
    {
        Engine.Audio.Backend = new CountingBackend { Fail = true };
        Runtime.ThrowOnComponentException = false;
        using var log = Log.Capture();

        // The backend throws inside this call, so an exception that escaped would end the test
        // before the log is read.
        _source.Play();

        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("ThrowCard"));
    }

    private sealed class CountingBackend : IAudioBackend
    {
        public int Plays { get; private set; }

        public bool Fail { get; init; }

        public void Play(AudioClip clip, float volume)
        {
            Plays++;
            if (Fail)
            {
                throw new IOException("device lost");
            }
        }

        public void StopAll()
        {
        }
    }
}
