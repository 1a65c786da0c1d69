namespace Norvell.Tivora.Zubbits;

/// <summary>Hands out the one instance of each flow state, which is made when it is first asked for.</summary>
sealed class States : Component
{
    readonly Dictionary<Type, State> states = [];

    public T GetState<T>() where T : State, new()
    {
        if (states.TryGetValue(typeof(T), out var known))
            return (T)known;

        var state = new T();
        states[typeof(T)] = state;
        Node.AddChild(new Node(typeof(T).FullName!).With(state));
        return state;
    }
}
