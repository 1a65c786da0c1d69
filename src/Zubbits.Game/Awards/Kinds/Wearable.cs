/*
 * Reads how a wearable sits on the pet and puts it on. Apply only adds it to the inventory; Use
 * plays the sound, hands the item to ZubbitAppearance, refreshes the inventory display, starts the
 * pet's animation and tracks the choice. Unlike a dye, it has no refusal, so Use returns true
 * whenever it completes.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Something for the pet to wear.</summary>
sealed class Wearable : Award
{
    public WearableSocket socket { get; private set; }
    public Vector3 localPosition { get; private set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localRotation { get; private set; }

    /// <summary>
    /// Starts at one rather than the struct's default of zero, which would shrink the model to
    /// nothing.
    /// </summary>
    public Vector3 localScale { get; private set; } = Vector3.One;
    public string? modelResourcePath { get; private set; }
    public string? spawnModelResourcePath { get; private set; }

    /// <summary>As it is worn, in the space of its socket.</summary>
    public override Model? Model => LoadLocalized<Model>(modelResourcePath);

    /// <summary>As it comes out of the gift box or is dragged off the pet.</summary>
    public Model? SpawnModel => LoadLocalized<Model>(spawnModelResourcePath);

    protected override string ImproperDataWarning => "Improper data for Wearables...";

    public override void Apply() => GrantToInventory();

    public override bool Use()
    {
        SoundManager.Instance.PlaySound(SoundID.habitatSfxSequenceWearables);
        TivApplication.Modules.ZubbitAppearance.ApplyWearable(this, true);
        SceneObjects.InventoryDisplayController.RefreshDisplayedItems(null);
        TivApplication.Modules.ZubbitManager.zubbitAnimation.PlayGiftboxAppearanceAnimation(false);
        Track("wearableSelect", Name);
        return true;
    }

    protected override void MapToThisObject(Dictionary<string, object?> fields)
    {
        base.MapToThisObject(fields);
        // Enum.Parse is case-sensitive here and throws on an unknown name: "Hat" is read, "hat" is
        // not.
        socket = Enum.Parse<WearableSocket>(fields.Required<string>("socket"));
        localPosition = Vector("localPosition");
        localRotation = Vector("localRotation");
        localScale = Vector("localScale");
        // A value that is not a string becomes null here instead of failing a cast.
        spawnModelResourcePath = fields.Required("spawnModelResourcePath") as string;
        modelResourcePath = fields.Required("modelResourcePath") as string;

        // Reads an object with x, y and z as doubles and narrows each to float.
        Vector3 Vector(string key)
        {
            var axes = fields.Required<Dictionary<string, object?>>(key);
            return new((float)axes.Required<double>("x"), (float)axes.Required<double>("y"), (float)axes.Required<double>("z"));
        }
    }
}
