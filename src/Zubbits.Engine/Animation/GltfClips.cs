/*
 * Turns a glTF animation into one AnimationClip whose tracks find their nodes by name. Read
 * flattens the channels, TracksOf picks sampler and widening by the property a channel drives, and
 * TrackOf turns sampler keys into a track of Vector4 values. Morph weights take a detour through
 * MorphTracks, because one channel there carries several values per key.
 */
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Animation;

/// <summary>Reads the animations of a glTF file. Cubic splines are played as straight lines through their keys.</summary>
static class GltfClips
{
    public static AnimationClip Read(Gltf.Animation animation, Func<Gltf.Mesh, string[]> morphNames) =>
        new(animation.Name ?? "", [.. animation.Channels.SelectMany(channel => TracksOf(channel, morphNames))]);

    static IEnumerable<Track> TracksOf(Gltf.AnimationChannel channel, Func<Gltf.Mesh, string[]> morphNames)
    {
        // A nameless node gives no tracks: a null name in a Track would mean the player's own
        // node.
        if (channel.TargetNode is not { Name: { } name } node)
            return [];

        return channel.TargetNodePath switch
        {
            Gltf.PropertyPath.translation =>
                [TrackOf(name, AnimatedProperty.Position, channel.GetTranslationSampler(), value => new(value, 0))],
            Gltf.PropertyPath.rotation =>
                [TrackOf(name, AnimatedProperty.Rotation, channel.GetRotationSampler(), value => value.AsVector4())],
            Gltf.PropertyPath.scale => [TrackOf(name, AnimatedProperty.Scale, channel.GetScaleSampler(), value => new(value, 0))],
            Gltf.PropertyPath.weights =>
                MorphTracks(name, channel.GetMorphSampler(), node.Mesh is { } mesh ? morphNames(mesh) : []),
            _ => [],
        };
    }

    static IEnumerable<Track> MorphTracks(string node, Gltf.IAnimationSampler<float[]> sampler, string[] names)
    {
        // Read once and shared by the tracks of all weights. The first key's array sets how many
        // there are, so the sampler needs at least one key; a weight beyond the names gets a null
        // name and its index.
        var keys = KeysOf(sampler);
        return Enumerable.Range(0, keys[0].Value.Length).Select(i => TrackOf(
            node, AnimatedProperty.Morph(names.ElementAtOrDefault(i), i), sampler, weights => new(weights[i]), keys));
    }

    static Track TrackOf<T>(
        string node, AnimatedProperty property, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> widen,
        (float, T)[]? keys = null)
    {
        var track = Track.Of(node, property, keys ?? KeysOf(sampler), widen);
        return sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP ? track.Stepped() : track;
    }

    /// <summary>
    /// A cubic key holds its value between two tangents, and only that value is kept.
    /// </summary>
    static (float Time, T Value)[] KeysOf<T>(Gltf.IAnimationSampler<T> sampler) =>
        sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, key.Value.Value))]
            : [.. sampler.GetLinearKeys()];
}
