namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>
/// A part written as text, one token per step, separated by spaces:
/// a note ("C4", "F#3"), a chord ("C4+E4+G4"), a drum hit ("x", accented "X", ghosted "o"),
/// "." for a rest and "-" to hold the note before one step longer. A note may end in "!" to accent it.
/// "|" marks a bar line; bars are checked for length when the pattern joins a song.
/// </summary>
public sealed class Pattern
{
    public const float Normal = 0.8f;
    public const float Accent = 1f;
    public const float Ghost = 0.45f;

    /// <summary>The note number that drum hits carry; drums ignore it, tuned percussion may not.</summary>
    public const int HitNote = 60;

    private Pattern(int steps, IReadOnlyList<NoteEvent> events, IReadOnlyList<int> barLengths)
    {
        Steps = steps;
        Events = events;
        BarLengths = barLengths;
    }

    public int Steps { get; }

    public IReadOnlyList<NoteEvent> Events { get; }

    /// <summary>The steps in each bar, or one entry for the whole pattern when it has no bar lines.</summary>
    public IReadOnlyList<int> BarLengths { get; }

    public static Pattern Parse(string text)
    {
        var events = new List<NoteEvent>();
        var bars = new List<int>();
        int step = 0;
        int barStart = 0;
        var tokens = text.Split(
            (char[])[' ', '\t', '\r', '\n'],
            StringSplitOptions.RemoveEmptyEntries
        );
        foreach (string token in tokens)
        {
            if (token == "|")
            {
                if (step > barStart)
                    bars.Add(step - barStart);
                barStart = step;
                continue;
            }
            if (token == "-")
            {
                if (events.Count == 0 || events[^1].Step + events[^1].Length != step)
                    throw new FormatException(
                        $"Step {step + 1}: '-' holds a note, but there is no note sounding just before it."
                    );
                events[^1] = events[^1] with { Length = events[^1].Length + 1 };
            }
            else if (token != ".")
            {
                events.Add(ReadStep(token, step));
            }
            step++;
        }
        if (step > barStart)
            bars.Add(step - barStart);
        if (step == 0)
            throw new FormatException("A pattern needs at least one step.");
        return new Pattern(step, events, bars);
    }

    private static NoteEvent ReadStep(string token, int step)
    {
        switch (token)
        {
            case "x":
                return new NoteEvent(step, 1, [HitNote], Normal);
            case "X":
                return new NoteEvent(step, 1, [HitNote], Accent);
            case "o":
                return new NoteEvent(step, 1, [HitNote], Ghost);
        }
        float velocity = Normal;
        string body = token;
        if (body.EndsWith('!'))
        {
            velocity = Accent;
            body = body[..^1];
        }
        var notes = new List<int>();
        foreach (string name in body.Split('+'))
        {
            if (!Pitch.TryParse(name, out int note))
                throw new FormatException(
                    $"Step {step + 1}: '{token}' is neither a note, a chord (C4+E4), a hit (x X o), a rest (.) nor a hold (-)."
                );
            notes.Add(note);
        }
        return new NoteEvent(step, 1, notes, velocity);
    }
}
