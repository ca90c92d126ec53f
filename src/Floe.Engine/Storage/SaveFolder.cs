namespace Floe.Engine.Storage;

/// <summary>The folder that holds the save, and the few things done to its files. Tests override them to make them fail.</summary>
public class SaveFolder(string path)
{
    /// <summary>Where this system keeps a user's application data.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Floe"
        );

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(path, name));

    public void Create() => Directory.CreateDirectory(path);

    /// <summary>Holds a file against every other opener. The system lets go of it even when the process is killed.</summary>
    public IDisposable Lock(string name) =>
        File.OpenHandle(PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>A file's content; null only when there is no such file.</summary>
    public virtual byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes a file and returns once the disk has it.</summary>
    public virtual void Write(string name, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Renames one file over another in a single step, keeping what that one held as <paramref name="backup"/>.</summary>
    public virtual void Replace(string source, string target, string backup)
    {
        if (File.Exists(PathOf(target)))
            File.Replace(PathOf(source), PathOf(target), PathOf(backup));
        else
            File.Move(PathOf(source), PathOf(target));
    }

    /// <summary>Gives a file a name that nothing will ever write to, and returns that name.</summary>
    public string SetAside(string name)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{name}.damaged-{number}";
            if (Path.Exists(PathOf(aside)))
                continue;
            File.Move(PathOf(name), PathOf(aside));
            return aside;
        }
    }
}
