/*
 * Checks that the files which the catalogue of awards names can be loaded and meet basic demands.
 * ValuesOf gathers the values of one JSON key over all awards, and Each runs a check on every one,
 * so that a test supplies just the key and whatever turns a value into a path.
 */
using System.Text.Json.Nodes;
using Norvell.Tivora.Zubbits;
using Zubbits.Engine.Graphics;
using Zubbits.Engine.UI;

namespace Zubbits.Content.Tests.Items;

/// <summary>Holds the shipped catalogue against the shipped files.</summary>
public sealed class CatalogueContentTests : EngineTest
{
    /// <summary>
    /// A value may be one string or a list of them, and both are flattened. Awards without the key
    /// yield null, which OfType drops.
    /// </summary>
    static string[] ValuesOf(string key) =>
    [
        .. JsonNode.Parse(Assets.ReadFile("LocalizationJson/Awards.json"))!.AsArray()
            .Select(award => award![key])
            .SelectMany(value => value is JsonArray list ? list.ToArray() : [value])
            .Select(value => (string?)value)
            .OfType<string>(),
    ];

    static void Each(string key, Action<string> check)
    {
        // Assert.All passes on an empty list, so a misspelt key would otherwise go unnoticed.
        Assert.NotEmpty(ValuesOf(key));
        Assert.All(ValuesOf(key), check);
    }

    [Theory]
    [InlineData("modelResourcePath", "")]
    [InlineData("spawnModelResourcePath", "")]
    [InlineData("habitatSceneName", "Places/")]
    public void Every_model_loads(string key, string folder) =>
        Each(key, name => Assert.True(Assets.Require<Model>(folder + name).TriangleCount > 0));

    [Theory]
    [InlineData("thumbnailPath", "", "")]
    [InlineData("badge", "Badges/Other/", "@2x")]
    public void Every_award_has_a_picture_of_its_own(string key, string folder, string suffix)
    {
        var seen = new HashSet<string>();
        Each(key, name =>
        {
            var path = folder + name + suffix;
            Assert.True(Assets.Require<Sprite>(path).Size.X >= 128);
            // Compares the bytes of the files as Base64 text, since arrays in a set compare by
            // reference.
            Assert.True(seen.Add(Convert.ToBase64String(Assets.ReadFile(path + ".svg") ?? Assets.ReadFile(path + ".png")!)));
        });
    }

    [Fact]
    public void Every_dye_has_its_textures() =>
        Each("textureSetResourcePath", path => Assert.NotNull(Assets.Load<ZubbitTextureSet>(path)));

    [Fact]
    public void Every_food_tip_is_there() => Each("tipPaths", path => Assert.NotNull(Assets.ReadFile(path + ".json")));
}
