/*
 * Writes the song into a Score section by section and returns it as a stereo loop. Groove opens a
 * section and lays down bass, guitar and percussion; the calls chained to it add melody and plucks
 * to that same section, so they must come before the next Groove. Eight sections of 8 bars and a
 * closing one of 4 make 68 bars of 1.875 s, or 127.5 s.
 */
using static Zubbits.ContentBuilder.Sounds.Instrument;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>
/// A calypso with a shaker to brush along to. Sixteen bars last 30 s, so each quarter of the mouth has its own sound, and the
/// piece outlasts a brushing, because after a pause it is no longer looped.
/// </summary>
static class BrushingSong
{
    /// <summary>
    /// One chord to a bar: each list needs as many chords as its tune has bars, or Score.Tune
    /// throws a FormatException.
    /// </summary>
    const string VerseChords = "C C F C Am F G G", ChorusChords = "F G Em Am F G C C", BridgeChords = "Am Em F C Dm Am F G";

    const string Verse = """
        C5 . E5 G5 . E5 G5 . | A5 G5 . E5 G5 - . . | A5 . F5 A5 . C6 A5 . | G5 E5 . C5 E5 - . . |
        E5 . A5 C6 . B5 A5 . | A5 F5 . A5 C6 - A5 . | B5 . G5 D5 . G5 A5 B5 | D6 - B5 - G5 - . .
        """;

    const string Chorus = """
        C6 - . A5 . F5 A5 C6 | B5 - . G5 . D5 G5 A5 | B5 - G5 - E5 G5 B5 - | C6 - A5 - E5 - . . |
        A5 A5 . A5 C6 - A5 . | G5 G5 . B5 D6 - B5 . | C6 . G5 . E5 G5 A5 G5 | C6 - - - . . . .
        """;

    const string Bridge = """
        E5 - - A5 - - C6 - | B5 - - G5 - - E5 - | F5 - - A5 - - C6 - | G5 - - - . . E5 - |
        F5 - - D5 - - F5 - | E5 - - C5 - - E5 - | F5 - G5 - A5 - C6 - | B5 - - - D6 - . .
        """;

    public static Wave[] Render()
    {
        var score = new Score(128);
        Part marimba = score.Player(Marimba, 0), steel = score.Player(SteelDrum, -1), ocarina = score.Player(Ocarina, -1);
        Part bells = score.Player(Glockenspiel, -11, 0.4), plucks = score.Player(Pizzicato, -8, 0.5);
        Part guitar = score.Player(Guitar, -6, -0.5), bass = score.Player(Bass, -3);
        // Both are drum kits, but a level applies to a whole part, so the shaker needs its own to
        // sit 8 dB lower.
        Part shaker = score.Player(Drums, -17), drums = score.Player(Drums, -9);

        // Written in C but sounding a tone lower by default, which leaves room for the lift at the
        // end. Beat ignores the transposition, as its notes name drums.
        Score Groove(string chords, int transposed = -2) => score.Section(chords, transposed)
            .Figure(bass, "E2", "0 - - 0 2 - 0 .").Figure(guitar, "G3", ". X . X . X X .")
            .Beat(shaker, "A#4 A#4 A#4 A#4 A#4 A#4 A#4 A#4").Beat(drums, "C2 . C#2 D#4 C2 . C#2 E4");
        // Chord degrees, not pitches: over C, lowered to B flat, the plucks play B flat 3, F4, B
        // flat 4, F4 and D4.
        const string Climb = "0 . 2 3 . 2 1 .";

        Groove(VerseChords).Tune(marimba, Verse);
        Groove(ChorusChords).Tune(marimba, Chorus).Figure(plucks, "G3", Climb);
        Groove(VerseChords).Tune(steel, Verse);
        Groove(ChorusChords).Tune(steel, Chorus).Figure(marimba, "G3", Climb);
        Groove(BridgeChords).Tune(ocarina, Bridge).Figure(plucks, "G3", "0 2 3 2 0 2 3 2");
        Groove(ChorusChords).Tune(ocarina, Chorus).Figure(plucks, "G3", Climb);

        // The last quarter lifts by a tone for the finish.
        Groove(VerseChords, 0).Tune(marimba, Verse).Tune(bells, Verse);
        Groove(ChorusChords, 0).Tune(steel, Chorus).Tune(bells, Chorus).Figure(plucks, "G3", Climb);
        // Back at the default transposition these chords sound as C, Cm, F, F, which lead home to
        // the B flat of the first bar when the piece loops.
        Groove("D Dm G G").Tune(marimba, "D6 . A5 . F#5 - . . | D6 . A5 . F5 - . . | G5 . B5 D6 . B5 G5 . | F5 - D5 - B4 - . .");
        return score.Loop();
    }
}
