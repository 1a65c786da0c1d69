/*
 * Puts each wearable on the staged pet, at the bone that its award names, and measures how far its
 * points lie from the head's surface. Distances under zero are inside the head.
 */
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Items;
using Zubbits.ContentBuilder.Pet;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine.Graphics;

namespace Zubbits.Content.Tests.Items;

public sealed class WearableFitTests : EngineTest
{
    public static TheoryData<string> All => [.. WearableAwards.All.Select(award => award.Id)];

    [Theory]
    [MemberData(nameof(All))]
    public void A_wearable_rests_on_the_head_and_keeps_to_its_budget(string id)
    {
        var award = WearableAwards.All.Single(entry => entry.Id == id);
        var model = Assets.Require<Model>(Shelf.ModelOf(award));
        var worn = model.Instantiate(Studio.Stage(PetModel.Path).Require(Shelf.BoneOf(award)));
        var heights = Studio.PointsOf(worn).Select(PetBody.Head.Distance).ToArray();

        // The deepest point may sink 0.15 into the head, and the nearest may hover at most 0.02
        // above it.
        Assert.InRange(heights.Min(), -0.15f, 0.02f);
        Assert.True(heights.Count(height => height > 0) > 0.75 * heights.Length, "Most of it should show.");
        Assert.InRange(model.TriangleCount, 1, 2600);
    }
}
