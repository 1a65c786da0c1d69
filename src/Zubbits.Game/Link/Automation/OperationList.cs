/*
 * Builds operations from parsed entries and feeds each result to the next, so the last result
 * becomes that of the whole chain. It can run again on another target, since Execute starts its
 * state afresh.
 */
namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>A chain of operations, each run on the result of the one before.</summary>
sealed class OperationList(IReadOnlyList<IOperation> operations) : IOperation
{
    public IReadOnlyList<IOperation> Operations => operations;
    public int Count => operations.Count;
    public string Name => Count > 0 ? operations[^1].Name : throw new InvalidOperationException("The operation list is empty");
    public object? Result { get; private set; }
    public Exception? Exception { get; private set; }

    public IOperation this[int index] => operations[index];

    public static OperationList Create(List<object?> entries) => new(entries.ConvertAll(entry =>
        MethodOperation.Create(entry) as IOperation
        ?? PropertyOperation.Create(entry)
        ?? throw new InvalidOperationException($"Could not create operation for entry {entry}")));

    /// <summary>
    /// With no operations the target itself is the result, though Name throws. A null result
    /// without an exception is possible too, as from a void method.
    /// </summary>
    public void Execute(object? target)
    {
        (Result, Exception) = (target, null);
        foreach (var operation in operations)
        {
            operation.Execute(Result);
            Result = operation.Result;
            if (Result == null)
                Exception = operation.Exception;
        }
    }
}
