namespace Floe.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    static readonly IntKey Level = new("00Level");

    readonly string path = Directory.CreateTempSubdirectory("floe-save").FullName;

    public enum Mishap
    {
        None,
        CannotCreate,
        DiskFullHalfway,
        CannotRename,
        StopsAfterBackup,
        StopsAfterRename,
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
        save.Preferences.Set(Level, 2);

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
    public void AGarbledFileIsSetAsideAndTheLastGoodOneLoaded(string garbled)
    {
        SaveLevel(1);
        SaveLevel(2);
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, garbled);
            using var save = SaveFile.Open(path);
            Assert.Equal(1, save.Preferences.Get(Level));
            Assert.Contains("last good copy", Assert.Single(Messages(save)));
        }

        Assert.Equal([garbled, garbled], Directory.GetFiles(path, "*.damaged-*").Select(File.ReadAllText));
        Assert.Equal(1, LevelOnDisk());
    }

    [Fact]
    public void AnUnusableValueCostsOnlyItself()
    {
        File.WriteAllText(SavePath, """{"ints": {"a": 1e20, "00Level": 7}, "floats": {"b": "NaN", "c": 1e999}}""");
        using var save = SaveFile.Open(path);
        Assert.Equal(7, save.Preferences.Get(Level));
        Assert.Equal(0, save.Preferences.GetFloat("c"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotAnEmptySave()
    {
        Directory.CreateDirectory(SavePath);
        Assert.StartsWith("Cannot open", Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(path)).Message);

        Directory.Delete(SavePath);
        SaveFile.Open(path).Dispose();
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using var first = SaveFile.Open(path);
        Assert.StartsWith("Another game", Assert.Throws<SaveUnavailableException>(() => SaveFile.Open(path)).Message);
    }

    static IEnumerable<string> Messages(SaveFile save)
    {
        while (save.TryTakeMessage(out var message))
            yield return message;
    }

    void SaveLevel(int level)
    {
        using var save = SaveFile.Open(path);
        save.Preferences.Set(Level, level);
    }

    int? LevelOnDisk() => Preferences.FromJson(File.ReadAllBytes(SavePath))?.Get(Level);

    sealed class UnluckyFolder(string path) : SaveFolder(path)
    {
        public Mishap Mishap { get; set; }

        /// <summary>How many renames to refuse as another program's holding the file would.</summary>
        public int BusyRenames { get; set; }

        public override void Write(string name, ReadOnlySpan<byte> content)
        {
            FailIf(Mishap.CannotCreate);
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
