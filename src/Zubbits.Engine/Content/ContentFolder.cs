namespace Zubbits.Engine;

/// <summary>Finds the shipped content, whatever the working directory.</summary>
public static class ContentFolder
{
    /// <summary>The nearest <c>content</c> folder: beside a published executable, or at the root of a checkout.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        throw new DirectoryNotFoundException($"The content folder is missing from {AppContext.BaseDirectory}");
    }
}
