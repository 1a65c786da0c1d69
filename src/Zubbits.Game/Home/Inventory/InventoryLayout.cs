/*
 * Builds the node tree of the inventory and connects it to its controller. Build makes the strip,
 * the tray and the panel from the inside out, collecting buttons, labels and images through out
 * parameters, and passes them to a new InventoryDisplayController on the panel. Slides makes the
 * animator that moves the tray and the toggle whenever the controller changes its DisplayState
 * parameter. The names of the two sliding groups link the tree to the animation tracks, so they
 * must match.
 */
using static Norvell.Tivora.Zubbits.InventoryDisplayController;

namespace Norvell.Tivora.Zubbits;

/// <summary>The inventory's tray along the bottom of the screen, and the button that opens it.</summary>
static partial class InventoryLayout
{
    const float TrayHeight = 304, TrayMargin = 20, ToggleSize = 196;

    /// <summary>The room at each end of the strip, for the toggle and for the certificate.</summary>
    const float EndRoom = 262;

    /// <summary>Keeps the buttons above the tray clear of the on-screen toothbrush.</summary>
    const float BrushRoom = 150;

    /// <summary>
    /// Far enough down to hide everything: the tray's top is at 20 + 304 = 324 and the tabs rise
    /// 140 above that, to 464, which is less than 560.
    /// </summary>
    static readonly Vector2 Stowed = new(0, -560);
    static readonly Shape Shelf = new(Theme.Sand) { Radius = 16 };

    public static Node Build()
    {
        // The two offers fill the same place as the scroller. They start inactive, and
        // ShowButtonsOf shows either the strip or one offer.
        var strip = Group("Strip",
            Scroller("InventoryScroll", Axes.Horizontal,
                Row().Named("Slots").Spaced(16).Padded(16, 0).As(out var slots), out var scroll)
                .Fill().Backed(Shelf),
            Offer("WearableMarketButton", localStringID.WearableMarketingText, "Outfits", out var wearableMarket),
            Offer("HabitatMarketButton", localStringID.UIRootInventoryPanelHabitatMarketingButtonText,
                "Homes", out var habitatMarket));
        // The tabs come before the card so that the card covers their lower ends.
        var tray = new UiNode("InventoryBG").Tall(TrayHeight).At(Anchor.Bottom, 0, TrayMargin)
            .FillAcross(Axes.Horizontal, TrayMargin)
            .Holding(
                Tabs(out var tabs),
                Group("Card").Backed(Theme.Cream.Card),
                strip.Fill(EndRoom, 22),
                Counter(out var collected),
                Certificate(out var certificate),
                TabAction("ResetButton", localStringID.ResetButtonResetLabel, "restart", out var reset),
                TabAction("RemoveAllButton", localStringID.UIRootInventoryPanelInventoryMainPanelRemoveAllButtonRemoveAllLabel,
                    "close", out var removeAll));
        // The animator moves these two wrapping groups and not the tray itself, so the tray keeps
        // its own margin of 20 while it slides. Renaming either group breaks its track in Slides.
        var panel = Group("InventoryPanel",
            Group("TraySlide", tray),
            Group("ToggleSlide",
                Disc("InventoryButton", "bag", Theme.Stop, out var toggle, ToggleSize).Docked(Anchor.BottomLeft).Silent()
                    .With(new InputLockedButton())));
        // The reward picture is beside the panel, not in it, so it does not slide with the tray
        // while it flies to a slot. The panel stays off until the controller turns it on.
        var root = Overlay("Inventory", UiLayer.Inventory,
            panel.Inactive(),
            Picture("RewardImage", (Sprite?)null, SlotSize, SlotSize).As(out Image reward).Inactive());
        // The animator goes on the panel because the tracks name the panel's children. The
        // controller's Node is the panel too, and that is what TryUseItem tests to see whether an
        // item was dropped back on the tray.
        panel.With(Slides(), out var animator).With(new InventoryDisplayController
        {
            Animator = animator,
            RootCanvas = root.Require<Canvas>(),
            InventoryButton = toggle,
            InventoryButtonIcon = toggle.Node.Require("Icon").Require<Image>(),
            InventoryButtonExpandedSprite = IconOf("down"),
            InventoryButtonCollapsedSprite = IconOf("bag"),
            ViewAdoptionCertificateButton = certificate,
            RemoveAllButton = removeAll,
            ResetButton = reset,
            WearableMarketButton = wearableMarket,
            HabitatMarketButton = habitatMarket,
            Tabs = tabs,
            InventoryContainer = slots,
            InventoryScrollRect = scroll,
            SlotTemplate = Slot,
            CollectedValueLabel = collected,
            materialForAwardsInventoryItems = new(Theme.Reward.Face.WithAlpha(0.5f), Greyed: true),
            RewardImage = reward,
        });
        return root;
    }

