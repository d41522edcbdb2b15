/*
 * Maps resource paths to functions that compose the game's sounds from synthesised notes, glides
 * and noise. Nothing is rendered until an entry is called, and each call fills a new Synth and
 * converts it to PCM. ToSound rescales the mix to the peak it is given, so the gains inside a
 * score only balance its parts against each other. Times are in seconds and pitches in semitones
 * from middle C unless given in hertz.
 */
using Engine;

namespace Hearts.Art;

/// <summary>Every sound of the game by resource path, each made by its own short score.</summary>
internal static class SoundBank
{
    private const float C4 = 261.63f;

    public static IReadOnlyDictionary<string, Func<SoundData>> Sounds { get; } = new Dictionary<string, Func<SoundData>>(StringComparer.Ordinal)
    {
        ["sounds/ButtonClick"] = Click,
        ["sounds/ThrowCard"] = Throw,
        ["sounds/CollectYou"] = () => Collect(1.0f, 21),
        ["sounds/CollectOpponent"] = () => Collect(0.8f, 22),
        ["sounds/RoundWon"] = () => Arpeggio([0, 4, 7, 12], 0.09f, 0.9f, 12),
        ["sounds/RoundLost"] = () => Arpeggio([7, 3, 0], 0.16f, 1.0f, 0),
        ["sounds/GameWon"] = GameWon,
        ["sounds/GameLost"] = GameLost,
        ["sounds/UnlockAchievement"] = Fanfare,
    };

    /// <summary>The frequency of a note some semitones above middle C.</summary>
    private static float Semi(float semitones) => C4 * MathF.Pow(2, semitones / 12);

    /// <summary>
    /// Two tones an octave apart that die away within milliseconds. The buffer outlasts them by 10
    /// ms, the length of the closing fade in ToSound.
    /// </summary>
    private static SoundData Click() => new Synth(0.06f)
        .Note(0, 1760, 0.05f, 1f, 0.008f, 1f, 0.3f)
        .Note(0, 880, 0.05f, 0.5f, 0.012f)
        .ToSound(0.55f);

    private static SoundData Throw() => new Synth(0.2f)
        .Swish(0, 0.19f, 1f, 6000, 1800, 0.25f, 11)
        .ToSound(0.5f);

    /// <summary>
    /// Pitch scales the noise and the tone together: 0.8 turns the glide from 320-640 Hz into
    /// 256-512 Hz, still one octave.
    /// </summary>
    private static SoundData Collect(float pitch, int seed) => new Synth(0.4f)
        .Swish(0, 0.38f, 1f, 1200 * pitch, 3800 * pitch, 0.55f, seed)
        .Glide(0.02f, 320 * pitch, 640 * pitch, 0.32f, 0.06f)
        .ToSound(0.5f);

    private static SoundData Arpeggio(int[] steps, float gap, float length, float root)
    {
        var synth = new Synth(length);
        for (var i = 0; i < steps.Length; i++)
        {
            var last = i == steps.Length - 1;
            // Notes ring to the end of the buffer, so they overlap; the last is louder and fades
            // more slowly. With root 12, the steps 0, 4, 7, 12 climb a major chord from 523 Hz to
            // 1047 Hz.
            synth.Note(i * gap, Semi(root + steps[i]), length - (i * gap), last ? 1f : 0.8f, last ? 0.35f : 0.18f, 1f, 0.35f, 0.12f);
        }

        return synth.ToSound(0.6f);
    }

    private static SoundData GameWon()
    {
        var synth = new Synth(1.6f);
        int[] run = [0, 4, 7, 12, 16];
        for (var i = 0; i < run.Length; i++)
        {
            synth.Note(i * 0.1f, Semi(12 + run[i]), 0.4f, 0.7f, 0.15f, 1f, 0.35f, 0.12f);
        }

        foreach (var n in new[] { 12, 16, 19, 24 })
        {
            // The closing chord enters while the run's last note, from 0.4 to 0.8, still sounds,
            // and ends exactly with the buffer: 0.55 + 1.05 = 1.6.
            synth.Note(0.55f, Semi(n), 1.05f, 0.5f, 0.45f, 1f, 0.3f, 0.1f);
        }

        return synth.ToSound(0.65f);
    }

    private static SoundData GameLost()
    {
        var synth = new Synth(1.5f);
        // A falling D minor chord, A, F, D, which the closing chord repeats with a low D, ten
        // semitones below middle C.
        int[] fall = [9, 5, 2];
        for (var i = 0; i < fall.Length; i++)
        {
            synth.Note(i * 0.22f, Semi(fall[i]), 0.5f, 0.7f, 0.22f, 1f, 0.25f);
        }

        foreach (var n in new[] { -10, 2, 5 })
        {
            synth.Note(0.7f, Semi(n), 0.8f, 0.45f, 0.4f, 1f, 0.25f);
        }

        return synth.ToSound(0.6f);
    }

    private static SoundData Fanfare()
    {
        var synth = new Synth(1.4f);
        (float At, int Step)[] call = [(0, 7), (0.09f, 7), (0.18f, 12), (0.36f, 16)];
        foreach (var (at, step) in call)
        {
            // Five harmonics, more than the other scores use, give the brassier tone.
            synth.Note(at, Semi(step), 0.3f, 0.7f, 0.12f, 1f, 0.6f, 0.4f, 0.25f, 0.15f);
        }

        foreach (var n in new[] { 12, 16, 19, 24 })
        {
            synth.Note(0.54f, Semi(n), 0.86f, 0.45f, 0.4f, 1f, 0.5f, 0.3f, 0.15f);
        }

        // A faint pure G at about 1568 Hz, without overtones, adds sparkle above the chord.
        synth.Note(0.54f, Semi(31), 0.8f, 0.12f, 0.25f);
        return synth.ToSound(0.65f);
    }
}
