namespace Norvell.Tivora.Zubbits;

/// <summary>Draws the number by which a state's transitions choose a variant.</summary>
sealed class RandomIndex : StateBehaviour
{
    public required int MaxRange { get; init; }

    public override void OnStateEnter(Animator animator, int layer) =>
        animator.SetInt(PetAnimator.RandomParameter, Rng.Range(0, MaxRange));
}
