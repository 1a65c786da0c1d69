namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>An operation on one member of an object, which is found by its name.</summary>
abstract class MemberOperation(string name) : IOperation
{
    public string Name => name;
    public object? Result { get; private set; }
    public Exception? Exception { get; private set; }

    public void Execute(object? target)
    {
        (Result, Exception) = (null, null);
        try
        {
            Result = Apply(target ?? throw new InvalidOperationException($"There is no object to ask for {name}."));
        }
        catch (Exception e)
        {
            Exception = e.GetBaseException();
        }
    }

    protected abstract object? Apply(object target);
}
