/*
 * Empties SDL's queue of events and reports them to the game's input, with pointer positions
 * turned from window into canvas coordinates. Pump hands each event to Report, which drops the
 * kinds it has no case for. Once the queue is empty, Pump tells the game the viewport's size, so a
 * resize needs no event of its own. A quit event ends the pumping at once, with later events
 * unread and the size not passed on.
 */
using Poppadine.Engine;
using Poppadine.Engine.Input;
using Poppadine.Engine.Scenes;

namespace Poppadine.Desktop.Sdl;

/// <summary>Passes the window's events on to the game. SDL turns touches into mouse events.</summary>
public sealed unsafe class EventPump(GameWindow window, Application game)
{
    /// <returns>False once the window has been closed.</returns>
    public bool Pump()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
        {
            if (news.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            Report(news);
        }

        var size = window.Viewport.Size;
        game.ScreenSize = ((int)size.X, (int)size.Y);
        return true;
    }

    /// <summary>
    /// The order of the arms matters. The keys above the test for a repeat go on working while
    /// held, as Backspace deletes letter after letter; those below it count once for each press.
    /// Null means that the game is told nothing.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F8 => Key.F8,
        SDL_Keycode.SDLK_F9 => Key.F9,
        SDL_Keycode.SDLK_F10 => Key.F10,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void Report(SDL_Event news)
    {
        var input = game.Input;
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportMove(news.motion.x, news.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, because a touch can land far from the last known
                // place with no motion before it.
                ReportMove(news.button.x, news.button.y);
                input.ReportPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportRelease();
                break;
            // During a drag the pointer keeps its place. Otherwise it is parked outside the
            // canvas, so that nothing stays under it: the canvas has its middle at zero and
            // reaches only half of Canvas.Size each way.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.Pointer.IsDown:
                input.ReportMove(Canvas.Size);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both directions become one number: a step up gives 1, and a step to the right
                // gives -1, the same as a step down.
                input.ReportWheel(news.wheel.y - news.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(news.key) is { } key:
                input.ReportKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.ReportText(news.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.ReportComposition(news.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                game.SetPaused(news.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    private void ReportMove(float x, float y) => game.Input.ReportMove(Vector2.Transform(new(x, y), window.ToCanvas));
}
