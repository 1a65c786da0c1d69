namespace Zubbits.ContentBuilder.Modelling;

// Clips: only what moves is written, and only the keys that a straight line would miss.
sealed partial class GlbWriter
{
    const float Tolerance = 0.0008f;

    readonly HashSet<(Part, string)> moving = [];

    void AddClip(string name, float length, Pose[] frames)
    {
        var (channels, samplers) = (new List<object>(), new List<object>());
        void Track(Part part, string path, Func<Placement, float[]> read, bool always = false)
        {
            var (values, rest) = (frames.Select(frame => read(frame[part])).ToArray(), read(new(part)));
            var watched = figure.CompleteClips ? figure.Clips.SelectMany(clip => clip.Frames) : frames;
            if (!moving.Contains((part, path)) && !always && watched.All(frame => Near(read(frame[part]), rest, rest, 0)))
                return;
            if (figure.CompleteClips)
                moving.Add((part, path));

            // A quaternion and its negative are the same turn; neighbours must agree on which they use.
            for (var i = 1; i < values.Length && path == "rotation"; i++)
            {
                if (Vector4.Dot(new(values[i]), new(values[i - 1])) < 0)
                    values[i] = Floats(-new Vector4(values[i]));
            }

            var keys = KeyFrames(values);
            channels.Add(new { sampler = samplers.Count, target = new { node = parts.IndexOf(part), path } });
            samplers.Add(new
            {
                input = file.Accessor(keys.Select(i => length * i / (frames.Length - 1)), 1, bounds: true),
                output = file.Accessor(keys.SelectMany(i => values[i]), path == "weights" ? 1 : rest.Length),
            });
        }

        foreach (var part in parts)
        {
            Track(part, "translation", placement => Floats(placement.Position));
            Track(part, "rotation", placement => Floats(Quaternion.Normalize(placement.Rotation)));
            Track(part, "scale", placement => Floats(placement.Size));
            Track(part, "weights", placement => placement.Morphs);
        }

        // glTF allows no clip without a channel.
        if (channels.Count == 0)
            Track(parts[0], "translation", placement => Floats(placement.Position), always: true);
        file.Add("animations", new { name, channels, samplers });
    }

    static List<int> KeyFrames(float[][] values)
    {
        List<int> keys = [0];
        for (var end = 2; end < values.Length; end++)
        {
            var start = keys[^1];
            if (!Enumerable.Range(start, end - start).All(i => Near(values[i], values[start], values[end], (float)(i - start) / (end - start))))
                keys.Add(end - 1);
        }

        return [.. keys, values.Length - 1];
    }

    static bool Near(float[] value, float[] from, float[] to, float along) =>
        Enumerable.Range(0, value.Length).All(i => MathF.Abs(value[i] - Sculpt.Mix(from[i], to[i], along)) < Tolerance);
}
