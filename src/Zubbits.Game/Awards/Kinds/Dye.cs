/*
 * Earning a dye and spraying it are separate steps: Apply only puts it into the inventory, and Use
 * later changes the pet. The texture set and the model are held as paths and requested from Assets
 * whenever their properties are read.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A spray can that changes the pet's colours.</summary>
sealed class Dye : Award
{
    public InventoryItemType itemType { get; private set; }
    public string? modelResourcePath { get; private set; }
    public string? textureSetResourcePath { get; private set; }

    public ZubbitTextureSet? Textures => Assets.Load<ZubbitTextureSet>(textureSetResourcePath);

    public override Model? Model => Assets.Load<Model>(modelResourcePath);

    protected override string ImproperDataWarning => "Improper data for Dyes...";

    public override void Apply() => GrantToInventory();

    /// <summary>False if the pet has this colour already.</summary>
    public override bool Use()
    {
        if (TivApplication.Modules.ZubbitAppearance.IsTryingToSetSameTexture(Uuid))
            return false;

        // Listeners are told before ApplyDye runs, and not at all when the same colour was refused
        // above.
        TivApplication.Events.onChangedDye?.Invoke(this);
        TivApplication.Modules.ZubbitAppearance.ApplyDye(this);
        return true;
    }

    protected override void MapToThisObject(Dictionary<string, object?> fields)
    {
        base.MapToThisObject(fields);
        itemType = Enum.Parse<InventoryItemType>(fields.Required<string>("itemType"));
        modelResourcePath = fields.Text("modelResourcePath");
        textureSetResourcePath = fields.Text("textureSetResourcePath");
    }
}
