namespace Zubbits.Engine.Animation;

/// <summary>Code that runs with a state, in the animator's own step. It may set parameters and change states.</summary>
public abstract class StateBehaviour
{
    /// <summary>In the first step after the state has become its layer's current one.</summary>
    public virtual void OnStateEnter(Animator animator, int layer) { }

    /// <summary>In every later step for as long as it is.</summary>
    public virtual void OnStateUpdate(Animator animator, int layer) { }
}
