namespace Norvell.Tivora.Zubbits;

/// <summary>The scene of a habitat: its model, which brings its own light and sky, and whatever drifts in it.</summary>
static class HabitatLayout
{
    const string Fallback = "Places/scene_forest";

    public static Node Build(Habitat habitat)
    {
        // A language bundle's catalogue may name a place that this version does not have.
        var model = Assets.Load<Model>("Places/" + habitat.HabitatSceneName) ?? Assets.Require<Model>(Fallback);
        return new Node(habitat.HabitatSceneName)
            .Holding(HabitatScenery.SetGoing(model.Instantiate())
                .With(new ClipPlayer(model.Clip("idle").Looping()) { PlayOnEnable = true }))
            .With(new HabitatController { AwardUUID = habitat.Uuid });
    }
}
