/*
 * Runs a colour change as one routine: it locks input, tints the particles, labels and shows the
 * can, starts clip, pet animation and sound together, then waits and repaints the pet. The clip's
 * own events start the particles, so the tint has to be set before the clip plays.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Sprays the pet, and changes its colours while it is hidden in the cloud.</summary>
sealed class ColorChangeSequenceController : Component
{
    public const float ColorChangeTime = 2.8f;

    const float CanExitTime = 0.6f;
    const int LabelMaterial = 2;

    public required ParticleEmitter sprayParticles { get; init; }
    public required ParticleEmitter cloudParticles { get; init; }
    public required MeshRenderer spraycanRenderer { get; init; }
    public required ClipPlayer spraycanAnimation { get; init; }

    /// <summary>
    /// When the pet's animation is told that the spraying ends, 0.6 seconds before the clip does: a
    /// clip of 4 seconds gives 3.4.
    /// </summary>
    public float SprayEndTime => spraycanAnimation.Clip.Length - CanExitTime;

    /// <summary>Leaves the pet record alone.</summary>
    public void PlayColorChange(ZubbitTextureSet textures) => StartRoutine(Spray(textures));

    IEnumerator Spray(ZubbitTextureSet textures)
    {
        InputLock.Add(InputLockCause.General);
        sprayParticles.StartColor = cloudParticles.StartColor = Gradient.OneOf(textures.SprayColor, textures.SprayColor2);
        // Works on the can's own copy of the material, so only this can's label changes.
        spraycanRenderer.OwnMaterial(LabelMaterial).Texture = textures.SprayCanTexture;
        spraycanRenderer.Enabled = true;
        spraycanAnimation.Play();
        TivApplication.Modules.ZubbitManager.zubbitAnimation.PlayColorChangeAnimation(SprayEndTime);
        SoundManager.Instance.PlaySound(SoundID.habitatSfxSequenceHairDye);
        yield return Wait.Seconds(ColorChangeTime);

        // The wait ends as the cloud stops emitting, while its last puffs still hide the swap.
        // Input comes back only after the repaint.
        TivApplication.Modules.ZubbitAppearance.SetColor(textures);
        InputLock.Remove();
    }
}
