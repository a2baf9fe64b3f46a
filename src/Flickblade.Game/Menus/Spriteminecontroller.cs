using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// An image with a button that shows a picture drawn at random from its list. The list is kept as the
/// scene gives it, so every press shows one of its pictures; a list of fewer than eight is filled up to
/// eight by repeating its pictures, and an empty list leaves the image as it is.
/// </summary>
public class Spriteminecontroller : Component
{
    /// <summary>How many pictures the list holds once the component has started.</summary>
    public const int ListLength = 8;

    /// <summary>The image whose picture the button changes.</summary>
    public UiImage? randomImage;

    /// <summary>The pictures to draw from, by art name.</summary>
    public List<string> images = new();

    protected override void OnStart()
    {
        var given = images.Where(i => i.Length > 0).ToList();
        images = new List<string>(ListLength);
        for (var i = 0; i < ListLength && given.Count > 0; i++)
            images.Add(given[i % given.Count]);
    }

    /// <summary>The button: the image takes one of the list's pictures, drawn at random.</summary>
    public void changeImage()
    {
        if (randomImage is null || images.Count == 0)
            return;
        randomImage.Art = images[Random.Range(0, images.Count)];
    }
}
