using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Hides its own quit key once the object it watches is no longer shown; the key stays hidden after that,
/// until something else shows it again.
/// </summary>
public class removeQuitButton : Component, IFrame
{
    /// <summary>The object whose going hides the key.</summary>
    public SceneObject? IndiCQuit;

    public void OnFrame()
    {
        if (IndiCQuit is not null && !IndiCQuit.ActiveInScene)
            Object.SetActive(false);
    }
}
