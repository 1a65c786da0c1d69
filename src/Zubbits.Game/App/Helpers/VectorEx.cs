namespace Norvell.Tivora.Zubbits;

/// <summary>Copies of a vector with one component replaced.</summary>
static class VectorEx
{
    public static Vector3 ReplaceX(this Vector3 vector, float value) => vector with { X = value };
    public static Vector3 ReplaceY(this Vector3 vector, float value) => vector with { Y = value };
    public static Vector3 ReplaceZ(this Vector3 vector, float value) => vector with { Z = value };
}
