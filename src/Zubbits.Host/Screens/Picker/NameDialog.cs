namespace Zubbits.Host.Screens.Picker;

/// <summary>Asks for the name of a new child, or for a child's new name.</summary>
sealed class NameDialog(string title, string name, Action<string> named) : HostScreen
{
    /// <summary>Offered beside the name of an existing child.</summary>
    public Action? Remove { get; init; }

    protected override UiNode Build() => ProfilePickerLayout.NameCard(title, name, Close,
        typed =>
        {
            Close();
            named(typed);
        },
        Remove == null ? null : () =>
        {
            Close();
            Remove();
        });

    protected override void Built() => Node.GetInChildren<TextField>()?.Focus();
}
