/*
 * Offers the same three ways of raising a delegate for up to four arguments. Call on an Action
 * invokes it directly, Call on a Func goes through Collect, and Delay wraps a Call in a closure
 * for EventUtils to run. A null delegate is accepted throughout.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Raises notifications that may have no listeners: now, with every result collected, or in the next update.</summary>
static class EventExt
{
    public static void Call(this Action? handler) => handler?.Invoke();
    public static void Call<T1>(this Action<T1>? handler, T1 a) => handler?.Invoke(a);
    public static void Call<T1, T2>(this Action<T1, T2>? handler, T1 a, T2 b) => handler?.Invoke(a, b);
    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? handler, T1 a, T2 b, T3 c) => handler?.Invoke(a, b, c);
    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? handler, T1 a, T2 b, T3 c, T4 d) =>
        handler?.Invoke(a, b, c, d);

    public static R[] Call<R>(this Func<R>? handler) => Collect(handler, f => f());
    public static R[] Call<T1, R>(this Func<T1, R>? handler, T1 a) => Collect(handler, f => f(a));
    public static R[] Call<T1, T2, R>(this Func<T1, T2, R>? handler, T1 a, T2 b) => Collect(handler, f => f(a, b));
    public static R[] Call<T1, T2, T3, R>(this Func<T1, T2, T3, R>? handler, T1 a, T2 b, T3 c) =>
        Collect(handler, f => f(a, b, c));
    public static R[] Call<T1, T2, T3, T4, R>(this Func<T1, T2, T3, T4, R>? handler, T1 a, T2 b, T3 c, T4 d) =>
        Collect(handler, f => f(a, b, c, d));

    /// <summary>
    /// Delegates are immutable, so the listeners are fixed here: one added or removed before the
    /// next update makes no difference to this call. The arguments are captured now too.
    /// </summary>
    public static void Delay(this Action? handler) => EventUtils.Queue(() => handler.Call());
    public static void Delay<T1>(this Action<T1>? handler, T1 a) => EventUtils.Queue(() => handler.Call(a));
    public static void Delay<T1, T2>(this Action<T1, T2>? handler, T1 a, T2 b) => EventUtils.Queue(() => handler.Call(a, b));
    public static void Delay<T1, T2, T3>(this Action<T1, T2, T3>? handler, T1 a, T2 b, T3 c) =>
        EventUtils.Queue(() => handler.Call(a, b, c));
    public static void Delay<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? handler, T1 a, T2 b, T3 c, T4 d) =>
        EventUtils.Queue(() => handler.Call(a, b, c, d));

    /// <summary>
    /// Invoking a multicast Func returns only its last listener's result, so each is called
    /// separately, in subscription order. Three listeners returning 1, 2 and 3 give [1, 2, 3]; none
    /// gives an empty array. An exception stops the rest.
    /// </summary>
    static R[] Collect<TListener, R>(TListener? handler, Func<TListener, R> call) where TListener : Delegate =>
        [.. (handler?.GetInvocationList() ?? []).Cast<TListener>().Select(call)];
}
