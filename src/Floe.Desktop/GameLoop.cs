using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Floe.Desktop;

/// <summary>Runs sixty frames for each real second, and draws as many pictures of them as there is time for.</summary>
sealed unsafe class GameLoop(GameWindow window, GameHost host, SaveFile save)
{
    /// <summary>Seconds. Beyond this the game slows down instead of racing to catch up.</summary>
    const double LongestBacklog = 0.25;

    /// <summary>A new scene is not shown until it has had the frames to put its player and camera in place.</summary>
    const int SettlingFrames = 3;

    readonly Renderer renderer = new(window.Gl);
    readonly InputDevices input = new(window, host.Input);
    Scene? shown;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var played = 0.0;
        while (TakeEvents())
        {
            var now = clock.Elapsed.TotalSeconds;
            played = Math.Max(played, now - LongestBacklog);
            if (played > now)
            {
                Thread.Sleep(1);
                continue;
            }

            for (; played <= now; played += Clock.FrameLength)
                host.RunFrame();
            while (host.Scene.Clock.Frame < SettlingFrames)
                host.RunFrame();
            save.Commit();
            input.FollowTextWanted();
            if (!window.IsMinimised)
                Draw();
            while (save.TryTakeMessage(out var message))
                Tell(message);
        }
    }

    /// <summary>False once the player has closed the window.</summary>
    bool TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            input.Handle(happened);
        }
        return true;
    }

    /// <summary>A scene's first picture waits until it is whole; later ones do without what is still being made.</summary>
    void Draw()
    {
        if (shown == host.Scene)
            renderer.Draw(host.Scene, window.Surface);
        else
            renderer.DrawComplete(shown = host.Scene, window.Surface);
        window.ShowPicture();
    }

    /// <summary>Play goes on while the game shows it in its own interface.</summary>
    void Tell(string message)
    {
        Console.Error.WriteLine(message);
        host.Notices.Enqueue(message);
    }
}
