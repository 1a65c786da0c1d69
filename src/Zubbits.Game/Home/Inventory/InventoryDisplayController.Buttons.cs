/*
 * Handles the tray's buttons: opening and closing the tray, resetting the dye, undressing, viewing
 * the certificate and answering a trade-up offer. WireButtons, called from OnStart, attaches the
 * handlers, and ShowButtonsOf, called from OpenTab, picks the buttons that suit the open tab. The
 * toggle only queues a change between PlayState and CustomizeState; the tray moves when
 * TargetState is set. While an item is being carried, IsDragging makes the handlers do nothing.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class InventoryDisplayController
{
    /// <summary>The shortest gap between two taps on a trade-up offer that both count.</summary>
    const float clickTimeInterval = 0.5f;

    /// <summary>
    /// Shared by both offers. Minus infinity makes the first tap's gap infinite, so it is never too
    /// soon.
    /// </summary>
    double clickTime = double.NegativeInfinity;

    public required Button InventoryButton { get; init; }
    public required Button ViewAdoptionCertificateButton { get; init; }
    public required Button RemoveAllButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button WearableMarketButton { get; init; }
    public required Button HabitatMarketButton { get; init; }

    static ZubbitAppearance Appearance => TivApplication.Modules.ZubbitAppearance;

    /// <summary>Goes from the home screen to dressing up, or back.</summary>
    public void ToggleInventory()
    {
        var flow = TivApplication.ApplicationFlow;
        if (flow.Transitioning || IsDragging)
            return;

        var sounds = SoundManager.Instance;
        sounds.PlaySound(SoundID.globalBtnTabMenuClick);
        if (flow.CurrentState is PlayState)
        {
            sounds.PlaySound(SoundID.globalSfxTabMenuIntro);
            flow.QueueTransitionTo<CustomizeState>(TransitionDirection.Forward, TransitionOrder.Simultaneous);
        }
        else if (flow.CurrentState is CustomizeState)
        {
            sounds.PlaySound(SoundID.globalSfxTabMenuOutro);
            flow.QueueTransitionTo<PlayState>(TransitionDirection.Forward, TransitionOrder.Simultaneous);
            // PlayState sets Collapsed on entry, which hides the offers too, but that setter
            // leaves RemoveAllButton alone, so it has to be switched off here.
            QelAnimManager.WaitFor(Node, 0.1f);
            QelAnimManager.Callback(Node, () =>
            {
                HideMarketButtons();
                RemoveAllButton.Node.Active = false;
            });
        }
    }

    /// <summary>
    /// Without a report the tap is heard but nothing is sent to analytics.
    /// </summary>
    static void Click(string? report = null)
    {
        SoundManager.Instance.PlaySound(SoundID.globalBtnLargeClick);
        if (report != null)
            AnalyticsWrapper.SendData("buttonPress", report);
    }

    static void ResetDye()
    {
        // With the default dye already on there is nothing to undo, so the tap makes no sound and
        // sends no report.
        if (Appearance.IsTryingToSetSameTexture(AwardUuids.DefaultDye))
            return;

        Click("inventoryReset");
        Catalogue.GetAwardByUuid(AwardUuids.DefaultDye).Use();
    }

    void ViewCertificate()
    {
        // The button can still be hit while the tray slides away, after the exit that would have closed the certificate.
        if (TargetState != DisplayState.Expanded)
            return;

        Click();
        AdoptionCertificatePanel.ForDevice.Open();
    }

    void WireButtons()
    {
        // Wired directly because ToggleInventory makes its own check for a carried item.
        InventoryButton.Clicked += ToggleInventory;
        UnlessDragging(ResetButton, ResetDye);
        UnlessDragging(RemoveAllButton, Undress);
        UnlessDragging(ViewAdoptionCertificateButton, ViewCertificate);
        UnlessDragging(WearableMarketButton, () => OfferTradeUp("tradeupBannerWearable"));
        UnlessDragging(HabitatMarketButton, () => OfferTradeUp(null));

        // The check runs at each click, not when the buttons are wired.
        void UnlessDragging(Button button, Action action) => button.Clicked += () =>
        {
            if (!IsDragging)
                action();
        };
    }

    /// <summary>Outfits and homes come with the connected brush; without one, their tabs show the offer instead.</summary>
    void ShowButtonsOf(InventoryItemType tab)
    {
        // On the Wearable tab without a brush, offer is true: the Wearable offer shows, and Remove
        // All and the strip are off. Food and Dye never show an offer.
        var offer = tab is InventoryItemType.Wearable or InventoryItemType.Habitat
            && !ProfileManager.Instance.Current.IsTivUser;
        ResetButton.Node.Active = tab == InventoryItemType.Dye;
        RemoveAllButton.Node.Active = tab == InventoryItemType.Wearable && !offer;
        WearableMarketButton.Node.Active = tab == InventoryItemType.Wearable && offer;
        HabitatMarketButton.Node.Active = tab == InventoryItemType.Habitat && offer;
        InventoryScrollRect.Node.Active = !offer;
    }

    void HideMarketButtons() => WearableMarketButton.Node.Active = HabitatMarketButton.Node.Active = false;

    void Undress()
    {
        Click("inventoryUndress");
        Appearance.ClearAllSockets(save: true);
        RefreshDisplayedItems(null);
    }

    void OfferTradeUp(string? report)
    {
        var tooSoon = Time.Now - clickTime < clickTimeInterval;
        // Stored even for a rejected tap, so steady tapping keeps the offer shut: of taps at 0,
        // 0.4 and 0.8 seconds only the first counts.
        clickTime = Time.Now;
        if (tooSoon)
            return;

        Click(report);
        InterApp.SendNativeCommand(ApplicationCommand.ShowTradeupPopup);
    }
}
