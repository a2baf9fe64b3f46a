/*
 * Runs the named cases as rows of one theory, and holds those about the progress file, its links
 * and the lock on the data folder. Names joins the keys of Cases and MoreCases, and the theory
 * gives each row a TempFolder of its own, so no case meets files left by another. A case here
 * prepares files by hand, opens a ProgressStore or a DataFolderLock on them, and then examines the
 * disk and what was reported. Several rely on disposing the store to write its changes, so their
 * checks on disk come after the using block.
 */
using Flickblade.Platform.Storage;
using Flickblade.Tests.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// What a hostile but ordinary user can do to the game's files, options and clock: each is refused in plain
/// words or handled sanely, and none loses progress, pays twice or traps the player. One row a case.
/// </summary>
public sealed partial class HostileUseTests
{
    private static readonly Dictionary<string, Action<TempFolder>> Cases = new()
    {
        ["a value of the wrong type reads as absent, the rest of the file is kept"] =
            ValueOfWrongType,
        ["a disk that fills up at any step of a save leaves a whole backup"] = DiskFillsUp,
        ["a progress.json.tmp that is a link leaves its target alone"] = TempIsALink,
        ["a progress.json.bak that is a link leaves its target alone"] = BackupIsALink,
        ["a progress.json that is a link is read and never replaced"] = MainIsALink,
        ["a deleted lock file lets no second copy in"] = LockFileDeleted,
    };

    /// <summary>
    /// Computed when asked for, not kept in a field: the two dictionaries are static fields in
    /// separate declarations of this class, and C# does not fix which of them is initialized first.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys.Concat(MoreCases.Keys));

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_is_refused_plainly_or_handled(string name)
    {
        // The folder outlives the case and is disposed even when it fails. A name found in neither
        // dictionary throws from the indexer of MoreCases, so it cannot pass unnoticed.
        using var folder = new TempFolder();
        (Cases.TryGetValue(name, out var row) ? row : MoreCases[name])(folder);
    }

    // ---- the progress file ----

    private static void ValueOfWrongType(TempFolder folder)
    {
        // The JSON is well formed and HHscore is a proper number; the other four values are not
        // numbers. The backup holds 300, so reading 5000 below proves that the file was not given
        // up for its backup.
        folder.Write(
            ProgressStore.FileName,
            """{"HHscore": 5000, "skin": true, "myscor": null, "Tour": [1], "LastReward": {"day": 2}}"""
        );
        folder.Write(ProgressStore.BackupFileName, """{"HHscore": 300}""");
        var said = new List<string>();

        using (var store = ProgressStore.Open(folder.Path, said.Add))
        {
            Assert.Equal(5000, store.GetInt("HHscore"));
            // The stored true is no number, so the fallback of 1 comes back. The next line gives
            // no fallback and gets 0.
            Assert.Equal(1, store.GetInt("skin", 1));
            Assert.Equal(0, store.GetInt("myscor"));
            Assert.False(store.HasKey("Tour"));
            Assert.Equal(0, store.GetInt("LastReward"));
            store.SetInt("HHscore", 5050);
        }

        // A value of the wrong type is not treated as damage: nothing is reported and no damaged
        // copy is set aside. The skin entry must also survive the save unchanged, although it
        // could not be read as a number.
        Assert.Empty(said);
        Assert.False(File.Exists(folder.File("progress.json.damaged-1")));
        var text = folder.Read(ProgressStore.FileName);
        Assert.Contains("\"HHscore\": 5050", text);
        Assert.Contains("\"skin\": true", text);
    }

    private static void DiskFillsUp(TempFolder folder)
    {
        // Two saves in turn leave a main file with 200 and a backup of the earlier contents, so
        // both exist before the first failure is brought in.
        using (var first = ProgressStore.Open(folder.Path, _ => { }))
            first.SetInt("HHscore", 100);
        using (var second = ProgressStore.Open(folder.Path, _ => { }))
            second.SetInt("HHscore", 200);

        // Each round makes step k of the file work fail while a new value is saved, 303 when k is
        // 3. If fewer than k steps take place nothing fails, which is why the message is checked
        // only when Failures is above zero.
        for (var k = 1; k <= 8; k++)
        {
            var files = new FaultyFiles { FailAt = k };
            var said = new List<string>();
            var store = ProgressStore.Open(folder.Path, said.Add, files);
            store.SetInt("HHscore", 300 + k);
            store.Save();

            // The backup is read straight from disk before another store is opened, so the bytes
            // judged are the ones the failed save left.
            var backup = File.ReadAllBytes(folder.File(ProgressStore.BackupFileName));
            var main = ProgressStore.Open(folder.Path, _ => { }).GetInt("HHscore", -1);
            var kept = Reads(backup, out var held);
            Assert.True(
                kept,
                $"failing {Step(files, k)} left the backup as {backup.Length} bytes of broken JSON"
            );
            // The backup may equal the main file or lag behind it, but must not be ahead: a newer
            // value there would mean that unsaved contents had replaced the older copy.
            Assert.True(held <= main, $"failing {Step(files, k)}: backup {held}, file {main}");
            if (files.Failures > 0)
                Assert.Contains("left as it was", Assert.Single(said));
        }
    }

