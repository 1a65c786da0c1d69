using System.Net;

namespace Zubbits.Engine;

/// <summary>Gets a bundle from the cache, or else from its <c>file://</c> or <c>http(s)://</c> location into the cache.</summary>
public sealed class BundleDownload(string location, int version)
{
    public const string NotFound = "The requested URL was not found on this server";

    static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    Task<byte[]>? transfer;
    volatile float progress;

    public float Progress => progress;
    public AssetBundle? Bundle { get; private set; }
    public string? Error { get; private set; }

    /// <summary>
    /// Call once a frame until it returns true; then there is a <see cref="Bundle"/> or an <see cref="Error"/>.
    /// </summary>
    public bool Poll()
    {
        if (transfer == null)
        {
            if ((Bundle ??= BundleCache.Find(location, version)) != null)
                return true;

            transfer = Fetch();
            return false;
        }

        if (transfer.IsCompleted && Bundle == null && Error == null)
            Finish(transfer);
        return Bundle != null || Error != null;
    }

    void Finish(Task<byte[]> done)
    {
        try
        {
            var zip = done.GetAwaiter().GetResult();
            Bundle = new AssetBundle(zip).Verified();
            BundleCache.Store(location, version, zip);
        }
        catch (Exception e)
        {
            Error = e is FileNotFoundException or DirectoryNotFoundException
                or HttpRequestException { StatusCode: HttpStatusCode.NotFound }
                ? NotFound
                : e.Message;
        }
    }

    async Task<byte[]> Fetch()
    {
        var uri = new Uri(location);

        // A file is read at once, which keeps runs repeatable. Like a resource path, its location may leave the ending out.
        if (uri.IsFile)
            return File.ReadAllBytes(File.Exists(uri.LocalPath) ? uri.LocalPath : uri.LocalPath + ".zip");
        return await Task.Run(() => Download(uri)).ConfigureAwait(false);
    }

    async Task<byte[]> Download(Uri uri)
    {
        using var timeout = new CancellationTokenSource(patience);
        using var client = new HttpClient();
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(timeout.Token);
        using var zip = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await body.ReadAsync(chunk, timeout.Token) is var count and > 0)
        {
            zip.Write(chunk, 0, count);
            progress = response.Content.Headers.ContentLength is { } length ? (float)zip.Length / length : 0;
        }

        return zip.ToArray();
    }
}
