/*
 * On a phone, overwrites the sprites of its node's image and button once, at creation; on other
 * devices the pictures from the layout stay.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Gives its node's image and button other pictures on a phone.</summary>
sealed class ImageSwapper : Component
{
    public Sprite? phoneUpSprite { get; init; }
    public Sprite? phoneDownSprite { get; init; }
    public Sprite? phoneImage { get; init; }

    public void SwapImage()
    {
        if (!DeviceUtility.IsPhoneClass)
            return;

        // The pair is applied only when complete. The image takes phoneImage afterwards, so that
        // one wins over phoneUpSprite.
        if (phoneUpSprite != null && phoneDownSprite != null)
            (Node.Require<Image>().Sprite, Node.Require<Button>().PressedSprite) = (phoneUpSprite, phoneDownSprite);
        if (phoneImage != null)
            Node.Require<Image>().Sprite = phoneImage;
    }

    protected override void OnCreate() => SwapImage();
}
