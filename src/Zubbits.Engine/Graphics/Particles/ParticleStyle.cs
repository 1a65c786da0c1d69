namespace Zubbits.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and fade. Each takes a random value from every (Min, Max) pair.</summary>
public sealed record ParticleStyle
{
    /// <summary>See <see cref="ParticleTextures"/>.</summary>
    public Texture Texture { get; init; } = ParticleTextures.Puff;

    public bool Additive { get; init; }
    public int Capacity { get; init; } = 128;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once when it starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Radii of the ellipsoid about the node in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way they leave, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which they may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The fastest turn, in degrees a second. Without one they stay upright.</summary>
    public float Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The shares of its life that a particle spends swelling into view and fading out of it.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.3f);

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, Growth, particle.Age) * (particle.Age < Fade.In ? particle.Age / Fade.In : 1);

    public float AlphaOf(in Particle particle) =>
        particle.Color.A * (1 - particle.Age < Fade.Out ? (1 - particle.Age) / Fade.Out : 1);
}
