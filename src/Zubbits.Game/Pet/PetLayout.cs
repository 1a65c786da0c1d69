namespace Norvell.Tivora.Zubbits;

/// <summary>The pet, at the origin. Its shadow is part of its model.</summary>
static class PetLayout
{
    public const string ModelPath = "Models/Pet", Name = "zubbit", BodyRoot = "zubbits_body_root";

    /// <summary>The two arches of the model, which hold the teeth.</summary>
    public const string TeethLower = "zubbits_body_Teeth_Lower", TeethUpper = "zubbits_body_Teeth_Upper";

    public static Node Build()
    {
        var model = Assets.Require<Model>(ModelPath);
        var pet = model.Instantiate().Named(Name).With(PetAnimator.Create(model), out var animator);

        var animation = pet.Add(new ZubbitAnimation { animator = animator });
        TalkbackLayout.GiveVoice(pet);
        var touchArea = new Node("ZubbitTouchArea").With(
            // Taller than the pet, so that a hat can be pulled off by its tip.
            new BoxCollider { Center = new(0, 1.35f, 0), Size = new(1.8f, 2.7f, 1.3f) },
            new FollowTargetY { follow = pet.Find(BodyRoot)! },
            new ZubbitInputHandler { zubbitAnimation = animation });
        return pet.With(new AnimationDrivenSoundPlayer()).Holding(touchArea, PetFeelings.Build(animation));
    }
}
