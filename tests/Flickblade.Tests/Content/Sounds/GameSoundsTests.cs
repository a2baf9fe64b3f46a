/*
 * Measures the rendered samples of the game's sound catalogue: peaks, offset, length, loudness,
 * loop joins and spectrum. The RenderedSounds fixture renders the clips once, and the tests here
 * only read them, so they can share it. Looping clips are held to other limits than one-shot
 * effects, and IsLoop decides which apply. Levels are compared in decibels through Samples.ToDb.
 */
using Flickblade.Content.Sounds;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Audio.Synth;
using Flickblade.Tests.Platform.Audio;
using Xunit;

namespace Flickblade.Tests.Content.Sounds;

/// <summary>Every sound in the catalogue is safe to play, even in level, and sounds like what it is.</summary>
public sealed class GameSoundsTests(RenderedSounds rendered) : IClassFixture<RenderedSounds>
{
    private readonly GameSounds sounds = rendered.Sounds;

    /// <summary>
    /// Theory data is static and cannot reach the fixture, so a separate catalogue is made just to
    /// list the names, without calling RenderAll.
    /// </summary>
    public static TheoryData<string> ClipNames =>
        new(new GameSounds().All.Select(clip => clip.Name));

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_finite_under_its_ceiling_free_of_offset_and_a_sensible_length(
        string name
    )
    {
        var clip = sounds.Get(name);
        var samples = clip.Samples;
        bool loop = sounds.IsLoop(clip);

        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // Loops answer to the music ceiling and effects to the impact ceiling. The 0.01 dB added
        // below absorbs rounding at the limit.
        double ceiling = loop ? SoundLevels.Music.PeakDb : SoundLevels.Impact.PeakDb;
        Assert.True(
            Samples.ToDb(Measure.Peak(samples)) <= ceiling + 0.01,
            $"peak {Samples.ToDb(Measure.Peak(samples)):F2} dBFS"
        );
        // A mean away from zero is a constant offset, which wastes headroom and can click when a
        // clip starts or stops.
        Assert.InRange(Measure.Mean(samples), -1e-3, 1e-3);
        if (loop)
            Assert.InRange(clip.LengthSeconds, 15, 30);
        else
            Assert.InRange(clip.LengthSeconds, 0.01, 4);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Effects_start_and_end_on_silence_and_loops_join_without_a_seam(string name)
    {
        var clip = sounds.Get(name);
        var samples = clip.Samples;

        if (!sounds.IsLoop(clip))
        {
            Assert.True(
                Math.Abs(samples[0]) < 1e-4 && Math.Abs(samples[^1]) < 1e-4,
                $"ends at {samples[0]} and {samples[^1]}"
            );
            return;
        }
        // The step from the last sample back to the first is no bigger than the steps either side of it,
        // and the loop still sounds on both sides of the join rather than fading out and back in.
        const int Near = 32;
        // Finds the largest of the 31 steps between neighbouring samples at each end of the clip.
        // If that is 0.02, the join may jump by up to 0.03.
        double local = 0;
        for (int n = 1; n < Near; n++)
            local = Math.Max(
                local,
                Math.Max(
                    Math.Abs(samples[n] - samples[n - 1]),
                    Math.Abs(samples[^n] - samples[^(n + 1)])
                )
            );
        double join = Math.Abs(samples[0] - samples[^1]);
        Assert.True(join <= 1.5 * local, $"join step {join} against {local} either side");
        int window = Samples.Count(0.25);
        // The quarter second at each end must stay above -40 dB, a hundredth of full amplitude.
        Assert.True(Samples.ToDb(Measure.Rms(samples[..window])) > -40);
        Assert.True(Samples.ToDb(Measure.Rms(samples[^window..])) > -40);
    }

    [Fact]
    public void Effects_are_evenly_loud_and_the_music_sits_well_under_them()
    {
        var effects = sounds.All.Where(clip => !sounds.IsLoop(clip)).ToList();
        var loudness = effects.ToDictionary(
            clip => clip.Name,
            clip => Samples.ToDb(Measure.Loudness(clip.Samples))
        );
        string report = string.Join(", ", loudness.Select(p => $"{p.Key} {p.Value:F1}"));

        Assert.All(loudness, p => Assert.True(p.Value is >= -30 and <= -12, report));
        // Takes the median effect, or the upper of the two middle ones when the count is even, so
        // a single loud or quiet clip hardly moves the reference. With a median of -20 dB the
        // music may reach -25 dB at most.
        double typical = loudness.Values.Order().ElementAt(loudness.Count / 2);
        foreach (var tune in sounds.All.Where(sounds.IsLoop))
        {
            double db = Samples.ToDb(Measure.Loudness(tune.Samples));
            Assert.True(
                db <= typical - 5,
                $"{tune.Name} at {db:F1} dB against effects at {typical:F1}: {report}"
            );
        }
    }

    [Fact]
    public void The_same_recipes_render_the_same_samples_in_a_new_catalogue()
    {
        // The second catalogue is rendered from scratch and compared sample by sample with no
        // tolerance, so a recipe that draws on unseeded randomness would fail.
        var again = new GameSounds();
        again.RenderAll();

        foreach (var clip in sounds.All)
            Assert.True(
                clip.Samples.AsSpan().SequenceEqual(again.Get(clip.Name).Samples),
                clip.Name
            );
    }

    [Fact]
    public void The_sword_clash_rings_on_in_inharmonic_partials()
    {
        var clash = sounds.SwordClash.Samples;
        // Windows of a fifth of a second span a whole beat of the blade's doubled modes.
        int slice = Samples.Count(0.2);

        // The blade's lowest mode is still sounding at 0.8 s, 30 dB or less below where it began.
        double start = Spectrum.Amplitude(clash, 1530, 0, slice);
        double late = Spectrum.Amplitude(clash, 1530, Samples.Count(0.8), slice);
        Assert.True(Samples.ToDb(late / start) > -30, $"fell {Samples.ToDb(late / start):F1} dB");
        // Its overtones are those of a bar (2.76 times up), not of a string (2 times up).
        double bar = Spectrum.Amplitude(clash, 1530 * 2.756, Samples.Count(0.1), slice);
        double harmonic = Spectrum.Amplitude(clash, 1530 * 2, Samples.Count(0.1), slice);
        // Both amplitudes come from the same window, which starts at 0.1 s. The bar's mode lies
        // near 4217 Hz and the string's at 3060 Hz, and the first must be over ten times as
        // strong.
        Assert.True(bar > 10 * harmonic, $"bar mode {bar}, harmonic {harmonic}");
    }

    [Theory]
    [InlineData("body-thud", 0, 200)]
    [InlineData("blunt-hit", 0, 200)]
    [InlineData("explosion", 0, 400)]
    [InlineData("sword-clash", 1500, 8000)]
    [InlineData("hover-tick", 2000, 4000)]
    [InlineData("gunshot", 500, 8000)]
    [InlineData("axe-chop", 300, 3000)]
    public void Thuds_are_low_and_steel_and_ticks_are_high(string name, double lowHz, double highHz)
    {
        // The centroid is the balance point of the spectrum, so hiss added to a thud pushes it up
        // and out of its range even if the low part is unchanged.
        Assert.InRange(Spectrum.Centroid(sounds.Get(name).Samples), lowHz, highHz);
    }

    [Fact]
    public void Every_clip_has_its_own_name_found_by_lookup_and_every_property_is_listed()
    {
        // Reflection picks up only properties typed as a single AudioClip, which leaves out
        // BattleMusic. A new clip property is therefore covered without touching this test, and
        // fails it if it is not listed in All.
        var properties = typeof(GameSounds)
            .GetProperties()
            .Where(p => p.PropertyType == typeof(AudioClip))
            .Select(p => (AudioClip)p.GetValue(sounds)!)
            .ToList();

        Assert.Equal(properties.Count, sounds.All.Count);
        Assert.Equal(sounds.All.Count, sounds.All.Select(c => c.Name).Distinct().Count());
        foreach (var clip in properties)
        {
            Assert.Same(clip, sounds.Get(clip.Name));
            // Lower-case words joined by single hyphens pass, such as "sword-clash"; capitals,
            // digits and doubled hyphens do not.
            Assert.Matches("^[a-z]+(-[a-z]+)*$", clip.Name);
        }
        Assert.Equal(3, sounds.All.Count(sounds.IsLoop));
        Assert.All(sounds.BattleMusic, tune => Assert.True(sounds.IsLoop(tune)));
    }

    [Fact]
    public void An_unknown_name_is_refused_with_the_names_that_exist()
    {
        // The name is a near miss on purpose: Get must throw and mention the real "sword-clash",
        // while TryGet only answers false.
        var error = Assert.Throws<KeyNotFoundException>(() => sounds.Get("sword-clang"));

        Assert.Contains("sword-clash", error.Message);
        Assert.False(sounds.TryGet("sword-clang", out _));
    }
}
