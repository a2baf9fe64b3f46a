using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>What a survival end puts away, and how a revive brings it back so the level can still be won.</summary>
public partial class HealthPower
{
    /// <summary>The objects tagged "efface" that this bar's end hid: the marker and the enemies still up.</summary>
    private readonly List<SceneObject> hiddenAtEnd = new();

    private void HideErasable()
    {
        foreach (var o in Scene.FindAllWithTag(Tag.Erase))
        {
            hiddenAtEnd.Add(o);
            o.SetActive(false);
        }
    }

    /// <summary>In survival, time runs again, the sticks show, and what the end hid comes back.</summary>
    private void BringBackSurvivors()
    {
        // A double-reward video in another mode revives the bars too, but leaves its panels as they are.
        if (Store.GetInt(Keys.Survival) != 1)
            return;
        Clock.TimeScale = 1f;
        leftjoy?.SetActive(true);
        if (OptionPlay is { TwoPlayerSurvival: true })
            Rightjoy?.SetActive(true);
        foreach (var o in hiddenAtEnd)
            if (o.Alive)
                o.SetActive(true);
        hiddenAtEnd.Clear();
    }
}
