namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>A step that test automation runs on an object. A failure is kept, not thrown.</summary>
interface IOperation
{
    string Name { get; }
    object? Result { get; }
    Exception? Exception { get; }

    void Execute(object? target);
}
