/*
 * Decides when the habitat must change and starts the Change routine for it. Received pet data
 * brings in the stored habitat without animation, while ChangeHabitats makes an animated move and
 * stores the new choice. OnUpdate watches for the moment when the current variant should give way
 * to its counterpart. Load and Unload attach and detach the same two handlers, so a handler added
 * to one belongs in the other.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps the pet's habitat loaded around it, by day or by night, with its ambient sound.</summary>
sealed partial class HabitatManager : Module
{
    public const string defaultHabitatUuid = AwardUuids.DefaultHabitat;
    public const string adoptionHabitatUuid = AwardUuids.AdoptionHabitat;

    const float AmbientVolume = 0.3f;

    /// <summary>
    /// Looked up on first use and then kept; a missing habitat throws at that point.
    /// </summary>
    public Habitat DefaultHabitat => field ??= LoadHabitat(defaultHabitatUuid);
    public Habitat AdoptionHabitat => field ??= LoadHabitat(adoptionHabitatUuid);

    /// <summary>The root of the scene that is loaded; it registers itself.</summary>
    public HabitatController? currentHabitatController { get => field.IfAlive(); set; }

    /// <summary>The one last asked for, which is not always the one on show.</summary>
    public Habitat? currentHabitat { get; private set; }

    /// <summary>The child holds both the day and the night variant of <see cref="currentHabitat"/>.</summary>
    public bool isCurrentHabitatWithAmAndPm { get; private set; }

    static AwardsManager Awards => TivApplication.Modules.AwardManager;
    static ZubbitManager Pet => TivApplication.Modules.ZubbitManager;

    public override Routine? Load()
    {
        Pet.GlimmoDataReceivedAction += OnZubbitDataReceived;
        TivApplication.Modules.Inventory.onInventoryUpdated += OnHabitatGetUpdate;
        return null;
    }

    public override Routine? Unload()
    {
        Pet.GlimmoDataReceivedAction -= OnZubbitDataReceived;
        TivApplication.Modules.Inventory.onInventoryUpdated -= OnHabitatGetUpdate;
        return null;
    }

    /// <summary>Moves the pet to a habitat, and has the host remember it.</summary>
    public void ChangeHabitats(Habitat habitat)
    {
        StartRoutine(Change(habitat, animated: true));
        // Written without waiting for the scene to load, so the record already holds the new
        // habitat when the command goes out.
        Pet.ZubbitData?.habitatCurrent = habitat.Uuid;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileZubbit);
    }

    public void LoadDefaultHabitat() => ChangeHabitats(DefaultHabitat);

    public void SetHabitatMusicPaused(bool paused)
    {
        if (paused)
            SoundManager.Instance.StopSounds(SoundType.Ambient);
        else if (HabitatOf(Pet.ZubbitData) is { } habitat)
            PlayAmbientLoop(habitat);
        else
            Log.Warning("Warning: No current habitat. Habitat music can not be set.");
    }

    protected override void OnUpdate()
    {
        // Once currentHabitat no longer asks to be displayed, its counterpart takes over. The
        // check rests during a dentist visit, when Change could only wait for the visit to end.
        if (isCurrentHabitatWithAmAndPm && currentHabitat is { NeedToDisplay: false } && !OverlayManager.IsAtDentist)
            ChangeHabitats(VariantToShow(currentHabitat));
    }

    static Habitat LoadHabitat(string uuid) => LanguageParser.Instance.LoadSerializableAsset<Habitat>("AwardsSO/" + uuid)
        ?? throw new InvalidOperationException($"The habitat {uuid} is missing.");

    /// <summary>
    /// Null when there is no record, no stored id, or the id belongs to no habitat; each caller
    /// deals with that itself.
    /// </summary>
    static Habitat? HabitatOf(ZubbitData? record) =>
        string.IsNullOrEmpty(record?.habitatCurrent) ? null : Awards.GetAwardByUuid(record.habitatCurrent) as Habitat;

    static void PlayAmbientLoop(Habitat habitat)
    {
        SoundID? loop = habitat.HabitatSceneName switch
        {
            "scene_forest" or "scene_icyWorld" => SoundID.ambientForestLoop,
            "scene_ocean" => SoundID.ambientOceanFloorLoop,
            "scene_bathroom" => SoundID.ambientBathroomLoop,
            "scene_skatepark" => SoundID.ambientSkateParkLoop,
            _ => null,
        };
        var sounds = SoundManager.Instance;
        // Stopped before the loop is checked, so a habitat without one falls silent rather than
        // keeping the last one's sound.
        sounds.StopSounds(SoundType.Ambient);
        if (loop is not { } sound)
        {
            Log.Warning($"No Ambient Sound for habitat: {habitat.HabitatSceneName} - {habitat.Uuid}");
            return;
        }

        sounds.PlaySound(sound, loop: true, soundType: SoundType.Ambient);
        sounds.SetVolume(sound, AmbientVolume);
    }

    void OnZubbitDataReceived(ZubbitData record)
    {
        var target = HabitatOf(record);
        // During adoption a stored habitat is not loaded here; only a record without one goes on,
        // to the default.
        if (target != null && TivApplication.ApplicationFlow.CurrentState is AdoptState)
            return;

        if (target == null)
        {
            Log.Warning("Habitat null or not found, using default habitat");
            target = DefaultHabitat;
        }

        // With no living controller the left side is null, so a scene is loaded; a record for the
        // habitat already up starts nothing.
        if (currentHabitatController?.Award != target)
            StartRoutine(Change(target, animated: false));
    }

    /// <summary>
    /// Can only turn the flag on, as when a new item completes the pair; Change works it out afresh
    /// for each habitat.
    /// </summary>
    void OnHabitatGetUpdate(Award? item) =>
        isCurrentHabitatWithAmAndPm |= currentHabitat != null && Awards.IsCurrentHabitatWithAmAndPm(currentHabitat.HabitatIndex);
}
