/*
 * Brings the item out of the opened box and passes it on to the inventory display. Opening runs
 * HandOver for an award that is not parental; parental awards and the adoption present never get
 * here. HandOver hangs a model on itemAttachPoint, lets the rise clip carry it, and then swaps it
 * for the inventory's own collecting routine. RemoveItem ends the show, both there and in
 * ResetState. After each wait the routine compares its id with routineId, since a newer box or a
 * reset may have taken over.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

// The item that comes out of the box.
sealed partial class GiftboxController
{
    const float StandInScale = 0.3f;

    Node? itemModel;

    public required Node itemSpawnOrigin { get; init; }

    /// <summary>Carries <see cref="itemAttachPoint"/> out of the box. Its node is on only while there is an item.</summary>
    public required ClipPlayer itemAnimation { get; init; }

    public required Node itemAttachPoint { get; init; }
    public required ParticleEmitter itemSparkles { get; init; }
    public required Template habitatSpriteHolder { get; init; }

    /// <summary>Stands in for an item without a model.</summary>
    public required Model plainSphere { get; init; }

    /// <summary>
    /// The caller owns the returned node. HandOver keeps it in itemModel, which is what RemoveItem
    /// destroys.
    /// </summary>
    public Node SpawnModelForAward(Award award)
    {
        var item = award switch
        {
            Wearable wearable => wearable.SpawnModel?.Instantiate(itemAttachPoint),
            Habitat => habitatSpriteHolder.Copy(itemAttachPoint),
            _ => award.Model?.Instantiate(itemAttachPoint),
        };
        if (item == null)
        {
            Log.Warning("No item model for item " + award.DebugFullName);
            item = plainSphere.Instantiate(itemAttachPoint);
            item.LocalScale = new(StandInScale);
        }
        else if (award is Habitat)
        {
            item.GetInChildren<SpriteRenderer>(includeInactive: true)?.Texture =
                LanguageParser.Instance.LoadLocalizedAsset<Texture>(award.thumbnailPath ?? "");
        }
        else
        {
            FitToOneUnit(item);
        }

        return item;
    }

    // A clown's nose is as fine a gift as a wizard's hat, so both come out as large.
    static void FitToOneUnit(Node item)
    {
        // Measured in the item's own space, so its present place and scale do not count, and
        // hidden meshes do. A largest side of 0.5 gives scale 2, and a centre at height 0.25 then
        // moves the item down by 0.5.
        var meshes = item.GetAllInChildren<MeshRenderer>(includeInactive: true);
        var bounds = Bounds.Around([.. meshes.SelectMany(mesh => mesh.WorldPositions()).Select(item.ToLocal)]);
        var scale = 1 / Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        (item.LocalScale, item.LocalPosition) = (new(scale), -bounds.Center * scale);
    }

    IEnumerator HandOver(Award award, int id)
    {
        itemAnimation.Node.Active = true;
        itemAnimation.Node.Position = itemSpawnOrigin.Position;
        itemAnimation.Play();
        TivApplication.ApplicationFlow.QueueTransitionTo<CustomizeState>(
            TransitionDirection.Forward, TransitionOrder.Simultaneous);
        itemModel = SpawnModelForAward(award);
        // Comes before the first wait, so a reset while the item rises cannot skip it.
        TivApplication.Modules.ZubbitManager.GiveAwardInventory(award, false);
        itemSparkles.Play();
        if (!IsFast)
            yield return Wait.Seconds(itemAnimation.Clip.Length);
        if (id != routineId)
            yield break;

        // A fraction of the screen: pixel 480 of 1920 becomes 0.25. It is read while the item's
        // stage is still on.
        var origin = Camera.Main!.WorldToScreenPoint(itemAttachPoint.Position).AsVector2() / Screen.Size;
        RemoveItem();
        yield return SceneObjects.InventoryDisplayController.CollectReward(award, origin);
        if (id == routineId)
            SceneObjects.HabitatButtonController.OnGiftCollected(award);
    }

    /// <summary>
    /// Also runs when there is no item, as ResetState calls it at any stage.
    /// </summary>
    void RemoveItem()
    {
        itemSparkles.Stop();
        itemAnimation.Node.Active = false;
        itemModel?.DestroyNow();
        itemModel = null;
    }
}
