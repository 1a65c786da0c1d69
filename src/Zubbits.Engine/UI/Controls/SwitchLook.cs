namespace Zubbits.Engine.UI;

/// <summary>Shows its node's toggle as a knob that slides along a track and bears a tick or a cross.</summary>
sealed class SwitchLook(UiNode knob, Image lit, Node tick, Node cross) : UiComponent
{
    const float Speed = 8;

    float position;

    float Target => Node.Require<Toggle>().IsOn ? 1 : 0;

    protected override void OnEnable() => position = Target;

    protected override void OnLateUpdate()
    {
        var step = Speed * Time.UnscaledDelta;
        position = Math.Clamp(Target, position - step, position + step);
        knob.AnchoredPosition = new((position - 0.5f) * (Node.Width - Node.Height), 0);
        lit.Alpha = position;
        tick.Active = position > 0.5f;
        cross.Active = !tick.Active;
    }
}
