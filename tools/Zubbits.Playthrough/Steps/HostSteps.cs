using System.Text.Json.Nodes;
using Zubbits.Host;
using Zubbits.Host.Link;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that do what a parent would do in the host, or a child with the toothbrush.</summary>
static class HostSteps
{
    public static void Child(Step step)
    {
        var file = RecordReader.Parse(File.ReadAllText(step.File)).Record();
        Choose(step.Player, file["profile"].Record(), file["pet"]?.Record());
    }

    public static void Choose(Player player, JsonObject profile, JsonObject? pet)
    {
        var host = player.App.Host;
        UntilGameListens(player, host);
        var child = host.Family.Import(profile, pet);
        host.Screens.Play(child);
        player.Until(() => host.Link.Playing == child && !ProfileManager.HasCachedProfile);
    }

    /// <summary>Writes the chosen child; before anybody is chosen, the only one.</summary>
    public static void Dump(Step step)
    {
        var host = step.Player.App.Host;
        step.Player.Frames();
        var child = host.Link.Chosen
            ?? (host.Family.Children is [var only] ? only : throw new PlaythroughException("No child is chosen."));
        if (step.Player.OutFile($"{step.Text}.json") is { } file)
            File.WriteAllText(file, new JsonObject { ["profile"] = child.ToProfile(), ["pet"] = child.Pet?.Copy() }.ToString());
    }

    public static void Grant(Step step) => step.Player.App.Host.Device[Step.Member<Permission>(step.Text)] = true;

    public static void Sdk(Step step) => step.Player.App.Host.Device.SdkLevel = (int)Step.Number(step.Text);

    public static void Brush(Step step) => Brush(step.Player, step.Text);

    public static void Brush(Player player, string action)
    {
        var brush = player.App.Host.Brush;
        Action act = action switch
        {
            "wake" => brush.Wake,
            "press" => brush.Press,
            "charge" => brush.Charge,
            "away" => brush.Sleep,
            _ => throw new FormatException($"\"{action}\" is nothing that the brush does."),
        };
        act();

        // One frame for the plugin to notice, and one for the game to hear.
        player.Frames(2);
    }

    public static void Language(Step step)
    {
        var host = step.Player.App.Host;
        UntilGameListens(step.Player, host);
        host.Language.Choose(step.Text);
        step.Player.Until(() => !host.Language.IsChanging);
        if (host.Family.Settings.Language != step.Text)
            throw new PlaythroughException($"The language {step.Text} did not load.");
    }

    // Either the picker is up or somebody is playing.
    static void UntilGameListens(Player player, DesktopHost host) => player.Until(() =>
        (host.Link.Suspended || host.Link.Playing != null) && Messages.Waiting == 0 && !ProfileManager.HasCachedProfile);
}
