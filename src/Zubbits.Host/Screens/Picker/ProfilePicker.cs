/*
 * Shows the welcome or the cards, depending on whether the family has children, and carries out
 * what their buttons ask. Adding, renaming and removing happen in dialogs opened above this page;
 * their callbacks change the family and then refresh the page, so that it matches the data.
 */
using Zubbits.Host.Languages;
using Zubbits.Host.Screens.Notices;
using Zubbits.Host.Screens.Settings;
using Zubbits.Host.Store;

namespace Zubbits.Host.Screens.Picker;

/// <summary>Asks who is brushing. With no children yet, it asks for a name and nothing else.</summary>
sealed class ProfilePicker : HostScreen
{
    public override bool IsPage => true;

    // The only way on is to choose somebody.
    public override void Back() { }

    public void Choose(Child child) => Screens.Play(child);

    public void ShowSettings() => Screens.Open(new SettingsScreen());

    public void Add() => Screens.Open(new NameDialog(HostStrings.Get("AddChild"), "", name =>
    {
        Family.Add(name);
        Refresh();
    }));

    public void Edit(Child child) => Screens.Open(new NameDialog(HostStrings.Get("ChangeName"), child.Name, name =>
    {
        child.Name = name;
        Family.Save();
        Refresh();
    })
    { Remove = () => ConfirmRemoval(child) });

    /// <summary>
    /// Decided anew at each Refresh, so removing the last child brings the welcome back.
    /// </summary>
    protected override UiNode Build() => Family.Children.Count == 0
        ? ProfilePickerLayout.Welcome(name => Choose(Family.Add(name)))
        : ProfilePickerLayout.Build(this);

    /// <summary>
    /// The cards have no text field, so nothing is focused there.
    /// </summary>
    protected override void Built() => Node.GetInChildren<TextField>()?.Focus();

    /// <summary>
    /// The name dialog has closed itself by now, so the question lies directly over the picker.
    /// </summary>
    void ConfirmRemoval(Child child) => Screens.Open(
        new Notice("trash", Theme.Stop, HostStrings.Format("RemoveTitle", child.Name), HostStrings.Get("RemoveBody"))
        {
            Dismissal = "Keep",
            Offer = new("ConfirmRemove", "Remove", "trash", Theme.Stop, () =>
            {
                Family.Remove(child);
                Refresh();
            }),
        });
}
