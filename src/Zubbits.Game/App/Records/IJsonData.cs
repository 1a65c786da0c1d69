namespace Norvell.Tivora.Zubbits;

/// <summary>A record that crosses the bridge, as the plain values of <see cref="Json"/>.</summary>
interface IJsonData
{
    object CollectData();

    void ReadData(object? json);
}
