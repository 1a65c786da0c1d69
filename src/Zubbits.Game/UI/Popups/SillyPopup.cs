/*
 * Drops the bubble in, plays a voice line and hides the bubble when the line's length has passed.
 * Show queues the wait, the outro sound and Hide on the node, in that order.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A speech bubble that drops in, says something silly and leaves again.</summary>
sealed class SillyPopup : Component
{
    /// <summary>
    /// OnCreate sets the tablet position, and Show replaces it on phones.
    /// </summary>
    const float tabletYPos = -540;
    const float phoneYPos = -416;

    UIAnimationHelper panelAnim => Node.Require<UIAnimationHelper>();

    public void Show()
    {
        // A call during a running sequence is ignored, so lines do not overlap.
        if (QelAnimManager.IsAnimating(Node))
            return;

        if (DeviceUtility.IsPhoneClass)
            panelAnim.SetShowPosition(0, phoneYPos);
        var sounds = SoundManager.Instance;
        var line = BucketContainer.Instance.GetVOFromBucket(BucketListID.Bucket6);
        sounds.CancelQueuedSound(Node);
        sounds.QueueSound(Node, line);
        // The wait equals the length of the chosen line, so a three-second line queues a
        // three-second wait.
        var length = sounds.GetSoundLength(line);
        sounds.PlaySound(SoundID.globalSfxModalIntro);
        panelAnim.Show(0.5f, 0);
        QelAnimManager.WaitFor(Node, length);
        QelAnimManager.Callback(Node, () => SoundManager.Instance.PlaySound(SoundID.globalSfxModuleOutro));
        QelAnimManager.Callback(Node, Hide);
    }

    public void Hide()
    {
        panelAnim.Interrupt();
        panelAnim.Hide(0.3f, 0);
    }

    protected override void OnCreate() => panelAnim.SetShowPosition(0, tabletYPos);
}
