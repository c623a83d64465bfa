using System.Globalization;

namespace Kerbside.Engine;

/// <summary>One note of a part: pitches (none for a rest) from a beat, for a number of beats.</summary>
public readonly record struct Note(float[] hertz, float beat, float beats);

/// <summary>
/// Note names to pitches and note lists to notes. A list is words such as "C4", "F#3:2" (two beats), "Eb5:0.5",
/// "C4+E4+G4" (played together), "-" or "-:2" (a rest); without a length a word lasts one beat.
/// </summary>
public static class Notes
{
    /// <summary>The pitch of a note name such as "A4" (440 Hz) or "C#3"; 0 when it is no note.</summary>
    public static float Hertz(string name)
    {
        var semitone = Semitone(name, out var used);
        if (semitone < 0 || used >= name.Length)
            return 0;
        if (!int.TryParse(name.AsSpan(used), NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave))
            return 0;
        var midi = 12 * (octave + 1) + semitone;
        return 440 * MathF.Pow(2, (midi - 69) / 12f);
    }

    /// <summary>The notes of a list, each with the beat it starts on.</summary>
    public static List<Note> Parse(string list)
    {
        var notes = new List<Note>();
        var beat = 0f;
        foreach (var word in list.Split((char[])[' ', '\n', '\t', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = word.IndexOf(':');
            var length = 1f;
            if (
                colon >= 0
                && !float.TryParse(word.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out length)
            )
                throw new FormatException($"\"{word}\" has no length after its colon");
            var pitches = colon >= 0 ? word[..colon] : word;
            if (pitches is "-" or "r")
            {
                beat += length;
                continue;
            }
            var hertz = pitches.Split('+').Select(Hertz).ToArray();
            if (hertz.Any(h => h <= 0))
                throw new FormatException($"\"{word}\" is not a note");
            notes.Add(new Note(hertz, beat, length));
            beat += length;
        }
        return notes;
    }

    /// <summary>The length in beats of a list, rests included.</summary>
    public static float Beats(string list)
    {
        var total = 0f;
        foreach (var word in list.Split((char[])[' ', '\n', '\t', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = word.IndexOf(':');
            total +=
                colon >= 0 ? float.Parse(word.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture) : 1;
        }
        return total;
    }

    /// <summary>The pitches of a chord symbol such as "C", "Am", "G7", "Fmaj7" or "Dsus4", rooted in an octave.</summary>
    public static float[] Chord(string symbol, int octave = 3)
    {
        var root = Semitone(symbol, out var used);
        if (root < 0)
            throw new FormatException($"\"{symbol}\" is not a chord");
        int[] steps = symbol[used..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        };
        var baseMidi = 12 * (octave + 1) + root;
        return steps.Select(s => 440 * MathF.Pow(2, (baseMidi + s - 69) / 12f)).ToArray();
    }

    static int Semitone(string name, out int used)
    {
        used = 0;
        if (name.Length == 0)
            return -1;
        var letter = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (letter < 0)
            return -1;
        used = 1;
        if (name.Length > 1 && name[1] is '#' or 'b')
        {
            letter += name[1] == '#' ? 1 : -1;
            used = 2;
        }
        return (letter + 12) % 12;
    }
}
