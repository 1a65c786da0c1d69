/*
 * Parses command lines with the device option alone on a root command, and checks both the kind
 * that comes out and the wording of the one error for a value it refuses.
 */
using System.CommandLine;
using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

public sealed class DeviceOptionTests
{
    static ParseResult Parse(params string[] arguments)
    {
        var device = DeviceKinds.Option("The kind of screen.");
        return new RootCommand { device }.Parse(arguments);
    }

    [Theory]
    [InlineData(DeviceKind.Tablet)]
    [InlineData(DeviceKind.Phone, "--device", "phone")]
    [InlineData(DeviceKind.Large, "--device", "LARGE")]
    public void Each_kind_is_taken_by_its_name_in_any_case_and_a_tablet_by_default(DeviceKind kind, params string[] arguments)
    {
        var line = Parse(arguments);
        Assert.Empty(line.Errors);
        Assert.Equal(kind, line.GetValue<DeviceKind>("--device"));
    }

    /// <summary>
    /// Numbers are here because .NET's own enum parsing takes numeric text, even for a value that
    /// no member has; the option must go by names only.
    /// </summary>
    [Theory]
    [InlineData("watch")]
    [InlineData("5")]
    [InlineData("-1")]
    [InlineData("1")]
    public void Anything_else_is_refused_with_the_names_that_it_takes(string given)
    {
        var error = Assert.Single(Parse("--device", given).Errors);
        Assert.Equal($"--device takes phone, tablet or large, not '{given}'.", error.Message);
    }
}
