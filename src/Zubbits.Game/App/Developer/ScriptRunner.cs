using System.ComponentModel;
using System.Diagnostics;

namespace Norvell.Tivora.Zubbits;

/// <summary>Starts a developer's script. The game itself never does.</summary>
static class ScriptRunner
{
    const string Interpreter = "/usr/bin/python3";

    /// <summary>Null if the process could not be started.</summary>
    public static Process? Run(string workingDirectory, string scriptFile, string arguments, bool redirectOutput)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(Interpreter, $"{scriptFile} {arguments}")
            {
                WorkingDirectory = workingDirectory,
                RedirectStandardOutput = redirectOutput,
                UseShellExecute = !redirectOutput,
            });
        }
        catch (Win32Exception e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
