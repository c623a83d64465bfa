/*
 * Checks the note parser and the sound generator through numbers alone: pitches, beats, peak
 * levels and the steps between samples. Nothing is played and no game host is started. Notes turns
 * text into pitches and beats, and Synth and Tune turn settings into clips whose sample arrays are
 * inspected here.
 */
namespace Kerbside.Engine.Tests.Sound;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Eb5", 622.25f)]
    [InlineData("H2", 0f)]
    public void Note_names_give_their_pitch(string name, float hertz) => Assert.Equal(hertz, Notes.Hertz(name), 0);

    [Fact]
    public void A_note_list_gives_notes_chords_and_rests_on_their_beats()
    {
        // A note without a length lasts one beat, and so does the rest "-". C4 fills beats 0 to 2
        // and the rest 2 to 3, the chord starts at 3 for half a beat, and A4 runs from 3.5 to 4.5.
        var notes = Notes.Parse("C4:2 - E4+G4:0.5 A4");
        Assert.Equal([0f, 3f, 3.5f], notes.Select(n => n.beat));
        Assert.Equal(2, notes[1].hertz.Length);
        Assert.Equal(4.5f, Notes.Beats("C4:2 - E4+G4:0.5 A4"));
        Assert.Equal(3, Notes.Chord("Am").Length);
        Assert.Throws<FormatException>(() => Notes.Parse("C4:x"));
    }

    [Fact]
    public void Made_sounds_stay_within_range_and_start_and_end_silent()
    {
        foreach (var clip in new[] { Synth.Click(), Synth.Coin(), Synth.Chime(), Synth.Hiss(), Synth.Beep() })
        {
            Assert.InRange(clip.samples.Max(MathF.Abs), 0.1f, 1);
            Assert.Equal(0, clip.samples[0]);
            Assert.Equal(0, clip.samples[^1], 3);
        }
    }

    [Fact]
    public void Loops_run_on_from_their_end_into_their_start_without_a_jump()
    {
        var tune = new Tune(120)
            .Bass("C2:2 G2:2 A2:2 F2:2")
            .Chords("C:2 G:2 Am:2 F:2")
            .Melody("E5 G5 C6:2 - B5 A5:2")
            .Drums("k-h-s-h-k-h-s-h-")
            .Build("Theme");
        // Each pitched part adds up to 8 beats, which at 120 a minute last 4 seconds.
        Assert.Equal(4, tune.Length, 2);
        foreach (var clip in new[] { Synth.EngineLoop(), Synth.Rain(), tune })
        {
            Assert.True(clip.samples.Max(MathF.Abs) <= 1);
            // A loop clicks if its last sample is far from its first, so that jump may be no
            // larger than the largest step between neighbours inside the clip.
            var seam = MathF.Abs(clip.samples[0] - clip.samples[^1]);
            var typical = clip.samples.Zip(clip.samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(seam <= typical, $"{clip.name}: seam {seam}, largest step {typical}");
        }
    }
}
