namespace Zubbits.Bridge;

/// <summary>The host's end of the command and data traffic. It answers later, with messages, never inside a call.</summary>
public interface IInterAppWrapper
{
    /// <summary>Called once, before any other call.</summary>
    void SetupPlugin();

    InterAppApi.ApiResult SendNativeCommand(InterAppApi.ApplicationCommand command);

    /// <summary>
    /// Asks for the message <c>DataReady</c>, with <c>{"dataID": type, "data": record}</c>, at the named object.
    /// </summary>
    InterAppApi.ApiResult RequestNativeData(InterAppApi.ApplicationData data, string objectToCall);

    /// <summary>Answers the host's <c>NativeDataRequest</c> with the same id.</summary>
    void ProvideKoroData(int reqId, InterAppApi.ApplicationData reqData, string json);
}
