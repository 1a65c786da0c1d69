namespace Zubbits.Engine.Graphics;

/// <summary>Draws meshes at its node, each with the material of the same index, bent by joints and morph targets.</summary>
public class MeshRenderer : Renderer
{
    public Mesh[] Meshes { get; set; } = [];

    /// <summary>Shared with other renderers: to change the look of this one alone, use <see cref="OwnMaterial"/>.</summary>
    public Material[] Materials { get; set => field = [.. value]; } = [];

    /// <summary>The nodes that bend the meshes; none when they are rigid.</summary>
    public Node[] Joints { get; set; } = [];

    /// <summary>For each joint, from the meshes' space to the joint's own at rest.</summary>
    public Matrix4x4[] InverseBindMatrices { get; init; } = [];

    public string[] MorphNames { get; init; } = [];
    public float[] MorphWeights { get; init; } = [];

    /// <summary>This renderer's own copy of its first material.</summary>
    public Material Material => OwnMaterial(0);

    public bool IsSkinned => Joints.Length > 0;

    /// <summary>Whether the meshes need <see cref="Deform"/> to show their present shape.</summary>
    public bool IsDeformed => IsSkinned || MorphWeights.AsSpan().ContainsAnyExcept(0f);

    /// <summary>From what <see cref="Deform"/> yields to the world. Joints take a skinned mesh all the way there.</summary>
    public Matrix4x4 ToWorld => IsSkinned ? Matrix4x4.Identity : Node.WorldMatrix;

    /// <summary>A material that only this renderer uses, copied from the shared one at the first call.</summary>
    public Material OwnMaterial(int index)
    {
        if (Materials[index].Owner != this)
            Materials[index] = Materials[index].CopyFor(this);
        return Materials[index];
    }

    /// <summary>Fills the spans with the present shape of one of the meshes.</summary>
    public void Deform(Mesh mesh, Span<Vector3> positions, Span<Vector3> normals)
    {
        mesh.Positions.CopyTo(positions);
        mesh.Normals.CopyTo(normals);
        for (var i = 0; i < mesh.MorphTargets.Length; i++)
        {
            if (MorphWeights[i] != 0)
                mesh.MorphTargets[i].AddTo(positions, normals, MorphWeights[i]);
        }

        if (!IsSkinned)
            return;

        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Joints.Length];
        for (var i = 0; i < matrices.Length; i++)
            matrices[i] = InverseBindMatrices[i] * Joints[i].WorldMatrix;
        Skin.Bend(mesh, matrices, positions, normals);
    }

    /// <summary>Where every vertex is in the world now. For measuring, not for every frame.</summary>
    public Vector3[] WorldPositions() => [.. Meshes.SelectMany(mesh =>
    {
        var (positions, toWorld) = (new Vector3[mesh.Positions.Length], ToWorld);
        Deform(mesh, positions, new Vector3[positions.Length]);
        return positions.Select(position => Vector3.Transform(position, toWorld));
    })];
}
