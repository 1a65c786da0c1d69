/*
 * Finds the State subclass whose simple name equals the step's text, case included, gets its
 * instance by reflection and queues a forward transition that exits the old state before entering
 * the new one.
 */
using Norvell.Tivora.Zubbits.ApplicationFlow;

namespace Zubbits.Playthrough.Steps;

/// <summary>The step that goes straight to a flow state.</summary>
static class FlowSteps
{
    public static void Enter(Step step)
    {
        var type = typeof(State).Assembly.GetTypes()
            .FirstOrDefault(each => each.Name == step.Text && each.IsSubclassOf(typeof(State)))
            ?? throw new FormatException($"\"{step.Text}\" is no flow state.");
        // The type is known only at run time, so the generic GetState has to be closed over it by
        // reflection.
        var state = (State)typeof(States).GetMethod(nameof(States.GetState), [])!.MakeGenericMethod(type)
            .Invoke(TivApplication.States, null)!;
        TivApplication.ApplicationFlow.QueueTransitionTo(state, new(TransitionDirection.Forward, TransitionOrder.ExitThenEnter));
    }
}
