/*
 * Connects the string tables to the scene's labels through keys made from node paths.
 * ApplyDataTableToSceneGraph writes table values into the labels, and GenerateRootStringEntries
 * goes the other way, collecting label texts into a table and exporting keys. Both depend on
 * getSceneGraphName, so a change to its naming, or to a node's name, breaks the match with
 * existing CSV files.
 */
namespace QelEngine.QelEditor;

sealed partial class StringData
{
    const string WorldRoot = Norvell.Tivora.Zubbits.ApplicationLayout.RootName;
    const string TemplatesRoot = "Templates";
    const string MainStrings = "MainStrings";

    /// <summary>The exported files hold keys alone, so they go where they cannot replace a translation.</summary>
    public static string ExportFolder => Path.Combine(Application.DataFolder, "exported-strings");

    /// <summary>The names from below the world's root down to the node, run together.</summary>
    public static string getSceneGraphName(Node node)
    {
        var name = "";
        // Climbs from the node and puts each parent's name in front: "Main Menu" holding "Title"
        // gives "MainMenuTitle". WorldRoot's own name is left out, while the name Templates stays
        // in the key, since only WorldRoot or the top ends the climb.
        for (var at = node; at != null && at.Name != WorldRoot; at = at.Parent)
            name = at.Name.Replace(" ", "") + name;
        return name.EndsWith('_') ? name[..^1] : name;
    }

    public static Dictionary<string, Node> getSceneGraphObjectDictionary()
    {
        Dictionary<string, Node> byName = [];
        foreach (var node in Visit(Scenes.Find(WorldRoot)).Concat(Visit(Scenes.Find(TemplatesRoot))))
        {
            // The world's root has an empty name and is skipped. When two nodes share a name,
            // TryAdd keeps the first visited, so the world wins over the templates.
            if (getSceneGraphName(node) is not "" and var name)
                byName.TryAdd(name, node);
        }

        return byName;
    }

    public void ApplyDataTableToSceneGraph()
    {
        Log.Info("********************************************");
        var nodes = getSceneGraphObjectDictionary();
        foreach (var (index, entry) in csvTable.SelectMany(table => table.stringEntries.Index()))
        {
            // An unknown key is warned about, but a node without a label, or one that already
            // shows the text, is passed over silently. The index restarts with each table.
            if (!nodes.TryGetValue(entry.Key, out var node))
            {
                Log.Warning($"Localization doesn't match anything in scene view ---> KEY: {entry.Key}, LINE: {index + 1}");
            }
            else if (node.Get<Label>() is { } label && entry.getDisplayValue() is var text && label.Text != text)
            {
                Log.Info($"Replacing [{label.Text}], with [{text}], LINE: {index + 1}");
                label.Text = text;
            }
        }
    }

    /// <summary>Makes the scene's texts the first table, and writes the keys of every table to a file of its own.</summary>
    public void GenerateRootStringEntries()
    {
        var texts =
            from node in Visit(Node).Concat(Visit(Scenes.Find(TemplatesRoot)))
            let label = node.Get<Label>()
            where label != null
            select new StringEntry(getSceneGraphName(node), label.Text);
        // The old table goes first, so repeated runs leave one MainStrings, at the front.
        csvTable.RemoveAll(table => table.FileName == MainStrings);
        csvTable.Insert(0, new(MainStrings) { stringEntries = [.. texts] });

        Directory.CreateDirectory(ExportFolder);
        foreach (var table in csvTable)
        {
            var file = LastSegment(table.FileName).Replace(':', '_') + ".csv";
            // Each line is a key and a comma, which ReadCSVText reads back as an empty value.
            File.WriteAllLines(Path.Combine(ExportFolder, file), table.stringEntries.Select(entry => entry.Key + ","));
            Log.Info($"{file} has been exported");
        }
    }

    /// <summary>
    /// Yields a node before its children, and children by name, so the order does not depend on how
    /// siblings are arranged. A missing root yields nothing.
    /// </summary>
    static IEnumerable<Node> Visit(Node? node) => node == null
        ? []
        : node.Children.OrderBy(child => child.Name, StringComparer.InvariantCulture).SelectMany(Visit).Prepend(node);
}
