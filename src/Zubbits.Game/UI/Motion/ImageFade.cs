namespace Norvell.Tivora.Zubbits;

/// <summary>Fades its node's image.</summary>
sealed class ImageFade : GraphicFade
{
    public Image Image => Node.Require<Image>();

    protected override Graphic Graphic => Image;
}
