/*
 * Builds the certificate's page and connects its labels, banners and buttons to an
 * AdoptionCertificatePanel. One method serves both layouts, with the phone flag choosing sizes,
 * positions and the title. Name and birthday start empty and are filled by the panel when its node
 * is enabled. The small helpers keep the ribbons, the name plate and the lines of the right-hand
 * column alike.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The certificate: a framed page with the pet's baby picture. A phone's has fewer words, and larger.</summary>
static class CertificateLayout
{
    public const string PortraitPath = "Illustrations/Adoption/Portrait";

    /// <summary>
    /// Taken from the page's centre, the text column runs from 300 - 380 = -80 to 680, inside the
    /// half width of 840. The portrait, 620 wide at -410, ends at -100, which leaves a gap of 20;
    /// widening either one needs a look at the other.
    /// </summary>
    const float Width = 1680, Height = 1200, TextColumn = 300, TextWidth = 760;

    static readonly Color Plum = Color.Hex(0x6644C4);

    public static UiNode Build(string name, bool phone)
    {
        var title = phone ? UIRootCertificateOfAdoptionTitleForSmartPhone : UIRootCertificateOfAdoptionTitle;
        // A phone drops the "Likes" line, which lets the birthday sit lower and the message grow
        // from 180 to 230 in height. The two ribbons share one place, as UpdateZubbitName shows
        // one and hides the other.
        var page = Picture("Certificate", Art("Page"), Width, Height).Touchable().Holding(
            Heading("Title", title, phone ? 124 : 104).Tinted(Plum).OneLine().Sized(1180, 160).At(0, 400),
            Portrait(620).At(-410, -20),
            Ribbon("NamedBanner", "RibbonPink", UIRootCertificateOfAdoptionBannerNamedGlimmoTextNamedText)
                .As(out var named),
            Ribbon("UnnamedBanner", "RibbonViolet", UIRootCertificateOfAdoptionBannerUnnamedGlimmoBannerText)
                .As(out var unnamed),
            NamePlate(out var rename, out var petName).At(TextColumn, 150),
            Line(Body("BornOn", UIRootCertificateOfAdoptionBornOn, phone ? 58 : 48).Tinted(Theme.SoftInk), -15, 76),
            Line(Body("Birthday", "", phone ? 76 : 64), phone ? -100 : -85, 100).As(out Label birthday),
            phone ? null : Line(Heading("Likes", UIRootCertificateOfAdoptionGlimmoLikesText, 40), -180, 70).Tinted(Plum),
            Line(Body("Message", UIRootCertificateOfAdoptionMessage, phone ? 54 : 44),
                phone ? -290 : -320, phone ? 230 : 180),
            Picture("Seal", Art("Seal"), 300, 360).CenteredOn(Anchor.TopLeft, 110, -150).Turned(10).Bobbing(0, 4, tilt: 3),
            Disc("CloseCertificate", "check", Theme.Go, out var close, 220).CenteredOn(Anchor.BottomRight, -110, 100));

        // Added to the page rather than to the overlay, and made before the component below, which
        // needs it for Slide.
        var slide = page.Add(new PanelAnimation { movementType = MovementType.Vertical });
        // The phone's page is shrunk to 0.87, so its larger type partly makes up for that: the
        // title's 124 comes out near 108, against 104 on the other layout.
        return Overlay(name, UiLayer.Panels, Modal(page.Scaled(phone ? 0.87f : 1)))
            .Inactive()
            .With(new AdoptionCertificatePanel
            {
                UnnamedBanner = unnamed,
                NamedBanner = named,
                zubbitText = petName,
                birthdayText = birthday,
                nameZubbitButton = rename,
                closePanelButton = close,
                Slide = slide,
            });
    }

    /// <summary>The newly hatched pet in a round golden frame.</summary>
    public static UiNode Portrait(float size) => Picture("Portrait", Art("Medallion"), size, size)
        .Holding(Picture("Hatchling", PortraitPath, size * 0.9f, size * 0.9f).At(0, size * 0.03f)
            .Bobbing(size / 120, 3, tilt: 1.5f));

    public static Sprite Art(string name) => IllustrationOf("Adoption/" + name);

    /// <summary>
    /// The text is narrower than the ribbon, 450 of 660, and is kept to one line, so a long
    /// translation has to fit in that width.
    /// </summary>
    static UiNode Ribbon(string name, string art, localStringID text) => Picture(name, Art(art), 660, 180).At(-410, -340)
        .Holding(Heading("Text", text, 56).Tinted(Color.White).OneLine().Sized(450, 90).At(0, 16));

    /// <summary>
    /// The name gets 760 - 210 = 550, moved 60 to the left, so it ends at 215 from the centre. The
    /// pencil is centred at 380 - 90 = 290, and the space between them is small.
    /// </summary>
    static UiNode NamePlate(out Button button, out Label name) => Box("NameZubbitButton", TextWidth, 210,
            Heading("PetName", "", 116).Tinted(Theme.Stop.Edge).OneLine().Sized(TextWidth - 210, 170).At(-60, 4).As(out name),
            Emblem("pencil", Theme.Reward, 116).CenteredOn(Anchor.Right, -90, 4).Pulsing(0.06f))
        .Backed(Theme.Paper.Tile).Tappable(out button);

    /// <summary>
    /// Fixes width and column for the lines, so callers give just the height and the vertical
    /// position of each.
    /// </summary>
    static UiNode Line(UiNode text, float y, float height) => text.Sized(TextWidth, height).At(TextColumn, y);
}
