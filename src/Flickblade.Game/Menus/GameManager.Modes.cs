using Flickblade.Game.Fighters;

namespace Flickblade.Game.Menus;

/// <summary>The mode tabs and the buttons that close a one-player result or leave the tournament screen.</summary>
public partial class GameManager
{
    private bool ChooseMode(ModeChoices.Choice choice)
    {
        if (!GateOpen)
            return true;
        if (choice.LogBefore is { } line)
            Log.Debug(line);
        StoreAll(choice.Keys);
        EndTournamentReturn(choice);
        ResetMenuScreen = true;
        if (!MenuSound(ButtonPress1, LoudClick))
            return false;
        PrivacyButton?.SetActive(false);
        if (choice.ShowsHome && !ShowHome())
            return false;
        OnePlayer = choice.OnePlayer;
        Survival = false;
        // A second survival player belongs to survival alone; every other mode starts without one.
        TwoPlayerSurvival = false;
        player2Te = choice.Label ?? ComputerLevels.Name(AiLevel);
        SwitchScreens(choice.Screens);
        CharCustomize = true;
        SwitchOnAll<transitionInScene>();
        return true;
    }

    /// <summary>
    /// The survival tab, matched on the object name "Fight", and the survival button it is: survival for
    /// one player, who may add a second.
    /// </summary>
    private bool ChooseSurvival()
    {
        if (!GateOpen)
            return true;
        StoreAll(ModeChoices.SurvivalTabKeys);
        EndTournamentReturn(null);
        Log.Debug("survival working");
        Store.SetInt(Keys.Survival, 1);
        Log.Debug("survival working");
        StoreAll(ModeChoices.SurvivalModeKeys);
        ResetMenuScreen = true;
        PrivacyButton?.SetActive(false);
        if (!MenuSound(ButtonPress1, LoudClick) || !ShowHome())
            return false;
        OnePlayer = true;
        Survival = true;
        TwoPlayerSurvival = false;
        HealthBar = true;
        RandomSameWeapon = false;
        player2Te = ComputerLevels.Name(AiLevel);
        SwitchScreens(ModeChoices.SurvivalScreens);
        // The survival screen is redrawn as its options change, as every other mode's is.
        CharCustomize = true;
        SwitchOnAll<transitionInScene>();
        return true;
    }

    private bool MarkTab(ModeChoices.Choice tab)
    {
        if (!GateOpen)
            return true;
        StoreAll(tab.Keys);
        SwitchScreens(tab.Screens);
        return true;
    }

    private bool Proceed()
    {
        if (!GateOpen)
            return true;
        Clock.TimeScale = 1;
        ClearOneOverFlags();
        return true;
    }

    private bool FightAgain()
    {
        if (!GateOpen)
            return true;
        Run.ReloadScene();
        Clock.TimeScale = 1;
        ClearOneOverFlags();
        return true;
    }

    private bool LeaveTournamentScreen()
    {
        if (!GateOpen)
            return true;
        Run.ReloadScene();
        ResetMenuScreen = true;
        Run.ClassWide<HealthPower.Shared>().touractvt = false;
        Store.SetInt(Keys.ProgressShown, 0);
        return true;
    }

    private bool ShowHome()
    {
        if (home is null || !home.Alive)
            return false;
        home.SetActive(true);
        return true;
    }

    private void StoreAll(IEnumerable<(string Key, int Value)> keys)
    {
        foreach (var (key, value) in keys)
            Store.SetInt(key, value);
    }

    private void ClearOneOverFlags()
    {
        var flags = Run.ClassWide<endgame.Shared>();
        flags.okover = false;
        flags.okover1 = false;
    }
}
