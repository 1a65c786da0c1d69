/*
 * Chooses the wrapping for an award, puts it on the box, and fades the box once it is open.
 * ShowBox stores the look, and Drop calls Wrap before the box is switched on. OpenBox starts
 * FadeAway beside the item's routine, under the same id.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

// The wrapping, and how it fades once the box is open.
sealed partial class GiftboxController
{
    const float FadeTime = 0.5f;

    Look? look;

    public required Look parentalLook { get; init; }
    public required Look consumableLook { get; init; }
    public required Look durableLook { get; init; }
    public required Look streakLook { get; init; }

    /// <summary>Each has the box's material and then the ribbon's.</summary>
    public required IReadOnlyList<MeshRenderer> boxRenderers { get; init; }

    public required IReadOnlyList<MeshRenderer> ribbonRenderers { get; init; }

    /// <summary>
    /// The first match wins, so a streak award that is also consumable gets streakLook.
    /// </summary>
    Look LookFor(Award award) => award switch
    {
        { IsStreakAward: true } => streakLook,
        { IsParental: true } => parentalLook,
        { Consumable: true } => consumableLook,
        _ => durableLook,
    };

    // This also undoes the fade, which works on the renderers' own copies.
    void Wrap()
    {
        var (box, ribbon) = look ?? durableLook;
        foreach (var renderer in boxRenderers)
            renderer.Materials = [box, ribbon];
        foreach (var renderer in ribbonRenderers)
            renderer.Materials = [ribbon];
    }

    IEnumerator FadeAway(int id)
    {
        if (IsFast)
            yield break;

        // Centres the fade in the item's clip: with a clip of 2 seconds it runs from 0.75 to 1.25.
        yield return Wait.Seconds((itemAnimation.Clip.Length - FadeTime) / 2);
        for (var start = Time.Now; id == routineId && Time.Now < start + FadeTime;)
        {
            SetOpacity(1 - (float)(Time.Now - start) / FadeTime);
            yield return null;
        }

        // The loop also ends when the id is outdated. The box may then be falling again for
        // another gift, and must stay on.
        if (id == routineId)
            giftboxAnimator.Node.Active = false;
    }

    /// <summary>
    /// Slot 0, the paper, takes the alpha; slot 1, the ribbon, stops being drawn at the first call.
    /// This relies on the order set in Wrap.
    /// </summary>
    void SetOpacity(float alpha)
    {
        for (var i = 0; i < boxRenderers.Count; i++)
        {
            var paper = boxRenderers[i].Material;
            (paper.Blend, paper.Color) = (Blend.Transparent, paper.Color.WithAlpha(alpha));
            boxRenderers[i].OwnMaterial(1).Shader = Shader.Undrawn;
        }
    }

    /// <summary>One way of wrapping a gift.</summary>
    public sealed record Look(Material Box, Material Ribbon);
}
