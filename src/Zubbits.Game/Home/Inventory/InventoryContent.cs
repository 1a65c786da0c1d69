using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>One slot of the inventory panel. Its node is named after its item.</summary>
sealed class InventoryContent : UiComponent
{
    const float UsedUpOpacity = 0.3f, UnearnedHabitatOpacity = 0.2f;

    public required Image Tile { get; init; }
    public required Image ImageHolder { get; init; }
    public required Label CountLabel { get; init; }
    public required Node CountObject { get; init; }
    public required Node Padlock { get; init; }

    /// <summary>Marks a place that is held by day and by night.</summary>
    public required Node TimeForHabitats { get; init; }

    public required PictureMaterial UnearnedMaterial { get; init; }

    public IInventoryItem? InventoryItem { get; private set; }

    /// <summary>The award that the slot stands for, even while it shows an item that is only for show.</summary>
    public Award? Award { get; private set; }

    public bool OwnsItem { get; private set; }

    public void Init(IInventoryItem? item, bool ownsItem)
    {
        (InventoryItem, OwnsItem) = (item, ownsItem);
        ImageHolder.Enabled = item != null;
        if (item == null)
        {
            Node.Name = LanguageParser.Instance.GetLocalString(localStringID.InventoryContentEmptyItem);
            CountObject.Active = Padlock.Active = false;
            return;
        }

        (Node.Name, ImageHolder.Sprite) = (item.Name ?? "", item.MenuSprite);
        UpdateCountLabel();
        if (item is not InventoryItemAdapter real)
            return;

        Award = real.Award;
        TimeForHabitats.Active =
            Award is Habitat habitat && TivApplication.Modules.AwardManager.IsCurrentHabitatWithAmAndPm(habitat.HabitatIndex);
    }

    public void UpdateCountLabel()
    {
        if (InventoryItem is not { } item)
            return;

        // Switching the count off first makes it pop again.
        (CountObject.Active, Padlock.Active) = (false, !OwnsItem);
        if (!OwnsItem)
        {
            var look =
                item.ItemType == InventoryItemType.Habitat ? PictureMaterial.Plain(UnearnedHabitatOpacity) : UnearnedMaterial;
            look.ApplyTo(ImageHolder);
            return;
        }

        PictureMaterial.Plain(item.Count == 0 ? UsedUpOpacity : 1).ApplyTo(ImageHolder);
        CountLabel.Text = item.Count.ToString(CultureInfo.InvariantCulture);
        CountObject.Active = item.ItemType is InventoryItemType.Food or InventoryItemType.Dye;
    }

    /// <summary>Shows that a gift is on its way here.</summary>
    public void Mark(PictureMaterial material)
    {
        material.ApplyTo(ImageHolder);
        CountObject.Active = false;
    }

    /// <summary>Leaves only the picture, as it is carried to the pet.</summary>
    public void ShowPictureAlone() => Tile.Enabled = CountObject.Active = TimeForHabitats.Active = false;
}
