namespace Floe.Engine.Scenes;

/// <summary>
/// Decides what a mistake in the game's own code or content costs. Without a log, as in tests, it fails the run;
/// with one, it is written down once and the game goes on.
/// </summary>
public sealed class Faults(Action<string>? log = null)
{
    readonly HashSet<string> logged = [];

    public void Report(string message)
    {
        if (log is null)
            throw new InvalidOperationException(message);
        LogOnce(message, message);
    }

    /// <summary>An exception filter: true when the exception has been logged and the game should go on.</summary>
    public bool Absorb(Exception exception)
    {
        if (log is null || exception is OutOfMemoryException)
            return false;
        LogOnce($"{exception.GetType()} {exception.TargetSite}", exception.ToString());
        return true;
    }

    /// <summary>Runs a callback into the game, whose exception must not stop the engine's own work.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception) when (Absorb(exception)) { }
    }

    void LogOnce(string identity, string text)
    {
        lock (logged)
            if (logged.Add(identity))
                log?.Invoke(text);
    }
}
