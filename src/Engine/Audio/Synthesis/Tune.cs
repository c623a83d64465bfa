namespace Kerbside.Engine;

/// <summary>
/// A loop of music written as note lists: a bass line, chords and a melody (and any other parts), rendered into a
/// clip whose end runs on into its start. Notes that ring past the end carry over to the beginning.
/// </summary>
public sealed class Tune
{
    readonly List<(List<Note> notes, Wave wave, float amplitude, Envelope envelope, float beats)> parts = [];
    readonly List<(string pattern, float beats)> beats = [];

    public Tune(float tempo) => this.tempo = tempo;

    /// <summary>Beats per minute.</summary>
    public readonly float tempo;

    public float SecondsPerBeat => 60 / tempo;

    public Tune Part(string notes, Wave wave, float amplitude, Envelope envelope)
    {
        parts.Add((Notes.Parse(notes), wave, amplitude, envelope, Notes.Beats(notes)));
        return this;
    }

    /// <summary>A bass line, such as "C2:2 G2:2 A2:2 F2:2".</summary>
    public Tune Bass(string notes) => Part(notes, Wave.Triangle, 0.35f, new Envelope(0.005f, 0.15f, 0.6f, 0.05f));

    /// <summary>Chord symbols with lengths, such as "C:4 Am:4 F:4 G:4".</summary>
    public Tune Chords(string chords)
    {
        var words = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var notes = string.Join(
            ' ',
            words.Select(word =>
            {
                var colon = word.IndexOf(':');
                var symbol = colon >= 0 ? word[..colon] : word;
                var length = colon >= 0 ? word[colon..] : "";
                return symbol == "-" ? "-" + length : string.Join('+', Notes.Chord(symbol).Select(NameOf)) + length;
            })
        );
        return Part(notes, Wave.Saw, 0.06f, Envelope.Pad);
    }

    /// <summary>A melody, such as "E5 G5 A5:2 - G5 E5:2".</summary>
    public Tune Melody(string notes) => Part(notes, Wave.Square, 0.1f, new Envelope(0.01f, 0.1f, 0.6f, 0.08f));

    /// <summary>A drum pattern of eighth notes: k kick, s snare, h hat, - nothing; such as "k-h-s-h-".</summary>
    public Tune Drums(string pattern)
    {
        beats.Add((pattern, pattern.Length / 2f));
        return this;
    }

    /// <summary>Renders the loop; its length is that of the longest part.</summary>
    public AudioClip Build(string name, int rate = 44100, int seed = 1)
    {
        var length = parts.Select(p => p.beats).Concat(beats.Select(b => b.beats)).DefaultIfEmpty(4).Max();
        var builder = new SoundBuilder(length * SecondsPerBeat, rate, seed);
        foreach (var (notes, wave, amplitude, envelope, _) in parts)
        foreach (var note in notes)
        foreach (var hertz in note.hertz)
            builder.Tone(
                note.beat * SecondsPerBeat,
                note.beats * SecondsPerBeat,
                hertz,
                wave,
                amplitude / MathF.Sqrt(note.hertz.Length),
                envelope,
                wrap: true
            );
        foreach (var (pattern, _) in beats)
            for (var i = 0; i < pattern.Length; i++)
            {
                var at = i * SecondsPerBeat / 2;
                switch (pattern[i])
                {
                    case 'k':
                        builder.Tone(
                            at,
                            0.25f,
                            110,
                            Wave.Sine,
                            0.5f,
                            Envelope.Strike with
                            {
                                decay = 0.2f,
                            },
                            glideTo: 40
                        );
                        break;
                    case 's':
                        builder.Noise(at, 0.2f, 0.25f, Envelope.Strike with { decay = 0.15f }, highPass: 1500);
                        break;
                    case 'h':
                        builder.Noise(at, 0.06f, 0.12f, Envelope.Strike with { decay = 0.05f }, highPass: 6000);
                        break;
                }
            }
        // Chords are saws; a gentle low-pass takes the fizz off the whole mix.
        builder.LowPass(5000).Normalize(0.7f);
        return new AudioClip(name, builder.Samples, 1, rate);
    }

    static string NameOf(float hertz)
    {
        var midi = (int)MathF.Round(69 + 12 * MathF.Log2(hertz / 440));
        string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];
        return names[midi % 12] + (midi / 12 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
