/*
 * Translates SDL events into calls on Input, so the game sees only a finger, a wheel, a back key
 * and a tilt. Handle takes one event at a time; GameLoop passes it events only while the stage is
 * not paused. Two things are remembered between events, the held keys and the last pointer
 * position, and LetGo needs both to end a press or a tilt whose release is never delivered.
 */
using System.Numerics;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Quillix;

/// <summary>Reports the mouse and the keys as finger, back key and tilt. SDL passes touches on as the mouse.</summary>
internal sealed class Controls(GameWindow window)
{
    private readonly HashSet<SDL_Scancode> heldKeys = [];
    private Vector2 pointer;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(PointAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button is SDLButton.SDL_BUTTON_LEFT:
                Input.ReportPress(PointAt(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button is SDLButton.SDL_BUTTON_LEFT:
                Input.ReportRelease(PointAt(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happening.wheel.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button is SDLButton.SDL_BUTTON_X1:
            // Must stand before the general key case, which would otherwise take Escape. A repeat
            // of a held Escape does fall through to it, and changes no tilt.
            case SDL_EVENT_KEY_DOWN when happening.key.key is SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                Input.ReportBack();
                break;
            case SDL_EVENT_KEY_DOWN:
                // Keys are kept by scancode, their place on the keyboard, so A and D steer from
                // the same spots in any layout. Being a set, it ignores repeats.
                heldKeys.Add(happening.key.scancode);
                ReportTilt();
                break;
            case SDL_EVENT_KEY_UP:
                heldKeys.Remove(happening.key.scancode);
                ReportTilt();
                break;
        }
    }

    /// <summary>Releases whatever is held, since a minimised window never hears of the release.</summary>
    public void LetGo()
    {
        Input.ReportRelease(pointer);
        heldKeys.Clear();
        ReportTilt();
    }

    /// <summary>
    /// Converts to world coordinates and also remembers the result, which LetGo reports as the
    /// place of release.
    /// </summary>
    private Vector2 PointAt(float x, float y) => pointer = window.ToWorld(new(x, y));

    /// <summary>
    /// Gives -1, 0 or 1: right alone is 1 - 0 = 1, and both sides held cancel out to 0.
    /// </summary>
    private void ReportTilt() =>
        Input.TiltKeys = Pull(SDL_SCANCODE_RIGHT, SDL_SCANCODE_D) - Pull(SDL_SCANCODE_LEFT, SDL_SCANCODE_A);

    private int Pull(SDL_Scancode arrow, SDL_Scancode letter) =>
        heldKeys.Contains(arrow) || heldKeys.Contains(letter) ? 1 : 0;
}
