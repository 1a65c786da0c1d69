/*
 * Answers the host's request to look up game objects by type name, and optionally to run a chain
 * of operations on each one found. The answer stays in two fields until the host, once notified,
 * collects it through CollectKoroQueryResultData.
 */
using Norvell.Tivora.Zubbits.InvocationLib;

namespace Norvell.Tivora.Zubbits;

sealed partial class TestSupportManager
{
    List<Dictionary<string, object?>>? queryResponse;
    bool queryStatus;

    public string CollectKoroQueryResultData() => Outcome(queryStatus, queryResponse);

    /// <summary>The host hears back only if the query runs to its end.</summary>
    public void ReceivedKoroQuery(string jsonString)
    {
        (queryResponse, queryStatus) = (null, false);
        Log.Info($"Received koro query: {jsonString}");
        if (ReadRequest(jsonString) is not { } query)
            return;

        if (query.TryGetValue("operation", out var operation))
            Log.Info($"####### operation: {Json.Write(operation)}");
        if (query.GetValueOrDefault("typeName") is not string typeName)
        {
            Log.Info("Received invalid query: typeName missing");
            return;
        }

        try
        {
            // The elements are the answer themselves unless the request brings a list of
            // operations, whose results then take their place.
            queryResponse = ObjectTypeQuery.RunQuery(typeName, query.GetValueOrDefault("marked") as string);
            if (operation is List<object?> entries)
                queryResponse = RunOnEach(queryResponse, OperationList.Create(entries));
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return;
        }

        // Set before the command goes out, so that a host that collects at once reads a success.
        queryStatus = true;
        InterApp.SendNativeCommand(ApplicationCommand.ReceiveKoroQueryResults);
    }

    /// <summary>
    /// The chain is shared by the elements, so its result has to be read before the next Execute
    /// resets it. A null result is written as "&lt;Void&gt;".
    /// </summary>
    static List<Dictionary<string, object?>> RunOnEach(List<Dictionary<string, object?>> elements, OperationList chain)
    {
        Log.Info("####### Calling operations");
        return elements.ConvertAll(element =>
        {
            var target = element["OriginalObject"];
            Log.Info($"#######{"",18}{target}");
            chain.Execute(target);
            return new Dictionary<string, object?> { [chain.Name] = chain.Result ?? "<Void>" };
        });
    }
}
