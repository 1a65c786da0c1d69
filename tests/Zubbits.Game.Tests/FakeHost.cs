namespace Zubbits.Game.Tests;

/// <summary>A host that notes what the game tells it, and answers its fetches from <see cref="Records"/>.</summary>
public sealed partial class FakeHost : IInterAppWrapper
{
    int lastRequestId;

    public HostBridge Bridge => new(this, this, this, this, this, this, this);

    /// <summary>The JSON that a fetch of each type is answered with. A fetch of any other type gets null.</summary>
    public Dictionary<ApplicationData, string> Records { get; } = [];

    /// <summary>Fetches of these types get no answer at all, so that a test can give its own.</summary>
    public HashSet<ApplicationData> Unanswered { get; } = [];

    /// <summary>The types that are fetched into <see cref="Records"/> whenever the game announces a change.</summary>
    public HashSet<ApplicationData> Kept { get; } = [];

    public int Setups { get; private set; }
    public List<ApplicationCommand> Commands { get; } = [];
    public List<(ApplicationData Type, string Receiver)> Requests { get; } = [];

    /// <summary>What the game has handed over, by request id.</summary>
    public Dictionary<int, string> Answers { get; } = [];

    /// <summary>Asks the game for a record, and returns the request's id.</summary>
    public int Ask(ApplicationData type)
    {
        Messages.Post(Endpoints.NativeCallReceiver, "NativeDataRequest", $"{++lastRequestId}\t{(int)type}");
        return lastRequestId;
    }

    void IInterAppWrapper.SetupPlugin() => Setups++;

    ApiResult IInterAppWrapper.SendNativeCommand(ApplicationCommand command)
    {
        Commands.Add(command);
        if (CommandToRequestDataTypeDictionary.TryGetValue(command, out var type) && Kept.Contains(type))
            Ask(type);
        return ApiResult.APIResultSuccess;
    }

    ApiResult IInterAppWrapper.RequestNativeData(ApplicationData data, string objectToCall)
    {
        Requests.Add((data, objectToCall));
        if (!Unanswered.Contains(data))
            Messages.Post(objectToCall, "DataReady",
                $$"""{"dataID":{{(int)data}},"data":{{Records.GetValueOrDefault(data, "null")}}}""");
        return ApiResult.APIResultSuccess;
    }

    void IInterAppWrapper.ProvideKoroData(int reqId, ApplicationData reqData, string json)
    {
        Answers[reqId] = json;
        if (Kept.Contains(reqData))
            Records[reqData] = json;
    }
}
