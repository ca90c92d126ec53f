using SDL;
using static SDL.SDL3;

namespace Floe.Desktop.Platform;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Floe";

    readonly SDL_GLContextState* context;
    RenderTarget? surface;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        PassOverUnreachableWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // Without a desktop, SDL may fall back on drivers that show nothing.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = FirstSize(SDL_GetPrimaryDisplay());
        Handle = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        if (Handle is not null)
            context = SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The size in the units of mouse positions, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The window's pixels, at their present size.</summary>
    public RenderTarget Surface
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            if (surface is null || (surface.Width, surface.Height) != (width, height))
                surface = RenderTarget.OfWindow(Gl, width, height);
            return surface;
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void ShowPicture() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// As large as 1280×720 is on a display of ordinary density. A dense display may still be small, such as a laptop's
    /// at 150 % on Windows, where that would reach under the task bar and past the screen's edges: a window that does
    /// not fit the display's free area fills most of it instead.
    /// </summary>
    static (int Width, int Height) FirstSize(SDL_DisplayID display)
    {
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var size = new Vector2(1280, 720) * scale;
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free) && free.w > 0 && (size.X > free.w || size.Y > free.h))
            size *= 0.9f * MathF.Min(free.w / size.X, free.h / size.Y);
        return ((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// A Wayland desktop is reached through a socket in the user's runtime folder, unless its name is a full path.
    /// Without either there is none to reach, and asking for one only prints complaints to the terminal, so the
    /// other ways to a display are tried alone. A choice the player made with SDL_VIDEO_DRIVER stands.
    /// </summary>
    static void PassOverUnreachableWayland()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 })
            return;
        if (Path.IsPathFullyQualified(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? ""))
            return;
        if (Path.IsPathFullyQualified(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? ""))
            return;

        var others = Enumerable
            .Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(driver => driver is { Length: > 0 } and not ("wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
