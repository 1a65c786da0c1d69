/*
 * Picks random elements and sets list lengths in place.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Drawing from lists, and resizing them.</summary>
static class ListEx
{
    /// <summary>The type's default when the list is empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    /// <summary>
    /// Matches are copied to a list first, since a pick needs their count; no match gives the
    /// type's default.
    /// </summary>
    public static T? GetRandomFiltered<T>(this IEnumerable<T> list, Func<T, bool> predicate) =>
        list.Where(predicate).ToList().GetRandom();

    /// <summary>
    /// Each added slot gets its own new T, whereas the overload with fill puts the same instance in
    /// all of them.
    /// </summary>
    public static void Resize<T>(this List<T> list, int size) where T : new() => ResizeWith(list, size, () => new T());

    public static void Resize<T>(this List<T> list, int size, T fill) => ResizeWith(list, size, () => fill);

    static void ResizeWith<T>(List<T> list, int size, Func<T> make)
    {
        // Cuts from the end: five elements resized to three lose the last two.
        if (list.Count > size)
            list.RemoveRange(size, list.Count - size);
        list.EnsureCapacity(size);
        while (list.Count < size)
            list.Add(make());
    }
}
