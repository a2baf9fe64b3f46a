using System.Collections.Immutable;
using Flickblade.Platform.Scenes;
using static Flickblade.Game.Menus.MenuScreens;

namespace Flickblade.Game.Menus;

/// <summary>
/// Moving between the set-up menu's screens: the character screen with its heroes and store tabs, the weapon
/// screen, the store screen, and back to the main screen as it was left.
/// </summary>
public partial class GameManager
{
    /// <summary>What the main screen showed of its mode as another screen took its place: its start, its board, its keys.</summary>
    private readonly List<SceneObject> leftMain = new();

    private bool MainScreenUp => Scene.Find(MainScreen) is not null;

    /// <summary>A gated screen switch that first marks one tab of the character screen as selected.</summary>
    private bool OpenCharacterTab(bool store, ImmutableArray<(string Name, bool On)> screens)
    {
        if (!GateOpen)
            return true;
        Statics.scrollcheck = store;
        Store.SetInt(Keys.StoreTab, store ? 1 : 0);
        Store.SetInt(Keys.HeroesTab, store ? 0 : 1);
        LeaveMain(screens);
        return true;
    }

    /// <summary>
    /// Switches another screen in; when it takes the main screen's place, the parts of the main screen it
    /// hides are noted first, so that the way back shows the same mode as it was left.
    /// </summary>
    private void LeaveMain(IReadOnlyList<(string Name, bool On)> screens)
    {
        if (MainScreenUp)
        {
            leftMain.Clear();
            foreach (var screenMark in Scene.FindAll<MenuType>(includeInactive: false))
            foreach (var (name, on) in screens)
                if (!on && name != MainScreen && screenMark.Object.Name == name)
                    leftMain.Add(screenMark.Object);
        }
        SwitchScreens(screens);
    }

    /// <summary>Back to the main screen as it was left: the same tab lit, the same start control, the same board.</summary>
    private bool BackToMain(ImmutableArray<(string Name, bool On)> screens)
    {
        if (!GateOpen)
            return true;
        SwitchScreens(screens);
        foreach (var o in leftMain)
            if (o.Alive)
                o.SetActive(true);
        leftMain.Clear();
        ResetMenuScreen = true;
        return true;
    }

    private bool GatedSwitch(ImmutableArray<(string Name, bool On)> screens)
    {
        if (GateOpen)
            LeaveMain(screens);
        return true;
    }

    /// <summary>
    /// Opens the character screen with its two tab buttons and its back button, as the fighters key does:
    /// the main screen makes way, so that the two are never drawn over each other.
    /// </summary>
    public void OnCharacter1() => OpenCharacterTab(store: false, ToHeroes);
}
