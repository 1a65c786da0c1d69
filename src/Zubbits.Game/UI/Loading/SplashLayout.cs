/*
 * Builds the node tree of the splash and hands both backgrounds and the spinner to a
 * LoadingScreen, which switches them; all three start inactive for that reason. Bubbles, logo,
 * mascot and banner hang under the meadow picture and come and go with it. The spinner stands
 * beside the two backgrounds instead, because the habitat cover uses it as well.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The splash with the logo, and the wall of bubbles that covers a change of habitat.</summary>
static class SplashLayout
{
    const float LetterSize = 330;

    public static Node Build() => Overlay("SplashScreen", UiLayer.Splash,
            Scenery("HabitatLoad", "Splash/Bubbles").As(out Image habitat).Inactive(),
            Scenery("Splash", "Splash/Meadow").As(out Image splash).Inactive().Holding(
                Bubbles(),
                Logo().At(0, 400),
                Picture("Mascot", "Splash/Mascot", 828, 720).At(0, -110).Bobbing(10, 1.8f, tilt: 1.5f),
                Banner("Waking", localStringID.UIRootSplashScreenText, 60).AtMost(1200, 90).At(Anchor.Bottom, 0, 56)),
            Spinner().As(out var spinner).Inactive())
        .With(
            new LoadingScreen { normalBackground = splash, habitatBackground = habitat, spinner = spinner },
            new OverlayManager());

    // The word is written four times over, so that no letter's rim covers its neighbour.
    static UiNode Logo() => Box("Logo", 0, 0,
        Word(_ => Theme.Navigate.Edge, outlined: true).At(0, -22),
        Word(_ => Color.White, outlined: true).At(0, -4),
        Word(tone => tone.Edge).At(0, -12),
        Word(tone => tone.Face));

    /// <summary>
    /// Lays the word out as a row of single letters, each with its own colour, tilt and bob. The
    /// colours repeat after four: the "i" has place 4, and 4 % 4 = 0 gives it Theme.Stop, as for
    /// the "Z".
    /// </summary>
    static UiNode Word(Func<Tone, Color> ink, bool outlined = false)
    {
        Tone[] tones = [Theme.Stop, Theme.Reward, Theme.Go, Theme.Navigate];
        return Row("Zubbits".Select((letter, place) =>
        {
            var color = ink(tones[place % tones.Length]);
            var sign = Heading("Letter", $"{letter}", LetterSize).Tinted(color).As(out Label label);
            (label.Outline, label.Wrap, label.BestFit) = (outlined ? color : Color.Clear, false, false);
            // Each letter runs an eighth of a period behind the one before it, so a wave passes
            // along the word. The phase depends on the place alone, which keeps the four copies of
            // a letter together.
            return Box(
                "Place", label.TextSize.X, LetterSize, sign.Turned(place % 2 == 0 ? 4 : -4).Bobbing(14, 1.8f, -place / 8f));
        })).Spaced(6);
    }

    static UiNode Bubbles()
    {
        (float X, float Y, float Size)[] places =
        [
            (-760, 120, 150), (-560, -110, 90), (-930, -150, 70), (-470, 90, 56),
            (600, 60, 120), (800, -130, 170), (930, 190, 76), (470, -130, 60),
        ];
        // The periods cycle through 3, 4 and 5 and each phase moves on by 0.37 of a period, so
        // that the bubbles do not rise in step.
        return Group("Bubbles", places.Select((at, i) =>
            Picture("Bubble", "Splash/Bubble", at.Size, at.Size).At(at.X, at.Y).Bobbing(26, 3 + i % 3, i * 0.37f)));
    }

    static UiNode Spinner()
    {
        // Only the dial turns; the tooth is its sibling, not its child, and so stays upright.
        var dial = Dial("Dial", Theme.Go, 138, out var arc).With(new ObjectRotator { _rotation = new(0, 0, -280) });
        arc.FillAmount = 0.3f;
        return Picture("Spinner", Theme.Cream.Raised, 170, 170).Docked(Anchor.BottomRight)
            .Holding(dial, Icon("tooth", 68).Tinted(Theme.Navigate));
    }
}
