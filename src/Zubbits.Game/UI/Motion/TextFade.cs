namespace Norvell.Tivora.Zubbits;

/// <summary>Fades its node's text, which is blanked at once before it fades in.</summary>
sealed class TextFade : GraphicFade
{
    public Label text => Node.Require<Label>();

    protected override Graphic Graphic => text;

    public override void Show(bool isAnimated)
    {
        text.Alpha = 0;
        base.Show(isAnimated);
    }
}