    private static void TempIsALink(TempFolder folder)
    {
        // A save that wrote through the link would overwrite the target. The two checks belong
        // together: the target is untouched, and the save still reached the progress file.
        var target = folder.File("precious.txt");
        File.WriteAllText(target, "precious");
        File.CreateSymbolicLink(folder.File(ProgressStore.TempFileName), target);

        using (var store = ProgressStore.Open(folder.Path, _ => { }))
            store.SetInt("HHscore", 100);

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Equal(100, ProgressStore.Open(folder.Path, _ => { }).GetInt("HHscore"));
    }

    private static void BackupIsALink(TempFolder folder)
    {
        // The first save creates the main file. The link is put in place before the second, which
        // is the save that moves the old contents into the backup.
        using (var first = ProgressStore.Open(folder.Path, _ => { }))
            first.SetInt("HHscore", 100);
        var target = folder.File("precious.txt");
        File.WriteAllText(target, "precious");
        File.CreateSymbolicLink(folder.File(ProgressStore.BackupFileName), target);

        using (var store = ProgressStore.Open(folder.Path, _ => { }))
            store.SetInt("HHscore", 200);

        Assert.Equal("precious", File.ReadAllText(target));
        // No link target means that the backup is now a plain file: the link was replaced and not
        // followed. It holds 100, the value from before the last save.
        Assert.Null(new FileInfo(folder.File(ProgressStore.BackupFileName)).LinkTarget);
        Assert.Contains("\"HHscore\": 100", folder.Read(ProgressStore.BackupFileName));
    }

    private static void MainIsALink(TempFolder folder)
    {
        var elsewhere = folder.File("synced.json");
        File.WriteAllText(elsewhere, """{"HHscore": 700}""");
        File.CreateSymbolicLink(folder.File(ProgressStore.FileName), elsewhere);
        var said = new List<string>();

        using (var store = ProgressStore.Open(folder.Path, said.Add))
        {
            Assert.Equal(700, store.GetInt("HHscore"));
            // The value is read through the link, but the store then keeps its changes in memory.
            // The 750 set below must not reach the disk, so the target still says 700 after
            // disposal.
            Assert.True(store.IsMemoryOnly);
            store.SetInt("HHscore", 750);
        }

        Assert.Contains("link", Assert.Single(said));
        Assert.Contains("will not be saved", said[0]);
        Assert.NotNull(new FileInfo(folder.File(ProgressStore.FileName)).LinkTarget);
        Assert.Equal("""{"HHscore": 700}""", File.ReadAllText(elsewhere));
    }

    // ---- the data folder ----

    private static void LockFileDeleted(TempFolder folder)
    {
        Assert.True(
            DataFolderLock.TryAcquire(folder.Path, out var first, out var problem),
            problem
        );
        using (first)
        {
            // Where an open file can be deleted, as on Linux, a new file of the same name would
            // not carry the old lock. The second attempt must be refused all the same while the
            // first holder lives.
            File.Delete(folder.File(DataFolderLock.FileName));
            Assert.False(DataFolderLock.TryAcquire(folder.Path, out var second, out problem));
            second?.Dispose();
            Assert.Contains("Another copy of Flickblade", problem);
        }
        // With the first holder disposed the folder can be locked again, so the refusal above came
        // from that holder and not from the deleted file.
        Assert.True(DataFolderLock.TryAcquire(folder.Path, out var after, out problem), problem);
        after.Dispose();
    }

    // ---- helpers ----

    private static bool Reads(byte[] bytes, out int coins)
    {
        // Both outcomes can leave coins at -1, so the return value is what tells them apart: false
        // for bytes that cannot be read, true for a readable file without HHscore.
        coins = -1;
        if (!ProgressFormat.TryRead(bytes, out var values, out _))
            return false;
        coins = values.TryGetValue("HHscore", out var v) ? v.Int : -1;
        return true;
    }

    /// <summary>
    /// Steps count from 1 and the list from 0, so k = 1 names Writes[0]. A k beyond the steps
    /// recorded gives a plain label instead of an index error.
    /// </summary>
    private static string Step(FaultyFiles files, int k) =>
        k <= files.Writes.Count ? files.Writes[k - 1] : $"step {k} (none)";
}
