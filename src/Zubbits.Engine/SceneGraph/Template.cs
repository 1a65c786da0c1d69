namespace Zubbits.Engine;

/// <summary>A tree of which any number of independent copies can be made.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A live copy below <paramref name="parent"/>, or at the root of the main scene.</summary>
    public Node Copy(Node? parent = null) => parent == null ? Scenes.Spawn(build()) : parent.AddChild(build());
}
