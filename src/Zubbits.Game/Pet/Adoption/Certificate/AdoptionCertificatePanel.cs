/*
 * Runs the certificate: it shows the pet's name and birthday, opens the popup for naming, and
 * tells listeners when it is closed. Enabling the node fills in the texts and subscribes to the
 * pet's data, so a new name appears while the page is open; disabling ends that subscription. A
 * change of language rewrites the texts as well. Open is the way in that also handles the corner
 * buttons and page tracking, while the adoption just activates the node.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The certificate with the pet's name and birthday, from which the child names it.</summary>
sealed class AdoptionCertificatePanel : LocalizedComponent
{
    public const string PROMPT_NAME_ZUBBIT_KEY = ZubbitManager.Nameless;

    const float SlideInTime = 0.5f, SlideOutTime = 0.3f;

    /// <summary>
    /// The manager subscribed to in OnEnable, kept so that OnDisable unsubscribes from that same
    /// object.
    /// </summary>
    ZubbitManager? pets;

    public event Action? onCertificateClosed;

    public required Node UnnamedBanner { get; init; }
    public required Node NamedBanner { get; init; }
    public required Label zubbitText { get; init; }
    public required Label birthdayText { get; init; }
    public required Button nameZubbitButton { get; init; }
    public required Button closePanelButton { get; init; }
    public required PanelAnimation Slide { get; init; }

    /// <summary>The one of the two that is laid out for this device.</summary>
    public static AdoptionCertificatePanel ForDevice =>
        OnPhone(SceneObjects.AdoptionCertificate_Phone, SceneObjects.AdoptionCertificate);

    static Canvas NameZubbitPopup => SceneObjects.NameZubbitPopup;

    /// <summary>The long local date of a timestamp; a dash for a pet whose birthday is not known.</summary>
    public static string ConvertDateTime(string? text) => Timestamps.ReadLocal(text) is { } reading
        ? RegionalDateDisplay.GetRegionalDate(Clock.ToLocal(DateTime.SpecifyKind(reading, DateTimeKind.Utc)))
        : "–";

    public static void CloseNameEditPopup()
    {
        // Pop takes whatever is on top, so without this check another canvas could be closed
        // instead.
        if (CanvasStack.Peek() == NameZubbitPopup)
            CanvasStack.Pop();
    }

    public void Open()
    {
        Node.Active = true;
        ShowCornerButtons(false);
        AnalyticsWrapper.TrackPage("Game:AdoptionCertificate");
        Slide.Show(SlideInTime, 0);
    }

    public void ClosePanel()
    {
        // Raised while the node is still active. During the adoption this is what leads to the
        // present.
        onCertificateClosed.Call();
        ShowCornerButtons(true);

        // Bedtime closes the certificate whatever the child is doing.
        if (IsRunning)
            CloseNameEditPopup();
        Node.Active = false;
    }

    public void OpenNameEditPopup()
    {
        // A second tap must not push the popup twice, since CloseNameEditPopup takes off just one.
        if (CanvasStack.Peek() == NameZubbitPopup)
            return;

        CanvasStack.Push(NameZubbitPopup, fullScreen: true);
        AnalyticsWrapper.SendData("notification", "glimmoNameEdit");
    }

    public void RefreshTexts()
    {
        var record = TivApplication.Modules.ZubbitManager.ZubbitData;
        Log.Info("-------> Received Zubbit Name :: " + record?.name);
        // With no pet data yet, the null date comes out as a dash.
        birthdayText.Text = ConvertDateTime(record?.adoptionDate);
        RefreshFont(birthdayText, TextStyle.Medium);
        UpdateZubbitName(record);
    }

    public void UpdateZubbitName(ZubbitData? record)
    {
        // A name with nothing to see, stored before such names were refused or by another host, is no name.
        var name = record?.name is not { } stored || stored == PROMPT_NAME_ZUBBIT_KEY || TextLimits.IsBlank(stored)
            ? null
            : ZubbitManager.Bounded(stored);
        // A missing, blank or placeholder name has become null by now, so the invitation to name
        // the pet appears and the unnamed banner is chosen below. With "Bibi" stored, the name and
        // the other banner appear.
        zubbitText.Text = name ?? TextOf(localStringID.AdoptionCertificatePanelRename);
        RefreshFont(zubbitText, TextStyle.XBold);
        (NamedBanner.Active, UnnamedBanner.Active) = (name != null, name == null);
    }

    protected override void OnEnable()
    {
        // Picks up changes made while the certificate was disabled and unsubscribed.
        RefreshTexts();
        pets = TivApplication.Modules.ZubbitManager;
        pets.GlimmoDataReceivedAction += UpdateZubbitName;
    }

    protected override void OnStart()
    {
        base.OnStart();
        nameZubbitButton.Clicked += OpenNameEditPopup;
        closePanelButton.Clicked += ClosePanel;
        // The adoption activates the node without calling Open, so the first slide is started here
        // as well.
        Slide.Show(SlideInTime, 0);
    }

    protected override void OnDisable()
    {
        pets?.GlimmoDataReceivedAction -= UpdateZubbitName;
        // The node is also disabled when the scene is torn down, and then there is nothing left to
        // animate.
        if (SceneObjects.Instance.IsAlive())
            Slide.Hide(SlideOutTime, 0);
    }

    protected override void OnLanguageChange() => RefreshTexts();

    static void ShowCornerButtons(bool shown)
    {
        // In other states the buttons are left alone; AdoptState, for one, has hidden the settings
        // button and closing the certificate must not bring it back.
        if (TivApplication.ApplicationFlow.CurrentState is CustomizeState)
            SceneObjects.SettingsButton.Active = SceneObjects.BackButton.Active = shown;
    }
}
