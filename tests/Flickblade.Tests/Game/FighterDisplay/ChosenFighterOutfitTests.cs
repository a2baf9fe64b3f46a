/*
 * Exercises the per-frame dressing of the human fighter through a staged fight. A test writes
 * choice keys to the store, runs frames, and reads back the outfit pieces, the avatars, the fight
 * keys and the log. Choices have to be stored before the frame that is to see them, and changes
 * made by hand between frames show whether the next frame repairs or keeps them. Characters and
 * their keys count from 1, the avatar array from 0.
 */
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Game.FighterDisplay;

/// <summary>Every frame of the fight the human fighter wears the menu's choice, and the damage rules' keys follow it.</summary>
public sealed class ChosenFighterOutfitTests
{
    private static OutfitStage Chosen(params int[] characters)
    {
        var stage = OutfitStage.Make();
        foreach (var n in characters)
            stage.Run.Store.SetInt(Keys.Character[n], 1);
        return stage;
    }

    /// <summary>
    /// The strings are the log lines one frame must add, in order: one for each chosen character
    /// from 4 up, even one that loses to a higher number. Choices 5 and 9 log two lines though only
    /// 9 is worn, choice 2 logs none, and all 28 together give 25 lines.
    /// </summary>
    public static TheoryData<int[], int, string[]> Choices =>
        new()
        {
            { [7], 7, ["Ch7 Clothes On"] },
            { [2], 2, [] },
            { [25], 25, ["Ch25 Clothes On"] },
            // The menu's start-of-run default beside an earlier choice: the higher number wins.
            { [1, 17], 17, ["Ch17 Clothes On"] },
            { [5, 9], 9, ["Ch5 Clothes On", "Ch9 Clothes On"] },
            {
                Enumerable.Range(1, 28).ToArray(),
                28,
                Enumerable.Range(4, 25).Select(n => $"Ch{n} Clothes On").ToArray()
            },
        };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_highest_chosen_character_is_worn_whole_with_its_avatar_and_key_every_frame(
        int[] chosen,
        int worn,
        string[] linesPerFrame
    )
    {
        var stage = Chosen(chosen);
        stage.Frames(3);

        Assert.Equal([worn], OutfitStage.Showing(stage.SetUp.MyOutfits));
        Assert.True(OutfitStage.Whole(stage.SetUp.MyOutfits, worn));
        Assert.Equal([worn - 1], OutfitStage.ActiveIndexes(stage.SetUp.myplayers));
        Assert.Equal(
            [worn],
            Enumerable.Range(1, 28).Where(n => stage.Run.Store.GetInt(Keys.FightCharacter[n]) == 1)
        );
        // The unworn characters' keys must have been written too, so that a 1 left by an earlier
        // fight cannot linger.
        Assert.All(
            Enumerable.Range(1, 28).Where(n => n != worn),
            n => Assert.True(stage.Run.Store.HasKey(Keys.FightCharacter[n]))
        );
        var clothes = stage.Log.Where(l => l.EndsWith(" Clothes On", StringComparison.Ordinal));
        // Order counts as well as number: choices 5 and 9 over three frames must log 5, 9, 5, 9,
        // 5, 9.
        Assert.Equal(Enumerable.Repeat(linesPerFrame, 3).SelectMany(l => l), clothes);
        Assert.Empty(OutfitStage.Showing(stage.SetUp.AiOutfits));
    }

