/*
 * Runs two covers that share one spinner: a splash counted by Show and Hide, and a habitat cover
 * that fades in a routine. Each Show needs its own Hide, since the splash comes down only when the
 * count is back at zero.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The splash, which stays up for as long as anyone who asked for it needs it, and the cover for a change of habitat.
/// </summary>
sealed class LoadingScreen : Component
{
    const float FadeTime = 0.5f;

    int showCount;
    int newestFade;

    public required Image normalBackground { get; init; }
    public required Image habitatBackground { get; init; }
    public required Node spinner { get; init; }

    public void Show()
    {
        BringToFront();
        // After two calls of Show the count is 2; the first Hide makes it 1 and leaves the splash
        // up, the second takes it down.
        if (showCount++ == 0)
            SetShown(true);
    }

    public void Hide()
    {
        if (showCount <= 0)
            Log.Warning("Hid splashscreen more times than it was shown");
        else if (--showCount == 0)
            SetShown(false);
    }

    /// <summary>Leaves the count alone, as does <see cref="ForceHide"/>.</summary>
    public void ForceShow()
    {
        BringToFront();
        SetShown(true);
    }

    public void ForceHide() => SetShown(false);

    public Routine ShowHabitatLoad()
    {
        habitatBackground.Node.Active = true;
        return StartRoutine(Fade(0, 1, () => spinner.Active = true));
    }

    public Routine HideHabitatLoad()
    {
        spinner.Active = false;
        return StartRoutine(Fade(1, 0, () => habitatBackground.Node.Active = false));
    }

    void BringToFront() => Node.SiblingIndex = int.MaxValue;

    void SetShown(bool shown) => normalBackground.Node.Active = spinner.Active = shown;

    /// <summary>
    /// Each fade takes a new number, and an older one that sees a newer number stops without
    /// calling finish. Otherwise a hide overtaken by a show would switch off the cover that had
    /// just come back.
    /// </summary>
    IEnumerator Fade(float from, float to, Action finish)
    {
        var number = ++newestFade;
        for (var t = 0f; t < FadeTime; t += Time.Delta)
        {
            habitatBackground.Color = Color.White.WithAlpha(float.Lerp(from, to, t / FadeTime));
            yield return null;
            if (number != newestFade)
                yield break;
        }

        // The loop ends without drawing t = FadeTime, so the exact end value is set here.
        habitatBackground.Color = Color.White.WithAlpha(to);
        finish();
    }
}
