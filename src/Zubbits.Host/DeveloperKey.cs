using Zubbits.Engine.Input;

namespace Zubbits.Host;

/// <summary>Has F12 toggle the game's developer panel.</summary>
sealed class DeveloperKey : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.F12))
            Messages.Post(Endpoints.NativeCallReceiver, "RunTest");
    }
}
