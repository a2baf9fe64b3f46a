using Flickblade.Game.Fighters;
using Flickblade.Platform.Device;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>The title screen: its buttons play, open the settings and the policy, switch the sound and open the links.</summary>
public partial class storevemra : Component
{
    public SceneObject? PolicyPanel;

    /// <summary>A second object of the settings view, shown and hidden with <see cref="settingpanel"/>.</summary>
    public SceneObject? settigclz;

    public SceneObject? settingpanel;

    /// <summary>Shown while the set-up scene loads.</summary>
    public SceneObject? LoadingPanel;

    /// <summary>Face of the sound toggle while sound is on.</summary>
    public SceneObject? SoundOnButton;

    /// <summary>Face of the sound toggle while sound is off.</summary>
    public SceneObject? SoundOffButton;

    /// <summary>Scaler of the title screen's canvas; may be missing.</summary>
    public Canvas? canvas;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>Vibration switched off.</summary>
        public bool vibr;

        /// <summary>Sound switched off; the controller sets the audio pause from it when it is made.</summary>
        public bool Mute;
    }

    protected override void OnStart()
    {
        Run.ClassWide<HealthPower.Shared>().mainhighscore = Store.GetInt(Keys.Coins);
        WideScreen.Fit(canvas, strictly: false);
        if (Run.ClassWide<GameManager.Shared>().instance is { } manager && manager.Object.Alive)
            manager.maintext?.SetActive(false);
        var shared = Run.ClassWide<Shared>();
        shared.vibr = false;
        // The sound stays as the player left it, here or on the set-up screen, and the key says so.
        ShowSoundKey(shared.Mute);
    }

    private void ShowSoundKey(bool off)
    {
        SoundOnButton?.SetActive(!off);
        SoundOffButton?.SetActive(off);
    }

    public void playgame()
    {
        LoadingPanel?.SetActive(true);
        Run.LoadScene(MenuNames.SetUpScene);
    }

    public void OnSettingbtn()
    {
        settingpanel?.SetActive(true);
        settigclz?.SetActive(true);
    }

    public void SettingClose()
    {
        settingpanel?.SetActive(false);
        settigclz?.SetActive(false);
    }

    public void OnPolicy() => PolicyPanel?.SetActive(true);

    public void OnAcceptPolicy() => PolicyPanel?.SetActive(false);

    /// <summary>
    /// Flips the sound switch: off pauses every sound, on lets them go on. The set-up screen's sound key
    /// is the same switch, so the menu controller's volume follows.
    /// </summary>
    public void Sound()
    {
        var shared = Run.ClassWide<Shared>();
        var off = !shared.Mute;
        shared.Mute = off;
        Run.Sound.Paused = off;
        if (Run.ClassWide<GameManager.Shared>().instance is { Object.Alive: true } manager)
            manager.Volume = off ? 0 : manager.VolumeMax;
        ShowSoundKey(off);
    }

    public void PrivacyPolicy() => Services.LinkOpener.Open(Run, Run.Settings.PrivacyPolicyPage);

    /// <summary>The store's rating page of this game, built afresh at each press.</summary>
    public void Rateus() => Services.LinkOpener.Open(Run, RatingPage(Run));

    public void MoreGames() => Services.LinkOpener.Open(Run, Run.Settings.DeveloperPage);

    /// <summary>The rating page's address: the settings' prefix followed by the application identifier.</summary>
    public static string RatingPage(GameRun run) =>
        run.Settings.RatingPagePrefix + run.Settings.ApplicationId;
}
