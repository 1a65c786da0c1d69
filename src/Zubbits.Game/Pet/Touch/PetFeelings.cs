/*
 * Keeps two particle emitters in step with the pet's animation: each update reads Rubbing and
 * Sleeping and starts or stops the hearts and the Zs to match. Build makes both emitters below one
 * node and hands them to the component, whose updates decide when they play.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Lets hearts rise from the pet while it is rubbed, and Zs while it sleeps.</summary>
sealed class PetFeelings : Component
{
    static readonly ParticleStyle HeartStyle = new()
    {
        Texture = ParticleTextures.Heart,
        Rate = 7,
        Burst = 3,
        Area = new(1, 0.25f, 0.1f),
        Spread = 40,
        Lifetime = (1.1f, 1.6f),
        Speed = (0.7f, 1.1f),
        Size = (0.22f, 0.4f),
        Fade = (0.15f, 0.35f),
    };

    /// <summary>
    /// The pairs have equal ends, so the Zs do not vary in lifetime, speed or size as the hearts
    /// do. Gravity points up and against the sideways direction, so their path bends upwards.
    /// </summary>
    static readonly ParticleStyle SnoreStyle = new()
    {
        Texture = ParticleTextures.Snore,
        Rate = 0.9f,
        Direction = Vector3.Normalize(new(0.8f, 0.7f, 0)),
        Spread = 8,
        Lifetime = (3.6f, 3.6f),
        Speed = (0.36f, 0.36f),
        Gravity = new(-0.05f, 0.07f, 0),
        Size = (0.17f, 0.17f),
        Growth = 3,
    };

    public required ZubbitAnimation Pet { get; init; }
    public required ParticleEmitter Hearts { get; init; }
    public required ParticleEmitter Snores { get; init; }

    public static Node Build(ZubbitAnimation pet) => new Node("Feelings").Holding(
            Source("Hearts", new(0, 1.85f, 0.5f), HeartStyle, Color.Hex(0xFF4F86), out var hearts),
            Source("Snores", new(0.55f, 1.6f, 0.7f), SnoreStyle, Color.Hex(0xFFF6D8), out var snores))
        .With(new PetFeelings { Pet = pet, Hearts = hearts, Snores = snores });

    protected override void OnUpdate()
    {
        Follow(Hearts, Pet.Rubbing);
        Follow(Snores, Pet.Sleeping);
    }

    static Node Source(string name, Vector3 position, ParticleStyle style, Color color, out ParticleEmitter emitter) =>
        new Node(name) { LocalPosition = position }
            .With(new ParticleEmitter { Style = style, StartColor = color, PlayOnEnable = false }, out emitter);

    static void Follow(ParticleEmitter emitter, bool felt)
    {
        // Runs on every update, so Play is held back while the emitter is already playing: one
        // long rub starts it once. Stop is repeated for as long as the feeling is absent.
        if (!felt)
            emitter.Stop();
        else if (!emitter.IsPlaying)
            emitter.Play();
    }
}
