/*
 * Builds the night overlay, whose veil of stars and wake hint starts inactive and clear. Nightfall
 * sits on the overlay and not on the veil, because it switches the veil's node on and off itself.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The sleep cycle, and the starry veil of the night.</summary>
static class SleepLayout
{
    /// <summary>Across and up the screen, and the size.</summary>
    static readonly Vector3[] Stars =
    [
        new(0.17f, 0.9f, 64), new(0.09f, 0.68f, 44), new(0.27f, 0.76f, 40), new(0.35f, 0.93f, 52), new(0.46f, 0.85f, 34),
        new(0.57f, 0.94f, 46), new(0.68f, 0.84f, 62), new(0.79f, 0.92f, 38), new(0.85f, 0.73f, 48), new(0.21f, 0.58f, 30),
    ];

    /// <summary>
    /// The veil does not block input, so touches pass through it to what lies below.
    /// </summary>
    public static Node Build() => Overlay("Night", UiLayer.Night,
            Group("NightVeil", Group("Vignette").With(new Image(IllustrationOf("NightVignette"))))
                .Holding(Stars.Select(Star))
                .Holding(Emblem("hand", Theme.Cream, 132).Named("WakeHint").Docked(Anchor.Bottom, 80).Pulsing(0.06f, 2.4f))
                .With(new CanvasGroup { Alpha = 0, BlocksInput = false }, out var veil).Inactive())
        .With(new SleepCycleManager(), new Nightfall { Veil = veil });

    /// <summary>
    /// Three periods, 2.2, 2.9 and 3.6, and a phase that grows with the index keep the stars from
    /// twinkling together.
    /// </summary>
    static UiNode Star(Vector3 star, int index) =>
        Icon("sparkle", star.Z).Tinted(Color.Hex(0xFFF0B8)).CenteredOn(star.AsVector2())
            .With(new Bob { Swell = 0.3f, Period = 2.2f + index % 3 * 0.7f, Phase = index * 0.37f });
}
