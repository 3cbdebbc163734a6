using Pawvale.Engine.UI;
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Pawvale.Desktop.Input;

/// <summary>Sends typing to the focused text field, and the arrow keys, WASD and Space to the on-screen controls.</summary>
public sealed unsafe class KeyboardInput(Window window)
{
    // By place on the keyboard rather than by letter, so that WASD is the same cluster in every layout.
    private readonly HashSet<SDL_Scancode> held = [];

    public void Handle(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                UiInput.Type(notice.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (UiInput.TextFieldHasFocus && EditKeyOf(notice.key) is { } key)
                    UiInput.Press(key);
                held.Add(notice.key.scancode);
                ReportHeld();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                held.Remove(notice.key.scancode);
                ReportHeld();
                break;
        }
    }

    /// <summary>Lets the system compose text only while a field wants it.</summary>
    public void Update()
    {
        if (UiInput.TextFieldHasFocus == SDL_TextInputActive(window.Handle))
            return;

        if (UiInput.TextFieldHasFocus)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private static EditKey? EditKeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.Paste,
        _ => null,
    };

    private void ReportHeld() => UiInput.SetKeys(
        new Vector2(
            Push(SDL_SCANCODE_RIGHT, SDL_SCANCODE_D) - Push(SDL_SCANCODE_LEFT, SDL_SCANCODE_A),
            Push(SDL_SCANCODE_UP, SDL_SCANCODE_W) - Push(SDL_SCANCODE_DOWN, SDL_SCANCODE_S)),
        action: held.Contains(SDL_SCANCODE_SPACE));

    private int Push(SDL_Scancode arrow, SDL_Scancode letter) => held.Contains(arrow) || held.Contains(letter) ? 1 : 0;
}
