using Zubbits.Engine.Animation;

namespace Zubbits.Engine.Graphics;

public sealed partial class Model
{
    /// <summary>The file's animations, for a <see cref="ClipPlayer"/> or an <see cref="Animator"/>. None loops yet.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <exception cref="KeyNotFoundException">The file has no animation of that name.</exception>
    public AnimationClip Clip(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Name} has no clip {name}.");
}
