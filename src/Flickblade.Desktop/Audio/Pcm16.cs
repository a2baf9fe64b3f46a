namespace Flickblade.Desktop.Audio;

/// <summary>Float samples from -1 to 1 as signed 16-bit little-endian PCM, clipped at full scale.</summary>
public static class Pcm16
{
    public static byte[] From(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            // NaN would become an arbitrary value; silence is safer.
            var v = float.IsNaN(s)
                ? (short)0
                : (short)
                    Math.Clamp(MathF.Round(s * short.MaxValue), -short.MaxValue, short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
        return bytes;
    }
}
