namespace Norvell.Tivora.Zubbits;

/// <summary>The sounds that events of the pet's clips call for.</summary>
sealed class AnimationDrivenSoundPlayer : Component
{
    public void AdoptionReactionSound() => SoundManager.Instance.PlaySound(SoundID.adoptionSfxCharacterTivBrush);

    public void BalloonBounceSound() => SoundManager.Instance.PlaySound(SoundID.charTrickBalloonBounce);
}
