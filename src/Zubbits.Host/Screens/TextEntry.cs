namespace Zubbits.Host.Screens;

/// <summary>Ties a text field to the button that accepts it.</summary>
static class TextEntry
{
    const int LongestText = 60;

    /// <summary>The button and the Enter key hand over the text as typed, unless it is blank.</summary>
    public static void Bind(TextField field, Button accept, string initial, Action<string> accepted)
    {
        field.CharacterLimit = LongestText;
        field.Text = initial;
        accept.Interactable = !string.IsNullOrWhiteSpace(initial);
        field.Changed += text => accept.Interactable = !string.IsNullOrWhiteSpace(text);
        field.Submitted += _ => accept.Click();
        accept.Clicked += () => accepted(field.Text.Trim());
    }
}
