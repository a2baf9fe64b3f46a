using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Publishes the loading screen that "Go" shows.</summary>
public class loadindref : Component
{
    /// <summary>The loading screen.</summary>
    public SceneObject? obj;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>The one that started last; never cleared.</summary>
        public loadindref? instance;
    }

    protected override void OnStart() => Run.ClassWide<Shared>().instance = this;
}
