using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>Hands the window's events to the engine. A finger arrives as the left mouse button.</summary>
internal sealed unsafe class EventPump(NativeWindow window, App app)
{
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the last pump found the window resized or uncovered.</summary>
    public bool NeedsRepaint { get; private set; }

    /// <summary>Handles every waiting event. While the game is suspended it first sleeps until there is one.</summary>
    public void Pump()
    {
        NeedsRepaint = false;
        if (!app.HasFocus)
            SDL_WaitEvent(null);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        var typing = Keyboard.Focused is not null;
        window.AcceptText(typing);
        Keyboard.Axes = typing || !app.HasFocus ? Vector2.Zero : new Vector2(
            Held(SDL_SCANCODE_RIGHT, SDL_SCANCODE_D) - Held(SDL_SCANCODE_LEFT, SDL_SCANCODE_A),
            Held(SDL_SCANCODE_UP, SDL_SCANCODE_W) - Held(SDL_SCANCODE_DOWN, SDL_SCANCODE_S));
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRepaint = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Send(InputEvent.PointerDown(window.ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Send(InputEvent.PointerUp(window.ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Send(InputEvent.PointerMove(window.ToScreen(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                app.Send(InputEvent.Typed(text));
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_BACKSPACE:
                app.Send(InputEvent.Pressed(EditKey.Backspace));
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                app.Send(InputEvent.Pressed(EditKey.Enter));
                break;
        }
    }

    /// <summary>Keys count by their place, so WASD is the same four keys in every layout.</summary>
    private static int Held(SDL_Scancode arrow, SDL_Scancode letter)
    {
        var keys = SDL_GetKeyboardState(null);
        return keys[(int)arrow] || keys[(int)letter] ? 1 : 0;
    }
}
