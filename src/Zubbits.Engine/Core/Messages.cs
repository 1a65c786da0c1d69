using System.Collections.Concurrent;
using System.Reflection;

namespace Zubbits.Engine;

/// <summary>Lets a component's method, which takes one text or nothing, be called by name from outside.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute : Attribute;

/// <summary>Calls addressed by node name and method name, delivered in order between frames.</summary>
public static class Messages
{
    const int MostRounds = 64;

    static readonly ConcurrentQueue<(string Target, string Method, string Text)> queue = [];
    static readonly Dictionary<Type, Dictionary<string, MethodInfo>> handlers = [];

    static Messages() => ProcessState.OnReset(queue.Clear);

    public static int Waiting => queue.Count;

    /// <summary>Queues a call to every component of the active node of that name. Safe on any thread.</summary>
    public static void Post(string target, string method, string text = "") => queue.Enqueue((target, method, text));

    /// <summary>Delivers at once. Only for a message handler, which is itself between frames, that must see each effect.</summary>
    public static void DeliverNow(string target, string method, string text = "")
    {
        if (Scenes.Find(target) is not { } node)
            Log.Warning($"Message {method} dropped: there is no object named {target}");
        else if (!Send(node, method, text))
            Log.Warning($"Message {method} dropped: {target} does not take it");
    }

    /// <summary>Delivers what was waiting; whatever that posts in turn waits for the next frame.</summary>
    internal static void Deliver()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var message); left--)
            DeliverNow(message.Target, message.Method, message.Text);
    }

    internal static void DeliverAll()
    {
        for (var round = 0; round < MostRounds && !queue.IsEmpty; round++)
        {
            Deliver();
            Lifecycle.DestroyDoomed();
        }
    }

    static bool Send(Node node, string name, string text)
    {
        var taken = false;
        foreach (var component in node.Components.ToArray())
        {
            if (!HandlersOf(component.GetType()).TryGetValue(name, out var method))
                continue;

            taken = true;
            try
            {
                object[] arguments = method.GetParameters().Length == 0 ? [] : [text];
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        return taken;
    }

    static Dictionary<string, MethodInfo> HandlersOf(Type type)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (!handlers.TryGetValue(type, out var found))
            handlers[type] = found = type.GetMethods(any)
                .Where(m => m.IsDefined(typeof(MessageAttribute))).ToDictionary(m => m.Name);
        return found;
    }
}
