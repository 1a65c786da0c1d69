namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Follow-through: a part's tip, given in its own space, is a weight on a spring.</summary>
/// <param name="Tip">Where the weight sits.</param>
/// <param name="Frequency">Swings to a second; lower is floppier.</param>
/// <param name="Damping">From 0, swinging for ever, to 1, not overshooting.</param>
sealed record Spring(Vector3 Tip, float Frequency = 4, float Damping = 0.3f)
{
    /// <summary>Bends a part in each of the frames. A loop is run in first, so that its ends meet.</summary>
    public void Apply(Part part, Pose[] frames, float step, bool loop)
    {
        const int substeps = 8;
        var goals = frames.Select(frame => Vector3.Transform(Tip, frame.World(part))).ToArray();
        var (tip, velocity, rate, dt) = (goals[0], Vector3.Zero, Frequency * MathF.Tau, step / substeps);
        var tips = new Vector3[frames.Length];
        for (var lap = 0; lap < (loop ? 4 : 1); lap++)
        {
            tips[0] = tip;
            for (var i = 1; i < frames.Length; i++)
            {
                for (var s = 1f; s <= substeps; s++)
                {
                    var pull = Vector3.Lerp(goals[i - 1], goals[i], s / substeps) - tip;
                    velocity += (pull * rate * rate + ((goals[i] - goals[i - 1]) / step - velocity) * 2 * Damping * rate) * dt;
                    tip += velocity * dt;
                }

                tips[i] = tip;
            }
        }

        foreach (var (frame, trailing) in frames.Zip(tips))
        {
            if (!Matrix4x4.Invert(frame.World(part), out var inverse))
                continue;
            var lag = Vector3.Transform(trailing, inverse) - Tip;
            frame[part].Rotation *= Sculpt.Swing(Tip, Tip + lag / (1 + 1.2f * lag.Length() / Tip.Length()));
        }
    }
}
