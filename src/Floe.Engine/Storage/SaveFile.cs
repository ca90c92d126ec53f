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
    const string TemporaryEnding = ".new";
    const string LockName = "preferences.lock";

    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// On Windows a virus scanner, the search indexer or a backup program may hold a file that was just written, for
    /// a moment; a rename meanwhile is refused. Waits between tries, before the write counts as failed.
    /// </summary>
    static readonly int[] RenameWaits = [20, 50, 100, 200];

    readonly SaveFolder folder;
    readonly ConcurrentQueue<string> messages = [];
    readonly Preferences committed = new();
    readonly Lock committing = new(),
        writing = new();
    readonly ArrayBufferWriter<byte> content = new();
    readonly Utf8JsonWriter json;
    readonly Timer timer;

    /// <summary>The file as it was when the game began, kept for the texts in it that the game cannot read.</summary>
    readonly byte[] loaded = [];

    IDisposable? folderLock;
    string[] unreadable = [];
    bool isUnreadableKept,
        isFailing,
        isLockLost,
        isClosed;
    long writtenRevision;

    SaveFile(SaveFolder folder, IDisposable folderLock)
    {
        (this.folder, this.folderLock) = (folder, folderLock);
        json = new(content, new() { Indented = true });
        (Preferences, loaded) = Load();
        committed.CopyFrom(Preferences);
        timer = new(_ => Keep(), null, WriteInterval, WriteInterval);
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
        {
            committed.CopyFrom(Preferences);
            if (Preferences.UnreadableCount != unreadable.Length)
                unreadable = Preferences.Unreadable();
        }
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

            if (isLockLost || !KeepUnreadable() || !TryWrite())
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
            folderLock?.Dispose();
        }
    }

    /// <summary>Sees, once a second, that the folder and its lock are still there, and writes what is owed.</summary>
    void Keep()
    {
        lock (writing)
        {
            if (isClosed)
                return;
            if (isLockLost || folderLock is null || !folder.Holds(LockName, folderLock))
                Reclaim();
        }
        Flush();
    }

    /// <summary>
    /// The folder, or the lock in it, was removed while the game ran. Without a new lock a second game could start
    /// on the folder and write the same file; with it the save is written whole again, since the file went too.
    /// </summary>
    void Reclaim()
    {
        var wasLost = isLockLost;
        try
        {
            // This game's own old lock would stand in the way of a new one, where the folder is still there.
            folderLock?.Dispose();
            folderLock = null;
            folder.Create();
            folderLock = folder.Lock(LockName);
            (isLockLost, writtenRevision) = (false, -1);
            messages.Enqueue(
                wasLost
                    ? "The game is being saved again."
                    : "The save folder was removed while playing. It has been made again, with the game in it."
            );
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            isLockLost = true;
            if (!wasLost)
                messages.Enqueue(
                    exception is IOException io && IsHeldByAnother(io)
                        ? "Another game is now using the save folder. This one will not save until that one stops."
                        : $"The save folder was removed and cannot be made again. The game will keep trying. {exception.Message}"
                );
        }
    }

    /// <summary>
    /// Before anything is written over a text that the game could not read, the file that held it is copied aside.
    /// False while that copy cannot be made, so nothing is written.
    /// </summary>
    bool KeepUnreadable()
    {
        if (isUnreadableKept || unreadable.Length == 0)
            return true;
        try
        {
            var aside = folder.KeepCopy(Name, loaded);
            messages.Enqueue(
                $"Part of the save could not be read ({string.Join(", ", unreadable)}). The save as it was has been kept as {aside}."
            );
            return isUnreadableKept = true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            ReportFailure(exception);
            return false;
        }
    }

    void Rename(string temporary, string target)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                folder.Replace(temporary, target, LastGoodName);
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

    /// <summary>
    /// The current file, unless the last good copy is better: whole where the current one holds values that cannot
    /// be read, or holding a game where the current one holds none. A file that is no save, or holds a value that
    /// cannot be read, is set aside and never written over, and so is an empty one that gives way.
    /// </summary>
    (Preferences, byte[]) Load()
    {
        var current = Read(Name);
        if (current.Worth == Stored.Game)
            return (current.Store!, current.Content);

        var lastGood = Read(LastGoodName);
        var chosen = lastGood.Worth > current.Worth ? lastGood : current;
        var setAside = new List<string>();
        foreach (var (stored, name) in new[] { (current, Name), (lastGood, LastGoodName) })
        {
            if (stored.Worth != Stored.Missing && (!stored.IsWhole || stored != chosen && stored == current))
                setAside.Add(folder.SetAside(name));
        }
        if (setAside.Count == 0 && chosen == current)
            return (current.Store ?? new(), current.Content);

        var trouble =
            setAside.Count == 0 ? "The save was missing."
            : current.Worth == Stored.Empty && chosen != current
                ? $"The save held no game and has been kept as {setAside[0]}."
            : $"The save was damaged and has been kept as {string.Join(" and ", setAside)}.";
        var outcome =
            chosen.Store is not { IsEmpty: false } ? "A new game begins."
            : chosen == lastGood ? "The last good copy was loaded."
            : "What could be read of it was loaded.";
        messages.Enqueue($"{trouble} {outcome}");

        // The folder has no current file now, so one is owed even if nothing changes.
        writtenRevision = -1;
        return (chosen.Store ?? new(), chosen.Content);
    }

    Stored Read(string name)
    {
        byte[]? content;
        try
        {
            content = folder.Read(name);
        }
        catch (InvalidDataException)
        {
            return new(null, [], isWhole: false, Stored.NoSave);
        }
        if (content is null)
            return new(null, [], isWhole: true, Stored.Missing);

        var read = Preferences.FromJson(content, out var isWhole);
        var worth =
            read is null ? Stored.NoSave
            : read.IsEmpty ? Stored.Empty
            : isWhole ? Stored.Game
            : Stored.PartOfAGame;
        return new(read, content, read is not null && isWhole, worth);
    }

    bool TryWrite()
    {
        try
        {
            // A folder in the last good copy's place would refuse every rename. It is kept, and the way cleared.
            if (folder.IsDirectory(LastGoodName))
                messages.Enqueue(
                    $"A folder stood where the save's last good copy goes. It has been kept as {folder.SetAside(LastGoodName)}."
                );
            if (folder.IsDirectory(Name))
                messages.Enqueue($"A folder stood where the save goes. It has been kept as {folder.SetAside(Name)}.");

            var target = folder.Through(Name);
            var temporary = target + TemporaryEnding;
            if (folder.IsDirectory(temporary))
                folder.SetAside(temporary);
            folder.Write(temporary, content.WrittenSpan);
            Rename(temporary, target);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            ReportFailure(exception);
            return false;
        }

        if (isFailing)
            messages.Enqueue("The game is being saved again.");
        isFailing = false;
        return true;
    }

    void ReportFailure(Exception exception)
    {
        if (!isFailing)
            messages.Enqueue($"The game could not be saved and will keep trying. {exception.Message}");
        isFailing = true;
    }

    /// <summary>A file as read. <see cref="Worth"/> ranks what it would give the player.</summary>
    sealed class Stored(Preferences? store, byte[] content, bool isWhole, int worth)
    {
        public const int Missing = 0,
            NoSave = 1,
            Empty = 2,
            PartOfAGame = 3,
            Game = 4;

        public Preferences? Store => store;
        public byte[] Content => content;
        public bool IsWhole => isWhole;
        public int Worth => worth;
    }
}
