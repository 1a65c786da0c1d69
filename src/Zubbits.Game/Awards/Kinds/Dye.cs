namespace Norvell.Tivora.Zubbits;

/// <summary>A spray can that changes the pet's colours.</summary>
sealed class Dye : Award
{
    public InventoryItemType itemType { get; private set; }
    public string? modelResourcePath { get; private set; }
    public string? textureSetResourcePath { get; private set; }

    // AWAITS(ZubbitTextureSet): public ZubbitTextureSet? Textures => the set loaded from textureSetResourcePath

    public override Model? Model => Assets.Load<Model>(modelResourcePath);

    protected override string ImproperDataWarning => "Improper data for Dyes...";

    public override void Apply() => GrantToInventory();

    /// <summary>False if the pet has this colour already.</summary>
    public override bool Use()
    {
        // AWAITS(ZubbitAppearance): ask TivApplication.Modules.ZubbitAppearance.IsTryingToSetSameTexture(Uuid) here instead
        if (TivApplication.Modules.ZubbitManager.ZubbitData?.dyeApplied == Uuid)
            return false;

        TivApplication.Events.onChangedDye?.Invoke(this);
        // AWAITS(ZubbitAppearance): TivApplication.Modules.ZubbitAppearance.ApplyDye(this)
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
