/*
 * Gives the rest of the game static access to the nodes and components of the main scene, leaving
 * the search to Only, Named and Entry. The property's name, or the name passed in its place, is
 * also the key of the cached object, so two entries of different types must not share one. Only
 * suits a component that the scene has once. Where several share a type, or a plain node is
 * wanted, Named goes by the node's name, and renaming the property then changes which node is
 * sought.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The registry of the main scene. Each entry is looked up once, by its type or by the name of its node. While the scene
/// is torn down all are null, so code that runs then asks <c>IsAlive()</c> first.
/// </summary>
sealed partial class SceneObjects
{
    /// <summary>
    /// Looked up by node because a search by type alone could return some other camera of the
    /// scene.
    /// </summary>
    public static Camera HabitatCamera => Named<Camera>();

    public static BleTroubleShootController BleTroubleShootPanelController => Only<BleTroubleShootController>();

    public static PopupDialogTipStyle PopupDialogTipStyle => Named<PopupDialogTipStyle>();

    /// <summary>
    /// Has the same type as the entry above, so only the node names tell the two apart; Only would
    /// find the same component for both.
    /// </summary>
    public static PopupDialogTipStyle PopupDialogTipStyle_Phone => Named<PopupDialogTipStyle>();

    public static ToothTipPanelController ToothTipPanel => Only<ToothTipPanelController>();

    /// <summary>
    /// With no type to go by, the property's name has to match the node's, or the first access
    /// throws InvalidOperationException.
    /// </summary>
    public static Node TivPausePanel => Named();

    public static PopupDialog PopupDialog => Only<PopupDialog>();

    public static BlueToothIndicatorUI BlueToothIndicatorTop => Only<BlueToothIndicatorUI>();

    public static BrushingUIController BrushingUI => Only<BrushingUIController>();

    public static Node SettingsButton => Named();

    public static SettingsButtonController SettingsButtonController => Only<SettingsButtonController>();

    /// <summary>
    /// The component is what gets cached; its backButton node is read from it on every access.
    /// </summary>
    public static Node BackButton => Only<BackButton>().backButton;

    /// <summary>
    /// The name is passed in, so the search and the cache key follow PetLayout.Name and not the
    /// name of this property.
    /// </summary>
    public static Node Zubbit => Named(PetLayout.Name);

    public static AdoptionCertificatePanel AdoptionCertificate => Named<AdoptionCertificatePanel>();

    public static AdoptionCertificatePanel AdoptionCertificate_Phone => Named<AdoptionCertificatePanel>();

    public static Canvas NameZubbitPopup => Named<Canvas>();

    public static Node Giftbox => Named();

    public static Node AdoptionElements => Named();

    public static Popup Popup => Only<Popup>();

    public static InventoryDisplayController InventoryDisplayController => Only<InventoryDisplayController>();

    public static AdoptionPanel AdoptionPanel => Only<AdoptionPanel>();

    public static LessonPlayer LessonPlayer => Only<LessonPlayer>();

    public static HabitatButtonController HabitatButtonController => Only<HabitatButtonController>();

    public static BrushInfo BrushInfo => Only<BrushInfo>();

    public static Canvas UIRoot => Named<Canvas>();

    /// <summary>The back and settings controls.</summary>
    public static Node Corners => Named();

    public static RewardDisplayController RewardDisplayController => Only<RewardDisplayController>();

    public static HomePresentations HomePresentations => Only<HomePresentations>();

    public static SelectYourBrushSubPanelController SelectYourBrushSubPanelController =>
        Only<SelectYourBrushSubPanelController>();

    public static SuccessPairingSubPanelController SuccessPairingSubPanelController =>
        Only<SuccessPairingSubPanelController>();

    public static GrabYourBrushSubPanelController GrabYourBrushSubPanelController =>
        Only<GrabYourBrushSubPanelController>();

    public static FrostedCamera FrostedCamera => Only<FrostedCamera>();

    public static Chalkboard Chalkboard => Only<Chalkboard>();

    public static ChalkboardStateController ChalkboardStateController => Only<ChalkboardStateController>();

    public static BrushingEventHandler BrushingEvents => Only<BrushingEventHandler>();

    public static CameraController CameraController => Only<CameraController>();

    public static HabitatCameraSettings HabitatCameraSettings => Only<HabitatCameraSettings>();

    public static GetReadyToBrushStateController GetReadyToBrush => Only<GetReadyToBrushStateController>();

    /// <summary>
    /// The property is named after the node, not the type: this is the LoadingScreen on or below
    /// the node SplashScreen.
    /// </summary>
    public static LoadingScreen SplashScreen => Named<LoadingScreen>();

    public static ManualTutorialPanel ManualTutorialPanel => Only<ManualTutorialPanel>();

    public static TalkbackSliderController TalkbackSliderController => Only<TalkbackSliderController>();

    public static TestUIEnabler TestUIEnabler => Only<TestUIEnabler>();

    public static ColorChangeSequenceController ColorChangeSequenceController => Only<ColorChangeSequenceController>();

    /// <summary>
    /// Found by type, so its name need not match a node; it serves only as the cache key and in the
    /// error text.
    /// </summary>
    public static PermissionSettingsController LocationPermissionsSettingsController =>
        Only<PermissionSettingsController>();

    public static MuteSwitchPopup MuteSwitchPopup => Only<MuteSwitchPopup>();

    /// <summary>
    /// RefreshDataSyncError switches this node on and off at each transition of the flow.
    /// </summary>
    public static Node DataSyncError => Named();

    public static JourneyController Journey => Only<JourneyController>();

    public static Node DentistUnlockedNotification => Named();
}
