/*
 * Reads envelopes as plain sample arrays: exact zeros at the ends, levels at chosen times, and the
 * position of the peak. MaxStep turns the demand for no jump into a number, the largest change
 * between neighbouring samples.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Envelopes start and end on zero and never jump.</summary>
public sealed class EnvelopeTests
{
    [Fact]
    public void Adsr_rises_settles_at_sustain_while_held_then_falls_to_exactly_zero()
    {
        var env = Envelope.Adsr(attack: 0.01, decay: 0.05, sustain: 0.6, gate: 0.3, release: 0.1);

        Assert.Equal(Samples.Count(0.3) + Samples.Count(0.1), env.Length);
        Assert.Equal(0, env[0]);
        Assert.Equal(1, env.Max(), 2);
        // 0.29 s lies after the attack and decay, over at 0.06 s, and before the gate closes at
        // 0.3 s.
        Assert.Equal(0.6, env[Samples.Count(0.29)], 2);
        Assert.Equal(0, env[^1]);
    }

    /// <summary>
    /// With a 0.05 s attack and a 0.02 s gate the release begins partway up the rise, so falling
    /// from 1 or from the sustain level would show as a large step.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0.02)] // let go during the attack
    [InlineData(0.01, 0.0)] // let go at once
    public void Letting_go_early_releases_from_where_it_got_without_a_jump(
        double attack,
        double gate
    )
    {
        var env = Envelope.Adsr(attack, 0.05, 0.5, gate, 0.05);

        Assert.Equal(0, env[^1]);
        Assert.True(MaxStep(env) < 0.01, $"step {MaxStep(env)}");
    }

    [Theory]
    [InlineData(3.0)]
    [InlineData(7.0)]
    public void A_strike_rises_then_only_falls_and_ends_silent(double steepness)
    {
        var env = Envelope.Decay(0.2, attack: 0.002, steepness: steepness);
        int peak = Array.IndexOf(env, env.Max());

        Assert.Equal(0, env[0]);
        Assert.Equal(0, env[^1]);
        // Equal neighbours pass, so a flat stretch is allowed but no rise.
        for (int n = peak + 1; n < env.Length; n++)
            Assert.True(env[n] <= env[n - 1]);
    }

    [Fact]
    public void A_swell_starts_and_ends_silent_and_peaks_where_asked()
    {
        var env = Envelope.Swell(0.2, peakAt: 0.25);

        Assert.Equal(0, env[0]);
        Assert.Equal(0, env[^1]);
        Assert.InRange(Array.IndexOf(env, env.Max()), env.Length / 4 - 2, env.Length / 4 + 2);
    }

    private static double MaxStep(float[] env)
    {
        double step = 0;
        for (int n = 1; n < env.Length; n++)
            step = Math.Max(step, Math.Abs(env[n] - env[n - 1]));
        return step;
    }
}
