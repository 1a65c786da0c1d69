/*
 * Builds the name card as a tree of nested calls, whose out variables hand back the parts that the
 * popup component and the click handlers need afterwards. The root comes back inactive, and
 * enabling it later is what makes the popup clear and focus its field.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The name card, high on the screen to stay clear of an on-screen keyboard.</summary>
static class NamingLayout
{
    public static UiNode Build()
    {
        var card = Box("NameCard", 1480, 640,
            CertificateLayout.Portrait(480).At(-450, 40),
            Picture("NameTag", CertificateLayout.Art("RibbonPink"), 520, 142).At(-450, -200).Tappable(out var tag)
                .Holding(Heading("Text", localStringID.None, 52).Tinted(Color.White).OneLine().Sized(350, 76).At(0, 12)
                    .As(out Label mirror)),
            Heading("Title", localStringID.ZubbitNameInputCanvasPanelPanelInputFieldPlaceholder)
                .OneLine().Sized(760, 120).At(250, 190),
            Field("NameField", "", 820, out var field, 170).At(250, 20),
            Box("FinishedEditingButton", 400, Theme.Target, Icon("check", 100)).Raised(Theme.Go, out var done).At(250, -180),
            CloseDisc("CloseNameEdit", out var close));
        var root = Overlay(nameof(SceneObjects.NameZubbitPopup), UiLayer.Stacked,
            Backdrop("Shade"), card.Backed(Theme.Cream.Card).At(0, 220)).Inactive();

        var popup = root.Add(new NameYourZubbitPopup { nameZubbit = field, FinishedEditingButton = done, placeHolder = mirror });
        (field.CharacterLimit, field.CodePointLimit) = (ZubbitManager.LongestName, ZubbitManager.LongestNameCodePoints);
        // Runs the same step as enabling does, so a tap on the tag also wipes what has been typed.
        tag.Clicked += popup.OnInputEvent;
        // Goes to the certificate panel and not through SignalNameChange, which is where a name is
        // passed on.
        close.Clicked += AdoptionCertificatePanel.CloseNameEditPopup;
        return root;
    }
}
