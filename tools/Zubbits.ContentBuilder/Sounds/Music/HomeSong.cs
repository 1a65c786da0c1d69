/*
 * Renders the home screen's loop and a short fanfare, each from a Score of its own, so tempo and
 * players can differ. In Render, Stroll opens a section with bass, guitar and drums, and the
 * chained calls add tunes to it before the next one starts.
 */
using static Zubbits.ContentBuilder.Sounds.Instrument;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The game's theme: a sunny stroll for the home screen, and its first phrase as a fanfare.</summary>
static class HomeSong
{
    const string ThemeChords = "C Am F G C Am F/G C", MiddleChords = "F C Dm Am F C D G";

    const string Theme = """
        E5 G5 A5 G5 C6 - G5 - | A5 - E5 - C5 D5 E5 - | F5 A5 C6 A5 F5 - A5 - | G5 - D5 - . . . . |
        E5 G5 A5 G5 C6 - G5 - | A5 - C6 - E6 - C6 - | A5 - F5 A5 G5 - B5 - | C6 - - - . . . .
        """;

    const string Middle = """
        A5 - - G5 F5 - A5 - | G5 - - E5 C5 - E5 - | F5 - - E5 D5 E5 F5 - | E5 - - - . . E5 G5 |
        A5 - - G5 F5 - C6 - | G5 - - E5 G5 - C6 - | D6 - A5 - F#5 - A5 - | G5 - - - F5 - D5 -
        """;

    /// <summary>
    /// Speaks only in the second half of bars 4 and 8, where Theme rests. The silent bars must be
    /// written out, because Tune checks the number of bars and steps.
    /// </summary>
    const string Answer = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . B5 A5 G5 - |
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G5 E5 C5 -
        """;

    public static Wave[] Render()
    {
        // A step lasts 30 / 104 = 0.288 s, and the swing makes every second one about 0.08 s late.
        var score = new Score(104, swing: 0.28);
        Part marimba = score.Player(Marimba, 0), ocarina = score.Player(Ocarina, -1), clarinet = score.Player(Clarinet, -2);
        Part bells = score.Player(Glockenspiel, -9, 0.4), guitar = score.Player(Guitar, -6, -0.5);
        Part plucks = score.Player(Pizzicato, -9, 0.5), bass = score.Player(Bass, -3), drums = score.Player(Drums, -17);

        Score Stroll(string chords) => score.Section(chords).Figure(bass, "E2", "0 - - . 2 - - .")
            .Figure(guitar, "G3", ". . X - . . X X").Beat(drums, "A#4 . A#4+C#2 A#4 A#4 . A#4+C#2 A#4");

        Stroll(ThemeChords).Tune(marimba, Theme).Tune(bells, Answer);
        Stroll(ThemeChords).Tune(ocarina, Theme).Tune(marimba, Answer).Figure(plucks, "G3", "0 . 2 . 3 . 2 .");
        // The clarinet plays an octave below what is written, while the bells add a fifth and the
        // root above it on the last two steps of each bar.
        Stroll(MiddleChords).Tune(clarinet, Middle, octaves: -1).Figure(bells, "C5", ". . . . . . 2 3");
        Stroll(ThemeChords).Tune(marimba, Theme).Tune(bells, Theme).Figure(plucks, "G3", "0 . 2 . 3 . 2 .");
        return score.Loop();
    }

    public static Wave[] Fanfare()
    {
        // Theme's first bar and its seventh, then the final C held for a whole bar.
        const string Call = "E5 G5 A5 G5 C6 - G5 - | A5 - F5 A5 G5 - B5 -", End = "C6 - - - - - - -";
        var score = new Score(168, swing: 0.28);
        Part marimba = score.Player(Marimba, 0), bells = score.Player(Glockenspiel, -6, 0.4);
        Part harp = score.Player(Harp, -4, -0.4), bass = score.Player(Bass, -4);
        score.Section("C F/G").Tune(marimba, Call).Tune(bells, Call)
            .Figure(harp, "G3", ". . X - . . X -").Figure(bass, "E2", "0 - - . 0 - - .");
        // The harp strikes the chord, then climbs C5, E5, G5, C6. Three octaves down, the bass
        // holds C3.
        score.Section("C").Tune(marimba, End).Tune(bells, End).Figure(harp, "C4", "X 3 4 5 6 - - -").Tune(bass, End, octaves: -3);
        // Not looped: three bars take about 4.3 s, and Once adds a second of fading ring.
        return score.Once();
    }
}
