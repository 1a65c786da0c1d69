using Zubbits.Engine;
using Zubbits.Engine.Graphics;

namespace Zubbits.ContentBuilder.Sheets;

/// <summary>The sheets that suit any model, given by its resource path.</summary>
static class ModelSheets
{
    const int StripFrames = 8;

    public static Sheet Sides(string name, string path) => new(name, studio =>
        from yaw in (int[])[0, 40, 90, 160]
        select ($"{yaw}°", studio.Shoot(new(476, 560) { Yaw = yaw }, Studio.Stage(path))));

    /// <summary>A row of frames for each of the clips, or for all of them when none is named.</summary>
    public static Sheet Strips(string name, string path, params string[] clips) => new(name, studio =>
        from clip in Assets.Require<Model>(path).Clips
        where clips.Length == 0 || clips.Contains(clip.Name)
        let times = Enumerable.Range(0, StripFrames).Select(i => clip.Length * (i + 0.5f) / StripFrames)
        let points = Studio.PointsOf([.. times.Select(time => Studio.Stage(path, clip.Name, time))])
        let shot = new Shot(236, 236) { Yaw = 12 }.Framing(points)
        from time in times
        select (FormattableString.Invariant($"{clip.Name} {time:0.00}"),
            studio.Shoot(shot, Studio.Stage(path, clip.Name, time))));
}
