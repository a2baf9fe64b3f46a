using System.Collections.Immutable;

namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>
/// Note names and pitches. Notes are numbered in semitones with middle C ("C4") at 60 and A4 = 440 Hz at 69.
/// </summary>
public static class Pitch
{
    /// <summary>Semitones above C in the octave for each letter A to G.</summary>
    private static readonly ImmutableArray<int> LetterSemitones = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>Reads a name such as "C4", "F#3" or "Bb2" into its note number.</summary>
    public static int Parse(string name)
    {
        if (!TryParse(name, out int note))
            throw new FormatException(
                $"'{name}' is not a note: write a letter A-G, then # or b if needed, then an octave 0-9, as in C4 or F#3."
            );
        return note;
    }

    public static bool TryParse(string name, out int note)
    {
        note = 0;
        if (name.Length < 2)
            return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G')
            return false;
        int semitone = LetterSemitones[letter - 'A'];
        int i = 1;
        if (name[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (name[i] == 'b')
        {
            semitone--;
            i++;
        }
        if (i != name.Length - 1 || !char.IsAsciiDigit(name[i]))
            return false;
        int octave = name[i] - '0';
        note = (octave + 1) * 12 + semitone;
        return true;
    }

    /// <summary>Frequency of a note number in equal temperament.</summary>
    public static double Hz(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hz(string name) => Hz(Parse(name));
}
