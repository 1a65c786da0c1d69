/*
 * Saves pictures and figures where the player's OutFile gives a path; without one, a measured step
 * still runs but nothing is written.
 */
namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that leave pictures and figures behind.</summary>
static class RecordSteps
{
    public static void Shot(Step step)
    {
        if (step.Player.Window is { } window && step.Player.OutFile($"{step.Text}.png") is { } file)
            File.WriteAllBytes(file, window.Photograph());
    }

    /// <summary>Measures some seconds, or any other step.</summary>
    public static void Measure(Step step)
    {
        var (name, what) = Step.FirstWord(step.Text);
        // The meter must be in place before the inner step runs, or it would miss part of it.
        var meter = step.Player.Meter = new(step.Player.Window);
        // A leading digit means seconds: "menu 5" runs "wait 5", while "menu tap Door" runs "tap
        // Door".
        step.Run(what is [>= '0' and <= '9', ..] ? $"wait {what}" : what);
        step.Player.Meter = null;
        if (step.Player.OutFile("measures.jsonl") is { } file)
            File.AppendAllLines(file, [Json.Write(meter.Report(name))]);
    }
}
