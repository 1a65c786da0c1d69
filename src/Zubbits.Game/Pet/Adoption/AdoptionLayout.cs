/*
 * Builds the node tree of the adoption, with the manager on its root. Panel lays out the hints and
 * buttons and hands them to the AdoptionPanel component, which decides when each is seen.
 * Certificates for both kinds of device are built, and AdoptionCertificatePanel.ForDevice picks
 * between them later.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>All of the adoption: the egg, the panel along the bottom of the screen, the certificates and the name card.</summary>
static class AdoptionLayout
{
    const float TextWidth = 1340, NextSize = 250, Baseline = 184;

    public static Node Build() => new Node("Adoption").With(new AdoptionManager()).Holding(
        EggLayout.Build(),
        Panel(),
        CertificateLayout.Build(nameof(SceneObjects.AdoptionCertificate), phone: false),
        CertificateLayout.Build(nameof(SceneObjects.AdoptionCertificate_Phone), phone: true),
        NamingLayout.Build());

    /// <summary>
    /// The out variables are filled while the children are being built, before the component's
    /// initializer reads them. AdoptionPanel.Reset switches off each direct child of this node, so
    /// one added here stays hidden until something shows it.
    /// </summary>
    static UiNode Panel() => Overlay("AdoptionPanel", UiLayer.Adoption,
            InformationTextLayout.Build(TextWidth, 2, out var information).CenteredOn(Anchor.Bottom, 0, Baseline),
            Hint("TapEggCallout", localStringID.AdoptionPanelEggTapCallOut, new(0, -190), out var tapEgg),
            Hint("TapPresentCallout", localStringID.AdoptionPanelPresentCallOutGenericCallOut,
                OnPhone<Vector2>(new(-490, -250), new(-640, -340)), out var tapPresent),
            Next("OpenCertificateButton", "pencil", out var openCertificate).Silent(),
            Next("FinishAdoptionButton", "next", out var finish).Silent())
        .Inactive()
        .With(new AdoptionPanel
        {
            OpenCertificateButton = openCertificate,
            FinishAdoptionButton = finish,
            TapEggCallout = tapEgg,
            TapPresentCallout = tapPresent,
            informationTextArea = information,
        });

    static UiNode Hint(string name, localStringID text, Vector2 shownAt, out CalloutBox callout) =>
        BubbleLayout.Callout(name, text, shownAt, out callout, patience: 3);

    /// <summary>
    /// Both buttons land on the same spot, 454 above the bottom, which works because the panel
    /// hides the first long before it shows the second.
    /// </summary>
    static UiNode Next(string name, string icon, out Button button) =>
        Disc(name, icon, Theme.Go, out button, NextSize).CenteredOn(Anchor.Bottom, 560, Baseline + 270).Pulsing(0.06f, 1.1f);
}
