/*
 * Builds the node that carries ZubbitAppearance and, below it, the spray can with its three
 * particle emitters. The can's clip acts as the timeline: events on it start the spray, the cloud
 * and the sparkles, and at its end hide the can again. ColorChangeSequenceController gets the same
 * emitters, renderer and player, and sets the whole thing going by showing the can and playing the
 * clip. SprayEnd is that controller's ColorChangeTime, so the emitters stop just as the new
 * colours go on.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The appearance module, and the spray can with its paint.</summary>
static class AppearanceLayout
{
    public const string CanPath = "Models/SprayCan", PuffPath = "Particles/PaintPuff";
    public const string CanClip = "spray", Can = "can", Nozzle = "nozzle";

    /// <summary>Seconds into the clip, in time with the sound.</summary>
    public const float SprayStart = 0.6f, SprayEnd = ColorChangeSequenceController.ColorChangeTime;

    /// <summary>
    /// Seconds into the clip. The cloud emits for 2.8 - 1.7 = 1.1 seconds, and its last puffs live
    /// 0.7 to 0.95 seconds longer, so they still cover the pet when its colours change at 2.8.
    /// </summary>
    const float CloudStart = 1.7f;

    public static Node Build() => new Node("Appearance")
        .With(new ZubbitAppearance { defaultTexturesResourcePath = "TextureSets/Default" })
        .Holding(SprayCan());

    static Node SprayCan()
    {
        var model = Assets.Require<Model>(CanPath);
        var rig = model.Instantiate().Named("SprayCan");
        var can = rig.Require(Can).Require<MeshRenderer>();
        // The can stays hidden until the controller enables its renderer. The event at the clip's
        // end hides it again for the next run.
        can.Enabled = false;
        var puff = Assets.Require<Texture>(PuffPath);
        // Emits for 2.8 - 0.6 = 2.2 seconds from the nozzle, so it follows the can as the clip
        // moves it.
        var spray = rig.Require(Nozzle).Add(Emitter(new()
        {
            Texture = puff,
            Rate = 110,
            Duration = SprayEnd - SprayStart,
            Direction = Vector3.UnitZ,
            Spread = 15,
            Speed = (3, 4.4f),
            Drag = 1.8f,
            Lifetime = (0.4f, 0.6f),
            Size = (0.05f, 0.11f),
            Growth = 4.5f,
            Spin = 120,
        }));
        var cloud = Emitter(new()
        {
            Texture = puff,
            Rate = 54,
            Duration = SprayEnd - CloudStart,
            Area = new(0.9f, 0.95f, 0.15f),
            Speed = (0.1f, 0.35f),
            Lifetime = (0.7f, 0.95f),
            Size = (0.7f, 1.1f),
            Growth = 1.2f,
            Spin = 50,
            Fade = (0.25f, 0.25f),
        });
        // A single burst, started at 2.8 + 0.35 = 3.15 seconds, when the new colours are on and
        // the cloud is thinning.
        var sparkles = Emitter(new()
        {
            Texture = ParticleTextures.Sparkle,
            Burst = 26,
            Duration = 0,
            Area = new(0.9f, 1, 0.1f),
            Speed = (0.5f, 1.4f),
            Drag = 1.5f,
            Lifetime = (0.8f, 1.4f),
            Size = (0.16f, 0.36f),
            Spin = 90,
        });
        var clip = model.Clip(CanClip);
        var player = new ClipPlayer(clip
            .WithEvent(SprayStart, _ => spray.Play())
            .WithEvent(CloudStart, _ => cloud.Play())
            .WithEvent(SprayEnd + 0.35f, _ => sparkles.Play())
            .WithEvent(clip.Length, _ => can.Enabled = false));
        return rig.Holding(new Node("Cloud") { LocalPosition = new(0, 1.25f, 1) }.With(cloud, sparkles))
            .With(player, new ColorChangeSequenceController
            {
                sprayParticles = spray,
                cloudParticles = cloud,
                spraycanRenderer = can,
                spraycanAnimation = player,
            });
    }

    /// <summary>
    /// PlayOnEnable is off because the clip's events start the emitters; otherwise they would go
    /// off when the scene is built.
    /// </summary>
    static ParticleEmitter Emitter(ParticleStyle style) => new() { Style = style, PlayOnEnable = false };
}
