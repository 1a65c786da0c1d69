/*
 * Ties a loaded scene to its habitat award: it registers itself with HabitatManager on start, and
 * Unload destroys its node before releasing unused assets.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The root of a habitat's scene.</summary>
sealed class HabitatController : Component
{
    public required string AwardUUID { get; init; }

    public Habitat? Award => field ??= TivApplication.Modules.AwardManager.GetAwardByUuid(AwardUUID) as Habitat;

    public void Unload()
    {
        Node.Destroy();
        Assets.ReleaseUnused();
    }

    protected override void OnStart() => TivApplication.Modules.HabitatManager.currentHabitatController = this;
}
