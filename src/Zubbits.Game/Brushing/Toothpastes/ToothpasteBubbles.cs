namespace Norvell.Tivora.Zubbits;

/// <summary>Gives its node's particles the colour of the chosen toothpaste.</summary>
sealed class ToothpasteBubbles : Component
{
    protected override void OnEnable()
    {
        // AWAITS(ZubbitAppearance): if (TivApplication.Modules.ZubbitAppearance.SelectedToothpaste is { } toothpaste)
        // AWAITS(ZubbitAppearance):     Node.Get<ParticleEmitter>()?.StartColor = toothpaste.EffectColor;
    }
}
