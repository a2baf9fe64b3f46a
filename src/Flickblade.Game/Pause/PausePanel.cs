using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Pause;

/// <summary>
/// The fight's pause: its button stops time and opens a panel that offers to go on or to leave; going on
/// gives back the time that ran before, leaving goes to the menu with time running. A fight whose window
/// loses focus (minimised, or another window in front) pauses the same way, and waits for the player.
/// </summary>
public sealed class PausePanel : Component, IPauseHandler
{
    /// <summary>The scene that leaving goes to; while the run has none, leaving plays the fight again.</summary>
    public const string MenuScene = "Menu";

    /// <summary>The panel with the go-on and leave buttons.</summary>
    public SceneObject? Panel;

    /// <summary>The time scale when the pause opened, given back on going on.</summary>
    private float scaleBefore = 1f;

    public bool IsOpen => Panel is { ActiveSelf: true };

    /// <summary>Bound to the pause button.</summary>
    public void Timestopfunc()
    {
        if (IsOpen)
            return;
        scaleBefore = Clock.TimeScale;
        Clock.TimeScale = 0;
        Panel?.SetActive(true);
    }

    public void OnApplicationPause(bool paused)
    {
        // Only a fight under way: one that has its result shows its panel and counts down to what comes
        // next, and time already stopped (an advert) is left as it is.
        var end = Run.ClassWide<Fighters.endgame.Shared>();
        if (paused && Clock.TimeScale > 0 && !end.resultGiven)
            Timestopfunc();
    }

    public void GoOn()
    {
        if (!IsOpen)
            return;
        Panel?.SetActive(false);
        Clock.TimeScale = scaleBefore;
    }

    public void Leave()
    {
        Panel?.SetActive(false);
        Clock.TimeScale = 1;
        if (Run.SceneList.Any(s => s.Name == MenuScene))
            Run.LoadScene(MenuScene);
        else
            Run.ReloadScene();
    }
}
