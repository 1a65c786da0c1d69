namespace Zubbits.Engine.Input;

/// <summary>Finds and calls the components that take an event.</summary>
static class Handlers
{
    /// <summary>The nearest node from this one up with a running handler.</summary>
    public static Node? Find<THandler>(Node? from)
    {
        for (var node = from; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and THandler)
                    return node;
            }
        }

        return null;
    }

    public static void Send<THandler, TEvent>(Node? node, TEvent what, Action<THandler, TEvent> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and THandler handler))
                continue;

            try
            {
                call(handler, what);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
