/*
 * Checks the bytes that Pcm16.From makes of two samples, with full scale symmetric at 32767 either
 * way and NaN as silence.
 */
using Flickblade.Desktop.Audio;
using Xunit;

namespace Flickblade.Tests.Desktop.Audio;

/// <summary>Float samples become 16-bit sound without wrapping round at full scale.</summary>
public sealed class Pcm16Tests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    public void A_sample_becomes_a_little_endian_short(float sample, short expected)
    {
        // The fixed second sample must read 8192 at byte 2, whatever the first one was clamped to.
        var bytes = Pcm16.From([sample, 0.25f]);

        Assert.Equal(4, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 0));
        Assert.Equal(8192, BitConverter.ToInt16(bytes, 2));
    }
}
