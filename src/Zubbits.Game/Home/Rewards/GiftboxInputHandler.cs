namespace Norvell.Tivora.Zubbits;

/// <summary>The gift box's tap target. It can be hit only while it is enabled.</summary>
sealed class GiftboxInputHandler : Component, IPointerClick
{
    public GiftboxController controller => field ??= Node.GetInParents<GiftboxController>()!;

    public void OnPointerClick(Pointer pointer) => controller.OpenBox();

    protected override void OnEnable() => Node.Require<Collider>().Enabled = true;

    protected override void OnDisable() => Node.Require<Collider>().Enabled = false;
}
