namespace Zubbits.Game.Tests;

/// <summary>The real main scene against a <see cref="FakeHost"/>. Prepare the host, then call <see cref="StartGame"/>.</summary>
public abstract class GameTest : EngineTest
{
    protected FakeHost Host { get; } = new();

    private protected static Manager Flow => TivApplication.ApplicationFlow;
    private protected static Modules Modules => TivApplication.Modules;

    /// <summary>Runs until the modules have loaded and their first fetches are answered.</summary>
    protected void StartGame(bool debug = false)
    {
        ZubbitsGame.Start(Host.Bridge, $"debug={debug}");
        Frames();
        Settle();
    }

    /// <summary>Runs until the game and the host have nothing more to say to each other.</summary>
    protected void Settle() => Until(() => Messages.Waiting == 0);

    /// <summary>Delivers a message of the host or the brush plugin, and whatever follows from it.</summary>
    protected void Send(string target, string method, string text = "")
    {
        Messages.Post(target, method, text);
        Settle();
    }

    /// <summary>Changes a record of the host and lets the game fetch it.</summary>
    protected void Push(ApplicationCommand update, string json)
    {
        Host.Records[CommandToRequestDataTypeDictionary[update]] = json;
        Send(Endpoints.NativeCallReceiver, "Command", $"{(int)update}");
    }

    /// <summary>Fetches a record from the game as the host would; null if the game gives no answer.</summary>
    protected string? Fetch(ApplicationData type)
    {
        var id = Host.Ask(type);
        Settle();
        return Host.Answers.GetValueOrDefault(id);
    }

    private protected void UntilState<T>(double withinSeconds = 30) where T : State =>
        Until(() => Flow.CurrentState is T && !Flow.Transitioning, withinSeconds);
}
