/*
 * Builds the troubleshooter's screen and supplies the recipe for its pages. Build makes the fixed
 * parts, an empty pager among them, and gives the controller the four entries of data and a
 * function that calls Page. The controller calls that function for each entry when it is created,
 * choosing the phone form or the other, and puts the results into the pager. Texts, pictures and
 * numbers start out blank here and are filled in by the controller and by each page's Init.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The troubleshooter: a heading, a card to a page, the page number and the way to a regular brush.</summary>
static class TroubleshooterLayout
{
    const float PageHeight = 900;

    public static Node Build()
    {
        // The width of 0 is provisional; the controller sets it to PageWidth before it adds the
        // pages.
        var window = Pager("TroubleshooterPages", 0, PageHeight, out var pager).At(0, 10);
        // Neighbouring pages may show beyond the pager's edges, and PageFade makes them vanish
        // instead. Its alpha is 2 - 2.6 times the distance in pager widths, so a page resting one
        // width away comes to -0.6, which is clamped to 0.
        window.Clips = false;
        // Heading and footer stand this far above and below the middle, the footer 20 nearer: 530
        // and -510 on a phone, 620 and -600 elsewhere.
        var edge = OnPhone(530, 620);
        var screen = Group("BleTroubleShoot",
            Group("Heading", Banner("Title", BLETroubleShootPanelToothTipsTitleText, OnPhone(96, 108)).Sized(1200, 140).OneLine()
                .At(0, edge)),
            Group("Tips", window),
            Group("Footer", Row(
                Chip("PageCounter",
                        Number("Index", out var index), Widgets.Body("Of", "/", 64), Number("MaxIndex", out var count))
                    .Padded(48, 16).Spaced(12).Tall(132),
                Pill("SwitchToManual", UIRootBLETroubleShootSwitchToManualButtonText,
                    Theme.Navigate, out var manual, "toothbrush"))
                .At(0, 20 - edge)),
            Disc("ExitTroubleshooter", "home", Theme.Navigate, out var exit).Docked(Anchor.TopLeft));
        // Starts inactive until the controller's Show. The exit button is not among the sliding
        // parts, so it stays in its corner while the rest springs up.
        return Overlay("Troubleshooter", UiLayer.Pairing, screen.Inactive()
            .With(PairingClips.Sliding("Heading", "Tips", "Footer"))
            .With(new BleTroubleShootController
            {
                dataList =
                [
                    new(0, BleTroubleshootPanel1Title, BleTroubleshootPanel1Body, IllustrationOf("Pairing/WakeIt"), true),
                    new(1, BleTroubleshootPanel2Title, BleTroubleshootPanel2Body, IllustrationOf("Pairing/KeepClose"), true),
                    new(2, BleTroubleshootPanel3Title, BleTroubleshootPanel3Body, IllustrationOf("SwitchOn"), true),
                    new(3, BleTroubleshootPanel4Title, BleTroubleshootPanel4Body, IllustrationOf("Pairing/ChargeIt"), false),
                ],
                pageTemplate = (data, phone) => Page(data, phone, window),
                snapRect = pager,
                ExitButton = exit,
                SwitchToManualBrushButton = manual,
                IndexText = index,
                MaxIndexText = count,
            }));
    }

    /// <summary>
    /// Blank until the controller writes the page number or the count into it.
    /// </summary>
    static UiNode Number(string name, out Label label) => Widgets.Heading(name, "", 64).As(out label);

    /// <summary>A phone has no exit button, so its cards close.</summary>
    static UiNode Page(BleTroubleShootData data, bool phone, UiNode pager)
    {
        // Stays null off a phone, and the page and the controller both take null to mean that
        // there is no close button.
        Button? close = null;
        var size = phone ? 600 : 720;
        // The card is 740 tall on a phone and 860 elsewhere, within the page height of 900. The
        // empty words and the missing picture are placeholders that Init replaces.
        var card = Row(
                Box("Picture", size, size, Illustration(null, size).At(0, 0).Bobbing(8, 3).As(out Image picture)),
                Column(
                    NoticeLayout.Words(None, None, out var title, out var body).Stretched(),
                    Pill("TipHelped", BLETroubleShootPanelYesButtonText, Theme.Go, out var yes, "next")).Spaced(48).Growing(),
                phone ? CloseDisc("CloseTroubleshooter", out close) : null)
            .Named("TipCard").Padded(56).Sized(phone ? 1460 : 1680, size + 140).Backed(Theme.Cream.Card).At(0, 0);
        // The box has the full width of the pager while the card is narrower, 1460 of 1920 on a
        // phone, so each swipe moves by one whole page. PageFade needs the CanvasGroup added with
        // it.
        return Box("Page", BleTroubleShootController.PageWidth(phone), PageHeight, card).Clicking()
            .With(new CanvasGroup(), new PageFade { Pager = pager })
            .With(new BleTroubleShootPanel
            {
                titleText = title,
                bodyText = body,
                yesButton = yes,
                closeButton = close,
                panelImage = picture,
                data = data,
            });
    }
}
