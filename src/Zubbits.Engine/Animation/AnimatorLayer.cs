namespace Zubbits.Engine.Animation;

/// <summary>States of which one is current at a time, beginning with the first. Animators can share a layer.</summary>
public sealed class AnimatorLayer
{
    readonly Dictionary<string, AnimatorState> byName;

    public AnimatorLayer(params IReadOnlyList<AnimatorState> states)
    {
        (States, byName) = (states, states.ToDictionary(state => state.Name));
        if (states.SelectMany(state => state.Transitions).FirstOrDefault(way => Find(way.To) == null) is { } stray)
            throw new ArgumentException($"A transition leads to {stray.To}, which is no state of its layer.", nameof(states));
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Ways out of every state but their own destination, tried before the state's own.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
