namespace Norvell.Tivora.Zubbits;

/// <summary>The objects that keep in touch with the toothbrush.</summary>
static class BrushLinkLayout
{
    public static Node Build() => new Node("BrushLink").Holding(
        new Node(Endpoints.BrushListener).With(new OrvexListener(), out var listener),
        new Node("OrvexDeviceManager").With(new OrvexDeviceManager { orvexListener = listener }));
}
