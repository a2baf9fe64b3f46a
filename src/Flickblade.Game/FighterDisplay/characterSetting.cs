using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FighterDisplay;

/// <summary>The menu's preview: every frame only the figure of the character marked on the character screen shows.</summary>
public class characterSetting : Component, IFrame
{
    /// <summary>The figure of character N at index N - 1; entries past the 28th are never touched.</summary>
    public List<SceneObject?> characters = new();

    public void OnFrame()
    {
        // Independent tests in ascending order: when several are marked, the highest stays shown.
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (Store.GetInt(Keys.PreviewCharacter[n]) == 1)
                Show(n);
    }

    private void Show(int n)
    {
        for (var i = 0; i < Keys.FamilySize && i < characters.Count; i++)
            characters[i]?.SetActive(i == n - 1);
    }
}
