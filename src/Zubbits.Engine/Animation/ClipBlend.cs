namespace Zubbits.Engine.Animation;

/// <summary>The clip that takes a state over as a float parameter goes from 0 to 1.</summary>
/// <param name="Seconds">How long the mix takes to follow a jump of the parameter from one end to the other.</param>
public sealed record ClipBlend(string Parameter, AnimationClip Clip, float Seconds = 0.25f);
