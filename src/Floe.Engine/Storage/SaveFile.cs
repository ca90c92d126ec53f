using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Floe.Engine.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> on disk. The game's thread calls <see cref="Commit"/> between frames and a
/// background thread writes what was committed, so the file never holds half of a frame's changes.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string Name = "preferences.json";
    public const string LastGoodName = Name + ".last-good";
    const string TemporaryName = Name + ".new";
    const string LockName = "preferences.lock";

    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// On Windows a virus scanner, the search indexer or a backup program may hold a file that was just written, for
    /// a moment; a rename meanwhile is refused. Waits between tries, before the write counts as failed.
    /// </summary>
    static readonly int[] RenameWaits = [20, 50, 100, 200];

    readonly SaveFolder folder;
    readonly IDisposable folderLock;
    readonly ConcurrentQueue<string> messages = [];
    readonly Preferences committed = new();
    readonly Lock committing = new(),
        writing = new();
    readonly ArrayBufferWriter<byte> content = new();
    readonly Utf8JsonWriter json;
    readonly Timer timer;
    long writtenRevision;
    bool isFailing,
        isClosed;

    SaveFile(SaveFolder folder, IDisposable folderLock)
    {
        (this.folder, this.folderLock) = (folder, folderLock);
        json = new(content, new() { Indented = true });
        Preferences = Load();
        committed.CopyFrom(Preferences);
        timer = new(_ => Flush(), null, WriteInterval, WriteInterval);
    }

    /// <summary>The live store, which belongs to the game's thread.</summary>
    public Preferences Preferences { get; }

    /// <exception cref="SaveUnavailableException">The save cannot be read, or another game is using it.</exception>
    public static SaveFile Open(string folder) => Open(new SaveFolder(folder));

    /// <inheritdoc cref="Open(string)"/>
    public static SaveFile Open(SaveFolder folder)
    {
        IDisposable? folderLock = null;
        try
        {
            folder.Create();
            folderLock = Claim(folder);
            return new(folder, folderLock);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            folderLock?.Dispose();
            throw new SaveUnavailableException($"Cannot open {folder.PathOf(Name)}: {exception.Message}", exception);
        }
    }

    /// <summary>Hands the changes so far to the writer. Call it between frames; without changes it costs nothing.</summary>
    public void Commit()
    {
        if (committed.Revision == Preferences.Revision)
            return;
        lock (committing)
            committed.CopyFrom(Preferences);
    }

    /// <summary>Writes what has been committed, now, from any thread. False when that failed; it will be tried again.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            long revision;
            lock (committing)
            {
                revision = committed.Revision;
                if (revision == writtenRevision || isClosed)
                    return revision == writtenRevision;
                content.ResetWrittenCount();
                json.Reset();
                committed.WriteJson(json);
            }

            if (!TryWrite())
                return false;
            writtenRevision = revision;
            return true;
        }
    }

    /// <summary>Takes the next thing that the player should be told about the save.</summary>
    public bool TryTakeMessage([NotNullWhen(true)] out string? message) => messages.TryDequeue(out message);

    /// <summary>Writes every change and lets go of the folder. A failure to write leaves a message.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Commit();
        lock (writing)
        {
            if (!Flush() && !isClosed)
                messages.Enqueue("The latest progress could not be saved.");
            isClosed = true;
        }
        folderLock.Dispose();
    }

    void Rename()
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                folder.Replace(TemporaryName, Name, LastGoodName);
                return;
            }
            catch (Exception exception) when (IsDiskTrouble(exception) && attempt < RenameWaits.Length)
            {
                Thread.Sleep(RenameWaits[attempt]);
            }
        }
    }

    static IDisposable Claim(SaveFolder folder)
    {
        try
        {
            return folder.Lock(LockName);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new SaveUnavailableException($"Another game is already using {folder.PathOf(Name)}.", exception);
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    Preferences Load()
    {
        var setAside = new List<string>();
        if (Read(Name, setAside) is { } current)
            return current;

        var lastGood = Read(LastGoodName, setAside);
        if (lastGood is null && setAside.Count == 0)
            return new();

        var trouble =
            setAside.Count == 0
                ? "The save was missing."
                : $"The save was damaged and has been kept as {string.Join(" and ", setAside)}.";
        messages.Enqueue($"{trouble} {(lastGood is null ? "A new game begins." : "The last good copy was loaded.")}");

        // The folder has no current file now, so one is owed even if nothing changes.
        writtenRevision = -1;
        return lastGood ?? new();
    }

    Preferences? Read(string name, List<string> setAside)
    {
        if (folder.Read(name) is not { } stored)
            return null;
        var read = Preferences.FromJson(stored);
        if (read is null)
            setAside.Add(folder.SetAside(name));
        return read;
    }

    bool TryWrite()
    {
        try
        {
            folder.Write(TemporaryName, content.WrittenSpan);
            Rename();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!isFailing)
                messages.Enqueue($"The game could not be saved and will keep trying. {exception.Message}");
            isFailing = true;
            return false;
        }

        if (isFailing)
            messages.Enqueue("The game is being saved again.");
        isFailing = false;
        return true;
    }
}
