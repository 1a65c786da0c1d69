/*
 * Plays Rocking, Dreaming and Rocking again over a harp and held strings, with a flute joining the
 * music box the second time, and returns a stereo loop of about 55 s. Sway must open each section
 * before its tune is added.
 */
using static Zubbits.ContentBuilder.Sounds.Instrument;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>A slow waltz on a music box, for the egg and for bedtime.</summary>
static class Lullaby
{
    const string RockingChords = "C Em F C Dm Am G C", DreamingChords = "F G Em Am F C Dm G";

    const string Rocking = """
        E5 - - G5 A5 G5 | B5 - - - G5 - | A5 - - C6 A5 F5 | G5 - - - E5 - |
        F5 - - E5 D5 F5 | E5 - C5 - E5 - | D5 - G5 - B4 - | C5 - - - - -
        """;

    const string Dreaming = """
        C6 - - - A5 - | B5 - - A5 G5 - | G5 - E5 - B5 - | C6 - - B5 A5 - |
        A5 - C6 - A5 - | G5 - - F5 E5 - | F5 - A5 - F5 - | D5 - - - - -
        """;

    public static Wave[] Render()
    {
        // Six quavers to a bar give the waltz its three beats, so each bar of tune or figure needs
        // six steps.
        var score = new Score(78, stepsPerBar: 6);
        Part box = score.Player(MusicBox, 0, 0.15), celesta = score.Player(Celesta, 0), flute = score.Player(Flute, -8, 0.4);
        Part harp = score.Player(Harp, -4, -0.4), strings = score.Player(Strings, -11);

        // Over C the harp rocks through C3, G3, C4, E4, C4, G3.
        Score Sway(string chords) => score.Section(chords).Figure(harp, "A2", "0 2 3 4 3 2").Figure(strings, "G3", "X - - - - -");

        Sway(RockingChords).Tune(box, Rocking);
        Sway(DreamingChords).Tune(celesta, Dreaming);
        Sway(RockingChords).Tune(box, Rocking).Tune(flute, Rocking);
        return score.Loop();
    }
}
