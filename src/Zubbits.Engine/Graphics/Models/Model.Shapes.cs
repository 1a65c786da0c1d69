using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Graphics;

public sealed partial class Model
{
    /// <summary>Reads each mesh after its lighter form, however long the chain of lighter forms.</summary>
    /// <exception cref="InvalidDataException">A chain of lighter forms leads back to a mesh on it.</exception>
    static GltfShape[] ReadShapes(IReadOnlyList<Gltf.Mesh> meshes, IReadOnlyList<Material> materials)
    {
        var shapes = new GltfShape[meshes.Count];
        var followed = new bool[meshes.Count];
        var chain = new Stack<(int Index, int? Lighter)>();
        for (var first = 0; first < meshes.Count; first++)
        {
            // Follows the chain in a loop, not by recursion, so that a long one cannot use up the stack; it stops at a
            // mesh already read or one without a lighter form, and is read back from there.
            for (int? next = first; next is int index && shapes[index] is null; next = chain.Peek().Lighter)
            {
                // A mesh followed and not yet read is on this chain, which has come round to it again.
                if (followed[index])
                    throw new InvalidDataException($"The lighter form of mesh {index} leads back to it.");
                followed[index] = true;
                chain.Push((index, GltfShape.LighterIndex(meshes[index])));
            }

            while (chain.TryPop(out var link))
                shapes[link.Index] = GltfShape.Read(meshes[link.Index], materials, link.Lighter is int i ? shapes[i] : null);
        }

        return shapes;
    }
}
