/*
 * Checks the built-in sounds as raw samples: format, length, loudness, a quiet ending, and that no
 * two are alike. The names come from ExpectedArt.Sounds, so a sound added there is tested here
 * without further work.
 */
using Hearts.Art;

namespace Hearts.Tests.Art;

public sealed class SoundBankTests
{
    private static readonly ArtResourceProvider Art = new();

    public static TheoryData<string> Names() => new(ExpectedArt.Sounds);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_short_and_never_clipped(string name)
    {
        var sound = Art.LoadSound("sounds/" + name);

        Assert.NotNull(sound);
        Assert.Equal((44100, 1), (sound.SampleRate, sound.Channels));
        Assert.InRange(sound.DurationSeconds, 0.04f, 2f);
        // Widened to int first, because Math.Abs on a short throws for -32768.
        var peak = sound.Samples.Max(s => Math.Abs((int)s));
        // Between about 9,830 and 29,490: loud enough to hear, with headroom below the 16-bit
        // limit.
        Assert.InRange(peak, short.MaxValue * 0.3, short.MaxValue * 0.9);
        // A last sample far from zero would be heard as a click when playback stops.
        Assert.InRange(Math.Abs((int)sound.Samples[^1]), 0, 200);
    }

    [Fact]
    public void Each_sound_is_its_own()
    {
        var all = ExpectedArt.Sounds.Select(n => Art.LoadSound("sounds/" + n)!.Samples).ToList();

        for (var i = 0; i < all.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a sound from being compared with
            // itself.
            for (var j = i + 1; j < all.Count; j++)
            {
                Assert.False(all[i].AsSpan().SequenceEqual(all[j]), $"{ExpectedArt.Sounds[i]} sounds like {ExpectedArt.Sounds[j]}");
            }
        }
    }

    [Fact]
    public void Long_sounds_die_away_rather_than_stopping_abruptly()
    {
        foreach (var name in new[] { "GameWon", "GameLost", "UnlockAchievement" })
        {
            var s = Art.LoadSound("sounds/" + name)!.Samples;
            double Loudness(int from, int count) => s.Skip(from).Take(count).Average(v => Math.Abs((int)v));

            // The last 2000 samples, about 45 milliseconds, must average less than a third of the
            // loudness of the whole sound.
            Assert.True(Loudness(s.Length - 2000, 2000) < Loudness(0, s.Length) / 3, $"{name} ends loud");
        }
    }
}
