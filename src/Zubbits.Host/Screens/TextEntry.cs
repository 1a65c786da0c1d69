namespace Zubbits.Host.Screens;

/// <summary>Ties a text field to the button that accepts it.</summary>
static class TextEntry
{
    // One character may be made of any number of code points.
    const int LongestText = 60, LongestTextCodePoints = 4 * LongestText;

    /// <summary>
    /// The button and the Enter key hand over the text as typed, unless nothing of it would be seen. A text from elsewhere is
    /// cut to what could be typed.
    /// </summary>
    public static void Bind(TextField field, Button accept, string initial, Action<string> accepted)
    {
        (field.CharacterLimit, field.CodePointLimit) = (LongestText, LongestTextCodePoints);
        field.Text = initial;
        accept.Interactable = !TextLimits.IsBlank(field.Text);
        field.Changed += text => accept.Interactable = !TextLimits.IsBlank(text);
        field.Submitted += _ => accept.Click();
        accept.Clicked += () => accepted(field.Text.Trim());
    }
}
