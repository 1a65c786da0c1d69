/*
 * Shows the child one step of the adoption at a time, switching hints, buttons and words as
 * AdoptionManager raises its events. It drives the sequence too: closing the certificate reports
 * it as viewed, and a timer after the present opens reports the brush as revealed. Init and Clean
 * bracket the subscriptions, while Show and Hide merely switch the node and leave them in place.
 * Reset returns to the egg hint.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The words, hints and buttons that lead the child through the adoption.</summary>
sealed class AdoptionPanel : Component
{
    /// <summary>
    /// Seconds from the opening of the present until the words about the brush and the last button
    /// appear.
    /// </summary>
    const float BrushRevealTime = 4.5f;

    public localStringID eggTappID { get; init; } = localStringID.EggTapTextID;
    public localStringID eggCrackedID { get; init; } = localStringID.UIRootAdoptionPanelInformationTextScrollViewObjectText;
    public localStringID aboutBrushID { get; init; } = localStringID.AboutBrushTextID;
    public required Button OpenCertificateButton { get; init; }
    public required Button FinishAdoptionButton { get; init; }
    public required CalloutBox TapEggCallout { get; init; }
    public required CalloutBox TapPresentCallout { get; init; }
    public required InformationText informationTextArea { get; init; }

    static AdoptionManager Adoption => AdoptionManager.Instance;

    /// <summary>
    /// The egg tap is missing here because ShowEggCallout subscribes to it at each reset. Both
    /// certificates are watched, so it does not matter which one the device shows.
    /// </summary>
    public void Init()
    {
        Adoption.onEggHatched += TransitionToCrackedEggInfo;
        Adoption.onPresentOpened += ShowBrush;
        Adoption.onBrushRevealed += BrushRevealed;
        SceneObjects.AdoptionCertificate.onCertificateClosed += ShowPresent;
        SceneObjects.AdoptionCertificate_Phone.onCertificateClosed += ShowPresent;
    }

    public void Clean()
    {
        // May already have been removed when the egg hatched; removing a handler that is not
        // attached does nothing.
        Adoption.onEggTapped -= TapEggCallout.ResetTimer;
        Adoption.onEggHatched -= TransitionToCrackedEggInfo;
        Adoption.onPresentOpened -= ShowBrush;
        Adoption.onBrushRevealed -= BrushRevealed;
        IgnoreCertificates();
    }

    public void Show(TransitionDirection direction)
    {
        Node.Active = true;
        Reset();
    }

    public void Hide(TransitionDirection direction) => Node.Active = false;

    public void Reset()
    {
        // Clears whatever step was showing, so the hint below starts from an empty panel.
        foreach (var child in Node.Children)
            child.Active = false;
        ShowEggCallout();
    }

    protected override void OnStart() => RegisterButtons();

    void RegisterButtons()
    {
        FinishAdoptionButton.Clicked += Adoption.LeaveAdoption;
        OpenCertificateButton.Clicked += ShowAdoptionCertificate;
    }

    void ShowEggCallout()
    {
        // Both the state and the module reset the panel.
        Adoption.onEggTapped -= TapEggCallout.ResetTimer;
        // Paired with the removal above, this leaves one subscription however often the panel is
        // reset. Two resets without it would attach the handler twice, and the single removal at
        // hatching would leave one behind.
        Adoption.onEggTapped += TapEggCallout.ResetTimer;
        TapEggCallout.Node.Active = true;
        informationTextArea.UpdateText(eggTappID);
    }

    void TransitionToCrackedEggInfo()
    {
        informationTextArea.UpdateText(eggCrackedID);
        TapEggCallout.Node.Active = false;
        // From now on taps on the egg no longer restart the timer of a hint that is hidden.
        Adoption.onEggTapped -= TapEggCallout.ResetTimer;
        OpenCertificateButton.Node.Active = true;
    }

    void ShowAdoptionCertificate()
    {
        OpenCertificateButton.Node.Active = false;
        informationTextArea.UpdateText("");
        SoundManager.Instance.PlaySound(SoundID.adoptionSfxCertificateStinger);
        AdoptionCertificatePanel.ForDevice.Node.Active = true;
    }

    void ShowPresent()
    {
        // The certificate can also be opened outside the adoption; a later closing must not bring
        // out the present again.
        IgnoreCertificates();
        TapPresentCallout.Node.Active = true;
        Adoption.CallCertificateViewedEvent();
    }

    void ShowBrush()
    {
        TapPresentCallout.Node.Active = false;
        // Nothing the child does is needed here: the manager is called when the time is up, and
        // its event comes back to BrushRevealed.
        After(BrushRevealTime, Adoption.CallBrushRevealed);
    }

    void BrushRevealed()
    {
        informationTextArea.UpdateText(aboutBrushID);
        FinishAdoptionButton.Node.Active = true;
    }

    void IgnoreCertificates()
    {
        SceneObjects.AdoptionCertificate.onCertificateClosed -= ShowPresent;
        SceneObjects.AdoptionCertificate_Phone.onCertificateClosed -= ShowPresent;
    }
}
