using System.Text;
using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Platform.Storage;

/// <summary>Damaged, unreadable and unwritable progress files.</summary>
public sealed class ProgressFileTroubleTests : IDisposable
{
    private const string GoodBackup = """{"HHscore": 5, "skin": 3}""";

    private readonly TempFolder folder = new();
    private readonly List<string> said = [];

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, string> DamagedFiles =>
        new()
        {
            { "not JSON", "{\"HHscore\": 12" },
            { "empty", "" },
            { "blank", "  \n" },
            { "a list", "[1, 2]" },
            { "a number", "42" },
            { "more after the object", """{"HHscore": 1} {}""" },
            { "a comment", """{"HHscore": 1 /* no */}""" },
        };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string what, string damaged)
    {
        folder.Write(ProgressStore.FileName, damaged);
        folder.Write(ProgressStore.BackupFileName, GoodBackup);

        var store = ProgressStore.Open(folder.Path, said.Add);

        Assert.True(
            said.Count == 1,
            $"{what}: said {said.Count} lines: {string.Join(" / ", said)}"
        );
        Assert.Contains("set aside as progress.json.damaged-1", said[0]);
        Assert.Contains("backup", said[0]);
        Assert.Equal(damaged, folder.Read("progress.json.damaged-1"));
        Assert.Equal(5, store.GetInt("HHscore"));
        Assert.False(store.IsMemoryOnly);

        // progress.json holds the backup again, and the backup was not touched.
        said.Clear();
        Assert.Equal(3, ProgressStore.Open(folder.Path, said.Add).GetInt("skin"));
        Assert.Empty(said);
        Assert.Equal(GoodBackup, folder.Read(ProgressStore.BackupFileName));
    }

    [Fact]
    public void A_file_damaged_again_is_set_aside_beside_the_earlier_one()
    {
        folder.Write(ProgressStore.FileName, "first damage");
        ProgressStore.Open(folder.Path, said.Add).Dispose();
        folder.Write(ProgressStore.FileName, "second damage");
        ProgressStore.Open(folder.Path, said.Add).Dispose();
        folder.Write("progress.json.damaged-3", "somebody else's");
        folder.Write(ProgressStore.FileName, "third damage");
        ProgressStore.Open(folder.Path, said.Add).Dispose();

        Assert.Equal("first damage", folder.Read("progress.json.damaged-1"));
        Assert.Equal("second damage", folder.Read("progress.json.damaged-2"));
        Assert.Equal("somebody else's", folder.Read("progress.json.damaged-3"));
        Assert.Equal("third damage", folder.Read("progress.json.damaged-4"));
        Assert.Equal(3, said.Count);
    }

    [Fact]
    public void A_damaged_file_without_a_backup_starts_afresh_in_one_line()
    {
        folder.Write(ProgressStore.FileName, "{");

        var store = ProgressStore.Open(folder.Path, said.Add);

        var line = Assert.Single(said);
        Assert.Contains("no backup", line);
        Assert.False(store.HasKey("HHscore"));
        Assert.Equal("{", folder.Read("progress.json.damaged-1"));
    }

    [Fact]
    public void A_damaged_backup_is_set_aside_too()
    {
        folder.Write(ProgressStore.FileName, "{");
        folder.Write(ProgressStore.BackupFileName, "[]");

        var store = ProgressStore.Open(folder.Path, said.Add);
        store.SetInt("HHscore", 9);
        store.Save();
        store.SetInt("HHscore", 10);
        store.Save();

        Assert.Single(said);
        Assert.Equal("{", folder.Read("progress.json.damaged-1"));
        Assert.Equal("[]", folder.Read("progress.json.bak.damaged-1"));
    }

    [Fact]
    public void Invalid_text_encoding_counts_as_damage()
    {
        File.WriteAllBytes(
            folder.File(ProgressStore.FileName),
            [.. "{\"a\": \""u8, 0xC3, 0x28, .. "\"}"u8]
        );

        ProgressStore.Open(folder.Path, said.Add);

        Assert.Single(said);
        Assert.True(File.Exists(folder.File("progress.json.damaged-1")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        folder.Write(ProgressStore.FileName, """{"HHscore": 700}""");
        var files = new FaultyFiles
        {
            Unreadable = p => p.EndsWith(ProgressStore.FileName, StringComparison.Ordinal),
        };

        using (var store = ProgressStore.Open(folder.Path, said.Add, files))
        {
            Assert.True(store.IsMemoryOnly);
            Assert.Equal(0, store.GetInt("HHscore"));
            store.SetInt("HHscore", 1);
            Assert.Equal(1, store.GetInt("HHscore"));
            store.Save();
            for (var frame = 0; frame < 600; frame++)
                store.Tick(1 / 60.0);
        }

        Assert.Empty(files.Writes);
        Assert.Equal("""{"HHscore": 700}""", folder.Read(ProgressStore.FileName));
        var line = Assert.Single(said);
        Assert.Contains("cannot be read", line);
        Assert.Contains("not be saved", line);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_said_once_and_tried_again()
    {
        var files = new FaultyFiles { FailAlways = true };
        var store = ProgressStore.Open(folder.Path, said.Add, files);
        store.SetInt("HHscore", 100);

        store.Save();
        for (var frame = 0; frame < 60 * 30; frame++)
            store.Tick(1 / 60.0);

        var line = Assert.Single(said);
        Assert.Contains("Could not save", line);
        var tries = files.Writes.Count(w => w == "Write progress.json.tmp");
        Assert.InRange(tries, 6, 7); // the first try, then one every five seconds
        Assert.True(store.IsDirty);

        files.FailAlways = false;
        for (var frame = 0; frame < 60 * 6; frame++)
            store.Tick(1 / 60.0);
        Assert.False(store.IsDirty);
        Assert.Equal(2, said.Count);
        Assert.Equal(100, ProgressStore.Open(folder.Path, _ => { }).GetInt("HHscore"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_failing_at_any_step_leaves_wholly_the_old_or_wholly_the_new_progress(
        bool fileExists
    )
    {
        var opsFailed = 0;
        for (var k = 1; ; k++)
        {
            using var dir = new TempFolder();
            if (fileExists)
            {
                // Two saves, so that a backup exists too.
                using (var first = ProgressStore.Open(dir.Path, _ => { }))
                    first.SetInt("HHscore", 1);
                using var old = ProgressStore.Open(dir.Path, _ => { });
                old.SetInt("HHscore", 100);
                old.SetString("LastRewardTime", "old");
                old.SetFloat("HighScore", 1.5f);
            }
            var oldProgress = Describe(ProgressStore.Open(dir.Path, _ => { }));

            var lines = new List<string>();
            var files = new FaultyFiles { FailAt = k };
            var store = ProgressStore.Open(dir.Path, lines.Add, files);
            store.SetInt("HHscore", 250);
            store.DeleteKey("LastRewardTime");
            store.SetInt("Weapontick3", 1);
            store.SetFloat("HighScore", 1.5f);
            var newProgress = Describe(store);
            store.Save();

            if (files.Failures == 0)
                break;
            opsFailed++;

            var fresh = new List<string>();
            var found = Describe(ProgressStore.Open(dir.Path, fresh.Add));
            Assert.True(
                found == oldProgress || found == newProgress,
                $"Failing {files.Writes[k - 1]} left {found}; old was {oldProgress}, new {newProgress}"
            );
            Assert.Empty(fresh);
            Assert.Contains("Could not save", Assert.Single(lines));

            files.FailAt = 0;
            store.Tick(ProgressStore.RetryDelaySeconds);
            Assert.Equal(newProgress, Describe(ProgressStore.Open(dir.Path, _ => { })));
        }

        Assert.True(opsFailed >= (fileExists ? 3 : 2), $"only {opsFailed} operations were failed");
    }

    private static string Describe(ProgressStore store)
    {
        var text = new StringBuilder();
        text.Append($"HHscore={store.GetInt("HHscore", -1)} ");
        text.Append($"LastRewardTime={store.GetString("LastRewardTime", "(absent)")} ");
        text.Append($"HighScore={store.GetFloat("HighScore", -1)} ");
        text.Append($"Weapontick3={store.GetInt("Weapontick3", -1)} ");
        return text.ToString();
    }
}
