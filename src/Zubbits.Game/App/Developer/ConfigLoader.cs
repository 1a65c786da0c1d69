using System.Text;

namespace Norvell.Tivora.Zubbits;

/// <summary>Reads from <c>koro.conf</c> whether debug mode is on.</summary>
sealed class ConfigLoader : Component
{
    public static ConfigLoader? Instance { get; private set; }

    /// <summary>Read in place of the file, if set.</summary>
    public string? Override { get; init; }

    public bool IsDebugMode { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Log.Warning("ConfigLoader instance NOT null. Destroying current one");
            Destroy();
            return;
        }

        Instance = this;
        var text = Override ?? Encoding.UTF8.GetString(Assets.ReadFile("koro.conf") ?? []);
        IsDebugMode = text.Split('=') is [_, var value, ..] && bool.TryParse(value, out var on) && on;
    }
}
