/*
 * Finds the components that match a type name, or that take clicks, and describes them as
 * dictionaries for the test bridge. RunQuery settles the type first, then keeps the components
 * that yield a GameElement and pass the mark filter.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Lists the live components of a type that is given by its name.</summary>
static class ObjectTypeQuery
{
    /// <summary>Stands for everything that takes clicks and is not a button.</summary>
    public const string ClickHandlers = "ClickHandler";

    /// <summary>
    /// The game's own assembly comes first, so its type wins where both assemblies have one of the
    /// same simple name.
    /// </summary>
    static readonly Type[] types = [.. typeof(ObjectTypeQuery).Assembly.GetTypes(), .. typeof(Component).Assembly.GetTypes()];
    static readonly Dictionary<string, Type> bySimpleName = [];

    public static List<Dictionary<string, object?>> RunQuery(string typeName, string? marked)
    {
        Log.Info($"RunQuery for type name:{typeName}");
        var clickMode = typeName == ClickHandlers;
        var type = clickMode ? typeof(Component) : Resolve(typeName);
        Log.Info(type.Name);

        List<Dictionary<string, object?>> found =
        [
            .. Scenes.FindAll<Component>()
                .Where(component => type.IsInstanceOfType(component) && (!clickMode || component is IPointerClick and not Button))
                .Select(component => component.ToGameElement())
                .OfType<GameElement>()
                .Where(element => element.Marked(marked ?? ""))
                .Select(element => element.ToDictionary()),
        ];
        Log.Info($"RunQuery found {found.Count} elements");
        return found;
    }

    /// <summary>
    /// Tries the full name, then the remembered simple names, then the first type with that simple
    /// name. An unknown name throws before the assignment, so it is not remembered.
    /// </summary>
    static Type Resolve(string name) =>
        Array.Find(types, type => type.FullName == name)
        ?? bySimpleName.GetValueOrDefault(name)
        ?? (bySimpleName[name] = Array.Find(types, type => type.Name == name)
            ?? throw new InvalidOperationException($"There is no type named {name}"));
}
