/*
 * Answers the host's request to call into a game module. The request is parsed, the module is
 * found by its property name, and its operations are run by InvocationUtils. The outcome stays in
 * two fields, since the host is only notified here and fetches the data through
 * CollectKoroInvocationResultData.
 */
using System.Reflection;
using Norvell.Tivora.Zubbits.InvocationLib;

namespace Norvell.Tivora.Zubbits;

sealed partial class TestSupportManager
{
    object? invocationResult;
    bool invocationStatus;

    public string CollectKoroInvocationResultData() => Outcome(invocationStatus, invocationResult);

    /// <summary>The host hears back from every well-formed invocation, whatever its outcome.</summary>
    public void ReceivedKoroInvocationParameters(string jsonString)
    {
        (invocationResult, invocationStatus) = (null, false);
        Log.Info($"Received koro invocation parameters: {jsonString}");
        if (ReadRequest(jsonString) is not { } request)
            return;

        var (moduleName, operations) =
            (request.GetValueOrDefault("moduleName") as string, request.GetValueOrDefault("operations"));
        if (moduleName == null || operations == null)
        {
            Log.Info($"Received invalid invoke params: moduleName='{moduleName}', operation='{operations}'");
            return;
        }

        // InvokeOperation reports a failed step as an InvalidOperationException, so the one catch
        // covers unknown modules and failing steps alike, and the host is still notified.
        try
        {
            invocationResult = InvokeModuleMethod(moduleName, operations);
            invocationStatus = true;
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
        }

        InterApp.SendNativeCommand(ApplicationCommand.ReceiveKoroInvocationResults);
    }

    static object? InvokeModuleMethod(string moduleName, object operations)
    {
        // Only public instance properties that Modules declares itself are found, not inherited
        // ones.
        var entry = typeof(Modules).GetProperty(moduleName,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            ?? throw new InvalidOperationException($"Could not get module field with name {moduleName}");
        var module = entry.GetValue(TivApplication.Modules) as ApplicationFlow.Module
            ?? throw new InvalidOperationException($"Could not get module with name {moduleName}");

        // A text is a single step and a list is a chain; anything else, such as a number, gives
        // null without running a step.
        return operations switch
        {
            string step => InvocationUtils.InvokeOperation(module, step),
            List<object?> steps => InvocationUtils.InvokeOperation(module, steps),
            _ => null,
        };
    }
}
