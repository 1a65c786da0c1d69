namespace Zubbits.Host.Screens;

/// <summary>The pieces that the host's screens share.</summary>
static class HostLayout
{
    /// <summary>What fits this area fits every window.</summary>
    public static Vector2 Reference => new(1920, 1280);

    public static string Say(string key, params object[] values) => Languages.HostStrings.Format(key, values);

    /// <summary>The canvas of a screen, with its background, round the node that the screen fills.</summary>
    /// <param name="depth">
    /// How many screens are below. With none, a dialog needs the meadow too: a suspended game is blank.
    /// </param>
    public static UiNode Frame(HostScreen screen, int depth) => Overlay(screen.GetType().Name, HostScreens.SortingOrder + depth,
            screen.IsPage || depth == 0 ? Meadow() : Backdrop("Dim"),
            Group("Content").With(screen, new Entrance()))
        .Set<Canvas>(canvas => canvas.ReferenceResolution = Reference);

    public static UiNode BackButton(string name, HostScreen screen) =>
        Disc(name, "back", Theme.Navigate, out _, 140).OnTap(screen.Back).Docked(Anchor.TopLeft, 44);

    public static UiNode PageTitle(string title, float width) => Banner("Title", title, 96).Sized(width, 140);

    /// <summary>A number between a minus and a plus. The buttons are named after it, with "Less" and "More".</summary>
    public static UiNode Stepper(string name, int value, (int Min, int Max, int Step) range, Func<int, string> show,
        Action<int> set)
    {
        var row = Row(
            Disc(name + "Less", "minus", Theme.Navigate, out var less, 116),
            Heading(name, "", 54).OneLine().Sized(256, 110).As(out Label label),
            Disc(name + "More", "plus", Theme.Navigate, out var more, 116)).Spaced(8).Wide(504);
        less.Clicked += () => Move(-range.Step);
        more.Clicked += () => Move(range.Step);
        Show();
        return row;

        void Move(int by)
        {
            set(value = Math.Clamp(value + by, range.Min, range.Max));
            Show();
        }

        void Show() => (label.Text, less.Interactable, more.Interactable) = (show(value), value > range.Min, value < range.Max);
    }

    public static UiNode Caption(string name, string text, float size = Theme.SmallSize) =>
        Body(name, text, size).Tinted(Theme.SoftInk);

    /// <summary>A sun or a moon: lit for a brushing that was done, a faint outline of itself for one that was not.</summary>
    public static UiNode BrushingMark(bool evening, bool done, float size)
    {
        var icon = evening ? "moon" : "sun";
        return done
            ? Emblem(icon, evening ? Theme.Navigate : Theme.Reward, size)
            : Box("Missing", size, size, Icon(icon, size * 0.44f).Tinted(Theme.Sand.Edge));
    }

    public static UiNode OnTap(this UiNode node, Action action) => node.Set<Button>(button => button.Clicked += action);

    static UiNode Meadow() => Backdrop("Sky", Theme.Daylight).Holding(
        Cloud(new(0.13f, 0.8f), 340, 23),
        Cloud(new(0.84f, 0.88f), 280, 31),
        Cloud(new(0.62f, 0.7f), 200, 19),
        Cloud(new(0.94f, 0.62f), 230, 27),
        Picture("Meadow", "Host/Meadow", 3200, 720).At(Anchor.Bottom, 0, -4).With(new CoverWidth()));

    static UiNode Cloud(Vector2 place, float width, float seconds) =>
        Picture("Cloud", "Host/Cloud", width, width / 2).CenteredOn(place)
            .With(new Sway { Reach = new(90, 8), Seconds = seconds });

    /// <summary>Enlarges a picture in a window that is wider than it.</summary>
    sealed class CoverWidth : UiComponent
    {
        protected override void OnUpdate() => Node.Scaled(Math.Max(((UiNode)Node.Parent!).Width / Node.Width, 1));
    }
}
