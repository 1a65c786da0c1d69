namespace Norvell.Tivora.Zubbits;

/// <summary>Answers the host's questions about a profile other than the current one.</summary>
sealed class ProfileEvaluator : Component
{
    /// <summary>A sample profile for <see cref="Test"/>.</summary>
    public TextAsset? testProfile { get; init; }

    static IProfileEvaluator Host => GameHost.Bridge.ProfileEvaluator;

    [Message]
    public void EvaluateProfile(string json) =>
        EvaluatedProfile(TivApplication.Modules.ProfileManager.EvaluateIndependentProfile(json));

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

    static void EvaluatedProfile(string json) => Host.receivedProfileEvaluation(json);

    static void EvaluatedAllMilestones(int milestones) => Host.receivedAllMilestonesEvaluation(milestones);

    static void EvaluatedPostTivMilestones(int milestones) => Host.receivedTivMilestonesEvaluation(milestones);
}
