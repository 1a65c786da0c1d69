/*
 * Shows a text in a scrolling window and keeps the button beside it in step with the scroll
 * position. UpdateText fills the box and starts it at the top; from then on button clicks turn the
 * page, and scrolling by any means goes through CheckDirection to UpdateButton. The direction of
 * the next turn is shared state that both the paging and the arrows read.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A text in a small window, with a button that turns to the rest of it and back.</summary>
sealed partial class InformationText : LocalizedComponent
{
    public const string ShowState = "InformationTextShow";
    public const string HideState = "InformationTextHide";

    /// <summary>
    /// Remembered so that a change of language can look the same text up again.
    /// </summary>
    localStringID lastTextID = localStringID.None;

    public required Label textArea { get; init; }

    /// <summary>The window.</summary>
    public required UiNode MaskArea { get; init; }

    public required Button moreButton { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Node DownArrowGraphic { get; init; }
    public required Node UpArrowGraphic { get; init; }

    public void UpdateText(localStringID stringID)
    {
        lastTextID = stringID;
        UpdateText(TextOf(stringID));
    }

    /// <summary>An empty text hides the box.</summary>
    public void UpdateText(string? text)
    {
        // A turn still running would carry the new text on towards a target worked out for the old
        // one.
        StopPaging();
        if (string.IsNullOrEmpty(text))
        {
            Hide();
            return;
        }

        // Only a hidden box is shown, so a new text in an open one does not replay the pop-up.
        if (!Node.IsActiveInScene)
            Show();
        SetText(text);
        // The layout must follow the new text and precede UpdateButton, which compares heights.
        Node.LayOut();
        scrollRect.NormalizedPosition = new(0.5f, 1);
        scrollDir = ScrollDirection.Down;
        UpdateButton();
    }

    public void Show()
    {
        Node.Active = true;
        Node.Require<Animator>().Play(ShowState);
    }

    public void Hide()
    {
        Node.Active = false;
        Node.Require<Animator>().Play(HideState);
    }

    public void Clear()
    {
        Hide();
        StopPaging();
    }

    protected override void OnCreate()
    {
        scrollRect.Scrolled += CheckDirection;
        moreButton.Clicked += ShowMoreText;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        scrollRect.Scrolled -= CheckDirection;
        moreButton.Clicked -= ShowMoreText;
    }

    protected override void OnLanguageChange()
    {
        if (lastTextID != localStringID.None)
            SetText(TextOf(lastTextID));
    }

    void SetText(string text)
    {
        textArea.Text = text;
        RefreshFont(textArea, TextStyle.Medium);
    }

    void UpdateButton()
    {
        // A text exactly as high as the window fits, and needs no button.
        moreButton.Node.Active = MaskArea.Height < textArea.Node.Height;
        DownArrowGraphic.Active = scrollDir == ScrollDirection.Down;
        UpArrowGraphic.Active = scrollDir == ScrollDirection.Up;
    }
}
