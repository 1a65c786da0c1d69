/*
 * Lays two eight-bar melodies, one for flute and one for vibraphone, over the same accompaniment
 * and returns them as a stereo loop. Amble must open each section before Tune adds to it, and the
 * 16 bars at 92 beats a minute last about 41.7 s.
 */
using static Zubbits.ContentBuilder.Sounds.Instrument;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>An unhurried tune for pottering about outdoors.</summary>
static class HabitatSong
{
    const string Wander = """
        D5 - G5 - - A5 B5 - | A5 - - F#5 D5 - - - | E5 - G5 - - A5 B5 - | G5 - - - E5 - . . |
        D5 - G5 - - A5 B5 - | D6 - - B5 F#5 - - - | E5 - G5 - C6 - B5 - | A5 - - - - - . .
        """;

    const string Return = """
        C6 - - B5 G5 - E5 - | D5 - G5 - B5 - - - | C6 - - B5 A5 - E5 - | G5 - - - - - . . |
        E5 G5 C6 - - - G5 - | D5 G5 B5 - - - G5 - | A5 - E5 - F#5 - A5 - | G5 - - - - - . .
        """;

    public static Wave[] Render()
    {
        var score = new Score(92);
        Part flute = score.Player(Flute, -1), vibes = score.Player(Vibraphone, 0), kalimba = score.Player(Kalimba, -6, 0.5);
        Part guitar = score.Player(Guitar, -7, -0.5), bass = score.Player(Bass, -4), drums = score.Player(Drums, -16);

        Score Amble(string chords) => score.Section(chords).Figure(bass, "E2", "0 - - 2 0 - - .")
            .Figure(guitar, "G3", "X - - X - - X -").Figure(kalimba, "G3", ". 2 3 2 4 2 3 2")
            .Beat(drums, "A4+E4 A4 A4 A4+D#4 A4 A4 A4+D4 A4");

        Amble("G D Em C G Bm C D").Tune(flute, Wander);
        // "Am/D" splits its bar: steps 0 to 3 take Am and 4 to 7 take D, so the bass plays A, E
        // and then D.
        Amble("C G Am Em C G Am/D G").Tune(vibes, Return);
        return score.Loop();
    }
}
