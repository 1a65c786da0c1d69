/*
 * Turns the figure's recorded clips into glTF animations. AddClips asks Moving which properties of
 * which parts leave their rest, and Sampler then thins the frames of each to key frames and stores
 * times and values. It relies on the nodes having been added in the order of parts, as channels
 * name their node by that index.
 */
namespace Zubbits.ContentBuilder.Modelling;

// Clips: only what moves is written, and only the keys that a straight line would miss.
sealed partial class GlbWriter
{
    /// <summary>
    /// The same absolute limit holds for each component of a position, quaternion, scale or morph
    /// weight.
    /// </summary>
    const float Tolerance = 0.0008f;

    static readonly (string Path, Func<Placement, float[]> Read)[] Properties =
    [
        ("translation", placement => Floats(placement.Position)),
        ("rotation", placement => Floats(Quaternion.Normalize(placement.Rotation))),
        ("scale", placement => Floats(placement.Size)),
        ("weights", placement => placement.Morphs),
    ];

    void AddClips()
    {
        // With CompleteClips, one list made from the frames of all clips serves each clip.
        var everything = figure.CompleteClips ? Moving([.. figure.Clips.SelectMany(clip => clip.Frames)]) : null;
        foreach (var (name, length, frames) in figure.Clips)
        {
            var moving = everything ?? Moving(frames);
            file.Add("animations", new
            {
                name,
                channels = moving.Select((it, sampler) =>
                    new { sampler, target = new { node = parts.IndexOf(it.Part), path = it.Path } }),
                samplers = moving.ConvertAll(it =>
                    Sampler(it.Path, length, [.. frames.Select(frame => it.Read(frame[it.Part]))])),
            });
        }
    }

    /// <summary>What leaves its rest in any of the frames; failing that something still, as a clip must have a channel.</summary>
    List<Channel> Moving(Pose[] frames)
    {
        var all = parts.SelectMany(part => Properties.Select(property => new Channel(part, property.Path, property.Read)))
            .ToList();
        bool Moves(Channel channel)
        {
            var rest = channel.Read(new(channel.Part));
            return frames.Any(frame => !Near(channel.Read(frame[channel.Part]), rest, rest, 0));
        }

        // Falls back on the first part's translation, so the figure needs at least one part.
        return [.. all.Where(Moves).DefaultIfEmpty(all[0])];
    }

    object Sampler(string path, float length, float[][] values)
    {
        // A quaternion and its negative are the same turn; neighbours must agree on which they use.
        for (var i = 1; i < values.Length && path == "rotation"; i++)
        {
            // Otherwise the turn would take the long way round, and KeyFrames, which compares
            // components, would see a jump. Flipping in place carries the choice on to the next
            // frame.
            if (Vector4.Dot(new(values[i]), new(values[i - 1])) < 0)
                values[i] = Floats(-new Vector4(values[i]));
        }

        var keys = KeyFrames(values);
        // Of 31 frames over one second, frame 15 gets the time 0.5. Morph weights are written as
        // single numbers, so two keys of three morphs make six.
        return new
        {
            input = file.Accessor(keys.Select(i => length * i / (values.Length - 1)), 1, bounds: true),
            output = file.Accessor(keys.SelectMany(i => values[i]), path == "weights" ? 1 : values[0].Length),
        };
    }

    /// <summary>
    /// Stretches a line from the last key until a frame between strays from it, then makes the
    /// frame before the line's end a key. The values 0, 1, 2, 2, 2 give keys 0, 2 and 4. The first
    /// and last frames are always kept.
    /// </summary>
    static List<int> KeyFrames(float[][] values)
    {
        List<int> keys = [0];
        for (var end = 2; end < values.Length; end++)
        {
            var start = keys[^1];
            if (!Enumerable.Range(start, end - start)
                .All(i => Near(values[i], values[start], values[end], (float)(i - start) / (end - start))))
                keys.Add(end - 1);
        }

        return [.. keys, values.Length - 1];
    }

    /// <summary>
    /// Empty arrays count as near, so a part without morphs gets no weights channel on this
    /// account.
    /// </summary>
    static bool Near(float[] value, float[] from, float[] to, float along) =>
        Enumerable.Range(0, value.Length).All(i => MathF.Abs(value[i] - Sculpt.Mix(from[i], to[i], along)) < Tolerance);

    sealed record Channel(Part Part, string Path, Func<Placement, float[]> Read);
}
