/*
 * Defines the command that draws contact sheets into a folder. Create declares the arguments,
 * Choose turns them into a list of sheets, and Draw saves these one after another through a single
 * Studio. The number that Draw returns is the exit code: 0 for success, 1 after a message on
 * standard error.
 */
using System.CommandLine;
using Zubbits.Desktop.Devices;

namespace Zubbits.ContentBuilder.Sheets;

/// <summary>The <c>sheets</c> command.</summary>
static class SheetsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Only the sheets whose names start with one of these." };
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var model = new Option<string>("--model") { Description = "One model from all sides, or its clips of those names." };
        var command = new Command("sheets", "Draws contact sheets with the game's renderer.") { names, folder, model };
        command.SetAction(line => Draw(Choose(line.GetValue(names) ?? [], line.GetValue(model)), line.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>
    /// Without a model, names are prefixes of sheet names; with one, they are exact clip names. So
    /// --model models/pet alone gives the sheet "pet", and adding the name idle gives "pet-clips"
    /// with that clip's frames.
    /// </summary>
    static List<Sheet> Choose(string[] names, string? model) => (model, names) switch
    {
        (null, []) => [.. Album.Sheets],
        (null, _) => [.. Album.Sheets.Where(sheet => names.Any(name => sheet.Name.StartsWith(name, StringComparison.Ordinal)))],
        (_, []) => [ModelSheets.Sides(Path.GetFileName(model), model)],
        _ => [ModelSheets.Strips(Path.GetFileName(model) + "-clips", model, names)],
    };

    static int Draw(List<Sheet> sheets, string folder)
    {
        // Checked before the Studio is made, so that a mistyped name gets its answer without a
        // display.
        if (sheets.Count == 0)
            return Fail($"No sheet has such a name. There are: {string.Join(", ", Album.Sheets.Select(sheet => sheet.Name))}");

        try
        {
            using var studio = new Studio();
            foreach (var sheet in sheets)
            {
                Console.WriteLine(sheet.Name);
                sheet.Save(studio, folder);
            }

            return 0;
        }
        catch (Exception e) when (e is DeviceException or FileNotFoundException)
        {
            // Sheets saved before the failure stay in the folder.
            return Fail(e.Message);
        }
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
