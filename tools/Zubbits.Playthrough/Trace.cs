using Zubbits.Bridge;
using Zubbits.Engine.Audio;
using Zubbits.Host.Store;
using Flow = Norvell.Tivora.Zubbits.ApplicationFlow;

namespace Zubbits.Playthrough;

/// <summary>What has happened in a playthrough: the log, and the states, commands, reports and sounds in order.</summary>
sealed class Trace : IDisposable
{
    readonly Func<double> now;
    readonly StreamWriter? file;
    readonly HashSet<string> lines = [];
    Flow.Manager? flow;
    Exception? failure;

    public Trace(string? path, Func<double> now)
    {
        this.now = now;
        file = path == null ? null : new StreamWriter(path) { AutoFlush = true };
        Log.Written += OnLog;
        AudioSource.Started += OnSound;
    }

    public List<(string Kind, string Value)> Events { get; } = [];

    /// <summary>Which unhandled failures do not end the playthrough.</summary>
    public Predicate<Exception> IsExpected { get; set; } = _ => false;

    public static string State =>
        TivApplication.InstanceExists ? TivApplication.ApplicationFlow.CurrentState?.GetType().Name ?? "" : "";

    public bool HasLogged(string text) => lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Listens in on the commands and reports that the game sends to its host.</summary>
    public HostBridge Observe(HostBridge bridge) => bridge with
    {
        InterApp = Eavesdropper.On(bridge.InterApp, (method, arguments) =>
        {
            if (method == nameof(IInterAppWrapper.SendNativeCommand))
                Add("command", $"{arguments[0]}");
        }),
        Analytics = Eavesdropper.On(bridge.Analytics, (method, arguments) =>
            Add("analytics", $"{method}({string.Join(", ", arguments)})")),
    };

    /// <summary>Each load of the main scene brings a new flow manager, which has entered its first state by then.</summary>
    public void FollowFlow()
    {
        if (flow.IsAlive() || !TivApplication.InstanceExists)
            return;

        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += (_, _) => Add("state", State);
        if (State != "")
            Add("state", State);
    }

    /// <summary>After each commit, notes how many sessions, awards and presented awards the family's file now holds.</summary>
    public void FollowStore(Family family) => family.Saved += () => Add("saved", string.Join(' ',
        family.Children.Sum(child => child.SessionRecords.Count),
        family.Children.Sum(child => child.Awards.Count),
        family.Children.Sum(child => child.Awards.Count(award => award.Optional<bool>("notified")))));

    public void Forget()
    {
        lines.Clear();
        Events.Clear();
    }

    public void ThrowIfFailed()
    {
        if (failure != null)
            throw new PlaythroughException($"A failure went unhandled: {failure}");
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        AudioSource.Started -= OnSound;
        file?.Dispose();
    }

    void OnSound(AudioSource source) => Add("sound", source.Clip!.Name);

    void OnLog(LogEntry entry)
    {
        lines.Add(entry.Message);
        if (entry.Failure != null && !IsExpected(entry.Failure))
            failure ??= entry.Failure;
        if (entry.Level != LogLevel.Info)
            Add(entry.Level == LogLevel.Warning ? "warning" : "error", entry.Message);
    }

    public void Add(string kind, string value)
    {
        Events.Add((kind, value));
        file?.WriteLine(Json.Write(
            new Dictionary<string, object?> { ["t"] = Math.Round(now(), 3), ["kind"] = kind, ["value"] = value }));
    }
}
