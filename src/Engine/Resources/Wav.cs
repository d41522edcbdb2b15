/*
 * Converts between SoundData and the bytes of a 16-bit PCM WAV file, with numbers stored
 * little-endian. Write lays out a fixed 44-byte header followed by the samples. Read walks the
 * chunks instead of assuming that layout: it skips unknown ones, takes the format from "fmt " and
 * returns at the first "data" chunk, so the format has to come first.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads and writes 16-bit PCM WAV files.</summary>
public static class Wav
{
    public static byte[] Write(SoundData sound)
    {
        var dataBytes = sound.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size does not count its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)sound.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sound.SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sound.SampleRate * sound.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(sound.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < sound.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + (i * 2))..], sound.Samples[i]);
        }

        return bytes;
    }

    /// <summary>Null when the bytes are not a 16-bit PCM WAV file.</summary>
    public static SoundData? Read(byte[] bytes)
    {
        var s = bytes.AsSpan();
        // The length is tested first so that the slices after it stay in range.
        if (s.Length < 12 || !s[..4].SequenceEqual("RIFF"u8) || !s[8..12].SequenceEqual("WAVE"u8))
        {
            return null;
        }

        int channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= s.Length)
        {
            var id = s.Slice(pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(s[(pos + 4)..]);
            var body = pos + 8;
            if (size < 0 || body + size > s.Length)
            {
                return null;
            }

            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                if (BinaryPrimitives.ReadInt16LittleEndian(s[body..]) != 1)
                {
                    return null;
                }

                channels = BinaryPrimitives.ReadInt16LittleEndian(s[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(s[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(s[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // These are still zero when no format chunk has been read, so samples ahead of
                // their format are refused too.
                if (bits != 16 || channels <= 0 || rate <= 0)
                {
                    return null;
                }

                // Integer division drops an odd last byte: 5 bytes give 2 samples.
                var samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(s[(body + (i * 2))..]);
                }

                return new SoundData(rate, channels, samples);
            }

            // A chunk of odd size is followed by a pad byte, so size 5 advances by 6; without this
            // the next id would be read one byte early.
            pos = body + size + (size & 1);
        }

        return null;
    }
}
