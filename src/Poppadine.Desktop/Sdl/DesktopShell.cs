/*
 * Gives the game the desktop's clipboard, link opening and text input through SDL, for the one
 * window it is handed.
 */
using Poppadine.Engine.Platform;
using Poppadine.Engine.Scenes;

namespace Poppadine.Desktop.Sdl;

internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public bool CopyPicture(Stream png) => PictureClipboard.Offer(png);

    // A desktop's photo apps watch their folders themselves.
    public void ScanMedia(string path)
    {
    }

    public void StartTextInput(Rect area)
    {
        // The area comes in canvas coordinates and SDL wants the window's own, so the window's
        // matrix is used backwards.
        Matrix3x2.Invert(window.ToCanvas, out var toWindow);
        var place = area.Transformed(toWindow);
        var rect = new SDL_Rect { x = (int)place.Min.X, y = (int)place.Min.Y, w = (int)place.Size.X, h = (int)place.Size.Y };
        SDL_SetTextInputArea(window.Handle, &rect, 0);
        // A call during input only moves the area.
        if (!SDL_TextInputActive(window.Handle))
        {
            SDL_StartTextInput(window.Handle);
        }
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
