using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Families made by the real game in a folder, and what each child holds.</summary>
static class Families
{
    /// <summary>Adds a child to the family in the folder, and gives the family file and all the children as they are then.</summary>
    /// <param name="seed">Every start on another machine has a seed of its own, so another family needs another.</param>
    public static (byte[] File, List<Belongings> Children) Family(Scratch data, string child, int seed = 0)
    {
        using var player = new Player(new() { DataFolder = data.Folder, Seed = seed });
        player.Play($"child children/{child}.json\ncollect");
        var children = player.App.Host.Family.Children.Select(each => new Belongings(each)).ToList();
        player.Close();
        return (File.ReadAllBytes(data[FamilyFile.Name]), children);
    }

    public static void AssertHolds(Player player, List<Belongings> family)
    {
        var children = player.App.Host.Family.Children;
        Assert.Equal(family.Count, children.Count);
        foreach (var (child, before) in children.Zip(family))
        {
            var now = new Belongings(child);
            now.AssertAddsUpFrom(before);
            Assert.Equal(before.Sessions.Order(), now.Sessions.Order());
        }
    }
}
