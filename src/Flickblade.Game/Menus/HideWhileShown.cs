using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Keeps its children hidden while any of the named objects shows, and shown otherwise.</summary>
public sealed class HideWhileShown : Component, IFrame
{
    /// <summary>The objects that, when one is shown, take this one's place.</summary>
    public string[] Names = [];

    public void OnFrame()
    {
        var hide = false;
        foreach (var name in Names)
            hide |= Scene.Find(name) is not null;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(!hide);
    }
}
