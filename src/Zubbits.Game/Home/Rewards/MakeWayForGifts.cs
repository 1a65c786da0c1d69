namespace Norvell.Tivora.Zubbits;

/// <summary>Fades a control out while the gift box, which stands behind it on a narrow screen, is being presented.</summary>
sealed class MakeWayForGifts : UiComponent
{
    const float FadeTime = 0.25f;

    CanvasGroup Fading => field ??= Node.Add(new CanvasGroup());

    protected override void OnUpdate()
    {
        var inTheWay = SceneObjects.Giftbox.Require<GiftboxController>().HoldsAward;
        Fading.Alpha = Math.Clamp(Fading.Alpha + (inTheWay ? -Time.Delta : Time.Delta) / FadeTime, 0, 1);
        Fading.BlocksInput = !inTheWay;
    }
}