    static UiNode Counter(out Label value) => Row(
            Icon("star", 40).Tinted(Theme.Reward),
            OnPhone(null,
                Heading("CollectedTitle", localStringID.UILabelCollected, 34).Tinted(Theme.SoftInk).OneLine().AtMost(220)),
            Heading("CollectedValue", localStringID.None, Theme.SmallSize).As(out value))
        .Named("Collected").Spaced(12).Padded(28, 2).Backed(Theme.Cream.Flat).CenteredOn(Anchor.Top, 0, 8);

    /// <summary>
    /// Centred in the right-hand room of 262: 131 in from the edge, and 4 more. The label may be
    /// 212 wide, leaving 25 on each side.
    /// </summary>
    static UiNode Certificate(out Button button) => Column(
            Illustration("Inventory/Certificate", 164),
            Heading("Label", localStringID.UIRootInventoryPanelInventoryMainPanelAdoptionCertButtonAdoptionCertLabel, 36)
                .OneLine().AtMost(EndRoom - 50))
        .Named("CertificateButton").Spaced(0).CenteredOn(Anchor.Right, -EndRoom / 2 - 4, 8).Tappable(out button).Silent();

    /// <summary>
    /// Reset and Remove All get the same position, which works because ShowButtonsOf shows one only
    /// for Dye and the other only for Wearable.
    /// </summary>
    static UiNode TabAction(string name, localStringID text, string icon, out Button button) =>
        Pill(name, text, Theme.Navigate, out button, icon, 132).AtMost(480)
            .At(Anchor.TopRight, -BrushRoom, 20).Pivoted(Anchor.BottomRight).Silent().Inactive();

    static UiNode Offer(string name, localStringID text, string picture, out Button button) => Row(
            Box("Picture", 170, 170, Illustration("Inventory/" + picture, 170).Bobbing(6, tilt: 5)),
            Heading("Text", text, Theme.BodySize).Tinted(Color.White).AtMost(680, 170),
            Icon("next", 72))
        .Named(name).Padded(48, 16).At(0, 0).Backed(Theme.Navigate.Tile).Tappable(out button).Silent().Inactive();

    static Animator Slides()
    {
        // The state's number in the enum is what the TargetState setter writes to the parameter,
        // so the condition holds for exactly one state.
        Transition To(DisplayState state, float seconds) =>
            new($"{state}", animator => animator.GetInt(DisplayStateAnimParam) == (int)state) { Seconds = seconds };

        // The toggle's track has the same value at both ends, so it holds still for the clip's 0.5
        // seconds. Only the tray's track is smoothed.
        AnimatorState State(DisplayState state, Vector2 toggle, params (float, Vector2)[] tray) => new($"{state}", new($"{state}",
            Track.Of("ToggleSlide", AnimatedProperty.AnchoredPosition, (0, toggle), (0.5f, toggle)),
            Track.Of("TraySlide", AnimatedProperty.AnchoredPosition, tray).Smooth()));

        // Hidden stows both groups, and Collapsed brings back only the toggle. In Expanded the
        // tray starts halfway, at -280, overshoots to 22 at 0.26 seconds and settles at 0 by 0.42.
        return new(new AnimatorLayer(
            State(DisplayState.Hidden, Stowed, (0, Stowed)),
            State(DisplayState.Collapsed, Vector2.Zero, (0, Stowed)),
            State(DisplayState.Expanded, new(4, 26), (0, Stowed / 2), (0.26f, new(0, 22)), (0.42f, Vector2.Zero)))
        {
            // Transitions start from any state, so the controller can jump straight from Hidden to
            // Expanded.
            FromAnyState = [To(DisplayState.Hidden, 0.3f), To(DisplayState.Collapsed, 0.3f), To(DisplayState.Expanded, 0.2f)],
        });
    }
}
