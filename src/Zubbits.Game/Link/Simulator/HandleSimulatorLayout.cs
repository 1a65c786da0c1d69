/*
 * Builds the card of four buttons for the simulated handle and connects them to a
 * HandleSimulatorUI. Key makes the buttons and hands them back as out variables, which are set
 * before With creates the component. The first two have no text yet, so their labels are kept for
 * HandleSimulatorUI to fill in Show.
 */
using Norvell.Tivora.Zubbits.UI.TestUI;

namespace Norvell.Tivora.Zubbits;

/// <summary>The simulated handle's panel, switched off until the developer panel opens it.</summary>
static class HandleSimulatorLayout
{
    /// <summary>
    /// The simulator is only referenced here; this method attaches it to no node.
    /// </summary>
    public static UiNode Build(HandleSimulator simulator) => Card("HandleSimulatorUI",
            Key("SimulatorPower", "", "power", Theme.Go, out var start).As(out Label startText),
            Key("SimulatorRoutine", "", "timer", Theme.Navigate, out var routine).As(out Label routineText),
            Key("SimulatorCharge", "Charge", "bolt", Theme.Navigate, out var charge),
            Key("SimulatorDisconnect", "Disconnect", "close", Theme.Stop, out var disconnect))
        .Spaced(16).Padded(40).Docked(Anchor.BottomLeft)
        .With(new HandleSimulatorUI
        {
            brushSimulator = simulator,
            startButton = start,
            changeRoutineLengthButton = routine,
            chargingButton = charge,
            disconnectButton = disconnect,
            startButtonText = startText,
            routineLengthText = routineText,
        })
        .Inactive();

    static UiNode Key(string name, string text, string icon, Tone tone, out Button button) =>
        Pill(name, text, tone, out button, icon, height: 100).Wide(560);
}
