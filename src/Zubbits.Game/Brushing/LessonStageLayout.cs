/*
 * Makes the parts that a lesson adds round the pet, for LessonLayout to attach and hand to
 * LessonPlayer. Brush and CameraRig instantiate models and give them clip players, and PetClip
 * joins clips of two models into one for the pet. The particle styles at the end build on each
 * other: Bubbles varies Lather, and Sparkles varies Gleams.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>What a lesson adds to the scene round the pet: the brush with its foam, the camera's rig and the sparkles.</summary>
static class LessonStageLayout
{
    public const string BrushPath = "Models/Toothbrush", RigPath = "Models/LessonRig", OpenMouthClip = "mouthOpen";

    public static BrushDisplay Brush()
    {
        var model = Assets.Require<Model>(BrushPath);
        // Starts hidden, with all of the model's clips at hand.
        var brush = model.Instantiate().Inactive().With(new ClipPlayer(model.Clips));
        var plainFoam = new Gradient((0, Color.White), (1, Color.Hex(0xB4ECF5)));
        // Foam reads the scale of this "foam" node and runs the emitters below it, so the
        // component must sit here and the emitters must be its descendants.
        brush.Require("foam").With(new Foam()).Holding(
            new Node("Lather").With(new ParticleEmitter { Style = Lather, StartColor = plainFoam }, new ToothpasteBubbles()),
            new Node("Bubbles").With(new ParticleEmitter { Style = Bubbles }, new ToothpasteBubbles()),
            new Node("Gleams").With(new ParticleEmitter { Style = Gleams }));

        Renderer Part(string name) => brush.Require(name).Require<MeshRenderer>();
        return brush.Add(new BrushDisplay
        {
            handleRenderer = Part("brushHandle"),
            headRenderer = Part("brushHead"),
        });
    }

    public static ClipPlayer CameraRig()
    {
        var model = Assets.Require<Model>(RigPath);
        return model.Instantiate().Add(new ClipPlayer(model.Clip(LessonPlayer.cameraAnimationClip)));
    }

    /// <summary>The pet holds its mouth open, round after round of that clip, while its head turns to the camera.</summary>
    public static AnimationClip PetClip()
    {
        var open = Assets.Require<Model>(PetLayout.ModelPath).Clip(OpenMouthClip);
        var turns = Assets.Require<Model>(RigPath).Clip("head");
        // Rounded up so that the mouth never runs out of movement before the head does: a turn of
        // 10 seconds and a mouth clip of 4 give 3 rounds.
        var rounds = Enumerable.Range(0, (int)MathF.Ceiling(turns.Length / open.Length)).ToArray();
        // Each round shifts the key times by whole clip lengths and repeats the values, so the two
        // lists stay paired. With a 4 second clip, a key at 0.5 returns at 4.5 and 8.5.
        Track Repeated(Track track) => track with
        {
            Times = [.. rounds.SelectMany(round => track.Times.Select(time => time + round * open.Length))],
            Values = [.. rounds.SelectMany(_ => track.Values)],
        };

        // The length is that of the head's turns, so mouth keys of the last round may lie beyond
        // the end, such as those between 10 and 12 seconds in that example.
        Track[] tracks = [.. open.Tracks.Select(Repeated), .. turns.Tracks];
        return new(LessonPlayer.zubbitAnimationClip, tracks) { Length = turns.Length };
    }

    /// <summary>
    /// Changes the amount, area and size of Gleams but keeps its texture, lifetime, spin and fade,
    /// so edits to those reach the sparkles too.
    /// </summary>
    public static Node Sparkles() => new Node("MouthSparkles") { LocalPosition = new(0, 1.15f, 0.85f) }.Inactive().With(
        new ParticleEmitter
        {
            Style = Gleams with { Rate = 16, Burst = 8, Duration = 3, Area = new(0.6f, 0.3f, 0.05f), Size = (0.18f, 0.4f) },
        });

    static ParticleStyle Lather => new()
    {
        Texture = ParticleTextures.Pearl,
        Rate = 22,
        Area = new(0.09f, 0.03f, 0.11f),
        Lifetime = (0.5f, 1),
        Speed = (0, 0.03f),
        Size = (0.018f, 0.044f),
        Growth = 1.3f,
        Fade = (0.2f, 0.15f),
    };

    /// <summary>
    /// Growth and Fade are not set here and come from Lather, so tuning them there changes the
    /// bubbles as well.
    /// </summary>
    static ParticleStyle Bubbles => Lather with
    {
        Texture = ParticleTextures.Bubble,
        Rate = 10,
        Lifetime = (0.9f, 1.6f),
        Speed = (0.04f, 0.14f),
        Size = (0.025f, 0.06f),
        Gravity = new(0, 0.06f, 0.04f),
        Drag = 1,
    };

    /// <summary>
    /// Used unchanged for the brush's own gleams, and as the base for the sparkles at the mouth.
    /// </summary>
    static ParticleStyle Gleams => new()
    {
        Texture = ParticleTextures.Sparkle,
        Rate = 2.5f,
        Area = new(0.12f, 0.05f, 0.16f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.07f, 0.13f),
        Spin = 60,
        Fade = (0.4f, 0.4f),
    };
}
