namespace Norvell.Tivora.Zubbits;

/// <summary>Answers the host's questions about a profile other than the current one.</summary>
sealed class ProfileEvaluator : Component
{
    /// <summary>A sample profile for <see cref="Test"/>.</summary>
    public TextAsset? testProfile { get; init; }

    static IProfileEvaluator Host => GameHost.Bridge.ProfileEvaluator;

    /// <summary>A text that is no profile gets no answer: a blank profile would pass for its evaluation.</summary>
    [Message]
    public void EvaluateProfile(string json)
    {
        if (TivApplication.Modules.ProfileManager.EvaluateIndependentProfile(json) is { } evaluated)
            EvaluatedProfile(evaluated);
        else
            Log.Warning($"ProfileEvaluator::EvaluateProfile - not a profile, so not evaluated: {Start(json)}");
    }

    [Message]
    public void EvaluateAllMilestones(string json) => EvaluatedAllMilestones(Host.requestAllMilestonesEvaluation(json));

    [Message]
    public void EvaluatePostTivMilestones(string json) => EvaluatedPostTivMilestones(Host.requestTivMilestonesEvaluation(json));

    /// <summary>For developers: runs all three evaluations on the sample profile.</summary>
    public void Test()
    {
        if (testProfile?.Text is not { } json)
            return;

        Log.Info(json);
        EvaluateProfile(json);
        EvaluateAllMilestones(json);
        EvaluatePostTivMilestones(json);
    }

    // The text may be as long as years of sessions; its start is enough to show what the host sent.
    static string Start(string text) => text[..Math.Min(text.Length, 80)];

    static void EvaluatedProfile(string json) => Host.receivedProfileEvaluation(json);

    static void EvaluatedAllMilestones(int milestones) => Host.receivedAllMilestonesEvaluation(milestones);

    static void EvaluatedPostTivMilestones(int milestones) => Host.receivedTivMilestonesEvaluation(milestones);
}
