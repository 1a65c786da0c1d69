namespace Norvell.Tivora.Zubbits;

/// <summary>Fades a node's graphic in and out and switches the node with it. A fade waits for those queued before it.</summary>
abstract class GraphicFade : Component
{
    const float FadeTime = 0.3f;

    protected abstract Graphic Graphic { get; }

    public virtual void Show(bool isAnimated)
    {
        Node.Active = true;
        if (isAnimated)
            QueueFade(0, 1);
        else
            Graphic.Alpha = 1;
    }

    public void Hide(bool isAnimated)
    {
        if (!isAnimated)
        {
            (Graphic.Alpha, Node.Active) = (0, false);
            return;
        }

        QueueFade(Graphic.Alpha, 0);
        QelAnimManager.WaitFor(Node, FadeTime);
        QelAnimManager.Callback(Node, () => Node.Active = false);
    }

    void QueueFade(float from, float to) =>
        QelAnimManager.FloatTo(Node, from, to, FadeTime, alpha => Graphic.Alpha = alpha, EaseFunctions.Linear);
}
