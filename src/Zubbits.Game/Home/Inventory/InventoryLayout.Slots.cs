/*
 * Builds the four tabs and the slots of the strip. Tabs runs once for each tray built and hands
 * back the array that the controller goes through in OpenTab. Slot is passed to the controller as
 * its SlotTemplate, so it runs again for each new slot and each carried copy, and InstantiateItem
 * then gives the result its item.
 */
namespace Norvell.Tivora.Zubbits;

// The tabs, and the slots that they open.
static partial class InventoryLayout
{
    const float SlotSize = 228, TabWidth = 148, TabHeight = 140;

    /// <summary>How far a tab reaches down behind the tray.</summary>
    const float TabTuck = 70;

    static readonly Shape OpenTab = new(Theme.Cream) { Radius = 48 };
    /// <summary>
    /// Shared by all slots: the picture is greyed and drawn at 42 percent opacity.
    /// </summary>
    static readonly PictureMaterial Unearned = new(Color.White.WithAlpha(0.42f), Greyed: true);

    static UiNode Tabs(out InventoryTab[] tabs)
    {
        tabs =
        [
            Tab(InventoryItemType.Food, "food", "Snacks", Theme.Stop),
            Tab(InventoryItemType.Wearable, "hat", "Outfits", Theme.Navigate),
            Tab(InventoryItemType.Dye, "dye", "Colours", Theme.Sky),
            Tab(InventoryItemType.Habitat, "habitat", "Homes", Theme.Go),
        ];
        // Each tab starts 156 units after the last, at 64, 220, 376 and 532.
        return Group("Tabs", tabs.Select((tab, i) => tab.Node.At(Anchor.TopLeft, 64 + i * (TabWidth + 8), TabHeight)));
    }

    static InventoryTab Tab(InventoryItemType kind, string icon, string picture, Tone tone)
    {
        // The box is 210 tall, of which the lower 70 lie behind the tray. Raising the icon by 35
        // centres it in the 140 that can be seen.
        var node = Box($"{kind}Tab", TabWidth, TabHeight + TabTuck, Icon(icon, 104).At(0, TabTuck / 2).As(out Image image))
            .Backed(tone.Tile).Tappable(out var button);
        // Backed must have run by now, as it supplies the background Image that is required here.
        return node.Add(new InventoryTab
        {
            ItemType = kind,
            TabButton = button,
            TabImage = image,
            TabBgImage = node.Require<Image>(),
            ActiveTabSprite = IllustrationOf("Inventory/" + picture),
            InactiveTabSprite = IconOf(icon),
            ActiveBgSprite = OpenTab,
            InactiveBgSprite = tone.Tile,
        });
    }

    static InventoryContent Slot()
    {
        // Swells from 0.6 to 1.2 and settles at 1 within 0.24 seconds, each time the count is
        // enabled.
        var pop = new AnimationClip("pop",
            Track.Of(null, AnimatedProperty.Scale, (0, new Vector3(0.6f)), (0.12f, new(1.2f)), (0.24f, Vector3.One)).Smooth());
        // The count, the padlock and the day-and-night sign are centred within a few units of each
        // other in one corner, so any two shown together would overlap.
        var node = Box("Slot", SlotSize, SlotSize,
                Picture("Picture", (Sprite?)null, SlotSize - 28, SlotSize - 28).At(0, 4).As(out Image picture),
                Box("Count", 76, 76,
                    Widgets.Heading("Number", "", 46).Tinted(Color.White).OneLine().AtMost(64).As(out Label number))
                    .With(new Image(Theme.Go.Flat), new ClipPlayer(pop) { PlayOnEnable = true })
                    .CenteredOn(Anchor.BottomRight, -36, 42).As(out var count),
                Emblem("lock", Theme.Muted, 64).CenteredOn(Anchor.BottomRight, -40, 46).As(out var padlock),
                Illustration("Inventory/DayAndNight", 76).CenteredOn(Anchor.BottomRight, -36, 42)
                    .As(out var dayAndNight).Inactive())
            .Backed(Theme.Paper.Tile);
        return node.Add(new InventoryContent
        {
            Tile = node.Require<Image>(),
            ImageHolder = picture,
            CountLabel = number,
            CountObject = count,
            Padlock = padlock,
            TimeForHabitats = dayAndNight,
            UnearnedMaterial = Unearned,
        });
    }
}
