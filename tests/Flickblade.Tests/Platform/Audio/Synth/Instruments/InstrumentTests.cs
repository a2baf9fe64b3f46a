/*
 * Builds each instrument by name through Make, plays single notes and checks the returned samples
 * for level, ending, spectrum and pitch. Names drives the test common to all of them, while drums
 * and tuned voices have their own lists. A name must match an arm in Make, because anything
 * unknown becomes an FmVoice.
 */
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Instruments;
using Flickblade.Platform.Audio.Synth.Sequencer;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth.Instruments;

/// <summary>Every instrument plays bounded notes that end silent, in its own register.</summary>
public sealed class InstrumentTests
{
    public static TheoryData<string> Names =>
        new() { "kick", "snare", "hat", "open hat", "saw", "square", "fm" };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_instrument_plays_a_bounded_note_that_ends_silent_and_follows_velocity(
        string name
    )
    {
        var instrument = Make(name);

        var loud = instrument.Play(220, 0.3, 1f);
        var soft = instrument.Play(220, 0.3, 0.5f);

        Assert.All(loud, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1.5f));
        Assert.True(Math.Abs(loud[^1]) < 1e-3, $"ends at {loud[^1]}");
        Assert.True(Measure.Peak(loud) > 0.1, "nearly silent");
        // Compares at one decimal, so a ratio from about 0.45 to 0.55 counts as half.
        Assert.Equal(0.5, Measure.Peak(soft) / Measure.Peak(loud), 1);
    }

    [Theory]
    [InlineData("kick", 0, 300)]
    [InlineData("snare", 1000, 6000)]
    [InlineData("hat", 7000, 16000)]
    public void Drums_sit_in_their_own_part_of_the_spectrum(
        string name,
        double lowHz,
        double highHz
    )
    {
        // Every drum gets the same 261.6 Hz, so the differing centroids come from the instruments.
        double centroid = Spectrum.Centroid(Make(name).Play(261.6, 0.1, 1f));

        Assert.InRange(centroid, lowHz, highHz);
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("fm")]
    public void Tuned_voices_sound_their_note_for_as_long_as_it_is_held(string name)
    {
        var note = Make(name).Play(330, 0.5, 0.8f);

        Assert.True(note.Length >= Samples.Count(0.5));
        int slice = Samples.Count(0.1);
        // Listens from 0.3 to 0.4 s, inside the 0.5 s hold. 311 Hz is about a semitone below 330
        // Hz, so a voice playing the neighbouring note fails.
        double fundamental = Spectrum.Amplitude(note, 330, Samples.Count(0.3), slice);
        Assert.True(fundamental > 4 * Spectrum.Amplitude(note, 311, Samples.Count(0.3), slice));
    }

    private static IInstrument Make(string name) =>
        name switch
        {
            "kick" => new Kick(),
            "snare" => new Snare(),
            "hat" => new HiHat(),
            "open hat" => new HiHat { DecaySeconds = 0.3 },
            "saw" => new SynthVoice
            {
                Unison = 3,
                SubLevel = 0.4,
                Drive = 0.5,
                VibratoCents = 20,
            },
            "square" => new SynthVoice { Wave = Wave.Square, PulseWidth = 0.3 },
            _ => new FmVoice(),
        };
}
