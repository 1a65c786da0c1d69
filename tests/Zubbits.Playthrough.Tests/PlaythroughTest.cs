namespace Zubbits.Playthrough.Tests;

/// <summary>For tests that play some steps and then look at more than a script can.</summary>
public abstract class PlaythroughTest : IDisposable
{
    private protected Player Player { get; } = new(new());

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(string lines) => Player.Play(lines);

    /// <summary>The values of one kind in the trace so far.</summary>
    protected List<string> Traced(string kind) => [.. Player.Trace.Events.Where(e => e.Kind == kind).Select(e => e.Value)];
}