    /// <summary>
    /// Only the value 1 is a choice; 2, -1 and a missing key all leave the fighter as it was.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(null)]
    public void Without_a_choice_nothing_is_switched_and_the_last_fights_keys_stay(int? value)
    {
        var stage = OutfitStage.Make();
        if (value is { } v)
            stage.Run.Store.SetInt(Keys.Character[5], v);
        stage.Run.Store.SetInt(Keys.FightCharacter[4], 1);
        stage.Frames();
        // Outfit 3 and avatar index 2 are put on by hand after the first frame, so that switching
        // in the next two would show.
        stage.SetUp.MyOutfits.Wear(3, OutfitFamily.Ascending, wornFirst: true);
        stage.SetUp.myplayers[2]!.SetActive(true);

        stage.Frames(2);

        Assert.Equal([3], OutfitStage.Showing(stage.SetUp.MyOutfits));
        Assert.Equal([2], OutfitStage.ActiveIndexes(stage.SetUp.myplayers));
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.FightCharacter[4]));
        Assert.False(stage.Run.Store.HasKey(Keys.FightCharacter[5]));
        Assert.DoesNotContain(stage.Log, l => l.EndsWith(" Clothes On", StringComparison.Ordinal));
    }

    /// <summary>What may change between two frames behind the dressing's back, each undone by the next frame.</summary>
    private static readonly Dictionary<string, Action<OutfitStage>> Disturbances = new()
    {
        ["the worn head switched off"] = s => s.SetUp.MyOutfits[7, 0]!.SetActive(false),
        ["another outfit's body switched on"] = s => s.SetUp.MyOutfits[3, 1]!.SetActive(true),
        ["another avatar switched on"] = s => s.SetUp.myplayers[2]!.SetActive(true),
        ["the worn head bound to a new piece"] = s =>
            s.SetUp.MyOutfits[7, 0] = s.Scene.Create("new head", null, active: false),
        ["another character's fight key set"] = s => s.Run.Store.SetInt(Keys.FightCharacter[3], 1),
    };

    /// <summary>
    /// Only the names travel as test data; the test looks its action up in the dictionary, so a new
    /// entry there becomes a case by itself.
    /// </summary>
    public static TheoryData<string> DisturbanceNames => new(Disturbances.Keys);

    [Theory]
    [MemberData(nameof(DisturbanceNames))]
    public void What_changed_between_frames_is_dressed_back_on_the_next(string what)
    {
        // The game's own store, which counts its changes, so a frame may tell that nothing changed.
        var stage = OutfitStage.Make(ProgressStore.InMemory());
        stage.Run.Store.SetInt(Keys.Character[7], 1);
        stage.Frames(3);
        // Three frames have settled character 7 by now and the choice key is untouched, so a frame
        // that compared only the choice would miss the change. The new head, for one, starts
        // hidden and needs switching on although no key has changed.
        Disturbances[what](stage);
        stage.Frames();

        Assert.True(OutfitStage.Whole(stage.SetUp.MyOutfits, 7));
        Assert.Equal([7], OutfitStage.Showing(stage.SetUp.MyOutfits));
        Assert.Equal([6], OutfitStage.ActiveIndexes(stage.SetUp.myplayers));
        Assert.Equal(
            [7],
            Enumerable.Range(1, 28).Where(n => stage.Run.Store.GetInt(Keys.FightCharacter[n]) == 1)
        );
    }

    [Fact]
    public void A_changed_choice_is_applied_whole_on_the_next_frame()
    {
        var stage = Chosen(12);
        stage.Frames();
        stage.Run.Store.SetInt(Keys.Character[12], 0);
        stage.Run.Store.SetInt(Keys.Character[20], 1);
        stage.Frames();

        Assert.Equal([20], OutfitStage.Showing(stage.SetUp.MyOutfits));
        Assert.Equal([19], OutfitStage.ActiveIndexes(stage.SetUp.myplayers));
        // The old key is written back to 0, not left at 1 beside the new one.
        Assert.Equal(0, stage.Run.Store.GetInt(Keys.FightCharacter[12]));
        Assert.Equal(1, stage.Run.Store.GetInt(Keys.FightCharacter[20]));
    }

    [Fact]
    public void Avatars_past_the_28th_are_never_touched()
    {
        var stage = OutfitStage.Make(avatars: 30);
        stage.Run.Store.SetInt(Keys.Character[28], 1);
        stage.Frames();
        // Index 28 is the 29th avatar, one past the last character; it must survive a frame that
        // settles on avatar index 27.
        stage.SetUp.myplayers[28]!.SetActive(true);
        stage.Frames();

        Assert.Equal([27, 28], OutfitStage.ActiveIndexes(stage.SetUp.myplayers));
    }

    [Fact]
    public void Dressing_again_every_frame_allocates_nothing_and_leaves_nothing_to_save()
    {
        var folder = Directory.CreateTempSubdirectory("flickblade-outfits-");
        try
        {
            // Declared inside the try so that the store is disposed before the finally block
            // deletes its folder.
            using var store = ProgressStore.Open(folder.FullName, _ => { });
            store.SetInt(Keys.Character[12], 1);
            // Without a listener the log builds no lines, as in the shipped game.
            var stage = OutfitStage.Make(store, debugLog: false);
            stage.Frames();
            // The first dressing writes the fight keys, so they are saved here; otherwise the
            // later check for unsaved changes would still see those writes.
            store.Save();
            Assert.False(store.IsDirty);

            // Warm up first, so that the runtime's own first-call work is not counted.
            for (var i = 0; i < 500; i++)
                stage.SetUp.OnFrame();
            // The counter covers this thread alone, so tests running beside this one add nothing.
            // OnFrame is called directly to keep the rest of a frame's work out of the count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
                stage.SetUp.OnFrame();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.False(store.IsDirty);
            Assert.Equal(1, store.GetInt(Keys.FightCharacter[12]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
