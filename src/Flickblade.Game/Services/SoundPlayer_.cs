using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>Keeps an effect source at the game's sound volume and shows the battle backgrounds of the mode being fought.</summary>
public class SoundPlayer_ : Component, IFrame
{
    /// <summary>The versus background spans 2.1 units per 6 units of camera half-height.</summary>
    public const float BackgroundPerViewSize = 2.1f;
    public const float ViewSizeUnit = 6f;

    /// <summary>The source whose volume follows the sound volume.</summary>
    public AudioSource? source;

    private GameManager? gManag;

    /// <summary>The object named "GameManager", found when the component starts.</summary>
    public SceneObject? Manager;

    /// <summary>The versus background.</summary>
    public SceneObject? bg;

    /// <summary>Survival's background for the first layout, also the two-player background.</summary>
    public SceneObject? bgs;

    /// <summary>Survival's background for layout 2.</summary>
    public SceneObject? bg1;

    /// <summary>Survival's background for layout 3.</summary>
    public SceneObject? bg2;

    /// <summary>Survival's background for layout 1.</summary>
    public SceneObject? bg3;

    /// <summary>Survival's background for layout 4.</summary>
    public SceneObject? bg4;

    /// <summary>
    /// The survival layout drawn for this fight, 0 to 4. The survival result that draws it is not built
    /// yet, so until it is every survival fight reads the first layout.
    /// </summary>
    public Func<int> SurvivalLayout = () => 0;

    protected override void OnStart()
    {
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
    }

    public void OnFrame()
    {
        FollowVolume();
        var versus = Store.GetInt(Keys.SinglePlayerMode) == 1;
        var survival = Store.GetInt(Keys.Survival) == 1;
        if (versus || survival)
            FitVersusBackground();
        if (!versus)
            Switch(bg, false);
        var layout = SurvivalLayout();
        if (survival)
            Switch(SurvivalBackground(layout), true);
        if (!survival && layout == 0)
            Switch(bgs, false);
        if (Store.GetInt(Keys.TwoPlayer) == 1)
            Switch(bgs, true);
    }

    private void FollowVolume()
    {
        if (gManag is not null && source is not null && source.Object.Alive)
            source.Volume = gManag.Volume;
    }

    /// <summary>Scaled whether it shows or not, so it fits the view the moment it is switched on.</summary>
    private void FitVersusBackground()
    {
        var camera = Scene.FindWithTag(Camera.MainTag)?.Get<Camera>();
        if (camera is null || !Exists(bg))
            return;
        var s = camera.ViewHalfHeight * BackgroundPerViewSize / ViewSizeUnit;
        bg!.LocalScale = new Vector2(s, s);
    }

    /// <summary>Layouts 1 and 2 show the backgrounds numbered the other way round.</summary>
    private SceneObject? SurvivalBackground(int layout) =>
        layout switch
        {
            0 => bgs,
            1 => bg3,
            2 => bg1,
            3 => bg2,
            4 => bg4,
            _ => null,
        };

    private static void Switch(SceneObject? o, bool on)
    {
        if (Exists(o))
            o!.SetActive(on);
    }

    private static bool Exists(SceneObject? o) => o is not null && o.Alive;
}
