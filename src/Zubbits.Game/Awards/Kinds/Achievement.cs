namespace Norvell.Tivora.Zubbits;

/// <summary>A badge for something the child has done.</summary>
sealed class Achievement : Award
{
    public override void Apply() => TrackAchievement();
}
