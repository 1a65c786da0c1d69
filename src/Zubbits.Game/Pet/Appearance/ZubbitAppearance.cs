/*
 * Loads the look of the pet from its record and applies new dyes. Init finds the attach points and
 * subscribes LoadData, which then repaints, redresses and sets the teeth whenever a record
 * arrives. ApplyDye goes the other way: it starts the spray sequence, writes the dye to the record
 * and tells the host, and the sequence calls SetColor later. Pet and Record are read through
 * ZubbitManager on each use, so they follow its current values.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Colours and dresses the pet as its record says, and keeps the record up with the child's changes.</summary>
sealed partial class ZubbitAppearance : Module
{
    /// <summary>
    /// These names must equal the material names in the pet's model; a name that matches none
    /// paints nothing.
    /// </summary>
    public IReadOnlyList<string> bodyMaterials { get; init; } = ["Body"];
    public IReadOnlyList<string> furMaterials { get; init; } = ["Hair"];
    public IReadOnlyList<string> eyeMaterials { get; init; } = ["Eyes"];
    public required string defaultTexturesResourcePath { get; init; }

    public ZubbitTextureSet? DefaultTextures => Assets.Load<ZubbitTextureSet>(defaultTexturesResourcePath);

    /// <summary>The one picked for the next brushing.</summary>
    public Toothpaste? SelectedToothpaste { get; set; }

    static Node Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation.Node;
    static ZubbitData? Record => TivApplication.Modules.ZubbitManager.ZubbitData;

    public override Routine? Load()
    {
        Init();
        return null;
    }

    public void Init()
    {
        // Comes before the subscription, because LoadData puts wearables on and PutOn needs the
        // attach points.
        FindWearableAttachPoints();
        TivApplication.Modules.ZubbitManager.GlimmoDataReceivedAction += LoadData;
    }

    public void LoadData(ZubbitData record)
    {
        var catalogue = TivApplication.Modules.AwardManager;
        Log.Info("APPLIED " + record.dyeApplied);
        // Null both for a uuid that leads to no award and for an award that is not a dye. The
        // default textures then stand in, and only a uuid that was actually set gives a warning.
        var dye = catalogue.GetAwardByUuid(record.dyeApplied) as Dye;
        SetColor(dye?.Textures ?? DefaultTextures);
        if (dye == null && record.dyeApplied != null)
            Log.Warning("No dye found with UUID " + record.dyeApplied);

        // Must not save: that would put an empty list into the pet record before the loop below
        // has read what to put on.
        ClearAllSockets(save: false);
        foreach (var uuid in record.wearablesApplied ?? [])
        {
            if (catalogue.GetAwardByUuid(uuid) is Wearable wearable)
                ApplyWearable(wearable, save: false);
            else
                Log.Warning("No wearable found with UUID " + uuid);
        }

        ShowTeeth();
    }

    /// <summary>The record changes at once; the pet's colours do when the spraying is over.</summary>
    public void ApplyDye(Dye? dye)
    {
        // Null stands for going back to the default colours: DefaultTextures is sprayed on,
        // dyeApplied becomes null and the analytics get "empty".
        var textures = dye?.Textures;
        if ((textures ?? DefaultTextures) is { } shown)
            SceneObjects.ColorChangeSequenceController.PlayColorChange(shown);

        Record?.dyeApplied = dye?.Uuid;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileZubbit);
        AnalyticsWrapper.SendData("dyeSelect", textures?.Name ?? "empty");
    }

    /// <summary>Without a set, the pet stays as it is.</summary>
    public void SetColor(ZubbitTextureSet? textures)
    {
        if (textures == null)
            return;

        Paint(bodyMaterials, textures.BodyTexture);
        Paint(furMaterials, textures.FurTexture);
        Paint(eyeMaterials, textures.EyeTexture);
        // Comes after the painting, when these materials no longer use the textures that were
        // replaced.
        Assets.ReleaseUnused();
    }

    /// <summary>
    /// Null asks about the default colours, so it gives true when the record has no dye.
    /// </summary>
    public bool IsTryingToSetSameTexture(string? uuid) => Record?.dyeApplied == uuid;

    static void Paint(IEnumerable<string> materials, Texture texture)
    {
        foreach (var material in materials)
            ConfigNamedMaterial.ConfigMaterial(Pet, material, texture);
    }

    /// <summary>A brushing keeps the teeth clean for the rest of its half of the day.</summary>
    static void ShowTeeth()
    {
        // With no complete brushing, or one without a local time, the teeth are reset.
        var last = BrushingMath.LastCompleteBrushing(ProfileManager.Instance.Current);
        if (last?.LocalTime is { } time && BrushingMath.IsSameSessionSlot(time, DateTimeProvider.Now))
            SceneObjects.BrushingEvents.CleanAllTeeth();
        else
            SceneObjects.BrushingEvents.ResetTeeth();
    }
}
