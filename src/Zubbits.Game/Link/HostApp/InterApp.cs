namespace Norvell.Tivora.Zubbits;

/// <summary>The game's end of the bridge: its calls to the host, and the object that the host's messages reach.</summary>
sealed class InterApp : Component
{
    public const string NativeRequestReceiverName = Endpoints.NativeCallReceiver;

    static IInterAppWrapper? interAndroid;

    static InterApp() => ProcessState.OnReset(() =>
    {
        interAndroid = null;
        nativeCommandListeners.Clear();
        nativeRequestListeners.Clear();
        ErrorMessages = [];
        ScreenAsked = null;
    });

    public delegate void ReceivedNativeCommand(ApplicationCommand command);
    public delegate void NativeDataRequestListener(int reqId, ApplicationData reqData);

    public static List<ReceivedNativeCommand> nativeCommandListeners { get; } = [];
    public static List<NativeDataRequestListener> nativeRequestListeners { get; } = [];
    public static List<string> ErrorMessages { get; private set; } = [];

    /// <summary>
    /// Just before the game asks for a screen of the host. The host tells the game only some frames later that it is
    /// covered, and nothing should play on beneath the screen in between.
    /// </summary>
    public static event Action? ScreenAsked;

    /// <summary>The developer panel, which the host can toggle.</summary>
    public Node? interAppTestUI { get; set; }

    static IInterAppWrapper Host => interAndroid ?? throw new InvalidOperationException("The bridge has not been set up.");

    /// <summary>Acts only the first time in a process.</summary>
    public static void SetupPlugin()
    {
        if (interAndroid == null)
            (interAndroid = GameHost.Bridge.InterApp).SetupPlugin();
    }

    public static ApiResult SendNativeCommand(ApplicationCommand command)
    {
        if (OpensScreen(command))
            ScreenAsked?.Invoke();
        return Host.SendNativeCommand(command);
    }

    public static ApiResult RequestNativeData(ApplicationData data, Node objectToCall) =>
        Host.RequestNativeData(data, objectToCall.Name);

    public static void ProvideKoroData(int reqId, ApplicationData reqData, string json) =>
        Host.ProvideKoroData(reqId, reqData, json);

    public static ApiResult testSendNativeCommand(ApplicationCommand command) => SendNativeCommand(command);

    public static void testPluginSetup() => SetupPlugin();

    /// <summary>Hands over the errors that the host has reported since the last call.</summary>
    public static List<string> GetErrorMessages()
    {
        (var collected, ErrorMessages) = (ErrorMessages, []);
        return collected;
    }

    [Message]
    public void Command(string text)
    {
        if (text.AsInt() is not { } number)
            Log.Error($"InterApp::Command - not a command number: {text}");
        // A scene gets its first messages before its modules load. Nobody would hear this one, so it waits a frame.
        else if (!TivApplication.Modules.GlobalsLoaded)
            Messages.Post(NativeRequestReceiverName, nameof(Command), text);
        else
            nativeCommandListeners.ForEach(listener => listener((ApplicationCommand)number));
    }

    [Message]
    public void NativeDataRequest(string text)
    {
        // Like a command, a request that comes with a new scene would find no listener yet, and the host no answer.
        if (!TivApplication.Modules.GlobalsLoaded)
        {
            Messages.Post(NativeRequestReceiverName, nameof(NativeDataRequest), text);
            return;
        }

        var parts = text.Split('\t');
        if (parts.Length != 2)
            Log.Error("reqString format error");

        if (parts is [var first, var second, ..] && first.AsInt() is { } reqId && second.AsInt() is { } type)
            nativeRequestListeners.ForEach(listener => listener(reqId, (ApplicationData)type));
        else
            Log.Error($"InterApp::NativeDataRequest - not a request id and a data type: {text}");
    }

    [Message]
    public void AddError(string text) => ErrorMessages.Add(text);

    [Message]
    public void RunTest() => interAppTestUI?.Active ^= true;

    protected override void OnCreate() => Node.Name = NativeRequestReceiverName;
}
