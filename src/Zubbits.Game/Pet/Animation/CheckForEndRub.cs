using static Norvell.Tivora.Zubbits.PetAnimator;

namespace Norvell.Tivora.Zubbits;

/// <summary>Leaves the rubbing pose once nobody is rubbing.</summary>
sealed class CheckForEndRub : StateBehaviour
{
    public override void OnStateUpdate(Animator animator, int layer)
    {
        if (!animator.GetBool(RubbingParameter))
            animator.CrossFade(ReturnState, 0.2f, trickLayer);
    }
}
