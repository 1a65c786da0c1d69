namespace Norvell.Tivora.Zubbits;

/// <summary>The game's own words for writing screens: the theme's widgets with translated texts, sounds and layers.</summary>
static partial class GameWidgets
{
    /// <summary>
    /// The root of a screen, scaled for the device. Each button in it clicks, unless it is <see cref="Silent"/>.
    /// </summary>
    public static UiNode Overlay(string name, UiLayer layer, params IEnumerable<Node?> children)
    {
        var root = Widgets.Overlay(name, (int)layer, children).With(new CanvasScaleManager()).Clicking();
        return layer < UiLayer.Stacked ? root.With(new UnderCanvasStack()) : root;
    }

    /// <summary>
    /// Bold text. With <c>None</c> only the font follows the language, and the text is the controller's to set.
    /// </summary>
    public static UiNode Heading(string name, localStringID text, float size = Theme.TitleSize) =>
        Widgets.Heading(name, "", size).Localized(text);

    public static UiNode Body(string name, localStringID text, float size = Theme.BodySize) =>
        Widgets.Body(name, "", size).Localized(text);

    public static UiNode Banner(string name, localStringID text, float size = Theme.TitleSize) =>
        Widgets.Banner(name, "", size).Localized(text);

    public static UiNode Pill(
        string name, localStringID text, Tone tone, out Button button, string? icon = null, float height = Theme.Target) =>
        Widgets.Pill(name, "", tone, out button, icon, height).Localized(text);

    /// <summary>The round button on the corner of a card that closes it.</summary>
    public static UiNode CloseDisc(string name, out Button button) =>
        Disc(name, "close", Theme.Stop, out button, 136).CenteredOn(Anchor.TopRight, -36, -36);

    /// <summary>One of the pictures in <c>content/Illustrations</c>; with no name, the place for one.</summary>
    public static UiNode Illustration(string? name, float size = 480) =>
        Picture("Illustration", name == null ? null : IllustrationOf(name), size, size);

    public static Sprite IllustrationOf(string name) => Assets.Require<Sprite>("Illustrations/" + name);

    /// <summary>One value on a phone and another anywhere else.</summary>
    public static T OnPhone<T>(T phone, T otherwise) => DeviceUtility.IsPhoneClass ? phone : otherwise;

    /// <summary>Keeps the first label on or below the node showing a text of the string table.</summary>
    public static UiNode Localized(this UiNode node, localStringID text) => node.Set<Label>(label =>
    {
        var weight = label.Font == Theme.Bold ? TextStyle.XBold : TextStyle.Medium;
        label.Node.Add(new QuillonLocalizedText { stringID = text, detectFontStyle = false, fontStyle = weight });
    });

    /// <summary>Gives a localized label another text on phones.</summary>
    public static UiNode WithPhoneText(this UiNode node, localStringID text) =>
        node.Set<QuillonLocalizedText>(localized => localized.smartPhoneStringID = text);

    /// <summary>Gives every button from here down the usual click. An overlay does this for those it is built with.</summary>
    public static UiNode Clicking(this UiNode node) => node.SoundButtons(enabled: true);

    /// <summary>Keeps the usual click from every button from here down, because the controller plays sounds of its own.</summary>
    public static UiNode Silent(this UiNode node) => node.SoundButtons(enabled: false);

    static UiNode SoundButtons(this UiNode node, bool enabled)
    {
        var buttons = node.GetAllInChildren<Button>(includeInactive: true);
        foreach (var button in buttons.Where(each => each.Node.Get<SoundOnButtonPress>() == null))
            button.Node.Add(new SoundOnButtonPress { Enabled = enabled });
        return node;
    }
}
