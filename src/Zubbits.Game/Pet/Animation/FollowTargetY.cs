namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps its node as far above a target as it was at the start.</summary>
sealed class FollowTargetY : Component
{
    float difference;

    public required Node follow { get; init; }

    protected override void OnStart() => difference = Node.Position.Y - follow.Position.Y;

    protected override void OnUpdate() => Node.Position = Node.Position with { Y = follow.Position.Y + difference };
}
