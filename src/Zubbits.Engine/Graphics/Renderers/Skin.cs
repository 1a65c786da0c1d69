/*
 * Blends up to four joint matrices per vertex and applies the result in place to positions and
 * normals that MeshRenderer.Deform has already morphed.
 */
namespace Zubbits.Engine.Graphics;

/// <summary>Bends a mesh with its joints.</summary>
static class Skin
{
    /// <summary>Moves every vertex by the weighted mean of its joints' matrices.</summary>
    public static void Bend(Mesh mesh, ReadOnlySpan<Matrix4x4> matrices, Span<Vector3> positions, Span<Vector3> normals)
    {
        // A mesh without joints or weights stays as it is.
        if (mesh is not { Joints: { } joints, Weights: { } weights })
            return;

        for (var i = 0; i < joints.Length; i++)
        {
            var (joint, weight) = (joints[i], weights[i]);
            // Weights are not normalized here, so they must total 1 to keep the scale.
            var matrix = matrices[(int)joint.X] * weight.X;
            if (weight.Y > 0)
                matrix += matrices[(int)joint.Y] * weight.Y;
            if (weight.Z > 0)
                matrix += matrices[(int)joint.Z] * weight.Z;
            if (weight.W > 0)
                matrix += matrices[(int)joint.W] * weight.W;
            positions[i] = Vector3.Transform(positions[i], matrix);
            // Leaves out translation, which must not tilt a direction.
            normals[i] = Vector3.TransformNormal(normals[i], matrix);
        }
    }
}
