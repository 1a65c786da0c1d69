using System.Reflection;

namespace Norvell.Tivora.Zubbits.InvocationLib;

/// <summary>Reads a property.</summary>
sealed class PropertyOperation(string name, bool publicOnly = false) : MemberOperation(name)
{
    public static PropertyOperation? Create(object? input) => input is string { Length: > 0 } text ? new(text) : null;

    protected override object? Apply(object target)
    {
        var flags = BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly | BindingFlags.Public
            | (publicOnly ? 0 : BindingFlags.NonPublic);

        // One class at a time, since a property may hide one of the same name, as a widget's Node does.
        for (var type = target.GetType(); type != null; type = type.BaseType)
        {
            if (type.GetProperty(Name, flags) is { } property)
                return property.GetValue(target);
        }

        throw new MissingMemberException(target.GetType().Name, Name);
    }
}
