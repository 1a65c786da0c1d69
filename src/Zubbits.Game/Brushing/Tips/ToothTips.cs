/*
 * Lists the tips as fixed data, from which ToothTipPanelController builds one page each. The texts
 * are held as string IDs and looked up when read, so the list need not be rebuilt when the
 * language changes.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>Every tooth tip, starting with those that help a child who has just paused.</summary>
static class ToothTips
{
    /// <summary>
    /// The panel sorts by Index, so moving a tip means renumbering it, not just moving its line.
    /// Tips 2, 5 and 8 are marked TivTip, so a session without the connected brush shows 11 of the
    /// 14.
    /// </summary>
    public static IReadOnlyList<ToothTipData> All { get; } =
    [
        new(1, "FollowAlong", KeepUpWithGlimmoTitle, KeepUpWithGlimmoBody),
        new(2, "PressToStart", StartTheGameTitle, StartTheGameBody) { TivTip = true },
        new(3, "Spit", NeedASpitBreakTitle, NeedASpitBreakBody),
        new(4, "Pea", LessIsBestTitle, LessIsBestBody),
        new(5, "Typhoon", AvoidAToothpasteTyphoonTitle, AvoidAToothpasteTyphoonBody) { TivTip = true },
        new(6, "Grip", FitsInYourHandTitle, FitsInYourHandBody),
        new(7, "Tilt", BeAnAwesomeAnglerTitle, BeAnAwesomeAnglerBody),
        new(8, "Glide", LetTheBrushDoTheWorkTitle, LetTheBrushDoTheWorkBody) { TivTip = true },
        new(9, "Gentle", TakeItEasyTitle, TakeItEasyBody),
        new(10, "Gums", TakeCareOfYourGumsTitle, TakeCareOfYourGumsBody),
        new(11, "Chompers", BrushTheBitingSurfacesTitle, BrushTheBitingSurfacesBody),
        new(12, "BackTeeth", GetThoseHardToReachAreasTitle, GetThoseHardToReachAreasBody),
        new(13, "Dribble", ClobberThatSlobberTitle, ClobberThatSlobberBody),
        new(14, "Superpower", SuperPowerTitle, SuperPowerBody),
    ];
}
