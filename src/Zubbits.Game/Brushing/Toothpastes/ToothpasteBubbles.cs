namespace Norvell.Tivora.Zubbits;

/// <summary>Gives its node's particles the colour of the chosen toothpaste.</summary>
sealed class ToothpasteBubbles : Component
{
    protected override void OnEnable()
    {
        if (TivApplication.Modules.ZubbitAppearance.SelectedToothpaste is { } toothpaste)
            Node.Get<ParticleEmitter>()?.StartColor = toothpaste.EffectColor;
    }
}
