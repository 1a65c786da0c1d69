namespace Norvell.Tivora.Zubbits;

/// <summary>Eases a rounded bar to the amount that another node's scale stands for; scaling the bar would distort it.</summary>
sealed class ScaleGauge : Component
{
    const float Speed = 5;

    public required Node Source { get; init; }
    public required float FullScale { get; init; }
    public required Image Fill { get; init; }

    protected override void OnUpdate()
    {
        var amount = Source.LocalScale.X / FullScale;
        Fill.FillAmount = amount == 0 ? 0 : float.Lerp(amount, Fill.FillAmount, MathF.Exp(-Speed * Time.Delta));
    }
}
