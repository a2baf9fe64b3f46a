using Flickblade.Game.Services;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// Choosing a character and a weapon, the survival button, the accessory arrows and the padlocks on
/// accessory skins that are still locked.
/// </summary>
public partial class GameManager
{
    /// <summary>Accessory numbers run from 0 to 29.</summary>
    public const int AccessoryCount = 30;

    /// <summary>A character tile: makes its character the chosen one, both key families exclusive.</summary>
    private bool ChooseCharacter(int n)
    {
        if (!GateOpen)
            return true;
        var shared = Statics;
        if (n == 1)
            shared.checkch1 = false;
        Store.SetInt(Keys.Character[n], 1);
        Store.SetInt(Keys.Adopted, 1);
        Store.SetInt(Keys.Tick[n], 1);
        if (Store.GetInt(Keys.Tick[n]) == 1)
            ClearOthers(Keys.Tick, n);
        if (Store.GetInt(Keys.Character[n]) != 1)
            return true;
        shared.checkch1 = n != 1;
        ClearOthers(Keys.Character, n);
        shared.selectcharacter = true;
        if (n != 1)
            Log.Debug($"Character Select {n}");
        return true;
    }

    private void ClearOthers(KeyFamily family, int kept)
    {
        for (var m = 1; m <= family.Count; m++)
            if (m != kept)
                Store.SetInt(family[m], 0);
    }

    /// <summary>Chooses character <paramref name="a"/>; a tap during a scene change does nothing.</summary>
    public void Selectacharacetr(int a)
    {
        if (SceneChangeRunning)
            return;
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            Store.SetInt(Keys.Tick[n], 0);
            Store.SetInt(Keys.Character[n], 0);
        }
        Store.SetInt(Keys.Character[a], 1);
        Store.SetInt(Keys.Adopted, 1);
        Store.SetInt(Keys.Tick[a], 1);
        Statics.selectcharacter = true;
    }

    /// <summary>Makes weapon <paramref name="w"/> fighter 1's weapon; a tap during a scene change does nothing.</summary>
    public void SelectWeapons(int w)
    {
        if (SceneChangeRunning)
            return;
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            Store.SetInt(Keys.WeaponTick[n], 0);
            Store.SetInt(Keys.Weapon[n], 0);
        }
        Store.SetInt(Keys.Weapon[w], 1);
        Store.SetInt(Keys.WeaponTick[w], 1);
    }

    private static readonly (string Name, bool On)[] SurvivalButtonScreens =
    [
        ("Player Droite", false),
        (SetUpNames.LeftPanel, true),
        (SetUpNames.CentreGo, true),
        (SetUpNames.Title, false),
        ("Bouton Selection", true),
        (SetUpNames.ForSurvival, true),
        (SetUpNames.ForMultiplier, false),
        (SetUpNames.ForVersus, false),
        (SetUpNames.ForTournament, false),
        ("Player Droite IMAGE", false),
        ("Player Gauche IMAGE", false),
        (SetUpNames.RightPanelSwitch, true),
    ];

    /// <summary>The survival button: lights the survival tab and lays the set-up screen out for survival.</summary>
    public void OnSurvivalbtn()
    {
        if (SceneChangeRunning)
            return;
        StoreAll(ModeChoices.SurvivalTabKeys);
        Log.Debug("survival working");
        Store.SetInt(Keys.Survival, 1);
        ResetMenuScreen = true;
        if (PrivacyButton is { Alive: true })
            PrivacyButton.SetActive(false);
        if (!MenuSound(ButtonPress1, LoudClick))
            return;
        home?.SetActive(true);
        RandomSameWeapon = false;
        HealthBar = true;
        OnePlayer = true;
        Survival = true;
        TwoPlayerSurvival = false;
        player2Te = ComputerLevels.Name(AiLevel);
        SwitchScreens(SurvivalButtonScreens);
        CharCustomize = true;
        SwitchOnAll<transitionInScene>();
    }

    /// <summary>An accessory arrow: steps the side's accessory over every number, locked ones included.</summary>
    private bool StepAccessory(bool blue, int step)
    {
        ResetMenuScreen = true;
        if (blue)
            AccesorieB = Wrap(AccesorieB + step, AccessoryCount);
        else
            AccesorieR = Wrap(AccesorieR + step, AccessoryCount);
        return MenuSound(clickSound, SoftClick);
    }

    /// <summary>A padlock over a locked accessory skin asks for a rewarded video that would open it.</summary>
    private bool TouchPadlock(bool blue)
    {
        Log.Debug("VERROU");
        if (!MenuSound(clickSound, SoftClick))
            return false;
        BlueVerrou = blue;
        var skin = ShownSkin(blue);
        if ((SkinNumber & (1 << skin)) != 0)
        {
            Log.Debug("SKIN already possessed");
            return true;
        }
        Log.Debug("Unlocked skin");
        var videos = Run.ClassWide<WatchVideo.Shared>();
        videos.callBackObject = Object;
        if (videos.instance is null)
            return false;
        videos.instance.CallRewardedAd();
        return true;
    }

    /// <summary>The unlock number of the side's last showing accessory preview, or 1 when none shows.</summary>
    private int ShownSkin(bool blue)
    {
        var skin = 1;
        if (blue)
        {
            foreach (var mark in Scene.FindAll<SkinBleu>(includeInactive: false))
                if (mark.Get<SpriteView>() is { Enabled: true })
                    skin = mark.UnlockNum;
        }
        else
            foreach (var mark in Scene.FindAll<SkinRouge>(includeInactive: false))
                if (mark.Get<SpriteView>() is { Enabled: true })
                    skin = mark.UnlockNum;
        return skin;
    }
}
