using Zubbits.Playthrough.Tests.Mishaps;

namespace Zubbits.Playthrough.Tests;

/// <summary>Names typed for a child and for a pet that hold more than can be drawn, or nothing that can be seen.</summary>
public sealed class NameTests : PlaythroughTest
{
    // One character of 20,001 code points: an accent stacked twenty thousand times.
    static readonly string towering = "e" + new string('\u0301', 20000);

    // A character of five code points, of which a child's name takes 48 and a pet's 16 before their code points run out.
    const string Laden = "a\u0301\u0302\u0303\u0304";

    public static TheoryData<string, string?, string?> Typed => new()
    {
        { "Ava" + towering + "x", "Ava", "Ava" },
        { string.Concat(Enumerable.Repeat(Laden, 60)), Repeat(Laden, 48), Repeat(Laden, 16) },
        { "\u200B\u200C\u200D\u2060\uFEFF\u3164", null, null },
        { " \u00AD\u200B ", null, null },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_childs_name_is_kept_within_what_can_be_drawn_and_one_with_nothing_to_see_is_no_name(
        string typed, string? kept, string? _)
    {
        Play("until visible ChildName\nwait 0.5");
        Player.Type(typed);
        Play("key Enter\nwait 1");

        Assert.Equal(kept, Player.App.Host.Family.Children.SingleOrDefault()?.Name);
        if (kept == null)
            Play("expect visible ChildName");
        else
            Play($"restart\nuntil visible Child1\nexpect text {kept}");
    }

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_pets_name_is_kept_within_what_can_be_drawn_and_one_with_nothing_to_see_is_no_name(
        string typed, string? _, string? kept)
    {
        Play("include parts/at-home.play\ninclude parts/open-inventory.play\ntap CertificateButton\nwait 1");
        Play("tap NameZubbitButton\nwait 0.3\nrepeat 3 key Backspace");
        Player.Type(typed);
        Play("tap FinishedEditingButton\nwait 1");

        Assert.Equal(kept ?? "namelessZubbit", (string?)Player.FirstChild().Pet!["name"]);
        Play(kept == null ? "expect visible UnnamedBanner\nexpect text Tap to name me" : $"expect visible NamedBanner\nexpect text {kept}");
    }

    static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
