namespace Norvell.Tivora.Zubbits;

/// <summary>
/// A way of placing the camera, which <see cref="CameraController"/> applies until it is given another. One that was made
/// without its targets leaves the camera where it is.
/// </summary>
interface ICameraBehaviour
{
    /// <summary>Once, on becoming the current behaviour.</summary>
    void Initialize(Camera camera) { }

    /// <summary>Every frame. <paramref name="previous"/> ran in the last one, so from the second on it is this.</summary>
    void Apply(Camera camera, ICameraBehaviour? previous);
}
