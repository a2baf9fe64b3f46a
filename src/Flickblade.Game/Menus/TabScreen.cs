using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// A set-up screen that belongs to one mode tab: it goes when another tab is lit, since the other modes'
/// screen lists do not name it.
/// </summary>
public class TabScreen : Component, IFrame
{
    /// <summary>The store key of the tab it belongs to, 1 while that tab is lit.</summary>
    public string TabKey = "";

    public void OnFrame()
    {
        if (TabKey.Length > 0 && Store.GetInt(TabKey) != 1)
            Object.SetActive(false);
    }
}
