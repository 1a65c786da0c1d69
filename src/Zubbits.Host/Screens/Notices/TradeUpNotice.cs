/*
 * Builds a fixed card from texts and pictures: a swaying brush beside three perks, and one button
 * that closes the screen.
 */
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Notices;

/// <summary>Tells what the connected brush unlocks, and how to wake the one on the screen.</summary>
sealed class TradeUpNotice : HostScreen
{
    /// <summary>
    /// At comes before With for the brush, because Sway takes the position it finds in OnCreate as
    /// the middle of its swing.
    /// </summary>
    protected override UiNode Build() => Card("TradeUpCard",
        Heading("Title", Say("TradeUpTitle")),
        Row(
            Picture("Halo", Theme.Sand.Flat, 420, 420).Holding(
                Picture("Brush", "Host/Toothbrush", 120, 480).At(0, 0).With(new Sway { Degrees = 10, Seconds = 4 })),
            Column(
                Perk("hat", Theme.Stop, "TradeUpOutfits"),
                Perk("medal", Theme.Reward, "TradeUpBadges"),
                Perk("gift", Theme.Navigate, "TradeUpStreaks")).Aligned(Anchor.Left)).Spaced(70).Padded(0, 24),
        Body("How", Say("TradeUpHow")),
        Pill("CloseTradeUp", Say("Okay"), Theme.Go, out _, "check").OnTap(Close)).Wide(1500);

    /// <summary>
    /// The text is a key for Say, not the words themselves.
    /// </summary>
    static UiNode Perk(string icon, Tone tone, string text) =>
        Row(Emblem(icon, tone), Heading("Perk", Say(text), 54).Aligned(Anchor.Left));
}
