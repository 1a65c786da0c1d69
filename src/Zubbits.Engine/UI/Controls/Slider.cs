using Zubbits.Engine.Input;

namespace Zubbits.Engine.UI;

/// <summary>A value chosen by pressing or dragging across its node.</summary>
public sealed class Slider : Control, IPointerDown, IDrag
{
    const float Glide = 25;

    float value;
    float shown;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public UiNode? Handle { get; set; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The track behind both.</summary>
    public Image? Background { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;
    float Travel => Math.Max(Node.Width - (Handle?.Width ?? 0), 1);

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float to) => value = Math.Clamp(WholeNumbers ? MathF.Round(to) : to, Min, Max);

    void IPointerDown.OnPointerDown(Pointer pointer) => Follow(pointer);
    void IDrag.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnEnable() => shown = Fraction;

    protected override void OnLateUpdate()
    {
        var lag = (shown - Fraction) * MathF.Exp(-Glide * Time.UnscaledDelta);
        shown = Fraction + (Math.Abs(lag) < 0.001f ? 0 : lag);
        Handle?.LocalPosition = new(Node.Rect.Center + new Vector2((shown - 0.5f) * Travel, 0), 0);
        Fill?.FillAmount = shown;
    }

    void Follow(Pointer pointer)
    {
        if (Responds)
            Value = float.Lerp(Min, Max, (Node.FromScreen(pointer.Position).X - Node.Rect.Center.X) / Travel + 0.5f);
    }
}
