/*
 * Checks how many particles an emitter keeps alive, how they leave it, and how a gradient picks
 * its colours.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.Graphics;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void An_emitter_keeps_its_rate_stops_by_itself_and_lets_its_particles_live_on()
    {
        var emitter = Spawn(new ParticleEmitter { Style = new() { Burst = 5, Rate = 10, Duration = 1.05f, Lifetime = (2, 2) } });

        Seconds(1.5);
        // The burst of 5 and ten more at 0.1 s intervals up to 1 s make 15. At 2.05 s the burst
        // has outlived its 2 s, and by 3.05 s so has the last particle.
        Assert.Equal((false, 15), (emitter.IsPlaying, emitter.Particles.Length));
        Seconds(0.55);
        Assert.Equal(10, emitter.Particles.Length);
        Seconds(1);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void Particles_leave_within_the_cone_in_the_colours_of_a_fixed_gradient_up_to_the_capacity()
    {
        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        var emitter = Spawn(new ParticleEmitter
        {
            Style = new() { Capacity = 50, Direction = Vector3.UnitZ, Spread = 20, Speed = (2, 2) },
            StartColor = new((0.5f, red), (1, blue)) { Fixed = true },
        });
        emitter.Node.LookAt(Vector3.UnitX);

        emitter.Emit(80);

        var particles = emitter.Particles.ToArray();
        Assert.Equal(50, particles.Length);
        // Direction turns with the node, so local Z points along X. At 20 degrees from the axis, a
        // speed of 2 still has 2 × cos 20° = 1.88 along it.
        Assert.All(particles, particle => Assert.InRange(particle.Velocity.X, 1.87f, 2.01f));
        // A fixed gradient does not blend, so no colour between the two may appear.
        Assert.Equal([blue, red], particles.Select(particle => particle.Color).Distinct().OrderBy(color => color.R));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.375f, 0.25f)]
    [InlineData(1, 1)]
    public void A_gradient_blends_between_its_keys_and_holds_beyond_them(float at, float grey) =>
        Assert.Equal(new(grey, grey, grey), new Gradient((0.25f, Color.Black), (0.75f, Color.White)).Evaluate(at));
}
