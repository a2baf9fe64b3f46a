/*
 * Checks which figures stay active after the preview component has run over a list of them and the
 * marks in the store. A helper builds a bare scene with the first figure alone active, writes the
 * marks and runs two frames; the tests then compare the active indexes. Keys count from 1 and list
 * indexes from 0, so a mark on key 7 shows index 6.
 */
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.FighterDisplay;

/// <summary>The menu preview shows the figure of the marked character alone.</summary>
public sealed class CharacterPreviewTests
{
    private static (GameRun Run, List<SceneObject?> Figures) Preview(
        int figures,
        params (int N, int Value)[] marks
    )
    {
        characterSetting preview = null!;
        var run = Bare.Run(scene =>
        {
            preview = scene.Create("preview").Add(new characterSetting { characters = new() });
            for (var i = 0; i < figures; i++)
                preview.characters!.Add(scene.Create($"figure {i + 1}", null, active: i == 0));
            foreach (var (n, value) in marks)
                scene.Run.Store.SetInt(Keys.PreviewCharacter[n], value);
        });
        run.Frames(2);
        return (run, preview.characters!);
    }

    /// <summary>
    /// A mark counts only with the value 1: a 2 on key 5 leaves index 0 showing.
    /// </summary>
    public static TheoryData<(int, int)[], int[]> Marks =>
        new()
        {
            { [(7, 1)], [6] },
            { [(3, 1), (9, 1)], [8] },
            // Not marked: the scene's own states stay.
            { [(5, 2)], [0] },
            { [], [0] },
        };

    [Theory]
    [MemberData(nameof(Marks))]
    public void Only_the_highest_marked_figure_shows((int, int)[] marks, int[] shown)
    {
        var (_, figures) = Preview(28, marks);
        Assert.Equal(shown, OutfitStage.ActiveIndexes(figures));
    }

    [Fact]
    public void Figures_past_the_28th_keep_their_state()
    {
        var (run, figures) = Preview(30, (28, 1));
        // Switched on after the preview has run, so the next frame gets its chance to hide it.
        figures[29]!.SetActive(true);
        run.Frames(1);
        Assert.Equal([27, 29], OutfitStage.ActiveIndexes(figures));
    }
}
