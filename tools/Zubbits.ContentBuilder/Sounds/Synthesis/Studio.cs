/*
 * Runs command-line sound tools in a temporary folder of its own, so that the bare file names in
 * their options and the paths from PathOf lead to the same files. A caller puts its input there,
 * calls Run once per tool, and then takes the result back with Read; Encode goes the other way,
 * from finished waves to a compressed file at a given path. Dispose deletes the folder with all it
 * holds, so results must be read first.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>A temporary folder in which the outside sound programs run and exchange files with us.</summary>
sealed class Studio : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zubbits-sound");

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    /// <summary>Runs a program with options that are split at spaces, then arguments that are not.</summary>
    public void Run(string program, string options, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, [.. options.Split(' '), .. arguments])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            // Reading to the end comes before waiting: a program that filled the error pipe would
            // otherwise block, and the wait would never end.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} failed: {errors}");
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException($"Making sounds needs {program}; docs/content.md lists the packages.", missing);
        }
    }

    /// <summary>Reads a file of raw, interleaved 32-bit samples.</summary>
    public Wave[] Read(string file, int channels)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(PathOf(file)).AsSpan()).ToArray();
        // With two channels, samples 0, 2, 4 go to the first wave and 1, 3, 5 to the second.
        return [.. Enumerable.Range(0, channels).Select(c => new Wave([.. samples.Where((_, i) => i % channels == c)]))];
    }

    public void Encode(Wave[] channels, string path)
    {
        var samples = new short[channels[0].Samples.Length * channels.Length];
        // Interleaves frame by frame, at the first channel's length. A sample of 1.2 would become
        // 39320, which overflows a short and throws here instead of wrapping round.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = checked((short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue));
        File.WriteAllBytes(PathOf("master.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The tool runs inside the temporary folder, so the path should be absolute; passed as an
        // argument of its own, it may contain spaces.
        Run("oggenc", $"-Q -q4 --serial 1 --raw --raw-chan {channels.Length} --raw-rate {Wave.Rate} master.raw -o", path);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
