/*
 * Starts the game and turns its outcome into an exit code: 0 after a normal close, 1 after a
 * failure. Run deals with a missing display or save, which stop the game before it starts; Play
 * deals with whatever fails later, logging it before telling the player.
 */
using System.Runtime.InteropServices;
using Floe.Content.Land;
using Floe.Content.Scenes;
using SDL;

namespace Floe.Desktop;

/// <summary>Opens the save, the window and the sound, plays, and sees that the save is written however that ends.</summary>
static class Launcher
{
    public static int Run(string saveFolder)
    {
        LandSetup.Prepare();
        try
        {
            using var window = new GameWindow();
            return Play(window, saveFolder);
        }
        catch (Exception problem) when (problem is StartupException or SaveUnavailableException)
        {
            Messages.Warn(problem.Message);
            return 1;
        }
    }

    static int Play(GameWindow window, string saveFolder)
    {
        var log = new FaultLog(Path.Combine(saveFolder, "faults.log"));
        // Stands before the try, so a failure to open goes to Run, with no save to dispose of.
        var save = SaveFile.Open(saveFolder);
        // The handler does not cancel the signal, so the process still ends once the save is
        // flushed.
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => save.Flush());
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => save.Flush());
        try
        {
            var host = new GameHost(GameScenes.All, save.Preferences, new Faults(log.Write), Random.Shared.Next())
            {
                OpenLink = OpenLink,
                MakesAhead = true,
            };
            using var sound = new SoundDevice(host.Mixer);
            // The loop reads the host's scene, so one must be entered first.
            host.Enter(GameScenes.Loading);
            new GameLoop(window, host, save).Run();
            return 0;
        }
        catch (Exception failure)
        {
            log.Write(failure.ToString());
            Messages.Warn($"Floe has had to stop: {failure.Message} The details are in {log.Path}");
            return 1;
        }
        finally
        {
            // Disposing comes first, so that messages it leaves are shown too.
            save.Dispose();
            while (save.TryTakeMessage(out var message))
                Messages.Warn(message);
        }
    }

    static void OpenLink(Uri link)
    {
        // Links of any other scheme are silently ignored.
        if (link.Scheme == Uri.UriSchemeHttps)
            SDL3.SDL_OpenURL(link.AbsoluteUri);
    }
}
