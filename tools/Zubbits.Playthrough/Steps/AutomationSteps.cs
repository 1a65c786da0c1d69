using Zubbits.Host.Store;
using static Zubbits.Bridge.InterAppApi;

namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that reach the game's test automation through the host, which logs each result.</summary>
static class AutomationSteps
{
    public static void Query(Step step) => Ask(step, ApplicationCommand.StartKoroQuery);

    public static void Invoke(Step step) => Ask(step, ApplicationCommand.StartKoroInvocation);

    static void Ask(Step step, ApplicationCommand start)
    {
        step.Player.Until(() => TivApplication.InstanceExists && TivApplication.Modules.GlobalsLoaded);
        step.Player.App.Host.Link.Automate(start, RecordReader.Parse(step.Text));
        step.Player.Frames();
    }
}
