namespace Zubbits.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => isOn = on;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
