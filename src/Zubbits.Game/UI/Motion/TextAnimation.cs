namespace Norvell.Tivora.Zubbits;

/// <summary>Fades its node's text in, even while the game stands still, and takes it away at once.</summary>
sealed class TextAnimation : Component
{
    const float FadeTime = 0.3f;

    Label Text => Node.Require<Label>();

    public void Show()
    {
        Text.Enabled = true;
        Text.CrossFadeAlpha(1, FadeTime, unscaledTime: true);
    }

    public void Hide()
    {
        Text.CrossFadeAlpha(0, FadeTime, unscaledTime: true);
        Text.Enabled = false;
    }
}
