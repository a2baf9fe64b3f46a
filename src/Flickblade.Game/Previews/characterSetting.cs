using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Previews;

/// <summary>Shows the figure of the character marked on the character screen, and only that one.</summary>
public class characterSetting : Component, IFrame
{
    /// <summary>The figures: item n - 1 is character n's.</summary>
    public List<SceneObject?>? characters;

    public void OnFrame()
    {
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            if (Store.GetInt(Keys.PreviewCharacter[n]) != 1)
                continue;
            for (var i = 0; i < Keys.FamilySize; i++)
            {
                var list =
                    characters
                    ?? throw new InvalidOperationException("The figure list is missing.");
                if (i >= list.Count)
                    throw new IndexOutOfRangeException($"The figure list has no figure {i + 1}.");
                (
                    list[i] ?? throw new InvalidOperationException($"Figure {i + 1} is missing.")
                ).SetActive(i == n - 1);
            }
        }
    }
}
