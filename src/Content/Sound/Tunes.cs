namespace Kerbside.Content;

/// <summary>The four tunes, each a loop of half a minute or more with bass, chords, melody and drums.</summary>
internal static class Tunes
{
    static string Times(string bars, int count) => string.Join(' ', Enumerable.Repeat(bars, count));

    /// <summary>Bright and easy, for the cover and the menus.</summary>
    public static AudioClip Menu() =>
        new Tune(104)
            .Bass(Times("C2:2 C3:2 A1:2 A2:2 F1:2 F2:2 G1:2 G2:2", 4))
            .Chords(Times("C:4 Am:4 F:4 G:4", 4))
            .Melody(
                Times("E5 G5 A5:2 G5 E5 D5:2 C5 D5 E5:2 D5:4", 2)
                    + " "
                    + Times("G5 A5 C6:2 A5 G5 E5:2 F5 E5 D5:2 C5:4", 2)
            )
            .Drums(Times("k-h-s-h-k-h-s-hh", 16))
            .Build("Cover tune");

    /// <summary>Busy and forward, for the career's levels.</summary>
    public static AudioClip Career() =>
        new Tune(118)
            .Bass(Times("A1 A2 A1 A2 F1 F2 F1 F2 C2 C3 C2 C3 G1 G2 G1 G2", 5))
            .Chords(Times("Am:4 F:4 C:4 G:4", 5))
            .Melody(
                Times("A4 C5 E5 A5:2 G5 E5:2 F5 E5 C5:2 D5:4 E5 G5 B5:2 A5 G5:2 E5:4", 2)
                    + " "
                    + Times("C5:2 E5:2 D5:2 B4:2", 4)
            )
            .Drums(Times("k-hhs-hhk-khs-h-", 20))
            .Build("Career tune");

    /// <summary>Slow and open, for free ride.</summary>
    public static AudioClip FreeRide() =>
        new Tune(92)
            .Bass(Times("D2:4 B1:4 G1:4 A1:4", 4))
            .Chords(Times("D:4 Bm:4 G:4 A:4", 4))
            .Melody(Times("F#5:2 A5:2 B5:3 A5 F#5:2 E5:2 D5:4", 2) + " " + Times("A5:2 B5 A5 F#5:2 D5:2 E5:4 -:4", 2))
            .Drums(Times("k-h-s-h-", 16))
            .Build("Free ride tune");

    /// <summary>Quick and playful, while the gift flies across free ride.</summary>
    public static AudioClip Gift()
    {
        const string rise = "B4 D5 G5:2 E5 G5 B5:2 C5 E5 G5:2 D5 F#5 A5:2";
        const string turn = "G5 F#5 E5 D5 E5:2 B4:2 C5 D5 E5 G5 F#5:2 A5:2";
        const string close = "B5:2 A5 G5 E5:2 G5:2 E5 D5 C5 E5 D5:2 -:2";
        return new Tune(132)
            .Bass(Times("G1 G2 G1 G2 E1 E2 E1 E2 C2 C3 C2 C3 D2 D3 D2 D3", 5))
            .Chords(Times("G:4 Em:4 C:4 D:4", 5))
            .Melody(string.Join(' ', rise, turn, rise, close, rise))
            .Drums(Times("k-hhs-hk-khs-h-h", 10))
            .Build("Gift tune");
    }
}
