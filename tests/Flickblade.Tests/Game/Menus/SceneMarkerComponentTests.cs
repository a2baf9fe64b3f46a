/*
 * Checks three menu components by building a small scene, keeping references to the objects made
 * in the scene builder, and running frames so that the components do their start work. The picture
 * test then calls the button's method directly, while the quit key and the diagnostic text are
 * watched across later frames. Those two also check permanence: once the key is hidden or the text
 * is written, undoing or changing the cause must have no effect.
 */
using Flickblade.Game.Menus;
using Flickblade.Platform.Device;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

/// <summary>The small components that menu objects carry: the random picture, the quit key's hide and the diagnostic text.</summary>
public sealed class SceneMarkerComponentTests
{
    [Fact]
    public void The_random_picture_shows_a_picture_of_its_list_at_every_press_and_never_none()
    {
        Spriteminecontroller? shuffle = null;
        var run = Bare.Run(s =>
        {
            var image = s.Create("Picture").Add(new UiImage { Art = "start" });
            shuffle = s.Create("Button")
                .Add(new Spriteminecontroller { randomImage = image, images = ["a", "", "b"] });
        });
        run.Frames(1);
        // The list's two pictures, repeated to eight; the empty entry is dropped.
        Assert.Equal(["a", "b", "a", "b", "a", "b", "a", "b"], shuffle!.images);
        // After the start the list holds four of each picture, so forty even draws leave
        // practically no chance of missing one. The set ignores repeats, and a picture outside the
        // list would make the comparison fail.
        var shown = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            shuffle.changeImage();
            shown.Add(shuffle.randomImage!.Art);
        }
        Assert.Equal(["a", "b"], shown.Order());
    }

    [Fact]
    public void An_empty_picture_list_leaves_the_image_as_it_is()
    {
        Spriteminecontroller? shuffle = null;
        var run = Bare.Run(s =>
        {
            var image = s.Create("Picture").Add(new UiImage { Art = "start" });
            shuffle = s.Create("Button").Add(new Spriteminecontroller { randomImage = image });
        });
        run.Frames(1);
        shuffle!.changeImage();
        Assert.Equal("start", shuffle.randomImage!.Art);
    }

    [Fact]
    public void The_quit_key_goes_when_its_indicator_or_the_indicators_parent_goes_and_stays_gone()
    {
        SceneObject? key = null,
            parent = null,
            indicator = null;
        var run = Bare.Run(s =>
        {
            parent = s.Create("Board");
            indicator = s.Create("Indicator", parent);
            key = s.Create("Quit");
            key.Add(new removeQuitButton { IndiCQuit = indicator });
        });
        run.Frames(2);
        Assert.True(key!.ActiveSelf);
        // Only the parent is switched off here, so the key can react only if the component looks
        // at whether the indicator is active in the scene, not just at the indicator's own switch.
        parent!.SetActive(false);
        run.Frames(1);
        Assert.False(key.ActiveSelf);
        parent.SetActive(true);
        run.Frames(2);
        // Confirms that the indicator really is back before the key is checked; otherwise the
        // key's staying hidden would prove nothing.
        Assert.True(indicator!.ActiveInScene);
        Assert.False(key.ActiveSelf);
    }

    /// <summary>
    /// Each row gives number, language, region and expected text. Number 0 shows the device
    /// language, with Unknown for one it doesn't recognise, and number 4 shows the region in
    /// capitals, so fr becomes FR. Numbers 5 and -1 select nothing and leave the built text alone.
    /// </summary>
    public static TheoryData<int, string, string, string> Shown() =>
        new()
        {
            { 0, "French", "FR", "French" },
            { 1, "French", "FR", "English" },
            { 0, "Klingon", "FR", "Unknown" },
            { 4, "French", "fr", "FR" },
            { 5, "French", "FR", "as built" },
            { -1, "French", "FR", "as built" },
            { 4, "English", "", "as built" },
        };

    [Theory]
    [MemberData(nameof(Shown))]
    public void The_diagnostic_text_shows_what_its_number_selects_once(
        int number,
        string language,
        string region,
        string text
    )
    {
        WorldText? label = null;
        var device = new RecordingDevice { Language = language, Region = region };
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "first",
                        s =>
                        {
                            var o = s.Create("Text");
                            label = o.Add(new WorldText { Text = "as built" });
                            o.Add(new Framesetting { numAffichage = number });
                        }
                    ),
                ],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([]),
                Layers = new LayerMatrix(),
                Device = device,
            }
        );
        run.Frames(1);
        Assert.Equal(text, label!.Text);
        // A component that read the device every frame would turn the first row's French into
        // Spanish here. The text must hold through three more frames.
        device.Language = "Spanish";
        run.Frames(3);
        Assert.Equal(text, label.Text);
    }
}
