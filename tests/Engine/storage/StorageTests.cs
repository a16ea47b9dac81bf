/*
 * Runs the storage and its preferences against a real temporary folder, a new one per test, and
 * judges them by the files left there, the values read back and the notices queued. Storage and
 * Preferences are static, so a test opens the folder, works through Preferences and closes again.
 * SaveLevel makes one such round to leave a saved level behind, and Relaunch closes and reopens to
 * show what reached the disk. A save or a notice may come some time after the call that causes it,
 * so tests that wait for one poll with Eventually.
 */
namespace Tests;

public sealed class StorageTests : WorldTest
{
    readonly string folder = Directory.CreateTempSubdirectory("updraft-").FullName;

    string MainFile => Path.Combine(folder, PreferencesFile.Name);
    string LastGoodFile => Path.Combine(folder, PreferencesFile.LastGoodName);

    public override void Dispose()
    {
        // The storage is static and some tests leave it open, so it is closed before its folder is
        // deleted from under it.
        Storage.Close();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ClosingKeepsWhatWasNeverFlushed()
    {
        Storage.Open(folder);
        Preferences.SetString("lang", "中文 \"zh\"\n\0");
        Preferences.SetInt("level", -3);
        Preferences.SetInt("gone", 1);
        Preferences.Flush();
        // Deleted after the flush, so only the close can save the removal.
        Preferences.Delete("gone");
        Relaunch();

        Assert.Equal("中文 \"zh\"\n\0", Preferences.GetString("lang"));
        Assert.Equal(-3, Preferences.GetInt("level"));
        // A text read as a number yields the fallback that was passed, here 7.
        Assert.Equal(7, Preferences.GetInt("lang", 7));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void WritingTheSameValueDoesNotTouchTheDisk()
    {
        SaveLevel(4);
        Storage.Open(folder);
        // With the file gone, any write shows: closing would bring it back if setting 4 over 4
        // counted as a change.
        File.Delete(MainFile);
        Preferences.SetInt("level", 4);
        Storage.Close();

        Assert.False(File.Exists(MainFile));
    }

    /// <summary>
    /// The cases are an empty file, JSON cut short, bytes that are not JSON, JSON whose root is not
    /// an object, and an escape for half a surrogate pair, which has no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"level\": 4")]
    [InlineData("\0\0\0\0 garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveLevel(4);
        File.WriteAllText(MainFile, damage);
        Storage.Open(folder);

        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Equal([StorageNotice.SaveRestored], TakeNotices());

        // The second launch must be quiet: the restored save is good again, and the damaged file
        // was set aside once, with its text intact.
        Relaunch();
        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Empty(TakeNotices());
        Assert.Equal([damage], FilesSetAside());
    }

    [Fact]
    public void WithNoGoodCopyEveryDamagedFileIsStillKept()
    {
        // Two rounds with different contents give four files, so one that was set aside over an
        // earlier one would be missed.
        foreach (string round in new[] { "a", "b" })
        {
            File.WriteAllText(MainFile, round + "1");
            File.WriteAllText(LastGoodFile, round + "2");
            Storage.Open(folder);
            Assert.Equal([StorageNotice.SaveLost], TakeNotices());
            Storage.Close();
        }
        Assert.Equal(["a1", "a2", "b1", "b2"], FilesSetAside());
    }

    [Fact]
    public void OneEntryOfAStrangeKindCostsOnlyItself()
    {
        // 1e99 is beyond the range of both int and float, so it is dropped like the array, and
        // only "level" is counted.
        File.WriteAllText(MainFile, """{"odd": [1], "huge": 1e99, "level": 4}""");
        Storage.Open(folder);

        Assert.Equal((1, 4), (Preferences.Count, Preferences.GetInt("level")));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheSaveFollowsWhenThereIsRoom()
    {
        SaveLevel(4);
        string draft = Path.Combine(folder, PreferencesFile.DraftName);
        // On Linux, writes to /dev/full fail for lack of space; elsewhere a directory bearing the
        // draft's name keeps the file from being created.
        FileSystemInfo obstacle = OperatingSystem.IsLinux() ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);
        Storage.Open(folder);

        SetLevel(5);
        Eventually(() => Storage.TryTakeNotice(out var notice) && notice == StorageNotice.CannotSave);
        // A second change while saving still fails must neither harm the main file, which keeps 4,
        // nor queue another notice, which the last line would find.
        SetLevel(6);
        Thread.Sleep(50);
        Assert.Contains("4", File.ReadAllText(MainFile));

        obstacle.Delete();
        Eventually(() => File.ReadAllText(MainFile).Contains('6'));
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsMadeWhenItCan()
    {
        // A plain file stands where the parent folder should be, so the folder inside it cannot be
        // created.
        string blocker = Path.Combine(folder, "data"), inside = Path.Combine(blocker, "Updraft");
        File.WriteAllText(blocker, "");
        Storage.Open(inside);
        SetLevel(5);
        Eventually(() => Storage.TryTakeNotice(out _));

        File.Delete(blocker);
        Storage.Close();
        Storage.Open(inside);
        Assert.Equal(5, Preferences.GetInt("level"));
    }

    [Fact]
    public void ASecondCopyIsRefusedBeforeItTouchesAnything()
    {
        using (var first = new FolderLock(folder))
        {
            first.Take();
            Assert.Contains(folder, Assert.Throws<FolderInUseException>(() => Storage.Open(folder)).Message);
            // Logged after the refusal: a log file started by the refused copy would be a second
            // file in the folder.
            Log.Info("not for the first copy's log");
            Assert.Single(Directory.GetFiles(folder));
        }
        Storage.Open(folder);
    }

    [Fact]
    public void AFloodedLogStaysBoundedAndKeepsItsNewestLine()
    {
        Storage.Open(folder);
        // Five million characters in all, to press against the limit on the log files together.
        for (int i = 0; i < 500; i++)
            Log.Info(new string('x', 10_000));
        Log.Info("scene: Menu");
        Storage.Close();

        Assert.True(Directory.GetFiles(folder, "*.log").Sum(path => new FileInfo(path).Length) <= 2 * LogFile.MaxBytes);
        Assert.Equal("scene: Menu", File.ReadLines(Path.Combine(folder, LogFile.Name)).Last());
    }

    /// <summary>
    /// The minute is only a deadline for failing; the wait ends as soon as the condition holds.
    /// </summary>
    static void Eventually(Func<bool> isSo) => Assert.True(SpinWait.SpinUntil(isSo, TimeSpan.FromMinutes(1)));

    static void SetLevel(int level)
    {
        Preferences.SetInt("level", level);
        Preferences.Flush();
    }

    static List<StorageNotice> TakeNotices()
    {
        List<StorageNotice> notices = [];
        while (Storage.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    void SaveLevel(int level)
    {
        Storage.Open(folder);
        SetLevel(level);
        Storage.Close();
    }

    void Relaunch()
    {
        Storage.Close();
        Storage.Open(folder);
    }

    /// <summary>
    /// Sorted by content, because the order in which a directory lists its files is not guaranteed.
    /// </summary>
    IEnumerable<string> FilesSetAside() => Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order();
}
