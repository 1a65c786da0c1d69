/*
 * Maps the first word of a script line to the method that carries it out. Run finds the verb, asks
 * for the app where the step needs it, and hands over the step, whose text no longer holds the
 * verb. Repeat and Measure come back here through Step.Run, so they can contain other steps, even
 * each other.
 */
using Zubbits.Playthrough.Monkeys;

namespace Zubbits.Playthrough.Steps;

/// <summary>Every step that a script can take, by its first word.</summary>
static class StepTable
{
    /// <summary>
    /// Verbs match exactly, case included: "Tap" is not a step.
    /// </summary>
    static readonly Dictionary<string, Action<Step>> steps = new()
    {
        ["clock"] = TimeSteps.SetClock,
        ["wait"] = TimeSteps.Wait,
        ["hurry"] = TimeSteps.Hurry,
        ["until"] = TimeSteps.Until,
        ["expect"] = TimeSteps.Expect,
        ["minimise"] = TimeSteps.Minimise,

        ["tap"] = InputSteps.Tap,
        ["drag"] = InputSteps.Drag,
        ["press"] = InputSteps.Press,
        ["move"] = InputSteps.Move,
        ["release"] = InputSteps.Release,
        ["type"] = InputSteps.Type,
        ["key"] = InputSteps.PressKey,
        ["speak"] = InputSteps.Speak,
        ["send"] = InputSteps.Send,
        ["enter"] = FlowSteps.Enter,
        ["collect"] = GiftSteps.Collect,
        ["monkey"] = Monkey.Play,
        ["home"] = step => WayHome.FindAndTry(step.Player),

        ["child"] = HostSteps.Child,
        ["veteran"] = Veteran.Choose,
        ["dump"] = HostSteps.Dump,
        ["grant"] = HostSteps.Grant,
        ["sdk"] = HostSteps.Sdk,
        ["brush"] = HostSteps.Brush,
        ["language"] = HostSteps.Language,
        ["debug"] = step => step.Player.Debug = true,
        ["restart"] = step => step.Player.Close(),
        ["kill"] = step => step.Player.Kill(),

        ["query"] = AutomationSteps.Query,
        ["invoke"] = AutomationSteps.Invoke,

        ["shot"] = RecordSteps.Shot,
        ["measure"] = RecordSteps.Measure,
        ["forget"] = step => step.Player.Trace.Forget(),
        ["repeat"] = Repeat,
        ["include"] = step => Script.Include(step.Player, step.File),
    };

    public static void Run(string verb, Step step)
    {
        if (!steps.TryGetValue(verb, out var run))
            throw new FormatException($"\"{verb}\" is not a step.");

        // The value is dropped; the read itself matters, as it asks for the app before the step
        // runs. The three exceptions only set the clock, set a flag or hand over to another
        // script.
        if (verb is not ("clock" or "debug" or "include"))
            _ = step.Player.App;
        run(step);
    }

    /// <summary>
    /// "repeat 3 tap Door" taps three times, and "repeat 2 repeat 3 tap Door" six times. A count of
    /// 2.5 runs three times; zero or less runs nothing, so a misspelt verb in the line goes
    /// unnoticed.
    /// </summary>
    static void Repeat(Step step)
    {
        var (count, line) = Step.FirstWord(step.Text);
        for (var left = Step.Number(count); left > 0; left--)
            step.Run(line);
    }
}
