namespace Norvell.Tivora.Zubbits;

/// <summary>Paths relative to the folder that holds the content, for authoring tools.</summary>
static class AssetDatabaseEx
{
    public static string ProjectPath =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Application.ContentFolder)) + Path.DirectorySeparatorChar;

    public static string GetProjectRelativePath(string absolutePath) =>
        absolutePath.StartsWith(ProjectPath, StringComparison.Ordinal)
        ? absolutePath[ProjectPath.Length..]
        : throw new ArgumentException($"Path is not in current project: {absolutePath}");
}
