namespace Norvell.Tivora.Zubbits;

/// <summary>Throws its node's children out from the middle, to flutter down and off the screen.</summary>
sealed class Confetti : UiComponent
{
    /// <summary>How quickly the air slows a piece, per second.</summary>
    const float Drag = 3.2f;

    Piece[] pieces = [];
    float elapsed;

    /// <summary>How far the farthest piece flies before it only falls.</summary>
    public required Vector2 Reach { get; init; }

    public void Burst()
    {
        elapsed = 0;
        pieces = [.. Node.Children.Cast<UiNode>().Select(node =>
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(-0.5f, MathF.PI + 0.5f));
            node.Active = true;
            return new Piece(node, new Vector2(cos, sin) * Reach * Rng.Range(0.35f, 1), Rng.Range(210f, 400), Rng.Range(-7f, 7));
        })];
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        var thrown = 1 - MathF.Exp(-Drag * elapsed);
        foreach (var (node, flight, fall, spin) in pieces)
        {
            var flutter = new Vector2(26 * MathF.Sin(spin * elapsed), -fall * (elapsed - thrown / Drag));
            node.AnchoredPosition = flight * thrown + flutter;
            node.LocalEuler = new(0, 0, 45 * spin * elapsed);
            node.Squash = new(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(spin * elapsed)));
        }
    }

    protected override void OnDisable()
    {
        foreach (var piece in pieces)
            piece.Node.Active = false;
        pieces = [];
    }

    readonly record struct Piece(UiNode Node, Vector2 Flight, float Fall, float Spin);
}
