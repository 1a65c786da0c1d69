namespace Norvell.Tivora.Zubbits;

/// <summary>Waits, on a node of its own, for the host's answer to one fetch.</summary>
sealed class DataReceiver : Component
{
    public required ApplicationData dataType { get; init; }
    public required Action<string> response { get; init; }

    [Message]
    public void DataReady(string json)
    {
        Log.Info("########## DataReady=", json);
        Node.DestroyNow();
        if (!Json.TryExtract(json, "data", out var data))
            Log.Error($"DataReceiver::DataReady - the answer for {dataType} is not a JSON object");
        else if (data != null)
            response(data);
    }

    protected override void OnStart() => Log.Info($"{Node.Name} - {dataType}");
}
