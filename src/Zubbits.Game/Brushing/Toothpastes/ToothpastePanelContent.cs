/*
 * Holds one toothpaste and shows whether it is locked and whether it is chosen;
 * ToothpastePanelController calls Init once the button is made, then lights or dims it at each
 * choice.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The button of one toothpaste.</summary>
sealed class ToothpastePanelContent : Component
{
    static readonly Color Resting = new(0.7f, 0.7f, 0.7f);

    public required Image ToothpasteImage { get; init; }
    public required Button ToothpasteButton { get; init; }
    public required Node LockIcon { get; init; }
    public required Node Sparkles { get; init; }

    public Toothpaste? ToothpasteData { get; private set; }
    public Toothpaste? GetToothpasteData => ToothpasteData;

    public void Init(Toothpaste toothpasteData, bool locked)
    {
        ToothpasteData = toothpasteData;
        ToothpasteImage.Sprite = toothpasteData.Icon;
        Node.Name = toothpasteData.Name;
        LockIcon.Active = locked;
        // Starts dimmed and without sparkles, locked or not; the controller lights the chosen
        // button afterwards.
        NotSelected();
    }

    public void NotSelected() => (ToothpasteImage.Color, Sparkles.Active) = (Resting, false);

    public void Selected() => (ToothpasteImage.Color, Sparkles.Active) = (Color.White, true);

    /// <summary>
    /// Brightens the tube without touching the sparkles, which only Selected turns on.
    /// </summary>
    public void Unlock() => (ToothpasteImage.Color, LockIcon.Active) = (Color.White, false);

    public void OnSelected() => Log.Info("Use Toothpaste type " + ToothpasteData?.Name);
}
