using System.Security.Cryptography;
using System.Text;

namespace Zubbits.Engine;

/// <summary>Bundles fetched earlier, by location and version. Trouble with it only costs another download.</summary>
public static class BundleCache
{
    static string Folder => Path.Combine(Application.DataFolder, "bundles");

    public static void ClearExcept(string location, int version) => Attempt(() =>
    {
        foreach (var file in Directory.GetFiles(Folder).Except([FileOf(location, version)]))
            File.Delete(file);
    });

    internal static AssetBundle? Find(string location, int version)
    {
        AssetBundle? bundle = null;
        if (File.Exists(FileOf(location, version)))
            Attempt(() => bundle = new AssetBundle(File.ReadAllBytes(FileOf(location, version))).Verified());
        return bundle;
    }

    internal static void Store(string location, int version, byte[] zip) =>
        Attempt(() => Files.WriteAtomically(FileOf(location, version), zip));

    // The location comes from outside, so none of its text becomes part of a path.
    static string FileOf(string location, int version) =>
        Path.Combine(Folder,
            $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(location)), 0, 12)}-{version}.zip");

    static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e.IsFileTrouble() || e is InvalidDataException)
        {
            Log.Warning($"The bundle cache could not be used: {e.Message}");
        }
    }
}
