namespace Norvell.Tivora.Zubbits;

/// <summary>Lets the cracks spread as the egg is tapped. The lower a crack's alpha, the later it shows.</summary>
sealed class EggCrackController : Component
{
    public required Material eggMat { get; init; }
    public required EggHatchingController eggHatchCont { get; init; }

    protected override void OnUpdate() => eggMat.SetFloat("_Cutoff", Math.Clamp(1 - eggHatchCont.AmountComplete, 0, 1));
}
