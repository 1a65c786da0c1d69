namespace Norvell.Tivora.Zubbits;

/// <summary>The card on which the child types the pet's name.</summary>
sealed class NameYourZubbitPopup : Component
{
    public required TextField nameZubbit { get; init; }
    public required Button FinishedEditingButton { get; init; }

    /// <summary>The pet's name tag, which mirrors the input.</summary>
    public required Label placeHolder { get; init; }

    /// <summary>Brings the keyboard back, which the platform offers to whichever field has the focus, with no text in it.</summary>
    public void OnInputEvent()
    {
        TextChanged("");
        nameZubbit.Focus();
    }

    public void TextChanged(string text) => placeHolder.Text = nameZubbit.Text = text;

    public void OnTapEnter(string text) => SignalNameChange(text);

    public void OnEnd() => SignalNameChange(nameZubbit.Text);

    public void SignalNameChange(string text)
    {
        // The end of editing and the button can both commit one name.
        if (CanvasStack.Peek() != SceneObjects.NameZubbitPopup)
            return;

        TextChanged(text);
        TivApplication.Modules.ZubbitManager.UpdateZubbitName(text);
        AnalyticsWrapper.SendData("notification", "glimmoNameChanged");
        CanvasStack.Pop();
    }

    protected override void OnCreate()
    {
        nameZubbit.Changed += TextChanged;
        nameZubbit.Submitted += OnTapEnter;
        FinishedEditingButton.Clicked += OnEnd;
    }

    // The field cannot take the focus until it is enabled too.
    protected override void OnEnable() => After(0, OnInputEvent);
}
