namespace Engine;

/// <summary>A sound in memory: 16-bit signed PCM, interleaved when stereo.</summary>
public sealed class SoundData(int sampleRate, int channels, short[] samples)
{
    public int SampleRate { get; } = sampleRate;

    public int Channels { get; } = channels;

    public short[] Samples { get; } = samples;

    public float DurationSeconds => Samples.Length / (float)(SampleRate * Channels);
}
