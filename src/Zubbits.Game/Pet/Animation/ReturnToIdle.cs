using static Norvell.Tivora.Zubbits.PetAnimator;

namespace Norvell.Tivora.Zubbits;

/// <summary>Ends whatever the pet was doing and hands it back to the idle of its mood.</summary>
sealed class ReturnToIdle : StateBehaviour
{
    public override void OnStateEnter(Animator animator, int layer)
    {
        animator.SetBool(TappedParameter, false);
        for (var above = trickLayer; above <= userReactionLayer; above++)
            animator.CrossFade(DefaultState, crossfadeDuration, above);

        var idle = animator.GetBool(AnticipateParameter) ? ExcitedIdle : (GlimmoMood)animator.GetInt(MoodParameter) switch
        {
            GlimmoMood.Neutral or GlimmoMood.Happy => NeutralIdle,
            GlimmoMood.Sad => SadIdle,
            _ => null,
        };
        if (idle != null)
            animator.CrossFade(idle, crossfadeDuration, baseLayer);
    }
}
