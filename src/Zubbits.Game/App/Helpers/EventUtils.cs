namespace Norvell.Tivora.Zubbits;

/// <summary>Runs the calls that <see cref="EventExt"/> has put off.</summary>
sealed class EventUtils : Component
{
    static EventUtils? instance;

    Action? delayed;

    public static void Queue(Action call)
    {
        instance = instance.IfAlive() ?? Scenes.Persist(new Node("event utils")).Add(new EventUtils());
        instance.delayed += call;
    }

    // Emptied first, so that a call queued by one of these is not lost.
    protected override void OnUpdate()
    {
        var due = delayed;
        delayed = null;
        due.Call();
    }
}
