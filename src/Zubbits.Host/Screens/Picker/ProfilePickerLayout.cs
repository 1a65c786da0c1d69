/*
 * Lays out the row of children, the welcome for a family without any, and the card for typing a
 * name. Nothing is kept between calls: the trees are made from the arguments, and their buttons
 * call the picker or the actions passed in. Both name forms leave the limits, the blank check and
 * the trimming to TextEntry.Bind.
 */
using Zubbits.Host.Store;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Picker;

/// <summary>A card for each child, on the meadow.</summary>
static class ProfilePickerLayout
{
    /// <summary>
    /// Four cards of 410 with three gaps of 44 take 1772 of the 1920 units in HostLayout.Reference;
    /// a fifth would bring that to 2226, so from there on the row scrolls.
    /// </summary>
    const int MostInARow = 4;

    /// <summary>
    /// Taken in turn by a child's place in the row: the sixth child, index 5, gets the first tone
    /// again.
    /// </summary>
    static readonly Tone[] Favourites = [Theme.Sky, Theme.Navigate, Theme.Go, Theme.Stop, Theme.Reward];

    public static UiNode Build(ProfilePicker picker)
    {
        var children = picker.Family.Children;
        var cards = Row(children.Select((child, index) => ChildCard(picker, child, index))).Spaced(44).Padded(52, 60);
        return Group("Picker",
            Banner("Title", Say("WhoIsBrushing"), 124).OneLine().Sized(1400, 170).At(0, 470),
            children.Count > MostInARow
                ? Scroller("Children", Axes.Horizontal, cards, out _).Tall(780).At(0, 10).FillAcross(Axes.Horizontal)
                    .WithScrollBar(inset: 0)
                : cards.At(0, 10),
            Pill("AddChild", Say("AddChild"), Theme.Cream, out _, "plus", 136).OnTap(picker.Add).At(0, -470),
            Disc("PickerSettings", "gear", Theme.Navigate, out _, 140).OnTap(picker.ShowSettings).Docked(Anchor.TopRight, 44));
    }

    public static UiNode Welcome(Action<string> named)
    {
        var page = Group("Welcome",
            Banner("Title", Say("Welcome"), 124).OneLine().Sized(1700, 170).At(0, 510),
            Picture("Zubbit", "Host/Zubbit", 460, 414).At(0, 215).With(new Sway { Degrees = 4, Reach = new(0, 6), Seconds = 4 }),
            Card("WelcomeCard",
                Heading("Question", Say("AskName")),
                Field("ChildName", Say("NameHint"), 860, out var field),
                Pill("SaveChild", Say("LetsGo"), Theme.Go, out var save, "play")).Wide(1060).At(0, -255));
        TextEntry.Bind(field, save, "", named);
        return page;
    }

    /// <summary>
    /// A null remove stands for a new child: the card then has another emblem and no Remove button.
    /// </summary>
    public static UiNode NameCard(string title, string name, Action cancel, Action<string> named, Action? remove)
    {
        var card = Card("NameCard",
            Emblem(remove == null ? "family" : "pencil", Theme.Navigate, 170),
            Heading("Title", title),
            Field("ChildName", Say("NameHint"), 960, out var field),
            Row(
                remove == null ? null : Pill("RemoveChild", Say("Remove"), Theme.Sand, out _, "trash").OnTap(remove),
                Pill("SaveChild", Say("Done"), Theme.Go, out var save, "check")),
            Disc("CancelName", "close", Theme.Stop, out _, 130).OnTap(cancel).CenteredOn(Anchor.TopRight, -30, -30)).Wide(1160);
        // Done can be pressed at once if the given name is not blank.
        TextEntry.Bind(field, save, name, named);
        return card;
    }

    static UiNode ChildCard(ProfilePicker picker, Child child, int index)
    {
        // The day is read when the card is built, so the sun and moon show that date until the
        // next Refresh.
        var (totals, today) = (child.Totals, DateOnly.FromDateTime(Clock.Now));
        var pet = child.Pet == null ? Picture("Egg", "Host/Egg", 200, 240) : Picture("Zubbit", "Host/Zubbit", 330, 297);
        // No pet means the egg; a pet is named only if its name is present, not blank and not
        // Child.NamelessPet.
        var company = child.Pet == null ? Say("EggWaiting")
            : child.Pet.Optional<string>("name") is { } name and not Child.NamelessPet && !TextLimits.IsBlank(name)
                ? Say("WithPet", name)
            : Say("WithNamelessPet");

        // Node names count from 1, so index 0 is Child1. The swing slows by 0.4 seconds per card,
        // 3.8 for the third, which keeps the pets out of step.
        return Column(
                Picture("Portrait", Favourites[index % Favourites.Length].Flat, 310, 310)
                    .Holding(pet.At(0, 4).With(new Sway { Degrees = 5, Seconds = 3 + index * 0.4f })),
                Heading("Name", child.Name, 76).Sized(360, 96),
                Caption("Pet", company, 40).Sized(360, 54),
                Row(BrushingMark(false, totals.Brushed(today, false), 84), BrushingMark(true, totals.Brushed(today, true), 84)),
                Disc($"EditChild{index + 1}", "pencil", Theme.Sand, out _, 108).OnTap(() => picker.Edit(child))
                    .CenteredOn(Anchor.TopRight, -30, -30))
            .Named($"Child{index + 1}").Spaced(8).Sized(410, 660).Backed(Theme.Cream.Card)
            .Tappable(out _).OnTap(() => picker.Choose(child));
    }
}
