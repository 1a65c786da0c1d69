using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>More ways for a component to spread work over frames.</summary>
static class ComponentExt
{
    public static Coroutine<T> StartTask<T>(this Component component, IEnumerator routine) => new(component, routine);

    /// <summary>Steps, not yet started, that hand the eased fraction of a span of time to an action every frame.</summary>
    public static IEnumerator OverTime(this Component component, float time, Func<float, float> f, Action<float> action)
    {
        for (var start = Time.Now; Time.Now - start < time;)
        {
            action(f((float)(Time.Now - start) / time));
            yield return null;
        }

        action(f(1));
    }
}
