namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A model in the making: a tree of parts, and clips that move them. The figure itself is the file's scene.</summary>
sealed class Figure() : Part("Scene", null)
{
    /// <summary>The scene's extras, as an anonymous object: <c>new { lighting = new { sun = "#FFFAF0" } }</c>.</summary>
    public object? Extras { get; set; }

    /// <summary>Has every clip key all that any of them moves, so that one clip leaves nothing of another showing.</summary>
    public bool CompleteClips { get; init; }

    public List<(string Name, float Length, Pose[] Frames)> Clips { get; } = [];

    public int Triangles => Descendants.Prepend(this).SelectMany(part => part.Surfaces).Sum(entry => entry.Surface.Triangles);

    /// <summary>
    /// Records a clip by asking for the pose at each time in seconds. <paramref name="loop"/> matters only to springs.
    /// </summary>
    public Figure Clip(string name, float length, Action<Pose, float> animate, bool loop = false, int framesPerSecond = 30)
    {
        var steps = Math.Max((int)MathF.Round(length * framesPerSecond), 1);
        var frames = new Pose[steps + 1];
        for (var i = 0; i <= steps; i++)
            animate(frames[i] = new(this), length * i / steps);
        foreach (var part in Descendants)
            part.Spring?.Apply(part, frames, length / steps, loop);
        Clips.Add((name, length, frames));
        return this;
    }

    /// <summary>Writes the figure at a resource path, such as "Models/Pet", below the content folder.</summary>
    /// <param name="lighter">
    /// The same figure in fewer triangles, whose parts of the same names go with this one's as their lighter forms.
    /// </param>
    public void Save(string content, string path, Figure? lighter = null)
    {
        var file = new FileInfo(Path.Combine(content, path + ".glb"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, new GlbWriter(this, lighter).Write());
    }
}
