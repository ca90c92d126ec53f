/*
 * Checks that saved preferences survive failed writes, damaged files, odd file types and a second
 * game on the same folder. Each test works in its own temporary folder, opens a SaveFile there and
 * then looks at the values, the messages and the files left on disk. Committed values are written
 * in the background, by Flush or on disposal. SaveLevel prepares earlier saves, and UnluckyFolder
 * makes a chosen step of reading or writing fail.
 */
namespace Floe.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    static readonly IntKey Level = new("00Level");

    readonly string path = Directory.CreateTempSubdirectory("floe-save").FullName;

    /// <summary>
    /// The writing steps are named in the order in which UnluckyFolder reaches them; CannotRead
    /// concerns opening instead.
    /// </summary>
    public enum Mishap
    {
        None,
        CannotCreate,
        DiskFullHalfway,
        CannotRename,
        StopsAfterBackup,
        StopsAfterRename,
        CannotRead,
    }

    string SavePath => Path.Combine(path, SaveFile.Name);

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void EveryKindOfValueComesBackExactly()
    {
        using (var save = SaveFile.Open(path))
        {
            save.Preferences.Set(Level, int.MinValue);
            save.Preferences.Set(new FloatKey("Pitch"), 1f / 3);
            // Not read back: what matters is that a value JSON has no number for does not make the
            // file count as damaged, as the missing message at the end shows.
            save.Preferences.Set(new FloatKey("Broken"), float.NaN);
            save.Preferences.Set(new TextKey("0Åsa \"Quest\""), "İ,\n雪");
            save.Preferences.Set(new IntKey("Gone"), 1);
            save.Preferences.Delete(new IntKey("Gone"));
        }

        using var again = SaveFile.Open(path);
        Assert.Equal(int.MinValue, again.Preferences.Get(Level));
        Assert.Equal(1f / 3, again.Preferences.GetFloat("Pitch"));
        Assert.Equal("İ,\n雪", again.Preferences.GetText("0Åsa \"Quest\""));
        Assert.False(again.Preferences.Has(new IntKey("Gone")));
        Assert.False(again.TryTakeMessage(out _));
    }

    [Fact]
    public void WhatWasCommittedIsWrittenUnaskedAndWhatWasNotIsLeftOut()
    {
        using var save = SaveFile.Open(path);
        save.Preferences.Set(Level, 1);
        save.Commit();
        // Set after the commit and never committed while the test looks, so the file must hold 1
        // even if it is written later than this line.
        save.Preferences.Set(Level, 2);

        // The minute is only an upper bound for the background write; the wait ends as soon as the
        // file appears.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(60)));
        Assert.Equal(1, LevelOnDisk());
    }

    [Theory]
    [InlineData(Mishap.CannotCreate, 1)]
    [InlineData(Mishap.DiskFullHalfway, 1)]
    [InlineData(Mishap.CannotRename, 1)]
    [InlineData(Mishap.StopsAfterBackup, 1)]
    [InlineData(Mishap.StopsAfterRename, 2)]
    public void AFailedWriteLeavesOldOrNewContentIsReportedOnceAndRetried(Mishap mishap, int survivor)
    {
        SaveLevel(1);
        var folder = new UnluckyFolder(path) { Mishap = mishap };
        using var save = SaveFile.Open(folder);
        save.Preferences.Set(Level, 2);
        save.Commit();

        Assert.False(save.Flush());
        // The second failure must not add a second message.
        Assert.False(save.Flush());
        Assert.Equal(survivor, LevelOnDisk());
        Assert.Contains("could not be saved", Assert.Single(Messages(save)));

        folder.Mishap = Mishap.None;
        Assert.True(save.Flush());
        Assert.Equal(2, LevelOnDisk());
    }

    [Fact]
    public void ASaveThatAnotherProgramHoldsForAMomentIsWrittenWithoutAWord()
    {
        SaveLevel(1);
        // Three refusals have to be outlasted within one Flush, and the counter at 0 proves that
        // they really took place.
        var folder = new UnluckyFolder(path) { BusyRenames = 3 };
        using var save = SaveFile.Open(folder);
        save.Preferences.Set(Level, 2);
        save.Commit();

        Assert.True(save.Flush());
        Assert.Equal(2, LevelOnDisk());
        Assert.Equal(0, folder.BusyRenames);
        Assert.Empty(Messages(save));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"00Level\": 3")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": 3}")]
    [InlineData("""{"ints": {"00Level": true, "Kept": 7}}""")]
    [InlineData("""{"ints": {"00Level": null, "Kept": 7}}""")]
    [InlineData("""{"ints": {"00Level": [5], "Kept": 7}}""")]
    [InlineData("""{"ints": {"00Level": 5.5, "Kept": 7}}""")]
    [InlineData("""{"ints": {"00Level": 3000000000, "Kept": 7}}""")]
    [InlineData("""{"ints": {"Kept": 7}, "floats": {"Pitch": "NaN"}}""")]
    [InlineData("""{"ints": {"Kept": 7}, "floats": {"Pitch": 1e39}}""")]
    [InlineData("""{"ints": {"Kept": 7}, "texts": {"Name": 5}}""")]
    public void AGarbledFileIsSetAsideAndTheLastGoodOneLoaded(string garbled)
    {
        SaveLevel(1);
        // After two saves the current file holds 2 and the last good copy holds 1, so a loaded 1
        // can only come from the copy.
        SaveLevel(2);
        // The second round shows that recovering from the first did not put garbled content in
        // place of the good copy, and that each damaged file gets a name of its own.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, garbled);
            using var save = SaveFile.Open(path);
            // Some fixtures still hold a readable "Kept", but a whole good copy is preferred to
            // the remains of a damaged file.
            Assert.Equal(1, save.Preferences.Get(Level));
            Assert.Contains("last good copy", Assert.Single(Messages(save)));
        }

        Assert.Equal([garbled, garbled], Directory.GetFiles(path, "*.damaged-*").Select(File.ReadAllText));
        // Closing the save wrote the recovered content back as the current file.
        Assert.Equal(1, LevelOnDisk());
    }

    [Fact]
    public void AnUnusableValueCostsOnlyItself()
    {
        // There is no last good copy here. 1e20 does not fit an integer and 1e999 exceeds any
        // float, so those are dropped and read as the default, while the level beside them is
        // kept.
        File.WriteAllText(SavePath, """{"ints": {"a": 1e20, "00Level": 7}, "floats": {"b": "NaN", "c": 1e999}}""");
        using var save = SaveFile.Open(path);
        Assert.Equal(7, save.Preferences.Get(Level));
        Assert.Equal(0, save.Preferences.GetFloat("c"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotAnEmptySave()
    {
        SaveLevel(1);
        var folder = new UnluckyFolder(path) { Mishap = Mishap.CannotRead };
        // Treating a refused read as an empty save would let the next write replace a game that is
        // still there.
        Assert.StartsWith("Cannot open", Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(folder)).Message);

        folder.Mishap = Mishap.None;
        // Opening again succeeds only if the failed attempt has let go of the folder's lock.
        using var save = SaveFile.Open(folder);
        Assert.Equal(1, save.Preferences.Get(Level));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using var first = SaveFile.Open(path);
        Assert.StartsWith("Another game", Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(path)).Message);
    }

    [Theory]
    [InlineData("""{"ints": {"00Level": 5.0}}""")]
    [InlineData("""{"ints": {"00Level": "5"}}""")]
    [InlineData("""{"ints": {"00Level": 5e0}, "floats": {"Pitch": "1.5"}}""")]
    public void WholeNumbersWrittenAsJsonToolsAndHandsWriteThemAreRead(string fixture)
    {
        File.WriteAllText(SavePath, fixture);
        using var save = SaveFile.Open(path);
        // 5.0, "5" and 5e0 all have a whole value and are accepted, unlike the 5.5 that counts as
        // damage in the garbled cases.
        Assert.Equal(5, save.Preferences.Get(Level));
        Assert.Equal(fixture.Contains("Pitch") ? 1.5f : 0, save.Preferences.GetFloat("Pitch"));
        Assert.Empty(Messages(save));
        Assert.Empty(Directory.GetFiles(path, "*.damaged-*"));
    }

    [Theory]
    [InlineData("""{"ints": {"00Level": true, "Kept": 7}}""")]
    [InlineData("""{"ints": {"Kept": 7}, "floats": {"Pitch": "NaN"}}""")]
    [InlineData("""{"ints": {"Kept": 7}, "texts": {"Name": [""]}}""")]
    public void WithoutAGoodCopyWhatCanBeReadOfADamagedSaveIsLoaded(string fixture)
    {
        File.WriteAllText(SavePath, fixture);
        using var save = SaveFile.Open(path);
        Assert.Equal(7, save.Preferences.GetInt("Kept"));
        Assert.Contains("What could be read of it was loaded", Assert.Single(Messages(save)));
        // The file is kept as it was, since what could not be read of it would be lost with the
        // next write.
        Assert.Equal(fixture, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {}}""")]
    public void ASaveThatHoldsNoGameGivesWayToTheLastGoodCopy(string fixture)
    {
        using (var save = OpenOverTwoGames(fixture))
        {
            Assert.Equal(1, save.Preferences.Get(Level));
            Assert.Contains("held no game", Assert.Single(Messages(save)));
            // A change gives the save something to write on closing. That write must not turn the
            // empty fixture into the last good copy.
            save.Preferences.Set(new IntKey("Other"), 1);
        }
        Assert.Equal(1, LevelOnDisk());
        Assert.Equal(1, Preferences.FromJson(File.ReadAllBytes(SavePath + ".last-good"))?.Get(Level));

        // A save that was never played is no damage.
        Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
        File.WriteAllText(SavePath, fixture);
        using var empty = SaveFile.Open(path);
        // With no last good copy to fall back on, the same content is simply a new game and gives
        // no warning.
        Assert.Empty(Messages(empty));
    }

    [Theory]
    [InlineData(SaveFile.Name)]
    [InlineData(SaveFile.LastGoodName)]
    [InlineData(SaveFile.Name + ".new")]
    public void AFolderWhereAFileShouldBeIsKeptAndTheGameSavesOn(string name)
    {
        SaveLevel(1);
        SaveLevel(2);
        // When the save itself is to become a folder, its file is moved away first; the delete
        // that follows then finds nothing and does nothing.
        if (name == SaveFile.Name)
            File.Move(SavePath, Path.Combine(path, "moved"));
        File.Delete(Path.Combine(path, name));
        // With something inside, the folder cannot be removed as an empty one could, and its
        // content can be looked for afterwards.
        Directory.CreateDirectory(Path.Combine(path, name, "inside"));

        using var save = SaveFile.Open(path);
        // Only losing the current file costs a level; in the other two cases it is still readable
        // and holds 2.
        Assert.Equal(name == SaveFile.Name ? 1 : 2, save.Preferences.Get(Level));
        // Two rounds, because the second has to back up what the first wrote and so uses each of
        // the names again.
        for (var level = 3; level <= 4; level++)
        {
            save.Preferences.Set(Level, level);
            save.Commit();
            Assert.True(save.Flush());
            Assert.Equal(level, LevelOnDisk());
        }
        Assert.True(Directory.Exists(Path.Combine(path, name + ".damaged-1", "inside")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    public async Task ASaveThatIsNoOrdinaryFileIsSetAsideAtOnce(string what)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.Delete(SavePath);
        // Reading a pipe without a writer blocks and /dev/zero never ends, while /dev/null is
        // empty at once.
        if (what == "pipe")
            System.Diagnostics.Process.Start("mkfifo", SavePath).WaitForExit();
        else
            File.CreateSymbolicLink(SavePath, what);

        // Opening runs on another thread with a time limit, so that a blocked read fails the test
        // rather than hanging the run.
        using var save = await Task.Run(() => SaveFile.Open(path)).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(1, save.Preferences.Get(Level));
        Assert.Contains("last good copy", Assert.Single(Messages(save)));
        Assert.Single(Directory.GetFileSystemEntries(path, "*.damaged-1"));
    }

    [Fact]
    public void ALinkedSaveIsWrittenThroughTheLink()
    {
        var elsewhere = Directory.CreateTempSubdirectory("floe-linked").FullName;
        try
        {
            var target = Path.Combine(elsewhere, "kept.json");
            File.WriteAllText(target, """{"ints": {"00Level": 1}}""");
            File.CreateSymbolicLink(SavePath, target);
            for (var level = 2; level <= 3; level++)
                SaveLevel(level);

            // Renaming a new file over the link would replace the link and leave its target at the
            // old level.
            Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
            Assert.Equal(3, Preferences.FromJson(File.ReadAllBytes(target))?.Get(Level));
            // The good copy lies beside the link, and no helper files may be left in the folder it
            // points to.
            Assert.Equal(2, Preferences.FromJson(File.ReadAllBytes(SavePath + ".last-good"))?.Get(Level));
            Assert.Equal(["kept.json"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void AFolderRemovedWhilePlayingIsMadeAgainWithTheGameAndTheLock()
    {
        using var save = SaveFile.Open(path);
        save.Preferences.Set(Level, 1);
        save.Commit();
        Assert.True(save.Flush());

        Directory.Delete(path, recursive: true);
        // Nothing is committed or flushed after the removal, so the save has to notice the missing
        // folder by itself.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(60)));
        Assert.Equal(1, LevelOnDisk());
        Assert.Contains("made again", Assert.Single(Messages(save)));
        // The lock vanished with the folder; a refused second game shows that it was taken again.
        Assert.StartsWith("Another game", Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(path)).Message);
    }

    [Fact]
    public void AFolderRemovedAndTakenByAnotherGameIsNotWrittenUntilThatOneLeaves()
    {
        using var save = SaveFile.Open(path);
        Directory.Delete(path, recursive: true);
        // Possible because the lock went with the removed folder, so the new folder belongs to
        // this second save.
        var other = SaveFile.Open(path);
        Assert.True(
            SpinWait.SpinUntil(
                () => save.TryTakeMessage(out var message) && message.StartsWith("Another game"),
                TimeSpan.FromSeconds(60)
            )
        );
        save.Preferences.Set(Level, 1);
        save.Commit();
        // The commit is not lost: it waits, and is written unasked once the other save has closed.
        Assert.False(save.Flush());
        Assert.False(File.Exists(SavePath));

        other.Dispose();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(60)));
        Assert.Equal(1, LevelOnDisk());
    }

    [Fact]
    public void AStoredTextThatCannotBeReadIsKeptBeforeItIsWrittenOver()
    {
        const string fixture = """{"ints": {"00Level": 4}, "texts": {"0FactionData": "1,0,Founder100,"}}""";
        File.WriteAllText(SavePath, fixture);
        using var save = SaveFile.Open(path);
        // Tells the save that the stored text made no sense to its reader. The file is valid JSON,
        // so the save could not know, and it copies the whole file aside before the next write.
        save.Preferences.KeepUnreadable(new TextKey("0FactionData"));
        save.Preferences.Set(new TextKey("0FactionData"), "");
        save.Commit();
        Assert.True(save.Flush());

        Assert.Equal(fixture, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains("0FactionData", Assert.Single(Messages(save)));
        Assert.Equal(4, LevelOnDisk());
    }

    /// <summary>
    /// Takes the messages out as it goes, so each is seen once and a second call yields only newer
    /// ones.
    /// </summary>
    static IEnumerable<string> Messages(SaveFile save)
    {
        while (save.TryTakeMessage(out var message))
            yield return message;
    }

    /// <summary>Opens the save after two games were saved in it, with a fixture in place of the current file.</summary>
    SaveFile OpenOverTwoGames(string fixture)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(SavePath, fixture);
        return SaveFile.Open(path);
    }

    /// <summary>
    /// Needs no commit, since disposing of the save writes what was set. A second call moves the
    /// previous level into the last good copy.
    /// </summary>
    void SaveLevel(int level)
    {
        using var save = SaveFile.Open(path);
        save.Preferences.Set(Level, level);
    }

    /// <summary>
    /// Reads the file directly, past any open save. Gives null if the content cannot be parsed and
    /// throws if there is no file.
    /// </summary>
    int? LevelOnDisk() => Preferences.FromJson(File.ReadAllBytes(SavePath))?.Get(Level);

    /// <summary>
    /// A real folder whose operations fail at a chosen step. The mishap can be changed while a save
    /// is open, which lets a test end the trouble and watch the retry.
    /// </summary>
    sealed class UnluckyFolder(string path) : SaveFolder(path)
    {
        public Mishap Mishap { get; set; }

        /// <summary>How many renames to refuse as another program's holding the file would.</summary>
        public int BusyRenames { get; set; }

        public override byte[]? Read(string name) =>
            Mishap == Mishap.CannotRead
                ? throw new UnauthorizedAccessException("Access to the path is denied.")
                : base.Read(name);

        public override void Write(string name, ReadOnlySpan<byte> content)
        {
            FailIf(Mishap.CannotCreate);
            // Half the content goes to disk first, so that a full disk leaves a truncated file
            // behind. Otherwise the whole content then replaces that half.
            base.Write(name, content[..(content.Length / 2)]);
            FailIf(Mishap.DiskFullHalfway);
            base.Write(name, content);
        }

        public override void Replace(string source, string target, string backup)
        {
            if (BusyRenames > 0)
            {
                BusyRenames--;
                throw new UnauthorizedAccessException("Access to the path is denied.");
            }
            FailIf(Mishap.CannotRename);
            // Makes the backup ahead of the real replacement, so that a stop between the two can
            // be staged. The copy needs an existing target, which is why tests using this folder
            // save a level beforehand.
            File.Copy(PathOf(target), PathOf(backup), overwrite: true);
            FailIf(Mishap.StopsAfterBackup);
            base.Replace(source, target, backup);
            FailIf(Mishap.StopsAfterRename);
        }

        void FailIf(Mishap step)
        {
            if (Mishap == step)
                throw new IOException($"{step}.");
        }
    }
}
