/*
 * Turns a DialogTypeEnum into a visible layout: which buttons are on, where the second one sits,
 * the texts and the picture. Show can be called again with another type while the dialog is up,
 * since it sets all of these anew each time. Hide acts only on a shown dialog and takes the info
 * card with it. The last type is remembered so that a language change can translate the texts
 * again.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The brush-connection dialog. Its caller gives the buttons their meaning, and it takes no input lock.</summary>
sealed partial class PopupDialog : LocalizedComponent
{
    /// <summary>
    /// The place of button 2 in the two-button layouts, read once in OnCreate before Show can move
    /// the button.
    /// </summary>
    Vector2 originalAnchorPosButton2;
    DialogTypeEnum? lastType;

    public required Label title { get; init; }
    public required Label message { get; init; }
    public required Label button1Title { get; init; }
    public required Label button2Title { get; init; }
    public required Label button3Title { get; init; }
    public required PanelAnimation infoDialog { get; init; }
    public required Image backgroundImage_Tablet { get; init; }

    /// <summary>Shows the picture and the icons that go with a layout.</summary>
    public required Action<DialogTypeEnum> illustrate { get; init; }

    public bool isShown { get; private set; }

    UIAnimationHelper uiAnimator => Node.Require<UIAnimationHelper>();

    public void Show(DialogTypeEnum dialogType)
    {
        var noBrush = dialogType == DialogTypeEnum.NoBrushFound;
        // In these layouts only button 2 remains, so it moves to X = 0, the middle of the row. The
        // other layouts put it back at its original position.
        var oneButton = dialogType is DialogTypeEnum.MultipleBrushesFound or DialogTypeEnum.ConnectionLost;
        if (DeviceUtility.IsPhoneClass)
            SceneObjects.FrostedCamera.Blur();
        // The dimming is for tablets, as phones blur the scene instead. NoBrushFound leaves it off
        // on tablets too.
        backgroundImage_Tablet.Node.Active = !DeviceUtility.IsPhoneClass && !noBrush;
        uiAnimator.Interrupt();
        SetButtonActive(button1, !oneButton);
        SetButtonActive(button3, noBrush);
        SetInfoButtonActive(noBrush);
        button2.Node.AnchoredPosition = oneButton ? originalAnchorPosButton2 with { X = 0 } : originalAnchorPosButton2;
        UpdateTexts(PopupDialogTexts.Of(dialogType));
        illustrate(dialogType);
        (lastType, isShown) = (dialogType, true);
        AnalyticsWrapper.SendData("notification", $"popupDialog:{dialogType}");
        SoundManager.Instance.PlaySound(SoundID.globalSfxModalIntro);
        uiAnimator.Show(0, 0);
    }

    public void Hide()
    {
        if (!isShown)
            return;

        uiAnimator.Interrupt();
        isShown = false;
        SoundManager.Instance.PlaySound(SoundID.globalSfxModalOutro);
        uiAnimator.Hide(0.33f, 0);
        HideInfoDialog();
    }

    public void ShowInfoDialog() => infoDialog.Show(0.5f, 0);

    public void HideInfoDialog() => infoDialog.Hide(0.3f, 0);

    /// <summary>
    /// Relies on the record's positional order: title, message, then buttons 1 to 3.
    /// </summary>
    public void UpdateTexts(PopupDialogTexts texts) =>
        (title.Text, message.Text, button1Title.Text, button2Title.Text, button3Title.Text) = texts;

    protected override void OnCreate()
    {
        BindButtons();
        originalAnchorPosButton2 = button2.Node.AnchoredPosition;
    }

    protected override void OnLanguageChange()
    {
        // Null until the first Show, when there is nothing to translate. It survives Hide, so a
        // hidden dialog is translated as well.
        if (lastType is { } dialogType)
            UpdateTexts(PopupDialogTexts.Of(dialogType));
    }
}
