namespace Zubbits.Engine.Animation;

/// <summary>
/// Poses the nodes below it from layers of states, each layer over those before it. A change of state counts at once
/// and shows in the same frame. Switching the node off returns every layer to its first state; switching only the
/// animator off holds everything where it is.
/// </summary>
public sealed partial class Animator : Component
{
    readonly LayerPlayback[] layers;

    public Animator(params IReadOnlyList<AnimatorLayer> layers) =>
        this.layers = [.. layers.Select((layer, index) => new LayerPlayback(this, layer, index))];

    /// <summary>How fast the clips run. Crossfades ignore it, so a held pose still fades in.</summary>
    public float Speed { get; set; } = 1;

    Pose Pose => field ??= new(Node);

    /// <summary>The state last asked for or reached, even if it is still fading in.</summary>
    public AnimatorState CurrentState(int layer = 0) => layers[layer].State;

    public float CurrentLength(int layer = 0) => CurrentState(layer).Length;

    /// <summary>How many lengths of the current state have been played.</summary>
    public float NormalizedTime(int layer = 0) => (float)layers[layer].Progress;

    public bool IsFading(int layer = 0) => layers[layer].IsFading;

    public AnimatorState? FindState(string state, int layer = 0) => layers[layer].Layer.Find(state);

    /// <summary>Cuts to a point of a state, by default its start.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (FindOrWarn(state, layer) is { } found)
            layers[layer].Enter(found, seconds: 0, normalizedTime);
    }

    /// <summary>Fades to the start of a state. One that is current already and loops, or has no clip, just goes on.</summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (FindOrWarn(state, layer) is not { } found)
            return;

        if (!ReferenceEquals(found, CurrentState(layer)) || found.Clip is { Loop: false })
            layers[layer].Enter(found, seconds);
        else if (seconds <= 0)
            layers[layer].FinishFade();
    }

    /// <summary>A crossfade that lasts a fraction of the length of the state being left.</summary>
    public void CrossFadeNormalized(string state, float fraction, int layer = 0) =>
        CrossFade(state, fraction * CurrentLength(layer), layer);

    /// <summary>Puts all that the clips drive back as it was at creation, to hand the nodes over to something else.</summary>
    public void ShowRestPose()
    {
        Pose.Invalidate();
        Pose.Apply();
    }

    // Binding everything now takes the rest pose before any clip has disturbed it.
    protected override void OnCreate()
    {
        foreach (var state in layers.SelectMany(layer => layer.Layer.States))
        {
            if (state.Clip != null)
                Pose.Bind(state.Clip);
            if (state.Blend != null)
                Pose.Bind(state.Blend.Clip);
        }
    }

    protected override void OnDisable()
    {
        Pose.Invalidate();
        if (!Node.IsActiveInScene)
            Array.ForEach(layers, static layer => layer.Restart());
    }

    protected override void OnAnimate()
    {
        foreach (var layer in layers)
            layer.Step(Time.Delta);
        foreach (var layer in layers)
            layer.MixInto(Pose);
        Pose.Apply();
    }

    AnimatorState? FindOrWarn(string state, int layer)
    {
        var found = FindState(state, layer);
        if (found == null)
            Log.Warning($"{this} has no state {state} on layer {layer}");
        return found;
    }
}
