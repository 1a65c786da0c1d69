/*
 * Checks how a model file's meshes are linked to their lighter forms through the index in their
 * extras. TinyGlb builds the files, Load passes them through an AssetLibrary, and a test then
 * either walks the Lighter links of the loaded meshes or, through AssertRefused, expects null and
 * an error that names the file.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.Graphics;

public sealed class LighterFormTests : EngineTest
{
    [Fact]
    public void Each_primitive_takes_its_lighter_form_and_that_form_its_own()
    {
        var model = Load(TinyGlb.Of((2, """{"lighter":1}"""), (2, """{"lighter":2}"""), (3, null)));

        var meshes = Assert.Single(model!.Instantiate().GetAllInChildren<MeshRenderer>()).Meshes;
        Assert.All(meshes, mesh => Assert.Null(mesh.Lighter?.Lighter?.Lighter));
        // The line above would also pass if there were no links, so this one demands both. The
        // last mesh has a third primitive, which is allowed: only too few are refused.
        Assert.All(meshes, mesh => Assert.NotNull(mesh.Lighter?.Lighter));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_chain_of_ten_thousand_lighter_forms_is_read_to_its_end()
    {
        var model = Load(Chain(10_000, last: null));

        var mesh = Assert.Single(Assert.Single(model!.Instantiate().GetAllInChildren<MeshRenderer>()).Meshes);
        // Counts the first mesh itself, then one for each link followed.
        var forms = 1;
        for (; mesh.Lighter is { } lighter; mesh = lighter)
            forms++;
        Assert.Equal(10_000, forms);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_chain_of_ten_thousand_that_leads_back_to_its_start_is_refused_by_name()
    {
        // Here the last mesh points at mesh 0, so following the links would never come to an end.
        Assert.Null(Load(Chain(10_000, last: """{"lighter":0}""")));
        AssertRefused();
    }

    // Each mesh has one primitive and the extras given.
    [Theory]
    [InlineData("""{"lighter":0}""", null, null)]
    [InlineData("""{"lighter":1}""", """{"lighter":0}""", null)]
    [InlineData("""{"lighter":1}""", """{"lighter":2}""", """{"lighter":1}""")]
    [InlineData("""{"lighter":3}""", null, null)]
    [InlineData("""{"lighter":-1}""", null, null)]
    [InlineData("""{"lighter":"1"}""", null, null)]
    [InlineData("""{"lighter":1.5}""", null, null)]
    public void A_file_whose_lighter_form_is_no_other_mesh_of_it_is_refused_by_name(
        string first, string? second, string? third)
    {
        // The cases are a mesh that names itself, a circle of two, a circle that mesh 0 leads into
        // without being part of it, an index past the three meshes, a negative one, a string and a
        // fraction.
        Assert.Null(Load(TinyGlb.Of((1, first), (1, second), (1, third))));
        AssertRefused();
    }

    [Fact]
    public void A_file_whose_lighter_form_has_fewer_primitives_is_refused_by_name()
    {
        // The second primitive of mesh 0 would find no counterpart in a mesh of one.
        Assert.Null(Load(TinyGlb.Of((2, """{"lighter":1}"""), (1, null))));
        AssertRefused();
    }

    /// <summary>Meshes of one primitive, each the one before's lighter form, the last with the extras given.</summary>
    static byte[] Chain(int meshes, string? last) => TinyGlb.Of(
        [.. Enumerable.Range(1, meshes - 1).Select(next => (1, (string?)$$"""{"lighter":{{next}}}""")), (1, last)]);

    /// <summary>
    /// Only the full path is answered, so the library must add the extension itself. The result is
    /// null when the file is refused.
    /// </summary>
    static Model? Load(byte[] file) =>
        new AssetLibrary(path => path == "Models/Bad.glb" ? file : null).Load<Model>("Models/Bad");

    void AssertRefused() => Assert.Contains(
        Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Models/Bad.glb")
            && entry.Message.Contains("lighter form", StringComparison.Ordinal));
}
