using SDL;
using static SDL.SDL3;

namespace Floe.Desktop.Platform;

/// <summary>
/// What the program says outside its window. The Windows build is a windowed program without a console, so there what
/// goes to standard output or error is also shown in a box, which waits for the player.
/// </summary>
static class Messages
{
    public static void Inform(string text)
    {
        Console.WriteLine(text);
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text);
    }

    public static void Warn(string text)
    {
        Console.Error.WriteLine(text);
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, text);
    }

    static unsafe void Show(SDL_MessageBoxFlags kind, string text)
    {
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null);
    }
}
