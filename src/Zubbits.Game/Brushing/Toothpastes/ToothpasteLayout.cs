/*
 * Builds the picker and the dollop as node trees and wires each to its controller. Parts are
 * captured in out variables while the tree is built and handed to the controller at the end of the
 * chain, so that order must stay. Animation tracks find their targets by node name, and the
 * controllers play states by the names they declare, so a renamed node needs its tracks renamed
 * too. Picker passes Tube on as the template for the buttons.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The toothpaste picker in the bottom left corner, and the dollop that it puts on the brush.</summary>
static class ToothpasteLayout
{
    const float Height = 280, ToggleSize = 240, TrayWidth = 900;

    /// <summary>An odd number of whole tubes fills the window, so that centring one of them cuts none.</summary>
    const float TubeWidth = 140, WindowWidth = 5 * TubeWidth;

    /// <summary>
    /// The cast holds only for a UiNode, so a track with this property must name one, as
    /// ToothpasteTray is.
    /// </summary>
    static readonly AnimatedProperty Width =
        AnimatedProperty.Float("Width", node => ((UiNode)node).Width, (node, width) => ((UiNode)node).Wide(width));

    /// <summary>
    /// Writing sets the x and y angles to zero, so it suits nodes that turn only about z.
    /// </summary>
    static readonly AnimatedProperty Turn =
        AnimatedProperty.Float("Turn", node => node.LocalEuler.Z, (node, degrees) => node.LocalEuler = new(0, 0, degrees));

    public static UiNode Picker(out ToothpastePanelController picker) => Box("ToothpastePanel", TrayWidth + 100, Height,
            Box("ToothpasteTray", TrayWidth, Height,
                    Group("Window",
                            Scroller("Toothpastes", Axes.Horizontal, Row().Spaced(0).As(out var tubes), out var strip)
                                .At(Anchor.Right).Sized(WindowWidth, Height).WithScrollBar(12, 8))
                        .Fill(28, 0).Clipped())
                .Backed(Theme.Cream.Card).At(Anchor.Left, 100, 0).With(new CanvasGroup()),
            Box("ToothpasteToggle", ToggleSize, ToggleSize,
                    Picture("Tube", Toothpaste.All[1].Icon, 170, 170).At(-30, 6).Turned(20),
                    Picture("Tube", Toothpaste.All[0].Icon, 190, 190).At(22, 8).Turned(-14).Bobbing(4, 1.6f, tilt: 4),
                    Emblem("next", Theme.Reward, 84).Named("Arrow").CenteredOn(Anchor.BottomRight, -34, 44))
                .Raised(Theme.Navigate, out var toggle).At(Anchor.Left))
        .Docked(Anchor.BottomLeft).Silent().Inactive()
        .With(new Animator(new AnimatorLayer(
            Tray("Closed", open: false, 0.001f),
            Tray(ToothpastePanelController.expandedAnimationState, open: true, 0.35f),
            Tray(ToothpastePanelController.collapsedAnimationState, open: false, 0.25f))), out var animator)
        .With(new ToothpastePanelController
        {
            ToggleSelectionButton = toggle,
            ToothpastePanelContainer = tubes,
            ButtonTemplate = Tube,
            ToothpastePanelScrollRect = strip,
            ToothpasteItems = Toothpaste.All,
            animator = animator,
        }, out picker);

    /// <summary>It grows from its bottom left corner.</summary>
    public static UiNode Dollop(out DollopController dollop) => Box("DollopDisplay", 260, 150,
            Picture("Dollop", (Sprite?)null, 260, 150).At(Anchor.BottomLeft).As(out Image image).Inactive(),
            Twinkles(new(-150, 40), new(10, 115), new(150, 70)).As(out var sparkle).Inactive())
        .With(new Animator(new AnimatorLayer(
            new AnimatorState("Bare"),
            Squeeze(DollopController.DollopRevealAnimation, 0.01f),
            Squeeze(DollopController.DollopRevealAnimationDelayed, 0.55f))), out var animator)
        .With(new DollopController { ToothpasteDollopImage = image, DollopAnimator = animator, sparkle = sparkle }, out dollop);

    /// <summary>
    /// Builds one blank button, whose tube has no picture until ToothpastePanelContent.Init gives
    /// it one. The box itself is not returned, since the controller reaches it through the
    /// component's Node when it adds it to the strip.
    /// </summary>
    static ToothpastePanelContent Tube()
    {
        Box("Toothpaste", TubeWidth, Height,
                Group("Sparkles", Group("Glow").Fill(2, 26).With(new Image(Theme.Rounded) { Color = Color.Hex(0xFFE29A) }),
                    Twinkles(new(-44, 84), new(44, 44))).As(out var sparkles),
                Picture("Tube", (Sprite?)null, 132, 204).At(0, 2).As(out Image image),
                Emblem("lock", Theme.Navigate, 80).Named("Lock").At(0, -6).As(out var padlock))
            .Tappable(out var button)
            .With(new ToothpastePanelContent
            {
                ToothpasteImage = image,
                ToothpasteButton = button,
                LockIcon = padlock,
                Sparkles = sparkles,
            }, out var content);
        return content;
    }

    /// <summary>
    /// Each place gets a phase 0.37 further on, so three sparkles at 0, 0.37 and 0.74 swell in turn
    /// rather than together.
    /// </summary>
    static UiNode Twinkles(params Vector2[] places) => Group("Twinkles", places.Select((place, i) =>
        Icon("sparkle", 52).Tinted(Theme.Reward).At(place.X, place.Y)
            .With(new Bob { Swell = 0.4f, Period = 1.1f, Phase = i * 0.37f })));

    /// <summary>
    /// Holds the dollop at a hundredth of its width and height until the delay is over, then
    /// squashes it, stretches it and settles it at full size. With a delay of 0.55 the later keys
    /// fall at 0.77, 0.89 and 1.01.
    /// </summary>
    static AnimatorState Squeeze(string name, float delay) => new(name, new(name, Track.Of("Dollop", AnimatedProperty.Scale,
        (0, new Vector3(0.01f, 0.01f, 1)), (delay, new(0.01f, 0.01f, 1)), (delay + 0.22f, new(1.12f, 0.75f, 1)),
        (delay + 0.34f, new(0.95f, 1.15f, 1)), (delay + 0.46f, Vector3.One)).Smooth()));

    /// <summary>
    /// Closed, the tray is 120 wide and transparent with the arrow at 0 degrees; open, it is 900
    /// wide and opaque with the arrow at 180. Each state starts from the opposite end, so
    /// collapsing runs from 900 to 120 in 0.25, while the tiny time of Closed makes it a jump.
    /// </summary>
    static AnimatorState Tray(string name, bool open, float time)
    {
        return new(name, new(name,
            Between("ToothpasteTray", Width, 120, TrayWidth),
            Between("ToothpasteTray", AnimatedProperty.Alpha, 0, 1),
            Between("Arrow", Turn, 0, 180)));

        Track Between(string node, AnimatedProperty property, float closed, float opened) =>
            Track.Of(node, property, (0, open ? closed : opened), (time, open ? opened : closed)).Smooth();
    }
}
