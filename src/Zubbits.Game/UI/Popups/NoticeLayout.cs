namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The card that all popups share: a picture with words and buttons, beside them on a phone and over them on a tablet.
/// </summary>
static class NoticeLayout
{
    const float PictureSize = 500, PhonePictureSize = 430;

    /// <summary>As wide as leaves the on-screen toothbrush its strip at 4:3.</summary>
    const float PhoneWidth = 1470;

    /// <summary>How much of the picture rises above a tablet's card.</summary>
    const float Overhang = 250;

    public static UiNode Build(string name, bool phone, UiNode picture, UiNode words, UiNode buttons)
    {
        var size = phone ? PhonePictureSize : PictureSize;
        picture.Sized(size, size).Bobbing(8, 3);
        if (phone)
        {
            var side = Row(Box("Picture", size, size, picture), words.Growing()).Stretched();
            return Card(name, side, buttons).Wide(PhoneWidth).AtMost(PhoneWidth, 1080).Padded(64, 56);
        }

        // The card hangs a little low, so that its picture stays clear of the Bluetooth badge.
        var top = Box("Picture", size, size - Overhang - 90, picture.At(Anchor.Bottom, 0, -16));
        return Card(name, top, words, buttons).Wide(1400).AtMost(1400, 1100).Spaced(44).Pivoted(new(0.5f, 0.64f));
    }

    /// <summary>A title over a body.</summary>
    public static UiNode Words(localStringID titleText, localStringID bodyText, out Label title, out Label body) =>
        Column(Heading("Title", titleText).As(out title), Body("Body", bodyText, 58).As(out body)).Spaced(20);

    /// <summary>Lets a card slide up to the middle of the dimmed screen.</summary>
    public static UiNode Sliding(this UiNode card, UiNode? shade = null) =>
        Modal(card.With(new UIAnimationHelper { MovementType = MovementType.Vertical }), shade);
}
