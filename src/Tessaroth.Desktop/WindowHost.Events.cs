/*
 * Turns the window's events into input for the stage. RunFrame calls PumpEvents before it updates
 * the stage, so that a frame sees the input that came before it. The stage has its origin in the
 * middle and y upwards, the window at the top left and y downwards: ToStage converts one way,
 * SetTextInput the other, both through StageArea.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using Tessaroth.Engine;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

public sealed unsafe partial class WindowHost
{
    /// <summary>Where the stage is in the window, in the coordinates of the window's events.</summary>
    SKRect StageArea
    {
        get
        {
            // In window coordinates, not pixels as in RunFrame: on a dense display the two differ,
            // and mouse events use the former.
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return Letterbox(new SKSizeI(Math.Max(1, width), Math.Max(2, height)));
        }
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } bounds)
        {
            SDL_StopTextInput(window);
            return;
        }

        var area = StageArea;
        var scale = area.Width / Display.Size.X;
        // With the area's middle at (400, 300) and a scale of 0.5, a field at X -100 and Top 200
        // lands at (350, 200).
        var place = new SDL_Rect
        {
            x = (int)(area.MidX + bounds.X * scale),
            y = (int)(area.MidY - bounds.Top * scale),
            w = (int)(bounds.Width * scale),
            h = (int)(bounds.Height * scale),
        };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>
    /// Back and Enter act once per press, while the editing keys repeat when held. Null drops the
    /// key; a plain V arrives as text instead.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // SDL reports the first finger on a touch screen as the left mouse button, so touch needs no cases of its own.
    void Handle(SDL_Event e)
    {
        var input = Stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one: a turn to the right counts as one downwards, so x =
                // 1 alone gives -1.
                input.Wheel(ToStage(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextTyped(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.TextComposed(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // RunFrame would otherwise skip a stage that has not changed; this makes it draw
                // the whole window.
                mustShow = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
        }
    }

    Vector2 ToStage(float x, float y)
    {
        var area = StageArea;
        // Not clamped: a point in the bars beside the stage gives a position beyond its edge.
        return new Vector2(x - area.MidX, area.MidY - y) * (Display.Size.X / area.Width);
    }

    void SetMinimised(bool minimised)
    {
        if (isMinimised == minimised)
            return;
        isMinimised = minimised;
        // Stays set while minimised, since RunFrame returns before drawing, so the first frame
        // after restoring is drawn whole.
        mustShow = true;
        Stage.SetInBackground(minimised);
    }
}
