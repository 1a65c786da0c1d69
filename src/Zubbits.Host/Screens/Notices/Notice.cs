using Zubbits.Host.Link;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Notices;

/// <summary>A card that tells a parent something, and may offer one thing to do about it.</summary>
sealed class Notice(string icon, Tone tone, string title, string body) : HostScreen
{
    public Choice? Offer { get; init; }

    /// <summary>The text of the button that only closes the notice.</summary>
    public string Dismissal { get; init; } = "Okay";

    /// <summary>Small print.</summary>
    public string? Detail { get; init; }

    /// <summary>Shown in place of the icon.</summary>
    public Func<UiNode>? Illustration { get; init; }

    public static Notice Asking(DesktopDevice device, Permission permission) => new(
        permission == Permission.Microphone ? "mic" : "bluetooth", Theme.Sky, Say($"{permission}PromptTitle"),
            Say($"{permission}PromptBody"))
    {
        Dismissal = "Cancel",
        Offer = new("AllowPermission", "Allow", "check", Theme.Go, () => device[permission] = true),
    };

    public static Notice AboutSaving(HostScreens screens) => screens.Host.Family.FailedWrites == 0
        ? new("check", Theme.Go, Say("SavedTitle"), Say("SavedBody"))
        : new("warning", Theme.Stop, Say("SaveFailedTitle"), Say("SaveFailedBody"))
        {
            Dismissal = "Cancel",
            Offer = new("SaveAgain", "TryAgain", "sync", Theme.Go, () =>
            {
                screens.Host.Family.Save();
                screens.Open(AboutSaving(screens));
            }),
        };

    public static Notice AboutDamage(string file) =>
        new("warning", Theme.Reward, Say("DamagedTitle"), Say("DamagedBody")) { Detail = file };

    protected override UiNode Build() => Card("NoticeCard",
        Illustration?.Invoke() ?? Emblem(icon, tone, 190),
        Heading("Title", title),
        Body("Body", body),
        Detail == null ? null : Caption("Detail", Detail),
        Row(
            Pill("CloseNotice", Say(Dismissal), Offer == null ? Theme.Go : Theme.Sand, out _, Offer == null ? "check" : "close")
                .OnTap(Close),
            Offer == null ? null : Pill(Offer.Name, Say(Offer.Text), Offer.Tone, out _, Offer.Icon).OnTap(Accept))).Wide(1340);

    void Accept()
    {
        Close();
        Offer!.Act();
    }

    /// <summary>A button: its node's name, the key of its text, its look, and what it does.</summary>
    public sealed record Choice(string Name, string Text, string Icon, Tone Tone, Action Act);
}
