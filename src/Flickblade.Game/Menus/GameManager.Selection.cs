using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Services;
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

    /// <summary>
    /// The survival button. The survival tab is that button: its touch reaches this handler alone, so one
    /// press makes one choice, and the choice is the tab's whole one. It clears the two-player keys as the
    /// tab does, for a survival run after the two-player tab would otherwise be dealt and paid as a
    /// two-player fight.
    /// </summary>
    public void OnSurvivalbtn() => ChooseSurvival();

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
