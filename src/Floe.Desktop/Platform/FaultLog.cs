namespace Floe.Desktop.Platform;

/// <summary>The file in which faults are written down. If it cannot be written, they go to standard error.</summary>
sealed class FaultLog(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public void Write(string fault)
    {
        try
        {
            File.AppendAllText(Path, $"{DateTime.UtcNow:u} {fault}{Environment.NewLine}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault);
        }
    }
}
