using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Floe.Engine.Storage;

/// <summary>The folder that holds the save, and the few things done to its files. Tests override them to make them fail.</summary>
public class SaveFolder(string path)
{
    /// <summary>Far more than any save holds. A larger file is none of ours, and reading it would fill the memory.</summary>
    public const int LargestFile = 64 << 20;

    const int NoSuchFile = 2;
    const int LinuxNonBlocking = 0x800,
        LinuxCloseOnExec = 0x80000,
        BsdNonBlocking = 0x4,
        BsdCloseOnExec = 0x1000000;

    /// <summary>Where this system keeps a user's application data.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Floe"
        );

    /// <summary>The full path of a name in the folder; a full path stays as it is.</summary>
    public string PathOf(string name) => Path.GetFullPath(Path.Combine(path, name));

    public void Create() => Directory.CreateDirectory(path);

    /// <summary>
    /// Holds a file against every other opener, and marks it as this game's. The system lets go of it even when the
    /// process is killed.
    /// </summary>
    public IDisposable Lock(string name)
    {
        var handle = File.OpenHandle(PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var mark = Guid.NewGuid().ToByteArray();
        RandomAccess.SetLength(handle, 0);
        RandomAccess.Write(handle, mark, fileOffset: 0);
        return new Held(handle, mark);
    }

    /// <summary>
    /// Whether the lock of that name is still the one this game holds. It is gone when the folder was removed, and
    /// another game may have made a new one since.
    /// </summary>
    public bool Holds(string name, IDisposable held)
    {
        // Windows does not let a folder go while a file in it is open.
        if (OperatingSystem.IsWindows())
            return File.Exists(PathOf(name));
        try
        {
            return Read(name) is { } mark && mark.AsSpan().SequenceEqual(((Held)held).Mark);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether a directory stands where a file of that name should be.</summary>
    public bool IsDirectory(string name) => Directory.Exists(PathOf(name));

    /// <summary>
    /// Where the content of a name is kept: the name itself, or the full path of the file that it links to, so that
    /// writing it leaves the link in place.
    /// </summary>
    public string Through(string name)
    {
        try
        {
            return File.ResolveLinkTarget(PathOf(name), returnFinalTarget: true)?.FullName ?? name;
        }
        catch (IOException)
        {
            // A loop of links, which cannot be written through.
            return name;
        }
    }

    /// <summary>A file's content; null only when there is no such file.</summary>
    /// <exception cref="InvalidDataException">It is not an ordinary file of a save's size, so it is no save.</exception>
    public virtual byte[]? Read(string name)
    {
        var full = PathOf(name);
        if (Directory.Exists(full))
            throw new InvalidDataException($"{name} is a folder.");
        try
        {
            using var file = OpenToRead(full);
            using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek)
                throw new InvalidDataException($"{name} is not an ordinary file.");
            return ReadAtMost(stream, name);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes a file and returns once the disk has it.</summary>
    public virtual void Write(string name, ReadOnlySpan<byte> content)
    {
        // A leftover of an earlier try may be anything: a link that would be written through, or a pipe that would
        // hold the writer until someone reads it. It is only ever a copy on its way, so it goes.
        File.Delete(PathOf(name));
        WriteNew(PathOf(name), content);
    }

    /// <summary>
    /// Renames one file over another in a single step, keeping what that one held as <paramref name="backup"/>. A
    /// target in another folder, where a link led, has its backup copied here.
    /// </summary>
    public virtual void Replace(string source, string target, string backup)
    {
        var (from, to, kept) = (PathOf(source), PathOf(target), PathOf(backup));
        if (!File.Exists(to))
            File.Move(from, to);
        else if (Path.GetDirectoryName(to) == Path.GetDirectoryName(kept))
            File.Replace(from, to, kept);
        else
        {
            var copy = kept + ".new";
            File.Copy(to, copy, overwrite: true);
            File.Move(copy, kept, overwrite: true);
            File.Move(from, to, overwrite: true);
        }
    }

    /// <summary>Gives a file, or whatever stands in its place, a name that nothing will ever write to, and returns it.</summary>
    public string SetAside(string name)
    {
        var full = PathOf(name);
        var aside = FreeName(name);
        if (Directory.Exists(full) && new DirectoryInfo(full).LinkTarget is null)
            Directory.Move(full, PathOf(aside));
        else
            File.Move(full, PathOf(aside));
        return aside;
    }

    /// <summary>Keeps a copy of content under a name that nothing will ever write to, and returns that name.</summary>
    public virtual string KeepCopy(string name, ReadOnlySpan<byte> content)
    {
        var aside = FreeName(name);
        WriteNew(PathOf(aside), content);
        return aside;
    }

    string FreeName(string name)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{name}.damaged-{number}";
            // A link that leads nowhere does not exist as a path, and is still in the way.
            if (!Path.Exists(PathOf(aside)) && new FileInfo(PathOf(aside)).LinkTarget is null)
                return aside;
        }
    }

    static void WriteNew(string full, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(full, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    static byte[] ReadAtMost(FileStream stream, string name)
    {
        var content = new MemoryStream();
        var block = new byte[64 << 10];
        for (int read; (read = stream.Read(block)) > 0; )
        {
            content.Write(block, 0, read);
            if (content.Length > LargestFile)
                throw new InvalidDataException($"{name} is far larger than a save.");
        }
        return content.ToArray();
    }

    /// <summary>Opens a file to read without waiting, as a named pipe would otherwise hold the game until written to.</summary>
    static SafeFileHandle OpenToRead(string full)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(full, FileMode.Open, FileAccess.Read, FileShare.Read);

        var flags = OperatingSystem.IsLinux() ? LinuxNonBlocking | LinuxCloseOnExec : BsdNonBlocking | BsdCloseOnExec;
        var descriptor = Open(full, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        if (error == NoSuchFile)
            throw new FileNotFoundException($"{full} is not there.", full);
        throw new UnauthorizedAccessException($"{full} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
    }

    sealed class Held(SafeFileHandle handle, byte[] mark) : IDisposable
    {
        public byte[] Mark => mark;

        public void Dispose() => handle.Dispose();
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
#pragma warning disable CA2101, SYSLIB1054 // The path goes as UTF-8, which is what the system takes.
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore CA2101, SYSLIB1054
}
