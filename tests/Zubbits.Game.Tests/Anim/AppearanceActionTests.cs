/*
 * Checks queued animations that change colours and parents.
 */
namespace Zubbits.Game.Tests.Anim;

public sealed class AppearanceActionTests : EngineTest
{
    [Fact]
    public void Colours_never_overshoot_and_leave_a_shared_material_alone()
    {
        var shared = new Material("Shared");
        var mesh = Spawn(new MeshRenderer { Materials = [shared] });
        var image = Scenes.Spawn(new UiNode("Picture")).Add(new Image());
        // This easing runs past its end value before it settles. At 0.6 seconds it is at about
        // 1.1, so colour and alpha must already be held at their targets.
        QelAnimManager.ColorTo(image.Node, Color.Black, 1, EaseFunctions.BackEaseOut);
        QelAnimManager.AlphaTo(mesh.Node, 0, 1, EaseFunctions.BackEaseOut);
        Seconds(0.6);
        // The renderer fades a material of its own, which is why the shared one is still white.
        Assert.Equal((Color.Black, Color.White.WithAlpha(0), Color.White), (image.Color, mesh.Material.Color, shared.Color));
    }

    [Fact]
    public void A_change_of_parent_waits_its_turn_on_another_queue_and_moves_nothing()
    {
        var (mover, child) = (Scenes.Spawn(new Node("Mover")), Scenes.Spawn(new Node("Child")));
        QelAnimManager.MoveTo(mover, Vector3.One, 1, EaseFunctions.Linear, Space.World);
        // Queued behind the move of the mover, although it is the child whose parent changes. The
        // child keeps its world position of zero even though the mover has reached (1, 1, 1).
        QelAnimManager.ChangeParents(mover, child, mover);
        Seconds(1);
        Assert.Null(child.Parent);
        Seconds(0.1);
        Assert.Equal((mover, Vector3.Zero), (child.Parent, child.Position));
    }
}
