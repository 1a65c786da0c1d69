namespace Zubbits.Engine;

/// <summary>Something that is read from one file of the content. It is shared, so it never changes once read.</summary>
public interface IAsset<T> where T : class, IAsset<T>
{
    /// <summary>The endings tried after a resource path, in order, such as <c>.png</c>.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>What takes a missing one's place, if anything can.</summary>
    static virtual T? StandIn => null;

    /// <summary>Reads the file, whose name is its resource path and ending. May throw if it is damaged.</summary>
    static abstract T Read(string file, byte[] bytes);
}
