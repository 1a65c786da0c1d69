/*
 * Puts wearables on the pet and takes them off, with at most one in each socket. currentWearables
 * pairs each worn item with its model, which hangs on a node that FindWearableAttachPoints looked
 * up, so that lookup has to run before anything is put on. ApplyWearable empties the socket,
 * removes an item that clashes, and lets PutOn add the new model. FitCrest follows each change to
 * the dictionary, and SaveWearables copies the worn uuids into the pet record.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class ZubbitAppearance
{
    public const string Crest = "zubbits_hair_top";

    /// <summary>A hat that the crest would poke through says so with a node of this name.</summary>
    const string HidesCrest = "hidesCrest";

    /// <summary>
    /// The node of the pet's model that each socket hangs on. attachPoints is built from these rows
    /// and ClearAllSockets walks them, so a socket without a row makes PutOn throw and is never
    /// cleared by ClearAllSockets.
    /// </summary>
    public static IReadOnlyDictionary<WearableSocket, string> attachPointDefs { get; } = new Dictionary<WearableSocket, string>
    {
        [WearableSocket.Eyes] = "zubbits_body_head2",
        [WearableSocket.Hat] = "zubbits_body_head3",
        [WearableSocket.Mouth] = "zubbits_body_mid_lip_upper",
    };

    public Dictionary<WearableSocket, Node?> attachPoints { get; private set; } = [];
    public Dictionary<WearableSocket, AppliedWearable> currentWearables { get; } = [];

    public void FindWearableAttachPoints() =>
        attachPoints = attachPointDefs.ToDictionary(row => row.Key, row => FindDescendantByName(Pet, row.Value));

    /// <summary>The first node of that name from the root down; the last child's branch is searched first.</summary>
    public static Node? FindDescendantByName(Node root, string name)
    {
        // A stack makes the search depth-first without recursion. With children A and B, B is
        // pushed last and popped first, so the whole of B's branch is searched before A.
        Stack<Node> open = new([root]);
        while (open.TryPop(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                open.Push(child);
        }

        return null;
    }

    public bool IsWearing(Wearable wearable) => WornAt(wearable.socket)?.Uuid == wearable.Uuid;

    public void ApplyWearable(Wearable wearable, bool save)
    {
        // Putting on what is already worn does nothing at all: no event, no save and no new model.
        if (IsWearing(wearable))
            return;

        ClearSocket(wearable.socket, save: false);
        // The pilot cap and the glasses exclude each other though they use different sockets;
        // whichever is put on later stays.
        if (wearable.Uuid == AwardUuids.PilotCap && WornAt(WearableSocket.Eyes)?.Uuid == AwardUuids.Glasses)
            ClearSocket(WearableSocket.Eyes, save: true);
        if (wearable.Uuid == AwardUuids.Glasses && WornAt(WearableSocket.Hat)?.Uuid == AwardUuids.PilotCap)
            ClearSocket(WearableSocket.Hat, save: true);

        PutOn(wearable);
        if (!save)
            return;

        TivApplication.Events.onChangedWearable?.Invoke(wearable);
        SaveWearables();
    }

    public void ClearSocket(WearableSocket socket, bool save)
    {
        if (currentWearables.Remove(socket, out var worn))
        {
            worn.model.Destroy();
            // Runs after the item has left the dictionary, so a hat just taken off no longer keeps
            // the crest hidden.
            FitCrest();
            Assets.ReleaseUnused();
        }

        if (save)
            SaveWearables();
    }

    public void ClearAllSockets(bool save)
    {
        // Walks the fixed socket table, not the dictionary that ClearSocket removes from, and
        // saves once at the end instead of once per socket.
        foreach (var socket in attachPointDefs.Keys)
            ClearSocket(socket, save: false);
        if (save)
            SaveWearables();
    }

    /// <summary>The child has pulled the item off the pet.</summary>
    public void ClearWearableForSocket(WearableSocket socket)
    {
        ClearSocket(socket, save: true);
        SceneObjects.InventoryDisplayController.RefreshDisplayedItems(null);
    }

    public void SaveWearables()
    {
        // Writes a new list and leaves the old one untouched, which lets LoadData keep walking the
        // list it started on.
        Record?.wearablesApplied = [.. currentWearables.Values.Select(worn => worn.wearable.Uuid)];
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileZubbit);
    }

    /// <summary>Goes by bands of the screen, in which the dress-up camera frames the hat and the eyes.</summary>
    public Wearable? OnClickCheckForWearable(Vector2 screenPos, out WearableSocket socket)
    {
        // Works in fractions of the screen, with all bounds exclusive. On a 1000 by 2000 screen,
        // (500, 1500) gives (0.5, 0.75) and means the hat, (500, 1100) gives (0.5, 0.55) and means
        // the eyes, and a height of 0.68 falls between the bands and means neither.
        WearableSocket? touched = (screenPos / Screen.Size) switch
        {
            { X: > 0.35f and < 0.65f, Y: > 0.7f } => WearableSocket.Hat,
            { X: > 0.35f and < 0.65f, Y: > 0.45f and < 0.65f } => WearableSocket.Eyes,
            _ => null,
        };
        var found = touched == null ? null : WornAt(touched.Value);
        // Mouth is only a filler when nothing was found, so callers must check the returned
        // wearable before using the socket.
        socket = found?.socket ?? WearableSocket.Mouth;
        return found;
    }

    Wearable? WornAt(WearableSocket socket) => currentWearables.GetValueOrDefault(socket)?.wearable;

    void PutOn(Wearable wearable)
    {
        if (wearable.Model is not { } source)
        {
            // The item is not recorded as worn, and the socket that ApplyWearable has just cleared
            // stays empty.
            Log.Error("No wearable model exists for " + wearable.Name);
            return;
        }

        var model = source.Instantiate(attachPoints[wearable.socket]);
        (model.LocalPosition, model.LocalEuler, model.LocalScale) =
            (wearable.localPosition, wearable.localRotation, wearable.localScale);
        currentWearables[wearable.socket] = new(wearable, model);
        FitCrest();
    }

    void FitCrest()
    {
        var covered = currentWearables.Values.Any(worn => worn.model.Find(HidesCrest) != null);
        // Shrinks the crest to 0.01 while any worn model contains the marker node, and restores it
        // to 1 when none does.
        Pet.Find(Crest)?.LocalScale = new(covered ? 0.01f : 1);
    }
}
