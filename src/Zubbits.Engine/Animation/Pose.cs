namespace Zubbits.Engine.Animation;

/// <summary>The properties that clips drive below one node, and the mixing of those clips, layer over layer.</summary>
sealed class Pose(Node root)
{
    readonly Dictionary<(Node, string), Slot> slots = [];
    readonly Dictionary<Track[], Slot?[]> bindings = [];

    /// <summary>Finds the slot for each track whose node exists. A new slot takes the node's present value as its rest.</summary>
    public Slot?[] Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip.Tracks, out var bound))
            bindings[clip.Tracks] = bound = Array.ConvertAll(clip.Tracks, SlotFor);
        return bound;
    }

    /// <summary>Shows one clip by itself and touches nothing else.</summary>
    public void Show(AnimationClip clip, double progress)
    {
        var (bound, time) = (Bind(clip), clip.TimeAt(progress));
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Write(clip.Tracks[i].Sample(time));
    }

    /// <summary>Adds a clip to the layer being mixed.</summary>
    public void Mix(AnimationClip? clip, double progress, float weight)
    {
        if (clip == null || weight <= 0)
            return;

        var (bound, time) = (Bind(clip), clip.TimeAt(progress));
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Mix(clip.Tracks[i].Sample(time), weight);
    }

    /// <summary>Lays the mixed clips over the layers before. Whatever weight they leave lets those through.</summary>
    public void EndLayer()
    {
        foreach (var slot in slots.Values)
            slot.EndLayer();
    }

    /// <summary>Writes what the layers drive, and puts back to rest, once, what they no longer do.</summary>
    public void Apply()
    {
        foreach (var slot in slots.Values)
            slot.Apply();
    }

    /// <summary>Has the next <see cref="Apply"/> write every property, since something else may have posed the nodes.</summary>
    public void Invalidate()
    {
        foreach (var slot in slots.Values)
            slot.Displaced = true;
    }

    Slot? SlotFor(Track track)
    {
        if ((track.NodeName == null ? root : root.Find(track.NodeName)) is not { } node)
            return null;

        var key = (node, track.Property.Name);
        return slots.GetValueOrDefault(key) ?? (slots[key] = new Slot(node, track.Property));
    }

    /// <summary>One property of one node.</summary>
    public sealed class Slot(Node node, AnimatedProperty property)
    {
        readonly Vector4 rest = property.Read(node);
        readonly bool isRotation = property == AnimatedProperty.Rotation;
        Vector4? driven;
        Vector4 sum;
        float total;

        public bool Displaced { get; set; }

        public void Write(Vector4 value) => property.Write(node, value);

        public void Mix(Vector4 value, float weight)
        {
            // A rotation and its negative are the same turn, but would cancel out in a sum.
            sum += isRotation && Vector4.Dot(value, sum) < 0 ? value * -weight : value * weight;
            total += weight;
        }

        public void EndLayer()
        {
            if (total == 0)
                return;

            Mix(driven ?? rest, Math.Max(1 - total, 0));
            driven = isRotation ? Vector4.Normalize(sum) : sum;
            (sum, total) = (default, 0);
        }

        public void Apply()
        {
            if (driven != null || Displaced)
                Write(driven ?? rest);
            (Displaced, driven) = (driven != null, null);
        }
    }
}
