using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>A panel that slides in and out by its own animator.</summary>
sealed class AdoptionFillerPanel : Component
{
    public void Show()
    {
        Node.Active = true;
        Node.Require<Animator>().Play("SlideIn");
    }

    public IEnumerator Hide(bool waitForAnimEnd)
    {
        var animator = Node.Require<Animator>();
        animator.Play("SlideOut");
        if (waitForAnimEnd)
            yield return Wait.Seconds(animator.CurrentLength(0));
    }
}
