/*
 * Builds the whole wave file in memory, a fixed 44-byte header followed by two little-endian bytes
 * for each sample, and returns it without touching the disk.
 */
using System.Buffers.Binary;

namespace Flickblade.Platform.Audio.Synth;

/// <summary>Writes samples as a standard 16-bit mono PCM wave file, to listen to or inspect a sound.</summary>
public static class WaveFile
{
    public static byte[] Encode(float[] samples, int sampleRate = AudioClip.SampleRate)
    {
        const int HeaderBytes = 44;
        int dataBytes = samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and this field, eight bytes in all: 100 samples
        // give 36 + 200 = 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int n = 0; n < samples.Length; n++)
        {
            // Clamping comes first because a louder sample would overflow the cast to short. Full
            // scale maps to 32767 either way, so -1 becomes -32767.
            short value = (short)Math.Round(Math.Clamp(samples[n], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + n * 2)..], value);
        }
        return bytes;
    }
}
