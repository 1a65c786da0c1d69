namespace Norvell.Tivora.Zubbits;

/// <summary>The directory of modules, which are anywhere in the main scene. Test automation knows them by these names.</summary>
sealed class Modules : Component
{
    public DataManager DataManager => field ??= Find<DataManager>();

    public ProfileManager ProfileManager => field ??= Find<ProfileManager>();

    public ZubbitManager ZubbitManager => field ??= Find<ZubbitManager>();

    public ZubbitAppearance ZubbitAppearance => field ??= Find<ZubbitAppearance>();

    public Inventory Inventory => field ??= Find<Inventory>();

    public AwardsManager AwardManager => field ??= Find<AwardsManager>();

    public HabitatManager HabitatManager => field ??= Find<HabitatManager>();

    public AdoptionManager AdoptionManager => field ??= Find<AdoptionManager>();

    public SoundStatusManager SoundStatusManager => field ??= Find<SoundStatusManager>();

    public SleepCycleManager SleepCycleManager => field ??= Find<SleepCycleManager>();

    public FrostedCameraControlModule FrostedCameraControlModule => field ??= Find<FrostedCameraControlModule>();

    public OrvexDeviceManager OrvexDeviceManager => field ??= Find<OrvexDeviceManager>();

    public SuspendKoroManager SuspendKoroManager => field ??= Find<SuspendKoroManager>();

    public TestSupportManager TestSupportManager => field ??= Find<TestSupportManager>();

    public bool GlobalsLoaded { get; set; }

    /// <summary>Those loaded at start-up, in order; the flow states load the others. Most register with the first.</summary>
    public IReadOnlyList<Module> Globals =>
    [
        DataManager,

        ProfileManager,

        // It has to hear of a profile before the pet's record is judged by that profile's last wake-up.
        SleepCycleManager,

        ZubbitManager,

        Inventory,

        ZubbitAppearance,

        AwardManager,

        HabitatManager,

        SoundStatusManager,

        OrvexDeviceManager,

        SuspendKoroManager,

        TestSupportManager,
    ];

    T Find<T>() where T : Module =>
        Node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
