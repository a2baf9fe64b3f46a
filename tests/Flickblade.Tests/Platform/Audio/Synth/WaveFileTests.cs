/*
 * Encodes six samples with `WaveFile.Encode` and checks the bytes at fixed offsets: first the
 * header fields, then the sample data, which starts at byte 44. Everything is read as
 * little-endian whatever the machine running the test.
 */
using System.Buffers.Binary;
using System.Text;
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Wave files as other audio programs read them.</summary>
public sealed class WaveFileTests
{
    [Fact]
    public void Writes_a_mono_16_bit_file_whose_samples_read_back_clamped_to_full_scale()
    {
        float[] samples = [0f, 1f, -1f, 0.5f, 2f, -2f];

        var bytes = WaveFile.Encode(samples, 44100);
        var span = bytes.AsSpan();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The size field leaves out the eight bytes before its own end, hence the total length
        // minus 8.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        short[] read = new short[samples.Length];
        for (int n = 0; n < read.Length; n++)
            read[n] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + 2 * n)..]);
        // Half scale is 0.5 * 32767 = 16383.5, rounded to 16384. The samples 2 and -2 land on the
        // same values as 1 and -1 instead of wrapping round.
        Assert.Equal([0, 32767, -32767, 16384, 32767, -32767], read);
    }
}
