namespace Zubbits.Bridge;

/// <summary>Counts a profile's milestones, and takes the results of the evaluations that the host asked for.</summary>
public interface IProfileEvaluator
{
    int requestAllMilestonesEvaluation(string profileJson);
    int requestTivMilestonesEvaluation(string profileJson);

    void receivedProfileEvaluation(string profileJson);
    void receivedAllMilestonesEvaluation(int milestones);
    void receivedTivMilestonesEvaluation(int milestones);
}
