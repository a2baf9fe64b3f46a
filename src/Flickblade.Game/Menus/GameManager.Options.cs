/*
 * Handles touches on the set-up screen's fight options. Most handlers change the controller's
 * fields and raise ResetMenuScreen, the request for a redraw that shows the new values; the two
 * privacy handlers leave it alone. The click comes through MenuSound, except for the level arrows,
 * which play it themselves. A false result means the sound or a needed object was not there, and
 * fields changed before that point keep their new values. Numbered options go round through Wrap.
 */
using Flickblade.Game.Fighters;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;

namespace Flickblade.Game.Menus;

/// <summary>The fight options of the set-up screen: hearts, computer level, switches, arena and weapon arrows, the privacy buttons.</summary>
public partial class GameManager
{
    /// <summary>Arenas 0..31; 21 is the random one.</summary>
    public const int ArenaCount = 32;

    /// <summary>The arena that turns the health bars on whatever the hearts say.</summary>
    public const int BarsArena = FightSetup.GameBeginManager.HealthBarOnlyMap;

    private bool TouchHearts()
    {
        ResetMenuScreen = true;
        if (Survival)
            return true;
        HealthBar = !HealthBar;
        if (!MenuSound(clickSound, SoftClick))
            return false;
        // Inactive sprites are searched too, because the mark about to be shown is the one now
        // switched off.
        foreach (var sprite in Scene.FindAll<SpriteView>(includeInactive: true))
            if (sprite.Object.Name == MenuNames.HeartsOn)
                sprite.Object.SetActive(HealthBar);
            else if (sprite.Object.Name == MenuNames.HeartsOff)
                sprite.Object.SetActive(!HealthBar);
        return true;
    }

    private bool StepComputerLevel(int step)
    {
        ResetMenuScreen = true;
        // The level is shifted to count from 0, wrapped, then shifted back. Highest is passed as
        // the number of levels, so results run from Lowest to Lowest + Highest - 1.
        AiLevel =
            Wrap(AiLevel - ComputerLevels.Lowest + step, ComputerLevels.Highest)
            + ComputerLevels.Lowest;
        // The level arrows take the camera's source afresh on every touch and click at the full sound volume.
        source = Find(FightNames.Camera)?.Get<AudioSource>();
        if (source is null)
            return false;
        source.PlayOneShot(clickSound, Volume);
        player2Te = ComputerLevels.Name(AiLevel);
        var label = Find(MenuNames.ComputerLevelText)?.Get<WorldText>();
        if (label is null)
            return false;
        label.Text = player2Te;
        return true;
    }

    private bool OpenMakerPage(bool logged = true)
    {
        if (logged)
            Log.Debug("privacypolicybtn");
        Services.LinkOpener.Open(Run, Run.Settings.MakerPage);
        return true;
    }

    private bool AcceptPolicy()
    {
        // Stored before the panel is looked up, so the acceptance stands even when there is no
        // panel to close and the result is false.
        Store.SetInt(Keys.PrivacyAccepted, 1);
        var panel = Run.ClassWide<privacypolicy.Shared>().insatnce?.pp;
        if (panel is null)
            return false;
        panel.SetActive(false);
        return true;
    }

    /// <summary>
    /// Taking the option by reference lets one method serve any switch field; the caller's field
    /// itself is changed.
    /// </summary>
    private bool Flip(ref bool option)
    {
        ResetMenuScreen = true;
        option = !option;
        return MenuSound(clickSound, SoftClick);
    }

    private bool StepMap(int step)
    {
        if (Survival)
            return true;
        ResetMenuScreen = true;
        // From arena 31 a step of 1 gives 32 % 32 = 0; from 0 a step of -1 gives (-1 + 32) % 32 =
        // 31.
        map = Wrap(map + step, ArenaCount);
        return MenuSound(clickSound, SoftClick);
    }

    /// <summary>Switches a second human into survival and out again.</summary>
    private bool ToggleSecondPlayer()
    {
        ResetMenuScreen = true;
        player2Te = ComputerLevels.SecondPlayerLabel;
        if (!GateOpen)
            return true;
        TwoPlayerSurvival = !TwoPlayerSurvival;
        if (!MenuSound(clickSound, SoftClick))
            return false;
        var panel = Scene
            .FindAll<MenuType>(includeInactive: true)
            .FirstOrDefault(s => s.Object.Name == MenuNames.RightPanel);
        if (panel is null)
            return true;
        if (TwoPlayerSurvival)
        {
            foreach (var mark in Scene.FindAll<skip>(includeInactive: true))
                mark.Object.SetActive(true);
            OnePlayer = false;
            TwoPlayerSurvival = true;
            panel.Object.SetActive(true);
        }
        else
        {
            panel.Object.SetActive(false);
            OnePlayer = true;
            TwoPlayerSurvival = false;
            // Undoes the second player's label written at the top, since the computer is the
            // opponent again.
            player2Te = ComputerLevels.Name(AiLevel);
        }
        return true;
    }

    private bool StepWeapon(bool blue, int step, float volumeScale)
    {
        ResetMenuScreen = true;
        var label = blue ? WeaponBlueText : WeaponRedText;
        if (label is null || !label.Object.Alive)
            return false;
        // The old name turns transparent at once; NameWeapon writes the new one and makes it white
        // again during the redraw.
        label.Color = Rgba.Clear;
        if (!MenuSound(clickSound, volumeScale))
            return false;
        label.Size = WeaponNames.ArrowFontSize * WorldUnitsPerFontPoint;
        Changeweapon = true;
        // The number moves only once the click has succeeded. Weapon 0, the random one, counts
        // too, hence Last + 1: stepping back from 0 lands on Last.
        if (blue)
            weaponB = Wrap(weaponB + step, WeaponNames.Last + 1);
        else
            weaponR = Wrap(weaponR + step, WeaponNames.Last + 1);
        return true;
    }

    /// <summary><paramref name="value"/> brought into 0 to <paramref name="count"/> - 1, going round.</summary>
    private static int Wrap(int value, int count) => ((value % count) + count) % count;
}
