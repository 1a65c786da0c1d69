/*
 * Keeps its live particles packed at the front of one fixed array. Each late update first moves
 * and ages them, dropping the dead, and then, while playing, emits what the style's rate yields
 * for the time passed. Particles are stored in world space, so moving the node does not carry
 * along those already out.
 */
namespace Zubbits.Engine.Graphics;

/// <summary>Gives off particles, which then move through the world on their own.</summary>
public sealed class ParticleEmitter : Renderer
{
    Particle[] particles = [];
    int count;
    /// <summary>
    /// Seconds played since Play, and the fraction of a particle carried over to the next frame.
    /// </summary>
    float elapsed, owed;

    public required ParticleStyle Style { get; init; }

    /// <summary>Each new particle takes the colour at a random place of this.</summary>
    public Gradient StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether it is giving off particles. Those already out live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view of the live array, which later updates and emissions overwrite.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        (IsPlaying, elapsed, owed) = (true, 0, 0);
        Emit(Style.Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Gives off that many now, as far as the style's capacity allows.</summary>
    public void Emit(int number)
    {
        // Allocated at the first emission, so the capacity is fixed from then on.
        if (particles.Length == 0)
            particles = new Particle[Style.Capacity];
        // What finds no room is dropped, not postponed.
        for (; number > 0 && count < particles.Length; number--)
            particles[count++] = Spawn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var step = Time.Delta;
        // Runs even when stopped, so that particles already out finish their lives, and before
        // emission, so that new ones start unmoved.
        Advance(step);
        if (!IsPlaying)
            return;

        // At a rate of 10, a step of 0.25 owes 2.5: two are emitted and 0.5 waits. The last step
        // counts only up to Duration.
        owed += Style.Rate * Math.Min(step, Style.Duration - elapsed);
        Emit((int)owed);
        owed %= 1;
        elapsed += step;
        IsPlaying = elapsed < Style.Duration;
    }

    void Advance(float step)
    {
        // The exponential makes drag over two half steps equal that over one whole step.
        var (kept, damping) = (0, MathF.Exp(-Style.Drag * step));
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += particle.AgeRate * step;
            particle.Velocity = (particle.Velocity + Style.Gravity * step) * damping;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            // Survivors close the gaps in order; kept never passes i, so no unread particle is
            // overwritten.
            if (particle.Age < 1)
                particles[kept++] = particle;
        }

        count = kept;
    }

    Particle Spawn()
    {
        // The cube root fills the volume evenly; without it particles would crowd the centre.
        var offset = Stray(Vector3.UnitY, 180) * MathF.Cbrt(Rng.Value) * Style.Area;
        var heading = Vector3.Transform(Vector3.Normalize(Style.Direction), Node.Rotation);
        return new()
        {
            Position = Node.ToWorld(offset),
            Velocity = Stray(heading, Style.Spread) * Pick(Style.Speed),
            Color = StartColor.Evaluate(Rng.Value),
            Size = Pick(Style.Size),
            Angle = Style.Spin == 0 ? 0 : Rng.Value * MathF.Tau,
            Spin = float.DegreesToRadians(Pick((-Style.Spin, Style.Spin))),
            AgeRate = 1 / Pick(Style.Lifetime),
        };
    }

    static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>A direction spread evenly over the cone of that many degrees about <paramref name="axis"/>.</summary>
    static Vector3 Stray(Vector3 axis, float degrees)
    {
        // An even choice of cosine covers the cone evenly, whereas an even choice of angle would
        // crowd the axis. At 180 degrees it runs from -1 to 1, the whole sphere.
        var along = Pick((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        // A nearly vertical axis is crossed with X instead, since its product with Y would be too
        // short to normalize.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var turned = Vector3.Transform(side, Quaternion.CreateFromAxisAngle(axis, Rng.Value * MathF.Tau));
        return axis * along + turned * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }
}
