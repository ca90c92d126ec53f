namespace Floe.Game;

/// <summary>
/// The lines waiting for a busy line of text to come free, oldest first. It stays short: a line that is showing or
/// already waiting is not taken twice, and when it is full the oldest minor line, or else the oldest line, makes way.
/// </summary>
public sealed class WaitingLines(int capacity, Func<string, bool> isMinor)
{
    readonly List<string> lines = [];

    public int Count => lines.Count;

    public void Offer(string line, string showing)
    {
        if (line == showing || lines.Contains(line))
            return;
        if (lines.Count >= capacity)
        {
            var minor = lines.FindIndex(waiting => isMinor(waiting));
            lines.RemoveAt(Math.Max(minor, 0));
        }
        lines.Add(line);
    }

    public string Next()
    {
        var line = lines[0];
        lines.RemoveAt(0);
        return line;
    }

    public void Clear() => lines.Clear();
}
