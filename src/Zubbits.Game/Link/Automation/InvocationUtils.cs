/*
 * Turns text steps into operations, runs them on an object, and turns the failure that an
 * operation keeps into a thrown exception. The list form folds over its steps, so each result
 * becomes the target of the next step and the first throw ends the run.
 */
namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>Runs the steps of an invocation. The first that fails throws an <see cref="InvalidOperationException"/>.</summary>
static class InvocationUtils
{
    public static object? InvokeOperation(object? target, IEnumerable<object?> steps) => steps.Aggregate(target, (value, step) =>
        InvokeOperation(value, step as string ?? throw new InvalidOperationException($"The operation '{step}' is not a text")));

    public static object? InvokeOperation(object? target, string step)
    {
        // "Open()" calls the method Open, while "Open" without parentheses reads a public property
        // of that name.
        var operation = MethodOperation.Create(step) as IOperation ?? new PropertyOperation(step, publicOnly: true);
        var (title, kind) = operation is MethodOperation ? ("Method", "method") : ("Property", "property");
        Log.Info($"Invoke {kind} {operation.Name}");
        operation.Execute(target);
        return operation.Exception is { } e
            ? throw new InvalidOperationException(
                $"Invoke{title}Operation failed for obj {target} and {kind} {step}: {e.Message}")
            : operation.Result;
    }
}
