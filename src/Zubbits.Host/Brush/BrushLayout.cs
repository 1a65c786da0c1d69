/*
 * Lays out the on-screen toothbrush and wires its parts into a BrushView, which from then on
 * decides what is visible and what a tap does. The canvas sorts just below the host's own screens,
 * so they cover it. The handle, the key and the pointing hand each yield a button, and all three
 * go to the view as power buttons.
 */
using Zubbits.Host.Screens;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Brush;

/// <summary>The toothbrush at the right edge of the window, with its key and its charger below it.</summary>
static class BrushLayout
{
    /// <summary>
    /// The light and its sign hang on the picture, so they turn with it when the view makes it
    /// buzz, while the tappable box around it stays still. From the top, the handle takes 6 to 336,
    /// the key 344 to 400 and the charger 412 to 496 of the stand's 510, so a change to one height
    /// means moving what lies below it.
    /// </summary>
    public static UiNode Build(DesktopHost host) => Overlay("OnScreenBrush", HostScreens.SortingOrder - 1,
            Box("BrushStand", 120, 510,
                Pointer(out var hand).As(out var pointer),
                Group("Backing").Fill(-2, -8).With(new Image(Theme.Cream.Flat) { Alpha = 0.8f }),
                Box("BrushHandle", 110, 330,
                    Picture("Picture", "Host/Toothbrush", 82, 330).At(-5, 0).As(out var picture).Holding(
                        Picture("Light", Theme.Round, 42, 42).At(5, -70).As(out Image light).Holding(
                            Icon("moon", 30).As(out Image sign))))
                    .At(Anchor.Top, 0, -6).Tappable(out var power),
                Row(Heading("Key", Say("BrushKey"), 30).OneLine()).Padded(10, 0).Sized(110, 56).Backed(Theme.Paper.Raised)
                    .Named("BrushKey").Tappable(out var key).At(Anchor.Top, 0, -344),
                Disc("BrushCharger", "bolt", Theme.Sand, out var charger, 84).At(Anchor.Bottom, 0, 14))
                .At(Anchor.Right, -8, 0).As(out var stand))
        .Set<Canvas>(canvas => canvas.ReferenceResolution = Reference)
        .With(new BrushView(host)
        {
            Stand = stand,
            Pointer = pointer,
            Picture = picture,
            Light = light,
            Sign = sign,
            PowerButtons = [power, key, hand],
            Charger = charger,
            Asleep = Look("moon", Theme.Muted),
            Awake = Look("sun", Theme.Reward),
            Attached = Look("bluetooth", Theme.Navigate),
            Charging = Look("bolt", Theme.Stop),
        });

    /// <summary>A golden rim round the stand, and a hand that pokes at the power button and, when tapped, presses it.</summary>
    static UiNode Pointer(out Button hand) => Group("BrushPointer",
            Group("Rim").Fill(-8, -14).With(new Image(Theme.Reward.Flat)),
            Picture("Hand", Theme.Round, 136, 136).Holding(Emblem("hand", Theme.Reward, 120).Turned(-90)).Tappable(out hand)
                .CenteredOn(Anchor.Left, -90, 70).With(new Sway { Reach = new(20, 0), Seconds = 0.9f }))
        .Inactive();

    /// <summary>
    /// Finds the sprite once, while building, so that the view can switch looks every frame without
    /// loading anything.
    /// </summary>
    static BrushView.Look Look(string icon, Tone tone) => new(Assets.Require<Sprite>("Icons/" + icon), tone);
}
