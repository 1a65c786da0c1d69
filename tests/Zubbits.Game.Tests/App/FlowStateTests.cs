/*
 * Sends the running game through the concrete states one at a time and back to PlayState, and
 * checks which modules a state asks for. The cases come from reflection over the assembly, while
 * the expected modules come from a table written by hand. A state is reached by queueing a
 * transition to it directly, so it need not be reachable from any screen.
 */
namespace Zubbits.Game.Tests.App;

/// <summary>The game's own states in the real scene, including those that no screen leads to.</summary>
public sealed class FlowStateTests : Home.HomeTest
{
    const string Blur = nameof(FrostedCameraControlModule), Items = nameof(Inventory);

    /// <summary>
    /// A new concrete state needs a row here, or the lookup by name throws. The second column is
    /// expected of both the entering and the leaving modules, and the names are joined by spaces,
    /// so their order counts.
    /// </summary>
    static readonly (Type State, string InTransitions, string WhileCurrent)[] states =
    [
        (typeof(InitializationState), "", ""),
        (typeof(LoadingProfileState), "", ""),
        (typeof(AdoptState), "", nameof(AdoptionManager)),
        (typeof(PlayState), Items, ""),
        (typeof(CustomizeState), Items, ""),
        (typeof(SleepingState), "", ""),
        (typeof(TalkbackState), Items, Items),
        (typeof(ChalkboardState), "", ""),
        (typeof(GetReadyToBrushState), "", Blur),
        (typeof(BrushingState), "", ""),
        (typeof(ManualTutorialState), "", ""),
        (typeof(GetYourBrushState), "", Blur),
        (typeof(SelectYourBrushState), "", Blur),
        (typeof(RequestLocationPermissionState), "", Blur),
        (typeof(LocationSettingsState), "", Blur),
        (typeof(SwitchToManualBrushingState), "", Blur),
        (typeof(TroubleshootState), "", ""),
        (typeof(BrushPairedSuccessfullyState), "", Blur),
    ];

    public static TheoryData<string> Names =>
        [.. typeof(State).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(State)) && !type.IsAbstract)
            .Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_state_can_be_entered_with_its_modules_and_left_for_home(string name)
    {
        var (type, inTransitions, whileCurrent) = states.Single(row => row.State.Name == name);
        GoHome();
        // The type is known only at run time, so the generic method has to be closed over it by
        // reflection.
        var state = (State)typeof(States).GetMethod(nameof(States.GetState))!.MakeGenericMethod(type)
            .Invoke(TivApplication.States, null)!;
        // The list starts with the current state because a request for that state is ignored and
        // raises no event; without it the wait below would not end for that row.
        List<State> entered = [Flow.CurrentState!];
        Flow.onTransitionOccurred += (_, now) => entered.Add(now);

        Flow.QueueTransitionTo(state, new(TransitionDirection.Forward, TransitionOrder.ExitThenEnter));
        // Looking through the history also accepts a state that has already moved on by itself.
        Until(() => entered.Contains(state));
        Seconds(1);
        TivApplication.GoTo<PlayState>();
        UntilState<PlayState>();

        Assert.Equal(
            (inTransitions, inTransitions, whileCurrent),
            (NamesOf(state.TransitionInModules), NamesOf(state.TransitionOutModules), NamesOf(state.ExecutionModules)));
    }

    static string NamesOf(IEnumerable<Module> modules) => string.Join(' ', modules.Select(module => module.GetType().Name));
}
