namespace Norvell.Tivora.Zubbits;

/// <summary>In debug mode, runs the game eight times as fast while three fingers, or F8, are down.</summary>
sealed class FastForwardHelper : Component
{
    protected override void OnCreate()
    {
        Enabled = DebugHelper.IsDebugMode();
        if (!Enabled)
            Node.Destroy();
    }

    protected override void OnUpdate() => Time.Scale = Pointers.Touches.Count >= 3 || Keyboard.IsHeld(Key.F8) ? 8 : 1;
}
