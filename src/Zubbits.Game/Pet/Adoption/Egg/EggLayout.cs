/*
 * Builds the adoption scene: egg, shell and brush side by side under one inactive root, whose
 * EggModelStateController switches them on and off. On the egg, a tap goes from the input handler
 * to EggHatchingController, which announces it to the adoption manager and counts it; the crack
 * controller reads the resulting fraction at each update. The particle styles derive from one
 * another, so a change to one can reach those below it.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The egg, its shell and the toothbrush from the present, with their glitter.</summary>
static class EggLayout
{
    public const string EggPath = "Models/Adoption/Egg", ShellPath = "Models/Adoption/Shell", BrushPath = "Models/Adoption/Brush";
    public const string CracksName = "cracks", BrushName = "brush";
    /// <summary>
    /// Each serves both as the model's clip name and as the animator's state name.
    /// </summary>
    public const string IdleClip = "idle", AppearClip = "appear";
    /// <summary>
    /// The height also places the glitter, at 2.9 / 2 = 1.45, and sizes the egg's collider.
    /// </summary>
    public const float EggHeight = 2.9f, EggRadius = 1.15f;
    /// <summary>
    /// Also paces the cracks: after 4 of 8 taps the cutoff is 1 - 4/8 = 0.5, and it reaches 0 at
    /// the eighth.
    /// </summary>
    public const int TapsToHatch = 8;

    static readonly Vector3 Middle = new(0, EggHeight / 2, 0), BrushPlace = new(-2.4f, 0, 1);
    static readonly Color Gold = Color.Hex(0xFFD84C);

    /// <summary>
    /// Sparks takes only the texture from here, but the brush's glitter takes everything except the
    /// area.
    /// </summary>
    static readonly ParticleStyle Twinkles = new()
    {
        Texture = ParticleTextures.Sparkle,
        Rate = 9,
        Area = new(1.9f, 1.7f, 1.2f),
        Speed = (0.05f, 0.3f),
        Lifetime = (0.7f, 1.4f),
        Size = (0.2f, 0.45f),
        Fade = (0.4f, 0.5f),
    };

    /// <summary>
    /// A rate of 0 leaves just the burst. Fireworks inherits what it does not replace, such as
    /// gravity, size and fade.
    /// </summary>
    static readonly ParticleStyle Sparks = Twinkles with
    {
        Rate = 0,
        Burst = 14,
        Duration = 0.01f,
        Area = new(0.8f, 0.8f, 0.2f),
        Speed = (3, 6),
        Drag = 3,
        Gravity = new(0, -2, 0),
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.6f),
        Spin = 180,
        Fade = (0.05f, 0.4f),
    };

    // They keep behind the pet's face, and must be gone by the time the shell is, which takes them with it.
    static readonly ParticleStyle Fireworks = Sparks with
    {
        Burst = 45,
        Direction = -Vector3.UnitZ,
        Spread = 92,
        Speed = (5, 12),
        Drag = 2.4f,
        Lifetime = (1, 1.45f),
    };

    /// <summary>
    /// The three nodes are built before the controller, which needs them and the two components
    /// that Egg puts out.
    /// </summary>
    public static Node Build() => new Node(nameof(SceneObjects.AdoptionElements))
        .Holding(Egg(out var hatching, out var reactions).As(out var egg), Shell().As(out var shell), Brush().As(out var brush))
        .Inactive()
        .With(new EggModelStateController
        {
            Egg = egg,
            HatchedEgg = shell,
            Brush = brush,
            eggHatchingController = hatching,
            eggAnimCont = reactions,
        });

    /// <summary>
    /// The order matters: the reactions need the animator and the sparks, and the tap handler and
    /// the cracks need the hatching counter.
    /// </summary>
    static Node Egg(out EggHatchingController hatching, out EggAnimationController reactions)
    {
        var model = Assets.Require<Model>(EggPath);
        // The twinkles start with the egg, while the sparks wait for EggTapped to play them. They
        // sit 1.15 further along Z than the egg's middle.
        var egg = model.Instantiate().Named("Egg").Holding(
            Glitter(Middle, Twinkles, Color.White),
            Glitter(Middle with { Z = EggRadius }, Sparks, Gold, playOnEnable: false).As(out var sparks));
        // The tap states fall back to idle by themselves. The pre-break state has no way out, so
        // idle cannot return before the egg is swapped for the pet.
        var animator = egg.Add(new Animator(new AnimatorLayer(
            Idle(model),
            Once(model, EggAnimationController.TapOnceState),
            Once(model, EggAnimationController.TappingState),
            new(EggAnimationController.PreBreakState, model.Clip(EggAnimationController.PreBreakState)))));

        hatching = egg.Add(new EggHatchingController { goalValue = TapsToHatch });
        reactions = egg.Add(new EggAnimationController { animator = animator, Sparks = sparks.Require<ParticleEmitter>() });
        // The radius is 2.9 * 0.55 = 1.595, a little over half the height, so taps just past the
        // tip still count. The model must have a node named by CracksName, or building fails here.
        return egg.With(
            new SphereCollider { Center = Middle, Radius = EggHeight * 0.55f },
            new EggTapInputHandler { EggHatcher = hatching },
            new EggCrackController { eggMat = egg.Find(CracksName)!.Require<MeshRenderer>().Material, eggHatchCont = hatching });
    }

    static Node Shell()
    {
        var model = Assets.Require<Model>(ShellPath);
        // Clip and fireworks start when the node is enabled, so activating the shell is enough to
        // set off the whole break.
        return model.Instantiate().Named("HatchedEgg").With(new ClipPlayer(model.Clip(AppearClip)) { PlayOnEnable = true })
            .Holding(
                Glitter(Middle, Fireworks, Gold),
                Glitter(Middle, Fireworks with { Texture = ParticleTextures.Heart, Burst = 22, Spin = 40 }, Theme.Stop),
                Glitter(Middle, Fireworks with { Texture = ParticleTextures.Dot, Size = (0.08f, 0.2f) }, Color.Hex(0x4FE0D0)))
            .Inactive();
    }

    static Node Brush()
    {
        var model = Assets.Require<Model>(BrushPath);
        var brush = model.Instantiate().Named("FirstBrush");
        brush.LocalPosition = BrushPlace;
        // The appear clip runs once and then passes to idle through the transition that Once adds.
        return brush.With(new Animator(new AnimatorLayer(Once(model, AppearClip), Idle(model))))
            .Holding(Glitter(new(0, 1.7f, 0.2f), Twinkles with { Area = new(0.9f, 1.3f, 0.3f) }, Color.White))
            .Inactive();
    }

    static AnimatorState Idle(Model model) => new(IdleClip, model.Clip(IdleClip).Looping());

    /// <summary>
    /// Leaves for idle when the clip has played through, so the layer that holds this state needs
    /// an Idle state too.
    /// </summary>
    static AnimatorState Once(Model model, string clip) =>
        new(clip, model.Clip(clip)) { Transitions = [new(IdleClip) { ExitTime = 1 }] };

    static Node Glitter(Vector3 position, ParticleStyle style, Color color, bool playOnEnable = true) =>
        new Node("Glitter") { LocalPosition = position }
            .With(new ParticleEmitter { Style = style, StartColor = color, PlayOnEnable = playOnEnable });
}
