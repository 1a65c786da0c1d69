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
        .With(new LoadingScreen { normalBackground = splash, habitatBackground = habitat, spinner = spinner }, new OverlayManager());

    static UiNode Logo()
    {
        Tone[] tones = [Theme.Stop, Theme.Reward, Theme.Go, Theme.Navigate];
        return Row("Zubbits".Select((letter, i) => Letter(letter.ToString(), tones[i % tones.Length], i))).Named("Logo").Spaced(6);
    }

    static UiNode Letter(string letter, Tone tone, int place)
    {
        var face = Layer(tone.Face, Color.Clear);
        var width = face.Require<Label>().TextSize.X;
        return Box(letter, width, LetterSize, Box("Letter", width, LetterSize,
                Layer(Theme.Navigate.Edge, Theme.Navigate.Edge).At(0, -18),
                Layer(Color.White, Color.White),
                Layer(tone.Edge, Color.Clear).At(0, -12),
                face)
            .Turned(place % 2 == 0 ? 4 : -4).Bobbing(14, 1.8f, -place / 8f));

        UiNode Layer(Color ink, Color outline) => Heading("Layer", letter, LetterSize)
            .Set<Label>(label => (label.Color, label.Outline, label.BestFit, label.Wrap) = (ink, outline, false, false));
    }

    static UiNode Bubbles()
    {
        (float X, float Y, float Size)[] places =
            [(-760, 120, 150), (-560, -110, 90), (-930, -150, 70), (-470, 90, 56), (600, 60, 120), (800, -130, 170), (930, 190, 76), (470, -130, 60)];
        return Group("Bubbles", places.Select((at, i) =>
            Picture("Bubble", "Splash/Bubble", at.Size, at.Size).At(at.X, at.Y).Bobbing(26, 3 + i % 3, i * 0.37f)));
    }

    static UiNode Spinner()
    {
        var dial = Dial("Dial", Theme.Go, 138, out var arc).With(new ObjectRotator { Rotation = new(0, 0, -280) });
        arc.FillAmount = 0.3f;
        return Picture("Spinner", Theme.Cream.Raised, 170, 170).Docked(Anchor.BottomRight)
            .Holding(dial, Icon("tooth", 68).Tinted(Theme.Navigate));
    }
}
