namespace Norvell.Tivora.Zubbits;

/// <summary>The speech bubbles that other screens take in.</summary>
static class BubbleLayout
{
    /// <summary>The silly bubble, waiting above the screen. It stops over the heading and below the Bluetooth badge.</summary>
    public static UiNode Silly(out SillyPopup popup) =>
        Row(
                Illustration("Giggle", OnPhone(168, 240)),
                Heading("Text", localStringID.UIRootGetReadyToBrushGetReadyToBrushTivPressTheButtonSillyText, 54).Growing())
            .Named("SillyPopup").Padded(28, 16).Sized(1120, OnPhone(200, 288)).Backed(Theme.Cream.Card).At(Anchor.Top, 0, 80)
            .Pivoted(Anchor.Bottom)
            .Untouchable().With(new UIAnimationHelper { MovementType = MovementType.Vertical }).With(new SillyPopup(), out popup);

    /// <summary>A hint that drops in from above the screen when the child hesitates.</summary>
    /// <param name="shownAt">Where its bottom stops, from the middle of the top edge.</param>
    /// <param name="patience">The seconds it waits.</param>
    public static UiNode Callout(
        string name, localStringID text, Vector2 shownAt, out CalloutBox callout, float patience = 8) => Chip(name,
            Emblem("hand", Theme.Reward),
            Body("Text", "", Theme.ButtonSize).AtMost(900, 160).As(out Label label),
            Box("End", 0, 0),
            Icon("down", 72).Tinted(Theme.Cream).CenteredOn(Anchor.Bottom, 0, -60).Bobbing(10, 0.9f))
        .At(Anchor.Top, shownAt.X, 140).Pivoted(Anchor.Bottom).Untouchable()
        .With(new PanelAnimation { movementType = MovementType.Vertical, showPosition = shownAt })
        .With(new CalloutBox { textArea = label, stringID = text, AppearanceTimeout = patience }, out callout);
}
