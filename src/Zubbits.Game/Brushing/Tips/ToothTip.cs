/*
 * Fills one page with a tip's title and text and passes taps on its close button to whoever
 * listens. Init runs once to hook up the button; Show runs at each opening and decides whether the
 * page takes part.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The page of one tooth tip.</summary>
sealed class ToothTip : LocalizedComponent
{
    public event Action? OnCloseButtonTapped;

    public required Label TitleText { get; init; }
    public required Label BodyText { get; init; }
    public required ToothTipData TipData { get; init; }
    public Button? closeButton { get; init; }

    public void Init()
    {
        OnLanguageChange();
        Node.Name = TipData.Title;
        closeButton?.Clicked += OnCloseButtonPressed;
    }

    public void Show(bool showTivTips)
    {
        OnLanguageChange();
        // A TivTip page needs showTivTips, while a ViewOnce page stays hidden either way.
        Node.Active = (showTivTips || !TipData.TivTip) && !TipData.ViewOnce;
    }

    public void OnCloseButtonPressed() => OnCloseButtonTapped?.Invoke();

    protected override void OnLanguageChange()
    {
        (TitleText.Text, BodyText.Text) = (TipData.Title, TipData.Body);
        RefreshFont(TitleText, TextStyle.XBold);
        RefreshFont(BodyText, TextStyle.Medium);
    }
}
