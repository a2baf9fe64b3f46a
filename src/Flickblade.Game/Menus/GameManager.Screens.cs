using System.Collections.Immutable;
using static Flickblade.Game.Menus.MenuScreens;

namespace Flickblade.Game.Menus;

/// <summary>
/// Moving between the set-up menu's screens: the character screen with its heroes and store tabs, the weapon
/// screen, the store screen, and back to the main screen with the tournament tab lit.
/// </summary>
public partial class GameManager
{
    /// <summary>A gated screen switch that first marks one tab of the character screen as selected.</summary>
    private bool OpenCharacterTab(bool store, ImmutableArray<(string Name, bool On)> screens)
    {
        if (!GateOpen)
            return true;
        Statics.scrollcheck = store;
        Store.SetInt(Keys.StoreTab, store ? 1 : 0);
        Store.SetInt(Keys.HeroesTab, store ? 0 : 1);
        SwitchScreens(screens);
        return true;
    }

    /// <summary>Back to the main screen, which comes back with the tournament tab lit.</summary>
    private bool BackToMain(ImmutableArray<(string Name, bool On)> screens)
    {
        if (!GateOpen)
            return true;
        Store.SetInt(Keys.TournamentTab, 1);
        Store.SetInt(Keys.VersusTab, 0);
        Store.SetInt(Keys.TwoPlayersTab, 0);
        Store.SetInt(Keys.SurvivalTab, 0);
        Store.SetInt(Keys.FightWorldTab, 0);
        SwitchScreens(screens);
        return true;
    }

    private bool GatedSwitch(ImmutableArray<(string Name, bool On)> screens)
    {
        if (GateOpen)
            SwitchScreens(screens);
        return true;
    }

    /// <summary>Shows the character screen with its two tab buttons and its back button; hides nothing.</summary>
    public void OnCharacter1()
    {
        foreach (var screenMark in Scene.FindAll<MenuType>(includeInactive: true))
            if (
                screenMark.Object.Name
                is CharacterScreen
                    or StoreTabButton
                    or HeroesTabButton
                    or CharacterBack
            )
                screenMark.Object.SetActive(true);
    }
}
