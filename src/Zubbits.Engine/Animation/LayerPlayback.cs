/*
 * Keeps a list of playing states in which the last is current and the earlier ones fade out
 * beneath it. Each frame the animator calls Step, which moves time and may change state, and later
 * MixInto, which hands the weighted clips to the pose. Enter is the way into a state, whether
 * called from outside, by a behaviour or by a transition, and it counts changes so that Step can
 * tell when its state has been left.
 */
using System.Runtime.InteropServices;

namespace Zubbits.Engine.Animation;

/// <summary>One layer of one animator: its current state and those that are still fading out.</summary>
sealed class LayerPlayback
{
    // More than this many unfinished crossfades drop the faintest, so that the list never grows.
    const int MostStates = 8;

    readonly List<Playing> playing = new(MostStates);
    readonly Animator animator;
    readonly int index;
    /// <summary>
    /// The fade runs linearly from 0 to 1. Its seconds may be 0, but then only one state is playing
    /// and nothing divides by them.
    /// </summary>
    float fade, fadeSeconds;
    /// <summary>
    /// Enter raises the first; the second holds its value at the last step, so a difference means a
    /// state not yet greeted.
    /// </summary>
    int changes, greeted;

    public LayerPlayback(Animator animator, AnimatorLayer layer, int index)
    {
        (this.animator, Layer, this.index) = (animator, layer, index);
        Restart();
    }

    public AnimatorLayer Layer { get; }
    public AnimatorState State => playing[^1].State;
    public double Progress => playing[^1].Progress;
    public bool IsFading => playing.Count > 1;

    public void Restart() => Enter(Layer.States[0], seconds: 0);

    /// <summary>Makes a state current. The mix as it stands, however many fades it is made of, fades out as one.</summary>
    public void Enter(AnimatorState state, float seconds, double progress = 0)
    {
        if (seconds <= 0)
            playing.Clear();
        // Has to precede the add and the reset of the fade, on which WeightOf depends. With A
        // fading to B at 0.25, A gets 0.844 and B 0.156, so the shares sum to 1.
        for (var i = 0; i < playing.Count; i++)
            playing[i] = playing[i] with { Share = WeightOf(i) };
        if (playing.Count == MostStates)
            DropFaintest();

        playing.Add(new(state, progress, BlendWanted(state), Share: 0));
        (fade, fadeSeconds) = (seconds > 0 ? 0 : 1, seconds);
        changes++;
    }

    public void FinishFade()
    {
        fade = 1;
        playing.RemoveRange(0, playing.Count - 1);
    }

    /// <summary>Moves time on, then runs the current state's behaviours, events and transitions until one leaves it.</summary>
    public void Step(float seconds)
    {
        // Taken before anything can call Enter, so the rest of the step speaks of the state it
        // began with.
        var (state, from, change) = (State, Progress, changes);
        Advance(seconds);
        var (to, entering) = (Progress, greeted != change);
        greeted = change;

        foreach (var behaviour in state.Behaviours)
        {
            // On entry all behaviours are greeted, even if one of them changes state; updates stop
            // at the first change.
            if (entering)
                behaviour.OnStateEnter(animator, index);
            else if (changes == change)
                behaviour.OnStateUpdate(animator, index);
        }

        if (changes == change)
            state.Clip?.RaiseEvents(animator.Node, from, to);
        if (changes == change && (FirstDue(Layer.FromAnyState, from, state.Name) ?? FirstDue(state.Transitions, from)) is { } way)
            Enter(Layer.Find(way.To) ?? throw new KeyNotFoundException($"{animator} has no state {way.To}."), way.Seconds);
    }

    public void MixInto(Pose pose)
    {
        for (var i = 0; i < playing.Count; i++)
        {
            var (state, progress, blend, _) = playing[i];
            var second = Curve.SmoothStep(blend);
            pose.Mix(state.Clip, progress, WeightOf(i) * (1 - second));
            pose.Mix(state.Blend?.Clip, progress, WeightOf(i) * second);
        }

        pose.EndLayer();
    }

    void Advance(float seconds)
    {
        if (IsFading && (fade += seconds / fadeSeconds) >= 1)
            FinishFade();

        // The entries are structs, so they are changed in place through the span; the list must
        // not grow or shrink meanwhile.
        foreach (ref var each in CollectionsMarshal.AsSpan(playing))
        {
            var played = seconds * animator.Speed * each.State.Speed;
            each.Progress += each.State.Clip?.ProgressIn(played) ?? played;
            if (each.State.Blend is { } blend)
            {
                // The largest step of the mix in this frame: 0.05 s against 0.25 s allows 0.2.
                var most = blend.Seconds > 0 ? seconds / blend.Seconds : 1;
                each.Blend += Math.Clamp(BlendWanted(each.State) - each.Blend, -most, most);
            }
        }
    }

    Transition? FirstDue(Transition[] transitions, double from, string? except = null)
    {
        foreach (var transition in transitions)
        {
            if (transition.To != except && transition.IsDue(animator, State.Clip?.Loop == true, from, Progress))
                return transition;
        }

        return null;
    }

    float WeightOf(int i) => i == playing.Count - 1 ? Curve.SmoothStep(fade) : playing[i].Share * (1 - Curve.SmoothStep(fade));

    float BlendWanted(AnimatorState state) =>
        state.Blend == null ? 0 : Math.Clamp(animator.GetFloat(state.Blend.Parameter), 0, 1);

    void DropFaintest()
    {
        var faintest = 0;
        for (var i = 1; i < playing.Count; i++)
        {
            if (playing[i].Share < playing[faintest].Share)
                faintest = i;
        }

        // Dividing by what is left makes the shares sum to 1 again: without a share of 0.1, one of
        // 0.18 becomes 0.2.
        var left = 1 - playing[faintest].Share;
        playing.RemoveAt(faintest);
        foreach (ref var each in CollectionsMarshal.AsSpan(playing))
            each.Share /= left;
    }

    /// <param name="Share">Of the mix that was there when the current state came in.</param>
    record struct Playing(AnimatorState State, double Progress, float Blend, float Share);
}
