namespace Norvell.Tivora.Zubbits;

/// <summary>A piece of packaged data that reads itself from JSON.</summary>
interface ISerializable
{
    object SerializeToObject();

    void Deserialize(object? jsonObject);
}
