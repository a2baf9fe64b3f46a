/*
 * Exercises DataFolder's lock, settings and progress store against real files. Every test works in
 * a temporary folder of its own, made when xUnit constructs the class for that test and deleted in
 * Dispose. Progress tests save, wait for the writes to finish, and only then look at the disk.
 */
using Flickblade.Desktop.Storage;
using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Desktop.Storage;

/// <summary>The data folder keeps a second copy out, refuses a wrong settings file in one sentence, and keeps progress.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("flickblade-folder-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_second_lock_on_the_folder_is_refused_until_the_first_is_given_back()
    {
        Assert.True(DataFolder.TryLock(dir, out var first, out _));

        // The lock is refused even within the same process, so one test can play both copies.
        Assert.False(DataFolder.TryLock(dir, out var second, out var problem));
        Assert.Null(second);
        Assert.Contains("Another copy of Flickblade", problem);
        Assert.Contains(dir, problem);

        first!.Dispose();
        Assert.True(DataFolder.TryLock(dir, out var third, out _));
        third!.Dispose();
    }

    /// <summary>
    /// The cases are JSON cut short, a misspelt key, which must be named rather than ignored, and
    /// valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"makerPage\": ", "not valid")]
    [InlineData("{ \"makerPge\": \"https://example.com/\" }", "makerPge")]
    [InlineData("[1, 2]", "one JSON object")]
    public void A_wrong_settings_file_is_one_sentence_that_says_what_to_do(
        string json,
        string mentions
    )
    {
        File.WriteAllText(Path.Combine(dir, "settings.json"), json);

        Assert.False(DataFolder.TryLoadSettings(dir, out _, out var problem));

        Assert.Contains("settings.json", problem);
        Assert.Contains(mentions, problem);
        Assert.EndsWith("Fix it, or delete it to use the defaults.", problem);
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void Settings_are_read_and_absent_ones_keep_their_defaults()
    {
        // No settings file exists yet, and loading still succeeds with the defaults that the later
        // asserts compare against.
        Assert.True(DataFolder.TryLoadSettings(dir, out var none, out _));
        // The comment and the trailing comma are deliberate: a hand-edited file may hold both and
        // must still load.
        File.WriteAllText(
            Path.Combine(dir, "settings.json"),
            "{ // the maker\n \"makerPage\": \"https://example.com/\", }"
        );

        Assert.True(DataFolder.TryLoadSettings(dir, out var some, out var problem), problem);

        Assert.Equal("", none.MakerPage);
        Assert.Equal("https://example.com/", some.MakerPage);
        Assert.Equal(none.ApplicationId, some.ApplicationId);
    }

    [Fact]
    public void Progress_of_every_kind_survives_a_reopen()
    {
        var store = DataFolder.OpenStore(dir, _ => { });
        store.SetInt("coins", 12);
        store.SetFloat("volume", 2f);
        store.SetString("skin", "ninja");
        // Save may return before the file is written, so reopening without the wait could read old
        // or missing data.
        store.Save();
        ((ProgressStore)store).WaitForWrites();

        var again = DataFolder.OpenStore(dir, _ => { });

        Assert.Equal(12, again.GetInt("coins"));
        Assert.Equal(2f, again.GetFloat("volume"));
        // The value was stored as a float, so asking for an int yields the given fallback, not a
        // converted 2.
        Assert.Equal(-1, again.GetInt("volume", -1));
        Assert.Equal("ninja", again.GetString("skin"));
    }

    [Fact]
    public void A_damaged_progress_file_is_said_and_set_aside_whole()
    {
        var path = Path.Combine(dir, "progress.json");
        File.WriteAllText(path, "{ \"coins\": ");
        var said = new List<string>();

        var store = DataFolder.OpenStore(dir, said.Add);
        store.SetInt("coins", 5);
        store.Save();
        ((ProgressStore)store).WaitForWrites();

        Assert.Contains(said, s => s.Contains("progress.json"));
        // The copy is found by content because its name is not fixed here. It must hold the
        // damaged text exactly, even after new progress has been saved.
        Assert.Contains(
            Directory.GetFiles(dir),
            f => f != path && File.ReadAllText(f) == "{ \"coins\": "
        );
    }
}
