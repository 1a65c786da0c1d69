namespace Norvell.Tivora.Zubbits;

/// <summary>Shows a picture for as long as a label is shown, and fades it in.</summary>
sealed class LabelCompanion : Component
{
    const float FadeTime = 0.3f;

    public required Label Label { get; init; }
    public required UiNode Companion { get; init; }

    protected override void OnLateUpdate()
    {
        Companion.Active = Label.Enabled;
        var picture = Companion.Require<Image>();
        picture.Alpha = Label.Enabled ? Math.Min(picture.Alpha + Time.UnscaledDelta / FadeTime, 1) : 0;
    }
}
