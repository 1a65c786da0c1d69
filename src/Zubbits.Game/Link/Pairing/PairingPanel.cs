namespace Norvell.Tivora.Zubbits;

/// <summary>What the screens about the toothbrush share: the way on, and the tip about chargers and water.</summary>
abstract class PairingPanel : UiComponent
{
    public const string SlideIn = "SlideIn", SlideOut = "SlideOut";

    protected Animator animator => field ??= Node.Require<Animator>();

    /// <summary>Shows the tip, and enters <typeparamref name="TNext"/> once it has been read.</summary>
    protected static void ShowSafetyTip<TNext>(localStringID heading, localStringID title, localStringID message)
        where TNext : State, new()
    {
        var dialog = OnPhone(SceneObjects.PopupDialogTipStyle_Phone, SceneObjects.PopupDialogTipStyle);
        var textOf = LanguageParser.Instance.GetLocalString;
        dialog.Show(textOf(heading), textOf(title), textOf(message), PopupDialogTipStyle.TipType.SafetyTip);
        dialog.OnButton1Tapped += OnButton1Tapped;

        void OnButton1Tapped()
        {
            dialog.OnButton1Tapped -= OnButton1Tapped;
            dialog.Hide();
            TivApplication.GoTo<TNext>();
        }
    }
}
