namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>
/// A tempo, a length in bars and the tracks that play over it. It renders either as a loop whose end
/// runs seamlessly into its start (every note that rings past the end is carried round onto the
/// beginning) or once through with its last notes left to ring out.
/// </summary>
public sealed class Song
{
    private readonly List<Track> tracks = new();

    public Song(double bpm, int bars, int beatsPerBar = 4, int stepsPerBeat = 4)
    {
        if (bpm <= 0 || bars <= 0 || beatsPerBar <= 0 || stepsPerBeat <= 0)
            throw new ArgumentOutOfRangeException(
                nameof(bpm),
                "Tempo, bars, beats and steps must all be above zero."
            );
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        StepsPerBeat = stepsPerBeat;
    }

    public double Bpm { get; }

    public int Bars { get; }

    public int BeatsPerBar { get; }

    public int StepsPerBeat { get; }

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public int Steps => Bars * StepsPerBar;

    public double StepSeconds => 60.0 / Bpm / StepsPerBeat;

    public double Seconds => Steps * StepSeconds;

    /// <summary>
    /// How late every second step lands, as a share of a step: 0 is straight, about 0.3 swings.
    /// </summary>
    public double Swing { get; init; }

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>
    /// Adds a track. Its pattern must fit the song a whole number of times, and every bar it marks
    /// must be a full bar.
    /// </summary>
    public Song Add(Track track)
    {
        var pattern = track.Pattern;
        if (Steps % pattern.Steps != 0)
            throw new ArgumentException(
                $"A pattern of {pattern.Steps} steps does not fit a song of {Steps} steps a whole number of times.",
                nameof(track)
            );
        if (pattern.BarLengths.Count > 1 || pattern.Steps % StepsPerBar == 0)
        {
            for (int bar = 0; bar < pattern.BarLengths.Count; bar++)
            {
                if (pattern.BarLengths[bar] != StepsPerBar)
                    throw new ArgumentException(
                        $"Bar {bar + 1} of the pattern has {pattern.BarLengths[bar]} steps; a bar here has {StepsPerBar}.",
                        nameof(track)
                    );
            }
        }
        tracks.Add(track);
        return this;
    }

    /// <summary>A loop exactly <see cref="Seconds"/> long (to the nearest sample) whose end joins its start.</summary>
    public float[] RenderLoop()
    {
        int length = Samples.Count(Seconds);
        var output = new double[length];
        foreach (var (start, sound) in Notes())
        {
            for (int n = 0; n < sound.Length; n++)
                output[(start + n) % length] += sound[n];
        }
        return ToFloats(output);
    }

    /// <summary>One pass through the song, long enough for the last notes to die away.</summary>
    public float[] Render()
    {
        var notes = Notes().ToList();
        int length = Samples.Count(Seconds);
        foreach (var (start, sound) in notes)
            length = Math.Max(length, start + sound.Length);
        var output = new double[length];
        foreach (var (start, sound) in notes)
        {
            for (int n = 0; n < sound.Length; n++)
                output[start + n] += sound[n];
        }
        return ToFloats(output);
    }

    /// <summary>Every note of every track with the sample it starts on, already at its track's gain.</summary>
    private IEnumerable<(int Start, float[] Sound)> Notes()
    {
        foreach (var track in tracks)
        {
            // A repeated note renders once: drum patterns hit the same few sounds over and over.
            var played = new Dictionary<(int Note, int Length, float Velocity), float[]>();
            int repeats = Steps / track.Pattern.Steps;
            for (int r = 0; r < repeats; r++)
            {
                foreach (var e in track.Pattern.Events)
                {
                    int step = r * track.Pattern.Steps + e.Step;
                    double at = step * StepSeconds + (step % 2 == 1 ? Swing * StepSeconds : 0);
                    foreach (int note in e.Notes)
                    {
                        var key = (note + track.Transpose, e.Length, e.Velocity);
                        if (!played.TryGetValue(key, out var sound))
                        {
                            double hold = e.Length * StepSeconds * track.Gate;
                            sound = track
                                .Instrument.Play(Pitch.Hz(key.Item1), hold, e.Velocity)
                                .Gain(track.Gain);
                            played[key] = sound;
                        }
                        yield return (Samples.Count(at), sound);
                    }
                }
            }
        }
    }

    private static float[] ToFloats(double[] values)
    {
        var output = new float[values.Length];
        for (int n = 0; n < values.Length; n++)
            output[n] = (float)values[n];
        return output;
    }
}
