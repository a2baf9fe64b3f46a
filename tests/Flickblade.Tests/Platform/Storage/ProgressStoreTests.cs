using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Platform.Storage;

public sealed class ProgressStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> said = [];

    public void Dispose() => folder.Dispose();

    private ProgressStore Open() => ProgressStore.Open(folder.Path, said.Add);

    [Fact]
    public void Values_survive_a_relaunch_exactly()
    {
        using (var store = Open())
        {
            store.SetInt("HHscore", 1250);
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            store.SetFloat("HighScore", 12.345f);
            store.SetFloat("tiny", 1e-40f);
            store.SetFloat("huge", -3.4e38f);
            store.SetFloat("negativeZero", -0f);
            store.SetString("LastRewardTime", "2026-12-29T11:57:29.0000000+01:00");
            store.SetString("odd", "quote \" backslash \\ line\n tab\t é 😀 <b>");
            store.SetString("empty", "");
        }

        var again = Open();
        Assert.Equal(1250, again.GetInt("HHscore"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal(
            BitConverter.SingleToInt32Bits(12.345f),
            BitConverter.SingleToInt32Bits(again.GetFloat("HighScore"))
        );
        Assert.Equal(
            BitConverter.SingleToInt32Bits(1e-40f),
            BitConverter.SingleToInt32Bits(again.GetFloat("tiny"))
        );
        Assert.Equal(-3.4e38f, again.GetFloat("huge"));
        Assert.True(float.IsNegative(again.GetFloat("negativeZero")), "-0 came back as +0");
        Assert.Equal("2026-12-29T11:57:29.0000000+01:00", again.GetString("LastRewardTime"));
        Assert.Equal("quote \" backslash \\ line\n tab\t é 😀 <b>", again.GetString("odd"));
        Assert.True(again.HasKey("empty"));
        Assert.Empty(said);
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void A_deleted_key_stays_deleted_after_a_relaunch()
    {
        using (var store = Open())
        {
            store.SetInt("Tour", 1);
            store.SetInt("LastReward", 3);
        }
        using (var store = Open())
            store.DeleteKey("LastReward");

        var again = Open();
        Assert.False(again.HasKey("LastReward"));
        Assert.Equal(1, again.GetInt("Tour"));
    }

    [Fact]
    public void The_file_is_one_flat_object_with_floats_spelt_as_floats()
    {
        using (var store = Open())
        {
            store.SetInt("Character7", 1);
            store.SetFloat("HighScore", 3f);
            store.SetFloat("big", 1e20f);
            store.SetString("timeRemainig", "638712345678901234");
        }

        var text = folder.Read(ProgressStore.FileName);
        Assert.Contains("\"Character7\": 1", text);
        Assert.Contains("\"HighScore\": 3.0", text);
        Assert.Contains("\"big\": 1E+20", text);
        Assert.Contains("\"timeRemainig\": \"638712345678901234\"", text);

        var again = Open();
        Assert.Equal(-1, again.GetInt("HighScore", -1));
        Assert.Equal(3f, again.GetFloat("HighScore"));
        Assert.Equal(1e20f, again.GetFloat("big"));
    }

    [Fact]
    public void A_value_of_another_type_reads_as_absent_and_a_whole_number_is_a_float()
    {
        folder.Write(
            ProgressStore.FileName,
            """{"i": 3, "f": 2.5, "whole": 4.0, "exp": 1e3, "t": "7", "wide": 3000000000, "vast": 1e999}"""
        );
        var store = Open();

        Assert.Equal(3, store.GetInt("i", -1));
        Assert.Equal(3f, store.GetFloat("i", -1));
        Assert.Equal("-", store.GetString("i", "-"));

        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal(2.5f, store.GetFloat("f", -1));
        Assert.Equal(-1, store.GetInt("whole", -1));
        Assert.Equal(4f, store.GetFloat("whole", -1));
        Assert.Equal(1000f, store.GetFloat("exp", -1));

        Assert.Equal(-1, store.GetInt("t", -1));
        Assert.Equal(-1f, store.GetFloat("t", -1));
        Assert.Equal("7", store.GetString("t"));

        Assert.Equal(-1, store.GetInt("wide", -1));
        Assert.Equal(3e9f, store.GetFloat("wide", -1));
        Assert.Equal(-1f, store.GetFloat("vast", -1));

        Assert.Equal(1, store.GetInt("skin", 1));
        Assert.Equal("", store.GetString("absent"));
        Assert.True(store.HasKey("vast"));
        Assert.Empty(said);
    }

    [Fact]
    public void Keys_unknown_to_the_game_are_written_back_as_they_were()
    {
        folder.Write(
            ProgressStore.FileName,
            """{"fromAFutureVersion": 12345678901234567890, "note": "keep me", "vast": 1e999}"""
        );
        using (var store = Open())
            store.SetInt("HHscore", 1);

        var text = folder.Read(ProgressStore.FileName);
        Assert.Contains("\"fromAFutureVersion\": 12345678901234567890", text);
        Assert.Contains("\"vast\": 1e999", text);
        Assert.Equal("keep me", Open().GetString("note"));
    }

    [Fact]
    public void A_change_undone_leaves_the_store_clean()
    {
        var store = ProgressStore.InMemory();
        store.SetInt("Character1", 1);
        store.SetInt("Character2", 0);
        store.Save();
        Assert.False(store.IsDirty);

        store.SetInt("Character1", 0);
        store.SetInt("Character2", 1);
        Assert.True(store.IsDirty);
        store.SetInt("Character2", 0);
        Assert.True(store.IsDirty);
        store.SetInt("Character1", 1);
        Assert.False(store.IsDirty);

        store.SetInt("Win", 1);
        store.DeleteKey("Win");
        Assert.False(store.IsDirty);

        store.DeleteKey("Character1");
        Assert.True(store.IsDirty);
        store.SetInt("Character1", 1);
        Assert.False(store.IsDirty);

        store.SetFloat("Character1", 1f);
        Assert.True(store.IsDirty);
        store.SetInt("Character1", 1);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Only_writes_that_change_what_it_holds_are_counted_and_saves_apart()
    {
        var store = ProgressStore.InMemory();
        store.SetInt("Coins", 5);
        store.SetInt("Coins", 5);
        store.SetString("Name", "blue");
        store.DeleteKey("Missing");
        store.DeleteKey("Name");
        Assert.Equal(3, store.Changes);
        Assert.Equal(0, store.Saves);

        store.Save();
        store.Save();
        Assert.Equal(1, store.Saves);
        Assert.Equal(3, store.Changes);
    }

    [Fact]
    public void Rewriting_and_reading_every_frame_allocates_nothing()
    {
        var store = ProgressStore.InMemory();
        var keys = Enumerable.Range(1, 83).Select(n => "tick" + n).ToArray();
        foreach (var key in keys)
            store.SetInt(key, 0);
        store.Save();

        void Frame()
        {
            foreach (var key in keys)
                store.SetInt(key, 0);
            store.SetInt(keys[7], 1);
            store.SetInt(keys[7], 0);
            for (var i = 0; i < 70; i++)
                _ = store.GetInt(keys[i]);
            _ = store.GetFloat("HighScore");
            _ = store.GetString("timeRemainig");
            store.Tick(1 / 60.0);
        }

        // The runtime may allocate once while it recompiles a hot loop, so the quietest of a few rounds counts.
        var quietest = long.MaxValue;
        for (var round = 0; round < 4; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 300; frame++)
                Frame();
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void A_change_is_saved_by_itself_about_a_second_later_and_not_before()
    {
        var files = new FaultyFiles();
        var store = ProgressStore.Open(folder.Path, said.Add, files);
        store.SetInt("Weapontick5", 1);

        store.Tick(0.5);
        store.Tick(0.49);
        Assert.Empty(files.Writes);
        Assert.False(File.Exists(folder.File(ProgressStore.FileName)));

        store.Tick(1 / 60.0);
        Assert.NotEmpty(files.Writes);
        Assert.False(store.IsDirty);
        Assert.Equal(1, ProgressStore.Open(folder.Path, said.Add).GetInt("Weapontick5"));
    }

    [Fact]
    public void On_a_slow_disk_no_frame_waits_for_a_save_and_the_exit_waits_for_the_last()
    {
        // The disk takes 300 ms a flush, and at first answers nothing at all: a frame that waited for it
        // would never end.
        using var held = new ManualResetEventSlim(false);
        var files = new FaultyFiles { FlushDelay = TimeSpan.FromMilliseconds(300), Held = held };
        using (var first = ProgressStore.Open(folder.Path, said.Add))
            first.SetInt("HHscore", 1);
        var store = ProgressStore.Open(folder.Path, said.Add, files, waitForWrites: false);
        var gameThread = 0;
        var frames = new Thread(() =>
        {
            gameThread = Environment.CurrentManagedThreadId;
            for (var frame = 1; frame <= 150; frame++)
            {
                store.SetInt("frame", frame);
                // Coins won every half second, each saved at once, as a fight's end does.
                if (frame % 30 == 0)
                {
                    store.SetInt("HHscore", frame);
                    store.Save();
                }
                store.Tick(1 / 60.0);
            }
        });
        frames.IsBackground = true;
        frames.Start();

        // All 150 frames ran while the disk had not finished a single write.
        Assert.True(frames.Join(TimeSpan.FromSeconds(30)), "a frame waited for the disk");
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    lock (files.Writes)
                        return files.Writes.Contains("Write progress.json.tmp");
                },
                TimeSpan.FromSeconds(10)
            ),
            "no write was handed to the disk"
        );
        held.Set();
        store.Dispose();
        // Every write was made away from the game thread.
        Assert.DoesNotContain(gameThread, files.WritingThreads);
        var again = ProgressStore.Open(folder.Path, said.Add);
        Assert.Equal(150, again.GetInt("frame"));
        Assert.Equal(150, again.GetInt("HHscore"));
        Assert.Empty(said);
    }

    [Fact]
    public void The_exit_waits_for_a_save_asked_for_while_another_was_being_written()
    {
        var files = new FaultyFiles { FlushDelay = TimeSpan.FromMilliseconds(150) };
        var store = ProgressStore.Open(folder.Path, said.Add, files, waitForWrites: false);
        store.SetInt("HHscore", 100);
        store.Save();
        // Won while the first write is still on its way to the disk: this save has to wait its turn.
        store.SetInt("HHscore", 200);
        store.Save();

        Assert.True(store.Flush());
        // Read as the next launch does, while this store is still open: what the exit left is all there is.
        var bytes = File.ReadAllText(Path.Combine(folder.Path, ProgressStore.FileName));
        Assert.Contains("200", bytes);
        store.Dispose();
    }

    [Fact]
    public void Steady_changes_every_frame_do_not_put_the_save_off()
    {
        var files = new FaultyFiles();
        var store = ProgressStore.Open(folder.Path, said.Add, files);
        var frames = 0;
        while (files.Writes.Count == 0 && frames < 600)
        {
            store.SetInt("frame", ++frames);
            store.Tick(1 / 60.0);
        }
        Assert.InRange(frames, 60, 61);
    }

    [Fact]
    public void A_change_undone_before_the_second_is_up_is_not_saved()
    {
        var files = new FaultyFiles();
        using var store = ProgressStore.Open(folder.Path, said.Add, files);
        store.SetInt("dolet", 1);
        store.Save();
        var writes = files.Writes.Count;

        for (var frame = 0; frame < 600; frame++)
        {
            store.SetInt("dolet", 0);
            store.SetInt("dolet", 1);
            store.Tick(1 / 60.0);
        }
        store.Save();
        store.Flush();

        Assert.Equal(writes, files.Writes.Count);
    }

    [Fact]
    public void Each_save_keeps_the_file_before_it_as_the_backup()
    {
        using (var store = Open())
            store.SetInt("HHscore", 100);
        using (var store = Open())
            store.SetInt("HHscore", 200);

        Assert.Contains("\"HHscore\": 100", folder.Read(ProgressStore.BackupFileName));
        Assert.Contains("\"HHscore\": 200", folder.Read(ProgressStore.FileName));
        Assert.False(File.Exists(folder.File(ProgressStore.TempFileName)));
    }

    [Fact]
    public void A_float_that_JSON_cannot_hold_is_refused()
    {
        var store = ProgressStore.InMemory();
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("HighScore", float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            store.SetFloat("HighScore", float.PositiveInfinity)
        );
        Assert.False(store.HasKey("HighScore"));
    }
}
