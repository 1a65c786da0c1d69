namespace Norvell.Tivora.Zubbits;

/// <summary>A fact about teeth that is shown after the pet has eaten.</summary>
sealed class FoodTip : ISerializable
{
    /// <summary>Also the name of its asset below "Tips/".</summary>
    public string? Name { get; private set; }

    public string? Body { get; private set; }

    public object SerializeToObject() => new Dictionary<string, object?> { ["name"] = Name, ["body"] = Body };

    public void Deserialize(object? jsonObject)
    {
        if (jsonObject is Dictionary<string, object?> fields)
            (Name, Body) = (fields.AnyAsText("name"), fields.AnyAsText("body"));
        else
            Log.Warning("FoodTip::Deserialize() - Improper data for FoodTip");
    }
}
