using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

/// <summary>
/// A small set-up scene "Menu" with a controller and touchable objects by name or tag, and two more scene
/// entries so the countdowns' loads show: entry 1 "home" and entry 2 "fight".
/// </summary>
internal sealed class MenuTouchFixture
{
    public readonly GameRun Run;
    public readonly List<string> Log = new();

    public MenuTouchFixture(Action<Scene>? more = null, bool levelLabel = true)
    {
        void Empty(Scene s)
        {
            var cam = s.Create(FightNames.Camera);
            cam.Tag = Camera.MainTag;
            cam.Add(new Camera());
            cam.Add(new AudioSource());
        }
        void Menu(Scene s)
        {
            Empty(s);
            if (levelLabel)
                s.Create(MenuNames.ComputerLevelText).Add(new WorldText());
            var loading = s.Create("Loading", active: false);
            s.Create("Loading Screen").Add(new loadindref { obj = loading });
            var off = s.Create(MenuNames.SoundOffMark, active: false);
            var home = s.Create(MenuNames.HomeButton);
            var blue = s.Create(MenuNames.BluePreview);
            blue.Add(new SpriteView());
            var red = s.Create(MenuNames.RedPreview);
            red.Add(new SpriteView());
            more?.Invoke(s);
            s.Create(GameManager.ObjectName)
                .Add(
                    new GameManager
                    {
                        SoundStop = off,
                        home = home,
                        Skin1 = blue,
                        Skin2 = red,
                    }
                );
        }
        Run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(MenuNames.SetUpScene, Menu),
                    new SceneDefinition("home", Empty),
                    new SceneDefinition("fight", Empty),
                ],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([]),
                Layers = new LayerMatrix(),
                Log = GameLog.Recording(Log, withDebug: true),
            }
        );
        Run.Frames(1);
    }

    public GameManager Manager => Run.ClassWide<GameManager.Shared>().instance!;

    public DictionaryStore Store => (DictionaryStore)Run.Store;

    /// <summary>A touchable object named <paramref name="name"/> (and tagged, if given) at <paramref name="at"/>.</summary>
    public static SceneObject Control(Scene s, string name, Vector2 at, string tag = "")
    {
        var o = s.Create(name);
        o.Tag = tag;
        o.Position = at;
        o.Add(new BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        return o;
    }

    /// <summary>Touches the active object of that name through the real input path, in one frame.</summary>
    public MenuTouchFixture Touch(params string[] names)
    {
        var camera = Camera.Main(Run.Scene)!;
        for (var i = 0; i < names.Length; i++)
        {
            var at = camera.WorldToTouch(Run.Scene.Find(names[i])!.Position);
            Run.Input.PointerDown(i, new Vector2(at.X, 720 - at.Y));
        }
        Run.Frames(1);
        for (var i = 0; i < names.Length; i++)
            Run.Input.PointerUp(i, Vector2.Zero);
        Run.Frames(1);
        return this;
    }

    /// <summary>The physics step count in the frame of the last <see cref="Press"/>'s touch.</summary>
    public long PressedAtStep;

    /// <summary>As <see cref="Touch"/>, noting the step count of the frame in which the touch began.</summary>
    public MenuTouchFixture Press(string name)
    {
        var camera = Camera.Main(Run.Scene)!;
        var at = camera.WorldToTouch(Run.Scene.Find(name)!.Position);
        Run.Input.PointerDown(0, new Vector2(at.X, 720 - at.Y));
        Run.Frames(1);
        PressedAtStep = Run.Clock.StepCount;
        Run.Input.PointerUp(0, Vector2.Zero);
        Run.Frames(1);
        return this;
    }

    /// <summary>Runs frames until <paramref name="count"/> more physics steps have run.</summary>
    public void Steps(int count)
    {
        var end = Run.Clock.StepCount + count;
        while (Run.Clock.StepCount < end)
            Run.Frames(1);
    }
}
