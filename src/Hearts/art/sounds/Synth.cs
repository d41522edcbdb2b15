using Engine;

namespace Hearts.Art;

/// <summary>A small mono synthesiser: notes and filtered noise mixed into a float buffer, then made PCM.</summary>
internal sealed class Synth(float seconds)
{
    public const int Rate = 44100;

    private readonly float[] _buffer = new float[(int)(seconds * Rate)];

    /// <summary>A plucked or bell-like note: harmonics over a quick attack and an exponential decay.</summary>
    public Synth Note(float start, float hz, float length, float gain, float decay, params float[] harmonics)
    {
        var from = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), _buffer.Length - from);
        var partials = harmonics.Length == 0 ? [1f] : harmonics;
        const float attack = 0.006f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var env = MathF.Min(1, t / attack) * MathF.Exp(-t / decay) * Tail(i, count);
            var v = 0f;
            for (var h = 0; h < partials.Length; h++)
            {
                v += partials[h] * MathF.Sin(2 * MathF.PI * hz * (h + 1) * t) * MathF.Exp(-t * h * 2.5f);
            }

            _buffer[from + i] += gain * env * v;
        }

        return this;
    }

    /// <summary>A pitch glide of a pure tone, for soft sweeps.</summary>
    public Synth Glide(float start, float fromHz, float toHz, float length, float gain)
    {
        var from = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), _buffer.Length - from);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var k = i / (float)count;
            var hz = fromHz * MathF.Pow(toHz / fromHz, k);
            phase += 2 * MathF.PI * hz / Rate;
            _buffer[from + i] += gain * MathF.Sin(MathF.PI * k) * MathF.Sin(phase);
        }

        return this;
    }

    /// <summary>
    /// Noise through a low-pass whose corner moves from one frequency to another, under a
    /// rise-and-fall envelope peaking at <paramref name="peak"/> (0..1 of the length).
    /// </summary>
    public Synth Swish(float start, float length, float gain, float fromHz, float toHz, float peak, int seed)
    {
        var from = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), _buffer.Length - from);
        float low = 0, lowSlow = 0;
        for (var i = 0; i < count; i++)
        {
            var k = i / (float)count;
            var cut = fromHz * MathF.Pow(toHz / fromHz, k);
            var a = 1 - MathF.Exp(-2 * MathF.PI * cut / Rate);
            var white = (Noise.Hash(i, 7, seed) * 2) - 1;
            low += a * (white - low);
            lowSlow += 0.02f * (low - lowSlow);
            var env = k < peak ? k / peak : MathF.Pow(1 - ((k - peak) / (1 - peak)), 2);
            _buffer[from + i] += gain * env * (low - lowSlow);
        }

        return this;
    }

    /// <summary>The mix as 16-bit PCM, scaled so the loudest sample sits at <paramref name="peak"/> of full scale.</summary>
    public SoundData ToSound(float peak = 0.7f)
    {
        var max = _buffer.Max(MathF.Abs);
        var scale = max > 0 ? peak / max : 0;
        var fade = Math.Min(_buffer.Length, Rate / 100);
        var samples = new short[_buffer.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = Math.Min(1f, (samples.Length - i) / (float)fade);
            samples[i] = (short)MathF.Round(_buffer[i] * scale * edge * short.MaxValue);
        }

        return new SoundData(Rate, 1, samples);
    }

    /// <summary>A short fade at the end of every note, so none ends in a click.</summary>
    private static float Tail(int i, int count) => Math.Min(1f, (count - i) / (Rate * 0.01f));
}
