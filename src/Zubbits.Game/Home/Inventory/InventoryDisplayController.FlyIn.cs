using System.Collections;

namespace Norvell.Tivora.Zubbits;

// A gift's picture flies from its box into its slot.
sealed partial class InventoryDisplayController
{
    /// <summary>Units of the canvas a second.</summary>
    const float FlightSpeed = 800;

    const float TakeOffDelay = 0.2f, LandingDelay = 0.5f;

    /// <summary>A fly-in goes on only while its number is the newest.</summary>
    int flyInId;

    public required Image RewardImage { get; init; }

    /// <param name="origin">Where the picture starts, as fractions of the screen from its bottom left.</param>
    public Routine CollectReward(Award item, Vector2 origin)
    {
        targetState = DisplayState.Collapsed;
        Node.Active = true;
        return StartRoutine(FlyIn(item, origin));
    }

    public void AbortCollectReward()
    {
        flyInId++;
        RewardImage.Node.Active = false;
    }

    IEnumerator FlyIn(Award award, Vector2 origin)
    {
        var (fast, id, picture) = (Catalogue.testGiveAll, ++flyInId, RewardImage.Node);
        RewardImage.Sprite = award.Thumbnail;
        RewardImage.SetNativeSize();
        (picture.Active, picture.ScreenPosition) = (true, origin * Screen.Size);
        if (!fast)
            yield return Wait.Seconds(TakeOffDelay);
        if (id != flyInId)
            yield break;

        // The back key may have closed the tray since the box was opened, and on the home screen it would stay open.
        var flow = TivApplication.ApplicationFlow;
        if (flow.CurrentState is PlayState || flow.Transitioning)
            flow.QueueTransitionTo<CustomizeState>(TransitionDirection.Forward, TransitionOrder.Simultaneous);

        TargetState = DisplayState.Expanded;
        OpenTab(Inventory.ItemTypeOfAward(award), award);
        var slot = RevealSlotFor(award);
        var (start, nativeSize) = (Time.Now, picture.Size);
        float distance;
        do
        {
            distance = FlyTowards(slot.Node, nativeSize, (float)(Time.Now - start));
            yield return null;
            if (id != flyInId)
                yield break;
        }
        while (slot.IsAlive() && distance > FlightSpeed * Time.Delta);

        picture.Active = false;

        // A new item's amount is added only after the landing, and the child may have opened another tab meanwhile.
        slot.IfAlive()?.Init(
            slot.InventoryItem is { Count: > 0 } held ? new FakeInventoryItem(held) : new(award), ownsItem: true);
        if (!fast)
            yield return Wait.Seconds(LandingDelay);
    }

    /// <summary>Scrolls to the award's slot, or to a new empty one if it has none.</summary>
    InventoryContent RevealSlotFor(Award award)
    {
        var slots = InventoryList.FindAll(each => each.Award is { Legacy: false });
        var shown = IsOutOfHours(award) ? Catalogue.GetReverseHabitat((Habitat)award) : award;
        var slot = slots.Find(each => each.Award?.Uuid == shown?.Uuid);
        var index = slot == null ? slots.Count : slots.IndexOf(slot);
        if (slot == null)
            InventoryList.Add(slot = InstantiateItem(null));

        ScrollTo(slots.Count > 1 ? index / (slots.Count - 1f) : 0);
        return slot;
    }

    /// <summary>One frame of the flight. Gives the distance that was left before it.</summary>
    float FlyTowards(UiNode slot, Vector2 nativeSize, float elapsed)
    {
        var picture = RewardImage.Node;
        var distance = Vector2.Distance(picture.ScreenPosition, slot.ScreenPosition) / RootCanvas.Scale;
        if (distance > 0)
        {
            var share = Math.Min(FlightSpeed * Time.Delta / distance, 1);
            picture.ScreenPosition = Vector2.Lerp(picture.ScreenPosition, slot.ScreenPosition, share);
            picture.Size = Vector2.Lerp(nativeSize, slot.Size, elapsed / (elapsed + distance / FlightSpeed));
        }

        return distance;
    }
}
