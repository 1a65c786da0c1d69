/*
 * Parses the command line and either makes the chosen recipes or, with --list, prints their names
 * and makes nothing. The sheets subcommand hangs from the same root but brings its own action.
 */
using System.CommandLine;
using Zubbits.ContentBuilder;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;

var names = new Argument<string[]>("names") { Description = "Only the recipes whose names start with one of these." };
var list = new Option<bool>("--list") { Description = "Print the names of the recipes and make nothing." };
var root = new RootCommand("Makes the generated models, pictures, sounds and language bundles in content/.") { names, list };
root.Subcommands.Add(SheetsCommand.Create());
root.SetAction(line =>
{
    var prefixes = line.GetValue(names) ?? [];
    var chosen = Cookbook.Recipes
        .Where(recipe => prefixes.Length == 0 || prefixes.Any(p => recipe.Name.StartsWith(p, StringComparison.Ordinal)))
        .ToList();
    // Without names every recipe is chosen, so a mistyped or wrongly cased prefix is what usually
    // leads here; exit code 1 tells a calling script.
    if (chosen.Count == 0)
    {
        Console.Error.WriteLine("No recipe has such a name; --list shows them all.");
        return 1;
    }

    foreach (var recipe in chosen)
    {
        Console.WriteLine(recipe.Name);
        if (!line.GetValue(list))
            recipe.Make(ContentFolder.Locate());
    }

    return 0;
});
return root.Parse(args).Invoke();
