using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>
/// A two-player duel on a chosen map with one weapon in the hand of a chosen side and the sword in the
/// other's, both sticks in the test's hands: the owner aims and flicks, the other stands or struggles.
/// </summary>
internal sealed class PowerDuel
{
    public const double Frame = 1.0 / 60;

    /// <summary>Frames in one second of the fight.</summary>
    public const int Second = 60;

    /// <summary>A gas blade's bar at this level or below is full.</summary>
    private const float GasFull = -3.4f;

    public GameRun Run { get; }
    public bool Red { get; }
    public SceneObject Owner => Run.Scene.Find(Red ? "Perso 2" : "Perso")!;
    public SceneObject Other => Run.Scene.Find(Red ? "Perso" : "Perso 2")!;

    private PowerDuel(GameRun run, bool red)
    {
        Run = run;
        Red = red;
    }

    public static PowerDuel Start(int weapon, bool red, int mapObject, int seed)
    {
        var row = WeaponTable.Rows[weapon];
        var store = ProgressStore.InMemory();
        var blueTick = red ? 1 : row.Tick ?? WeaponManager.StandInWeapon;
        store.SetInt(Keys.WeaponTick[blueTick], 1);
        var prelude = new SceneDefinition(
            "prelude",
            scene =>
            {
                var menu = scene
                    .Create(GameManager.ObjectName)
                    .Add(
                        new GameManager
                        {
                            OnePlayer = false,
                            HealthBar = true,
                            weaponR = red ? weapon : 1,
                        }
                    );
                menu.map = Enumerable
                    .Range(0, 32)
                    .First(n =>
                        n != GameBeginManager.RandomMapChoice
                        && GameBeginManager.VersusRowOf(n).Map == mapObject
                    );
                var s = scene.Run.Store;
                s.SetInt(Keys.SinglePlayerMode, 1);
                s.SetInt(Keys.TwoPlayer, 1);
                s.SetInt(Keys.TwoPlayerMaps, 1);
            }
        );
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [prelude, .. GameContent.Scenes()],
                Store = store,
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Seed = seed,
            }
        );
        run.LoadScene("duel");
        var duel = new PowerDuel(run, red);
        duel.Frames(1);
        if (!red && row.Tick is null)
        {
            // Weapons with no tick reach fighter 1 only by hand.
            var arms = run.Scene.FindFirst<WeaponManager>()!;
            foreach (var name in WeaponTable.Rows[WeaponManager.StandInWeapon].Objects(red: false))
                arms.Objects[name].SetActive(false);
            foreach (var name in row.Objects(red: false))
                arms.Objects[name].SetActive(true);
            duel.Frames(1);
        }
        return duel;
    }

    public StickSide OwnStick => Red ? StickSide.Right : StickSide.Left;
    public StickSide OtherStick => Red ? StickSide.Left : StickSide.Right;

    public SceneObject Torso => Part(Owner, Red ? "Corps d" : "Corps");
    public SceneObject OtherTorso => Part(Other, Red ? "Corps" : "Corps d");

    /// <summary>The forearm that holds the other fighter's weapon.</summary>
    public SceneObject OtherForearm => Part(Other, "Main");

    /// <summary>The owner's arm end, where the hand is.</summary>
    public SceneObject Hand => Part(Owner, Red ? "bout2" : "bout");

    public static SceneObject Part(SceneObject root, string name) =>
        root.GetAllInChildren<Body>(includeInactive: true).First(b => b.Object.Name == name).Object;

    /// <summary>The owner's active drive of class <typeparamref name="T"/> that passes <paramref name="which"/>.</summary>
    public T Drive<T>(Func<T, bool>? which = null)
        where T : WeaponDrive =>
        Run
            .Scene.FindAll<T>(includeInactive: false)
            .First(d => d.PlayerOneOrTwo == Red && (which is null || which(d)));

    /// <summary>
    /// Plays frames with both fighters kept alive, so that a power's effect can be watched to its end: a
    /// fight that a lucky hit ended would stop the world before the measure is taken. Deadly areas still end it.
    /// </summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var bar in Run.Scene.FindAll<HealthPower>(includeInactive: false))
                bar.Hp = 1;
            Run.Frame(Frame, new DateTime(2026, 1, 1), 1280, 720);
        }
    }

    /// <summary>Waits for the release of the figures and the weapon's warm-up.</summary>
    public void WaitForTheFight(WeaponDrive drive)
    {
        var setUp = Run.Scene.FindFirst<GameBeginManager>()!;
        var frames = 0;
        while (
            (setUp.count > 0 || drive.timeFirsAtt <= WeaponDrive.WarmUpSteps + 5)
            && frames++ < 20 * Second
        )
            Frames(1);
        Frames(Second / 2);
    }

    /// <summary>The way from the owner's torso to the other's, level.</summary>
    public Vector2 TowardTheOther => new(MathF.Sign(OtherTorso.Position.X - Torso.Position.X), 0);

    /// <summary>
    /// The other fighter steps up to the owner in short taps of its stick, its weapon held low, until about
    /// <paramref name="gap"/> units apart; the owner may be shoved back meanwhile, as in any fight.
    /// </summary>
    public void BringTheOtherTo(float gap)
    {
        for (var tap = 0; tap < 40; tap++)
        {
            var apart = OtherTorso.Position.X - Torso.Position.X;
            if (MathF.Abs(apart) <= gap)
                break;
            Run.Input.PadStick(
                OtherStick,
                Vector2.Normalize(new Vector2(-MathF.Sign(apart), -0.6f))
            );
            Frames(4);
            Run.Input.PadStick(OtherStick, Vector2.Zero);
            Frames(6);
        }
        Frames(Second / 3);
    }

    /// <summary>
    /// Runs at the other fighter with the stick held at it, as a player closing in does, and lets go once
    /// within <paramref name="gap"/> units (after at least <paramref name="least"/> frames, so the weapon has
    /// turned), or after two seconds.
    /// </summary>
    public void FlickFrom(float gap, float rise = 0, int least = 20)
    {
        for (var i = 0; i < 2 * Second; i++)
        {
            var apart = MathF.Abs(OtherTorso.Position.X - Torso.Position.X);
            if (i >= least && apart <= gap)
                break;
            Run.Input.PadStick(OwnStick, Vector2.Normalize(TowardTheOther + new Vector2(0, rise)));
            Frames(1);
        }
        Run.Input.PadStick(OwnStick, Vector2.Zero);
        Frames(1);
    }

    public void Hold(Vector2 aim, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Input.PadStick(OwnStick, aim);
            Frames(1);
        }
    }

    /// <summary>Holds the stick along <paramref name="aim"/> long enough for the weapon to turn, then lets go.</summary>
    public void Flick(Vector2 aim, int frames = 40)
    {
        Hold(Vector2.Normalize(aim), frames);
        Run.Input.PadStick(OwnStick, Vector2.Zero);
        Frames(1);
    }

    /// <summary>Turns the other fighter's stick round once every half second, as a fighter does who struggles.</summary>
    public void Struggle(int frame)
    {
        var a = frame * MathF.Tau / (Second / 2f);
        Run.Input.PadStick(OtherStick, new Vector2(MathF.Cos(a), MathF.Sin(a)));
    }

    /// <summary>The first of <paramref name="objects"/> to show within <paramref name="frames"/>, the frames waited.</summary>
    public (SceneObject? Shown, int Frames) WaitFor(
        Func<IEnumerable<SceneObject>> objects,
        int frames
    )
    {
        for (var i = 0; i <= frames; i++)
        {
            var shown = objects().FirstOrDefault(o => o.ActiveInScene);
            if (shown is not null)
                return (shown, i);
            Frames(1);
        }
        return (null, frames);
    }

    public static float Degrees(Vector2 a, Vector2 b)
    {
        var cos = Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b));
        return MathF.Acos(Math.Clamp(cos, -1, 1)) * 180 / MathF.PI;
    }
}
