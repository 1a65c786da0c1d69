/*
 * Gives the tests of getting ready their helpers for attaching a brush and entering a state, so
 * that each can begin at the step it examines.
 */
namespace Zubbits.Game.Tests.Brushing.GetReady;

/// <summary>A child on the home screen, about to get ready.</summary>
public abstract class GetReadyTest : SessionTest
{
    private protected static GetReadyToBrushStateController Machine => SceneObjects.GetReadyToBrush;

    private protected static OrvexDevice Attach(OrvexDevice.HandleState state = OrvexDevice.HandleState.StandBy)
    {
        Modules.OrvexDeviceManager.OnHandleAttached(new(new("brush-1", "Tivora", Child.uuid), OrvexDeviceManager.TimeoutTime));
        var brush = Modules.OrvexDeviceManager.AttachedDevice!;
        brush.State = state;
        return brush;
    }

    protected static UiNode Find(string name) => (UiNode)SceneObjects.Instance!.Node.Find(name)!;

    private protected void Enter<T>() where T : State, new()
    {
        // The wait lets the queued transition finish before the test looks at the new state.
        Flow.QueueTransitionTo<T>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        Seconds(0.7);
    }

    /// <summary>
    /// The brush is attached before entering, so no search takes place, and it is returned for the
    /// test to change.
    /// </summary>
    private protected OrvexDevice GetReadyConnected()
    {
        var brush = Attach();
        Enter<GetReadyToBrushState>();
        return brush;
    }
}
