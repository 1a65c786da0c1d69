/*
 * Shows the chosen toothpaste's sprite on the brush, plays its squeeze at once or after a pause,
 * and brings the optional twinkle back a second later.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Squeezes the chosen toothpaste onto the picture of the brush.</summary>
sealed class DollopController : Component
{
    public const string DollopRevealAnimation = "DollopReveal", DollopRevealAnimationDelayed = "DollopDelayedReveal";
    const float SparkleDelay = 1;

    public required Image ToothpasteDollopImage { get; init; }
    public required Animator DollopAnimator { get; init; }

    /// <summary>Twinkles for as long as it is active.</summary>
    public Node? sparkle { get; init; }

    public void UpdateDollop(Toothpaste toothpaste) => Reveal(toothpaste, DollopRevealAnimation);

    public void UpdateDollopDelayed(Toothpaste toothpaste) => Reveal(toothpaste, DollopRevealAnimationDelayed);

    void Reveal(Toothpaste toothpaste, string animation)
    {
        sparkle?.Active = false;
        ToothpasteDollopImage.Node.Active = true;
        ToothpasteDollopImage.Sprite = toothpaste.DollopSprite;
        DollopAnimator.Play(animation);
        if (sparkle == null)
            return;
        // The delayed squeeze that ToothpasteLayout builds ends at 0.55 + 0.46 = 1.01, so the
        // twinkle appears as it settles; the immediate one ends at 0.47 and rests for about half a
        // second first.
        QelAnimManager.WaitFor(Node, SparkleDelay);
        QelAnimManager.Callback(Node, () => sparkle.Active = true);
    }
}
