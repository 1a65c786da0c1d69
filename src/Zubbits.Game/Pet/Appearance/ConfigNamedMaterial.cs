namespace Norvell.Tivora.Zubbits;

/// <summary>Finds and retextures the materials of one name on a node and below it.</summary>
static class ConfigNamedMaterial
{
    public static List<MeshRenderer> GetRenderers(Node root, string materialName) =>
        root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(renderer => renderer.Materials.Any(material => material.Name == materialName));

    /// <summary>Changes each renderer's own copy, so that other instances of the model keep their look.</summary>
    public static void ConfigMaterial(Node root, string materialName, Texture texture)
    {
        foreach (var renderer in GetRenderers(root, materialName))
        {
            for (var i = 0; i < renderer.Materials.Length; i++)
            {
                if (renderer.Materials[i].Name == materialName)
                    renderer.OwnMaterial(i).Texture = texture;
            }
        }
    }
}
