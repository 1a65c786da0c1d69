namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>Calls a public method, with arguments that are made from their names.</summary>
sealed class MethodOperation(string name, IReadOnlyList<string?> parameters) : MemberOperation(name)
{
    static MethodOperation() => ProcessState.OnReset(() => ParameterDictionary = []);

    public static Dictionary<string, Func<object>> ParameterDictionary { get; set; } = [];

    public IReadOnlyList<string?> Parameters => parameters;

    /// <summary>From "Name()", or a list of that and parameter names; null for anything else.</summary>
    public static MethodOperation? Create(object? input) =>
        (input as IEnumerable<object?> ?? [input]).Select(item => item as string).ToList()
            is [[.. var method, '(', ')'], .. var rest]
            ? new(method, rest)
            : null;

    protected override object? Apply(object target)
    {
        object[] arguments = [.. parameters.Select(parameter => ParameterDictionary[parameter ?? ""]())];
        var types = Type.GetTypeArray(arguments);

        // Widgets implement their pointer handlers explicitly, so those are public only on the interfaces.
        var method = target.GetType().GetInterfaces().Prepend(target.GetType())
            .Select(type => arguments.Length == 0 ? type.GetMethod(Name) : type.GetMethod(Name, types))
            .FirstOrDefault(found => found != null);
        return (method ?? throw new MissingMethodException(target.GetType().Name, Name)).Invoke(target, arguments);
    }
}
