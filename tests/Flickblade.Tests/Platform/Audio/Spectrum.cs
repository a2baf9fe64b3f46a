using System.Numerics;
using Flickblade.Platform.Audio;

namespace Flickblade.Tests.Platform.Audio;

/// <summary>Frequency readings for tests: the level of one component, and where a sound's energy sits.</summary>
internal static class Spectrum
{
    /// <summary>
    /// Amplitude of the component at <paramref name="hz"/> over a slice (a unit sine reads about 1),
    /// measured through a Hann window so neighbouring components barely leak in.
    /// </summary>
    public static double Amplitude(float[] samples, double hz, int start = 0, int count = -1)
    {
        if (count < 0)
            count = samples.Length - start;
        double re = 0,
            im = 0,
            weight = 0;
        for (int n = 0; n < count; n++)
        {
            double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * n / (count - 1));
            double angle = 2 * Math.PI * hz * n / AudioClip.SampleRate;
            re += samples[start + n] * w * Math.Cos(angle);
            im += samples[start + n] * w * Math.Sin(angle);
            weight += w;
        }
        return 2 * Math.Sqrt(re * re + im * im) / weight;
    }

    /// <summary>The energy-weighted mean frequency in Hz: low for thuds, high for hiss and rings.</summary>
    public static double Centroid(float[] samples)
    {
        const int Size = 2048;
        var padded = new float[Math.Max(Size, samples.Length)];
        samples.CopyTo(padded, 0);
        double weighted = 0,
            total = 0;
        for (int start = 0; start + Size <= padded.Length; start += Size / 2)
        {
            var bins = new Complex[Size];
            for (int n = 0; n < Size; n++)
                bins[n] = padded[start + n] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * n / (Size - 1)));
            Fft(bins);
            for (int k = 1; k < Size / 2; k++)
            {
                double power = bins[k].Magnitude * bins[k].Magnitude;
                weighted += power * k * AudioClip.SampleRate / Size;
                total += power;
            }
        }
        return total == 0 ? 0 : weighted / total;
    }

    // In-place radix-2 transform; the length must be a power of two.
    private static void Fft(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var even = data[i + k];
                    var odd = data[i + k + length / 2] * w;
                    data[i + k] = even + odd;
                    data[i + k + length / 2] = even - odd;
                    w *= step;
                }
            }
        }
    }
}
