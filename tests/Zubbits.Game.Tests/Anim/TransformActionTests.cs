/*
 * Checks the actions that move, turn and shake a node, mostly against positions worked out by
 * hand. The animated node sits under a parent at x 10, so a mix-up of local and world space shows
 * as an error of 10. Actions start one frame after queueing and lag by one more, hence waits such
 * as 32 or 62 frames for 0.5 s or 1 s of progress.
 */
using static Norvell.Tivora.Zubbits.EaseFunctions;

namespace Zubbits.Game.Tests.Anim;

public sealed class TransformActionTests : EngineTest
{
    readonly Node node = new("Child");

    public TransformActionTests() => Scenes.Spawn(new Node("Parent") { LocalPosition = new(10, 0, 0) }).AddChild(node);

    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 0)]
    public void From_350_to_10_degrees_is_the_long_way_unless_it_is_a_slerp(bool slerp, double halfway)
    {
        node.LocalEuler = new(0, 350, 0);
        var end = Rotations.FromEuler(0, 10, 0);
        QelAnimManager.Add(slerp
            ? new QelRotateSlerpTo(node, end, 1, Linear, Space.Local)
            : new QelRotateTo(node, end, 1, Linear, Space.Local));
        Frames(32);
        // Plain interpolation of the angles passes (350 + 10) / 2 = 180, while the slerp takes the
        // short 20 degree arc through 0.
        Assert.Equal(halfway, Math.Abs(node.LocalEuler.Y), 1);
    }

    [Fact]
    public void A_ui_node_moves_by_its_anchored_position_whatever_the_space()
    {
        var panel = node.AddChild(new UiNode("Panel") { Size = new(200) });
        var corner = panel.AddChild(new UiNode("Corner") { AnchorMin = Vector2.One });
        // World space is asked for, but the target must land in the anchored position unchanged,
        // without allowing for the parent at x 10.
        QelAnimManager.MoveTo(corner, new(5, 7, 0), 0, Linear, Space.World);
        Frames(2);
        Assert.Equal(new Vector2(5, 7), corner.AnchoredPosition);
    }

    [Fact]
    public void A_shake_stays_within_its_magnitude_and_returns_to_its_anchor()
    {
        QelAnimManager.Shake(node, new(2), 0.05f, 1);
        HashSet<Vector3> places = [];
        for (var i = 0; i < 70; i++)
        {
            Frames();
            places.Add(node.LocalPosition);
        }

        // A new place every 0.05 s makes about 20 in the second, plus the resting place, which the
        // set counts once.
        Assert.InRange(places.Count, 15, 21);
        Assert.All(places, place => Assert.True(Math.Abs(place.X) <= 2 && Math.Abs(place.X - place.Z) < 1e-4));
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    [Fact]
    public void Accelerating_in_local_space_sets_out_from_where_the_node_is()
    {
        QelAnimManager.AccelerateTo(node, new(0, 4, 0), 2, Space.Local);
        Frames(62);
        // Starting from rest, half the time covers a quarter of the way: 4 * 0.5 * 0.5 = 1.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, node.LocalPosition), 0.001);
        Seconds(1.1);
        Assert.Equal((new Vector3(10, 4, 0), false), (node.Position, QelAnimManager.IsAnimating(node)));
    }

    [Fact]
    public void A_wobble_ends_where_it_began_and_a_throw_and_a_bubble_where_they_got_to()
    {
        var (thrown, bubble) = (Scenes.Spawn(new Node("Thrown")), Scenes.Spawn(new Node("Bubble")));
        QelAnimManager.Add(new QelWobble(node, 2, new(0, 5, 0), 1, Linear, Space.Local));
        QelAnimManager.Add(new QelBallisticsAction(thrown, new(3, 5, 0), new(0, -10, 0), 1, Space.World));
        QelAnimManager.Add(new QelBubbleUp(bubble, 1 / MathF.PI, 1, 4, 1));

        Frames(5);
        // After 3/60 = 0.05 s the swing of 2 has faded by a twentieth, to 1.9, and five cycles a
        // second put it at its crest.
        Assert.Equal(1.9, node.LocalPosition.Y, 0.01);
        Seconds(2);

        Assert.Equal(0, node.LocalPosition.Length(), 0.001);
        // Over one second x is 3 and y is 5 - 10 / 2 = 0; the tolerance leaves room for the error
        // of moving in steps.
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), thrown.Position), 0.15);
        Assert.Equal(0, Vector3.Distance(new(0, 4, 0), bubble.Position), 0.15);
    }
}
