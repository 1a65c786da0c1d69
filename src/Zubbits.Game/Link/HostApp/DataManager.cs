namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Keeps the game and the host up to date by one rule: the side whose record changed sends the update command, and the
/// other fetches the record. Modules register here as receivers and providers of the types that they own.
/// </summary>
sealed partial class DataManager : Module
{
    readonly Dictionary<ApplicationData, Action<string>?> NativeDataReceivers = [];
    readonly Dictionary<ApplicationData, Func<string>> NativeDataRequestListeners = [];
    int DataReceiverIndex;

    public required PersistentDataReceiver PersistentReceiver { get; init; }

    public void RegisterDataReceiver(ApplicationData dataType, Action<string> action) =>
        NativeDataReceivers[dataType] = NativeDataReceivers.GetValueOrDefault(dataType) + action;

    public void UnregisterDataReceiver(ApplicationData dataType, Action<string> action) =>
        NativeDataReceivers[dataType] = NativeDataReceivers.GetValueOrDefault(dataType) - action;

    public void RegisterNativeDataRequestListener(ApplicationData dataType, Func<string> action)
    {
        if (!NativeDataRequestListeners.TryAdd(dataType, action))
            Log.Error($"Aleady Data Listener for {dataType}");
    }

    public void UnregisterNativeDataRequestListener(ApplicationData dataType)
    {
        if (!NativeDataRequestListeners.Remove(dataType))
            Log.Error($"No Data Listener for {dataType}");
    }

    /// <summary>Fetches a record once. The action runs in a later frame, or never if the host has nothing to give.</summary>
    public void RequestData(ApplicationData dataType, Action<string> action)
    {
        if (dataType is ApplicationData.KoroOnboardingBadgeStatus or ApplicationData.DataSyncErrorState)
        {
            PersistentReceiver.Request(dataType, action);
            return;
        }

        var receiver = new DataReceiver { dataType = dataType, response = action };
        InterApp.RequestNativeData(dataType, Node.AddChild(new Node($"DataReceiver{++DataReceiverIndex}").With(receiver)));
    }

    public void ReceivedNativeCommand(ApplicationCommand command)
    {
        Log.Info($"Received command from native : {command}");
        if (!CommandToRequestDataTypeDictionary.TryGetValue(command, out var dataType))
            Log.Warning($"No data type associated with {command}");
        else if (NativeDataReceivers.GetValueOrDefault(dataType) is not { } receiver)
            Log.Error($"No Recievers Registered for key {dataType}");
        else if (command == ApplicationCommand.ShowGlimmoAdventure)
            receiver(nameof(ApplicationCommand.ShowGlimmoAdventure));
        else
            RequestData(dataType, receiver);
    }

    public void ReceiveNativeDataRequest(int reqId, ApplicationData reqData)
    {
        if (NativeDataRequestListeners.TryGetValue(reqData, out var provider))
            InterApp.ProvideKoroData(reqId, reqData, provider());
        else
            Log.Error($"No responder to {reqData}");
    }
}
