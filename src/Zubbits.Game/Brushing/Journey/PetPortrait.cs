namespace Norvell.Tivora.Zubbits;

/// <summary>Has its camera see the pet alone, with whatever it is wearing by now.</summary>
sealed class PetPortrait : Component
{
    public const int Layer = 8;

    protected override void OnEnable() => SceneObjects.Zubbit.SelfAndDescendants().ForEach(part => part.Layer = Layer);
}
