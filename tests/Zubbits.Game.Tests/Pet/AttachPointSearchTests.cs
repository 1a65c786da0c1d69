/*
 * Checks the order in which ZubbitAppearance searches a tree of nodes by name, using a tree with
 * two sockets.
 */
namespace Zubbits.Game.Tests.Pet;

public sealed class AttachPointSearchTests
{
    // root ─ head ─ socket (first)
    //      └ body ─ socket (last) ─ tip
    [Theory]
    [InlineData("root", "root")]
    [InlineData("socket", "body")]
    [InlineData("tip", "socket")]
    [InlineData("tail", null)]
    public void The_search_starts_at_the_root_and_takes_the_last_branch_first(string name, string? foundUnder)
    {
        var root = new Node("root").Holding(
            new Node("head").Holding(new Node("socket")),
            new Node("body").Holding(new Node("socket").Holding(new Node("tip"))));

        var found = ZubbitAppearance.FindDescendantByName(root, name);

        // The root has no parent to name, so it stands for itself; a failed search gives null.
        Assert.Equal(foundUnder, found == root ? "root" : found?.Parent?.Name);
    }
}
