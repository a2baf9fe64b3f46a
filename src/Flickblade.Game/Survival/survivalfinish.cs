using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// Draws the survival layout of the coming fight, and shows the survival win panel once only the
/// permanent marker is left of the objects tagged "efface".
/// </summary>
public class survivalfinish : Component, IFrame
{
    public SceneObject? survivalwinpanel;
    public SceneObject? leftjoy;

    /// <summary>Survival layouts there are: 0 to 4.</summary>
    public const int Layouts = 5;

    /// <summary>The values of the class that live for the whole run.</summary>
    public sealed class Shared
    {
        /// <summary>The survival layout of the fight, 0 to 4, drawn at each start.</summary>
        public int randomnumer;
    }

    protected override void OnCreated()
    {
        // The list still holds the last fight's objects until the bars refresh it at the first step.
        Run.ClassWide<HealthPower.Shared>().ais.Clear();
    }

    /// <summary>The layout is drawn for survival fights only, so the other fights' seeded draws stay as they were.</summary>
    protected override void OnStart()
    {
        if (Store.GetInt(Keys.Survival) == 1)
            Run.ClassWide<Shared>().randomnumer = Random.Range(0, Layouts);
        leftjoy?.SetActive(true);
    }

    public void OnFrame()
    {
        if (Store.GetInt(Keys.Survival) != 1)
            return;
        if (Run.ClassWide<HealthPower.Shared>().ais.Count != 1)
            return;
        leftjoy?.SetActive(false);
        survivalwinpanel?.SetActive(true);
    }
}
