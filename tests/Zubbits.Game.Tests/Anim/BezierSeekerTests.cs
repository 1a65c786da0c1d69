/*
 * Checks a seeker that moves along a curve by distance and can be sent to a new target on the way.
 */
namespace Zubbits.Game.Tests.Anim;

public sealed class BezierSeekerTests
{
    readonly BezierSeeker<Vector2> seeker = new(Vector2.Multiply, Vector2.Add, Vector2.Subtract, Vector2.Distance);

    [Fact]
    public void A_new_target_continues_from_the_same_point_in_the_same_direction()
    {
        seeker.Start(Vector2.Zero, new(10, 0), 0);
        var halfway = seeker.Advance(5);
        seeker.ChangeTarget(new(0, 10));

        Assert.Equal((halfway, false), (seeker.Advance(0), seeker.Complete));
        // The new target lies up and to the left, yet a tiny step still goes along X, the old
        // direction.
        Assert.Equal(1, Vector2.Normalize(seeker.Advance(0.01f) - halfway).X, 0.001);
        // A step far longer than the curve ends exactly on the target.
        Assert.Equal((new Vector2(0, 10), true), (seeker.Advance(99), seeker.Complete));
    }

    [Fact]
    public void A_curve_of_no_length_completes_at_once()
    {
        seeker.Start(Vector2.Zero, Vector2.Zero, 0);
        Assert.Equal((Vector2.Zero, true), (seeker.Advance(0.1f), seeker.Complete));
    }
}
