/*
 * Connects the test bridge to the data manager: two receivers take the queries and invocations
 * that come in as JSON, and two listeners hand out their results. The helpers here read a request
 * and write an outcome for both kinds. Init has to run before the host can reach either.
 */
using Norvell.Tivora.Zubbits.InvocationLib;

namespace Norvell.Tivora.Zubbits;

/// <summary>Lets a test tool that drives the host look into the game and act on it, through the bridge alone.</summary>
sealed partial class TestSupportManager : Module
{
    public override Routine? Load()
    {
        Init();
        return null;
    }

    public void Init()
    {
        Log.Info("TestSupportManager init");
        var data = TivApplication.Modules.DataManager;
        data.RegisterDataReceiver(ApplicationData.KoroQueryString, ReceivedKoroQuery);
        data.RegisterDataReceiver(ApplicationData.KoroInvocationParameters, ReceivedKoroInvocationParameters);
        data.RegisterNativeDataRequestListener(ApplicationData.KoroQueryResult, CollectKoroQueryResultData);
        data.RegisterNativeDataRequestListener(ApplicationData.KoroInvocationResult, CollectKoroInvocationResultData);
        // MethodOperation looks up its arguments here by name and calls the factory each time, so
        // every invocation gets a new Pointer.
        MethodOperation.ParameterDictionary = new() { ["pointerEventData"] = () => new Pointer(InputQueue.Mouse, Vector2.Zero) };
    }

    /// <summary>
    /// Gives null for JSON of another shape, such as an array, and the callers then stop.
    /// </summary>
    static Dictionary<string, object?>? ReadRequest(string json)
    {
        var request = Json.Parse(json) as Dictionary<string, object?>;
        if (request == null)
            Log.Error("TestSupportManager - the request is not a JSON object");
        return request;
    }

    static string Outcome(bool status, object? result) =>
        Json.Write(new Dictionary<string, object?> { ["outcome"] = status ? "SUCCESS" : "FAILURE", ["result"] = result });
}
