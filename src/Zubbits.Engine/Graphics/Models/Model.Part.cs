/*
 * Keeps what a model needs of each glTF node, so that it can be instantiated repeatedly without
 * the file. Read runs once per node as the model loads, and Instantiate calls AddRenderer once per
 * part. Indices follow the file's node order, which is also the order of the parts.
 */
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Graphics;

public sealed partial class Model
{
    /// <summary>One node of the file. Parents and joints are indices of other parts; a root's parent is -1.</summary>
    sealed record Part(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public GltfShape? Shape { get; init; }
        public int[] Joints { get; init; } = [];
        public Matrix4x4[] InverseBindMatrices { get; init; } = [];

        public static Part Read(Gltf.Node node, GltfShape[] shapes)
        {
            var local = node.LocalTransform.GetDecomposed();
            // Keeps the skin's order, because the joint numbers in the vertices index this list,
            // and the matrices must match it.
            var joints = Enumerable.Range(0, node.Skin?.JointsCount ?? 0).Select(i => node.Skin!.GetJoint(i)).ToArray();
            return new(node.Name ?? "", node.VisualParent?.LogicalIndex ?? -1, local.Translation, local.Rotation, local.Scale)
            {
                Shape = node.Mesh is null ? null : shapes[node.Mesh.LogicalIndex],
                Joints = [.. joints.Select(joint => joint.Joint.LogicalIndex)],
                InverseBindMatrices = [.. joints.Select(joint => joint.InverseBindMatrix)],
            };
        }

        /// <summary>
        /// Every entry of nodes must be filled first, as a joint may come later in the file than
        /// the mesh it bends.
        /// </summary>
        public void AddRenderer(Node node, Node[] nodes)
        {
            if (Shape is null)
                return;

            // The weights are copied so that each instance morphs alone; the meshes stay shared.
            node.Add(new MeshRenderer
            {
                Meshes = Shape.Meshes,
                Materials = Shape.Materials,
                MorphNames = Shape.MorphNames,
                MorphWeights = [.. Shape.MorphWeights],
                Joints = [.. Joints.Select(joint => nodes[joint])],
                InverseBindMatrices = InverseBindMatrices,
            });
        }
    }
}
