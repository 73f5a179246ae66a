/*
 * Maps the SDL events that FrameLoop does not handle itself onto calls on the engine's input
 * queue. Translate picks the call by event type, and the helpers put key codes and finger places
 * into the engine's terms. Mouse and finger points both pass through the window's ToScreen, so the
 * queue gets them all in virtual screen coordinates. Nothing is remembered between events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lumbrae.Desktop;

/// <summary>Turns SDL's mouse, touch and keyboard events into the engine's input.</summary>
internal sealed class InputTranslator(InputQueue input, GameWindow window)
{
    public void Translate(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToScreen(new(happening.button.x, happening.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToScreen(new(happening.button.x, happening.button.y)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(new(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeft();
                break;
            // Each finger passes its own id, which tells touches apart. GameWindow turns off the
            // mouse events that SDL would make from touches, so a tap does not come a second time
            // as a left click.
            case SDL_EVENT_FINGER_DOWN:
                input.PointerDown(PointOf(happening.tfinger), (long)happening.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.PointerMove(PointOf(happening.tfinger), (long)happening.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.PointerUp(PointOf(happening.tfinger), (long)happening.tfinger.fingerID);
                input.PointerLeft();
                break;
            // A key that KeyOf does not know gives null, so the guard fails and the event is
            // dropped.
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                // SDL repeats the event while a key is held. Only Backspace lets the repeats
                // through; a held Enter reaches the queue once.
                if (!happening.key.repeat || key == Key.Backspace)
                    input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_BACKSLASH => Key.Backslash,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_C => Key.C,
            SDLK_K => Key.K,
            SDLK_M => Key.M,
            SDLK_F1 => Key.F1,
            SDLK_F12 => Key.F12,
            _ => null,
        };

    // A finger's place comes as a fraction of the window.
    private Vector2 PointOf(SDL_TouchFingerEvent finger) =>
        window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
}
