namespace Norvell.Tivora.Zubbits;

/// <summary>Shows a picture for as long as a label is shown, and fades it in.</summary>
sealed class LabelCompanion : Component
{
    const float FadeTime = 0.3f;

    public required Label Label { get; init; }
    public required UiNode Companion { get; init; }

    protected override void OnLateUpdate()
    {
        var shown = Companion.Active = Label.Enabled && Label.Node.Active;
        var picture = Companion.Require<Image>();
        picture.Alpha = shown ? Math.Min(picture.Alpha + Time.UnscaledDelta / FadeTime, 1) : 0;
    }
}
