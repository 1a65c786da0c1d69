namespace Norvell.Tivora.Zubbits;

// Pulling a worn item off the pet on the dress-up screen.
sealed partial class ZubbitInputHandler
{
    const float CopyScale = 2;

    /// <summary>The copy moves in a plane this far in front of the pet, so it follows the finger off the pet too.</summary>
    const float CopyDepth = 1.2f;

    /// <summary>What the press found, for a drag to lift.</summary>
    Wearable? wearableToSpawn;

    WearableSocket socketToClear;
    Node? dragObject;

    /// <summary>The item has left the pet, and its copy follows the finger.</summary>
    bool isDraggingWearable;

    static ZubbitAppearance Appearance => TivApplication.Modules.ZubbitAppearance;

    static Vector3 PointUnder(Pointer pointer)
    {
        var ray = Camera.Main!.ScreenPointToRay(pointer.Position);
        return ray.At((CopyDepth - ray.Origin.Z) / ray.Direction.Z);
    }

    void FindWearable(Pointer pointer) => wearableToSpawn =
        CurrentState is CustomizeState ? Appearance.OnClickCheckForWearable(pointer.Position, out socketToClear) : null;

    void DragWearable(Pointer pointer)
    {
        if (dragObject != null && !isDraggingWearable)
        {
            Appearance.ClearWearableForSocket(socketToClear);
            isDraggingWearable = true;
        }
        else if (dragObject == null && wearableToSpawn?.SpawnModel is { } model)
        {
            dragObject = Scenes.Spawn(model.Instantiate().Named("LiftedWearable"));
            dragObject.LocalScale *= CopyScale;
        }

        dragObject?.Position = PointUnder(pointer);
    }

    void RemoveCopy()
    {
        dragObject?.Destroy();
        (dragObject, wearableToSpawn, isDraggingWearable) = (null, null, false);
        SoundManager.Instance.PlaySound(SoundID.globalBtnTabObjectRelease);
    }
}
