/*
 * Decides whether the home screen can be played, and names the first obstacle if not. Fault runs
 * its checks in order and stops at the first that fails: the flow and the input lock, then the
 * controls, then things that should have gone, and last the pet, the camera and the habitat.
 * Callers treat null as usable, so a new check must return null when all is well.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Playthrough.Monkeys;

/// <summary>What a usable home screen is.</summary>
static class HomeScreen
{
    /// <summary>
    /// Serves for distances, for scale and for the field of view alike.
    /// </summary>
    const float Tolerance = 0.01f;

    static readonly string[] controls =
        ["StartBrushingButton", "InventoryButton", "DashboardButton", "InfoButton", "SettingsButton", "Back", "ZubbitTouchArea"];

    /// <summary>
    /// The canvases that may show something at home; a visible graphic under any other is reported
    /// as left over.
    /// </summary>
    static readonly string[] canvases = ["HomeButtons", "HomeIndicators", "Inventory", "Talkback", "Corners", "OnScreenBrush"];

    static readonly string[] leftovers =
    [
        "CarriedItem", "LiftedWearable", "GiftboxTarget", "Egg", "FoodTab", "NextPageButton", "BlackOut", "BlackOut2", "Bubble1",
        "Bubble2", "Bubble3", "Bubble4", "Bubble5", "Bubble6", "StreakBubble", "FakeTrayIcon", "RewardImage",
    ];

    /// <summary>The first thing that is wrong, or null.</summary>
    public static string? Fault() =>
        !TivApplication.InstanceExists || !PlayState.IsSettled ? "the flow is elsewhere"
        : InputLock.Active ? "input is locked"
        : controls.FirstOrDefault(name => !Targets.CanTap(name)) is { } covered ? $"{covered} is {Obstacle(covered)}"
        : controls.FirstOrDefault(name => !Targets.IsVisible(name)) is { } unseen ? $"{unseen} cannot be seen"
        : controls.FirstOrDefault(IsDisabled) is { } disabled ? $"{disabled} is disabled"
        : leftovers.FirstOrDefault(Targets.IsVisible) is { } leftover ? $"{leftover} is left over"
        : StrayCanvases() is [_, ..] stray ? $"{stray} is left over"
        : PetFault(SceneObjects.Zubbit) ?? CameraFault(SceneObjects.HabitatCamera) ?? PlaceFault();

    /// <summary>
    /// Tells a control that is visible but cannot be tapped, where it names what a tap would hit,
    /// from one that is not visible at all.
    /// </summary>
    static string Obstacle(string name) =>
        Targets.IsVisible(name) ? $"covered by {Pointers.HitTest(Targets.ToPointAt(name))}" : "missing";

    /// <summary>
    /// A control without a Button yields null, which matches neither pattern, so it does not count
    /// as disabled.
    /// </summary>
    static bool IsDisabled(string name) => Scenes.Find(name)?.Get<Button>() is { Interactable: false } or { Enabled: false };

    /// <summary>
    /// Names each stray canvas once, with its first visible graphic as a clue. A graphic outside
    /// any canvas has a null name, which is not in the list, so it is reported too. An empty string
    /// means that there are none.
    /// </summary>
    static string StrayCanvases() => string.Join(", ",
        from graphic in Scenes.FindAll<Graphic>()
        let canvas = graphic.Node.GetInParents<Canvas>()?.Node.Name
        where !canvases.Contains(canvas) && graphic.Node.IsVisible()
        group graphic by canvas into seen
        select $"{seen.Key} ({seen.First().Node.Name})");

    /// <summary>
    /// At rest the pet stands at the origin, unturned and at scale one, so anything left over from
    /// a move or a resize shows up here.
    /// </summary>
    static string? PetFault(Node pet) =>
        !pet.IsActiveInScene || !pet.GetAllInChildren<MeshRenderer>().Exists(mesh => mesh.IsRunning) ? "the pet is hidden"
        : pet.Position.Length() > Tolerance || (pet.LocalScale - Vector3.One).Length() > Tolerance
            || !IsNear(pet.Rotation, Quaternion.Identity) ? $"the pet is at {pet.Position}, of size {pet.LocalScale}"
        : !TivApplication.Modules.ZubbitManager.zubbitAnimation.animator.Enabled ? "the pet does not move"
        : Scenes.FindAll<Bacteria>().Count > 0 ? "there are germs"
        : null;

    static string? CameraFault(Camera camera)
    {
        var places = SceneObjects.HabitatCameraSettings;
        // The habitat camera must be the main one and back at its default place, rotation and
        // field of view.
        return Camera.Main != camera || camera.CullingMask == 0 || camera.ClearMode == ClearMode.Nothing ? "the camera is off"
            : Vector3.Distance(camera.Node.Position, places.defaultPosition.Position) > Tolerance
                || !IsNear(camera.Node.Rotation, places.defaultPosition.Rotation)
                || Math.Abs(camera.FieldOfView - places.DefaultFieldOfView) > Tolerance
                ? $"the camera is at {camera.Node.Position}, with a field of {camera.FieldOfView}"
            : camera.Node.Require<BlurEffect>().Enabled ? "the view is blurred"
            : null;
    }

    /// <summary>
    /// Exactly one habitat must exist before it is compared with the stored choice. If no stored
    /// habitat is found, that counts as a mismatch.
    /// </summary>
    static string? PlaceFault() =>
        Scenes.FindAll<HabitatController>().Count is var habitats and not 1 ? $"there are {habitats} habitats"
        : !IsStoredHabitatOnShow() ? "the pet is not in the habitat that it chose"
        : !SoundManager.Instance.IsPlaying(SoundID.musicProfileDashLoop) ? "the music has stopped"
        : null;

    // Day and night variants share their index.
    static bool IsStoredHabitatOnShow() => TivApplication.Modules is var modules
        && modules.AwardManager.GetAwardByUuid(modules.ZubbitManager.ZubbitData?.habitatCurrent) is Habitat stored
        && stored.HabitatIndex == modules.HabitatManager.currentHabitatController?.Award?.HabitatIndex;

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The dot
    /// product is the cosine of half the angle between them, so 0.99999 allows about half a degree.
    /// </summary>
    static bool IsNear(Quaternion one, Quaternion other) => Math.Abs(Quaternion.Dot(one, other)) > 0.99999f;
}
