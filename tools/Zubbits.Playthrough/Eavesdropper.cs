/*
 * Wraps an object in a generated proxy, whose calls all arrive at Invoke, to be reported and then
 * forwarded.
 */
using System.Reflection;

namespace Zubbits.Playthrough;

/// <summary>Passes every call on an interface through, and reports it first.</summary>
class Eavesdropper : DispatchProxy
{
    object? target;
    Action<string, object?[]>? report;

    public static T On<T>(T target, Action<string, object?[]> report) where T : class
    {
        // T must be an interface. The generated class derives from Eavesdropper, hence the cast
        // below.
        var proxy = Create<T, Eavesdropper>();
        var self = (Eavesdropper)(object)proxy;
        (self.target, self.report) = (target, report);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        report!(method!.Name, arguments ?? []);
        // Lets the target's own exception reach the caller, not a TargetInvocationException.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
