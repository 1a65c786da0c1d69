using Zubbits.Engine.Input;

namespace Zubbits.Engine.UI;

/// <summary>Something to tap. It squashes under the finger and springs back.</summary>
public class Button : Control, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick
{
    const float Stiffness = 900;
    const float Damping = 24;
    const float LongestStep = 1 / 50f;

    bool held;
    bool hovered;
    float depth;
    float speed;

    public event Action? Clicked;

    /// <summary>The picture on the button's own node.</summary>
    public Image? Image => Node.Get<Image>();

    public Sprite? PressedSprite { get; set; }

    /// <summary>Shown while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The part of its height that a press takes away; zero for something as large as the screen.</summary>
    public float Softness { get; set; } = 0.1f;

    public bool IsPressed => held && hovered && Responds;

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (Responds)
            OnClick();
    }

    void IPointerDown.OnPointerDown(Pointer pointer) => held = hovered = true;
    void IPointerUp.OnPointerUp(Pointer pointer) => held = false;
    void IPointerEnter.OnPointerEnter(Pointer pointer) => hovered = true;
    void IPointerExit.OnPointerExit(Pointer pointer) => hovered = false;

    void IPointerClick.OnPointerClick(Pointer pointer)
    {
        // Even a tap too quick to be seen held gets its bounce.
        if (Responds)
            depth = Math.Max(depth, 0.8f);
        Click();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnLateUpdate()
    {
        var pressed = IsPressed;
        Image?.OverrideSprite = !Interactable ? DisabledSprite : pressed ? PressedSprite : null;

        var step = Math.Min(Time.UnscaledDelta, LongestStep);
        speed += (((pressed ? 1 : 0) - depth) * Stiffness - speed * Damping) * step;
        depth += speed * step;
        if (!pressed && Math.Abs(depth) + Math.Abs(speed) < 0.01f)
            depth = speed = 0;
        Node.Squash = Vector2.One - new Vector2(0.4f, 1) * (depth * Softness);
    }

    protected override void OnDisable()
    {
        (held, hovered, depth, speed) = (false, false, 0, 0);
        Node.Squash = Vector2.One;
        Image?.OverrideSprite = null;
    }
}
