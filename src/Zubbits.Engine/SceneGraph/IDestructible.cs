using System.Diagnostics.CodeAnalysis;

namespace Zubbits.Engine;

/// <summary>A node or component. References to one outlast it, so holders ask whether it is still alive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Treats a destroyed object like a missing one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    public static T? IfAlive<T>(this T? thing) where T : class, IDestructible => thing.IsAlive() ? thing : null;
}
