namespace Norvell.Tivora.Zubbits;

/// <summary>A badge for something the pet has done or learned.</summary>
sealed class ZubbitAchievement : Award
{
    public override void Apply() => TrackAchievement();
}
