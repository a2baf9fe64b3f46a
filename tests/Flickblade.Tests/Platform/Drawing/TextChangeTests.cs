/*
 * Compares the run's `TextChanges` counter before and after texts are set, for a world text and a
 * UI label. Only differences are checked, so whatever building the scene counted does not matter.
 */
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Drawing;

/// <summary>The run counts texts that change, so the benchmark can leave the frames that make new strings apart.</summary>
public sealed class TextChangeTests
{
    [Fact]
    public void A_text_set_to_what_it_already_says_is_no_change()
    {
        WorldText world = null!;
        UiLabel label = null!;
        var run = Bare.Run(scene =>
        {
            world = scene.Create("score").Add(new WorldText { Text = "12" });
            label = scene.Create("coins").Add(new UiLabel { Text = "3" });
        });
        var before = run.TextChanges;

        // Joining at run time makes a new string object, so the comparison must go by content, not
        // by reference.
        world.Text = string.Concat("1", "2");
        label.Text = "3";
        Assert.Equal(before, run.TextChanges);

        world.Text = "13";
        label.Text = "4";
        label.Text = "4";
        Assert.Equal(before + 2, run.TextChanges);
        Assert.Equal("13", world.Text);
        Assert.Equal("4", label.Text);
    }
}
