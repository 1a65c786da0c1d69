namespace Norvell.Tivora.Zubbits;

/// <summary>The game's one main scene: a list of its parts, which come to life from the top down.</summary>
static class MainScene
{
    public const string Name = "Main";

    public static Node Build(string? configuration) => ApplicationLayout.Build(configuration,
        // The host and the toothbrush
        HostLinkLayout.Build(out var endpoint),
        BrushLinkLayout.Build(),

        // The child, the awards and the inventory
        ProfileLayout.Build(),

        // Sound and languages
        new Node("SoundStatus").With(new SoundStatusManager()),

        // The cameras
        CameraLayout.Build(),

        // The pet and its habitat
        new Node("HabitatManager").With(new HabitatManager()),
        PetLayout.Build().As(out var pet),
        AppearanceLayout.Build(),

        // The home screen
        HomeLayout.Build(),
        InventoryLayout.Build(),
        SleepLayout.Build(),
        RewardsLayout.Build(),
        GiftboxLayout.Build(),
        TalkbackLayout.Build(),

        // Adoption
        AdoptionLayout.Build(),

        // Choosing and pairing a brush
        PairingLayout.Build(),
        TroubleshooterLayout.Build(),
        PermissionSettingsLayout.Build(),
        BlueToothIndicatorLayout.Build(),

        // Brushing
        ChalkboardLayout.Build(),
        new Node("ManualTutorial").With(new ManualTutorialPanel()),
        GetReadyLayout.Build(),
        ToothTipsLayout.Build(),
        LessonLayout.Build(pet),
        JourneyLayout.Build(),

        // Popups, dialogs and the splash
        NavigationLayout.Build(),
        PopupDialogLayout.Build(),
        PopupsLayout.Build(),
        SplashLayout.Build(),

        // Developer tools
        DeveloperToolsLayout.Build(endpoint));
}
