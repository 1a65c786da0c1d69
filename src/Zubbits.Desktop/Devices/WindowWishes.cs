using SDL;
using Zubbits.Engine.UI;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>Carries out what the engine wants of the window: the screen saver, full screen and text input.</summary>
sealed unsafe class WindowWishes(GlWindow window)
{
    bool? keepAwake;
    bool fullScreen;
    Rect? typingIn;

    public void Follow()
    {
        if (keepAwake != Screen.KeepAwake)
        {
            keepAwake = Screen.KeepAwake;
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        if (fullScreen != Screen.FullScreen)
            SDL_SetWindowFullscreen(window.Handle, fullScreen = Screen.FullScreen);

        var field = TextField.Focused?.Node.ScreenRect;
        if (field == typingIn)
            return;

        if (field is { } rect)
            TypeIn(rect);
        else
            SDL_StopTextInput(window.Handle);
        typingIn = field;
    }

    // An input method puts its list of candidates beside this area.
    void TypeIn(Rect field)
    {
        var corner = new Vector2(window.Stage.X + field.Min.X, window.Stage.Y + Screen.Height - field.Max.Y)
            / window.PixelDensity;
        var size = field.Size / window.PixelDensity;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (typingIn == null)
            SDL_StartTextInput(window.Handle);
    }
}
