using System.Numerics;
using Flickblade.Content;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Duels;

/// <summary>What one bot fight is played with.</summary>
/// <param name="Seed">Seeds the run and the bot.</param>
/// <param name="BlueWeapon">Weapon number of the bot's fighter (0: the scene's own).</param>
/// <param name="RedWeapon">Weapon number of the computer's fighter (0: random).</param>
/// <param name="Level">The computer's level.</param>
/// <param name="Bot">False lets the left fighter stand idle.</param>
/// <param name="Map">The chosen map number (21: random).</param>
/// <param name="RightBot">True makes it a two-player fight with a bot on each stick, so both sides are steered alike.</param>
/// <param name="Bars">False plays without health bars: only a deadly area ends the fight.</param>
/// <param name="TournamentRow">Above 0, a tournament fight of this drawn row (1..28) instead of a versus one.</param>
public sealed record DuelSetup(
    int Seed,
    int BlueWeapon = 0,
    int RedWeapon = 0,
    int Level = 5,
    bool Bot = true,
    int Map = 21,
    bool RightBot = false,
    bool Bars = true,
    int TournamentRow = 0
);

/// <summary>How one bot fight ended.</summary>
public sealed record DuelResult(
    DuelSetup Setup,
    string Winner,
    double Seconds,
    float BlueHealth,
    float RedHealth,
    int Faults,
    string? FirstFault,
    float WorstJointGap,
    bool Broken,
    string BlueWeaponName,
    string RedWeaponName,
    string Arena,
    ComputerHabits Habits,
    string? BrokenJoint = null,
    int PutBack = 0,
    string? LastPutBack = null,
    double? FirstPutBackAt = null,
    bool SelfFall = false,
    PutBackLog? PutBacks = null
)
{
    /// <summary>How the fight ended: at a health bar, in a deadly area, or not at all.</summary>
    public string End =>
        Winner == "none" ? "none"
        : Setup.Bars && Math.Min(BlueHealth, RedHealth) <= 0 ? "bar"
        : "deadly";
}

/// <summary>One part the joint keeper put back in a fight.</summary>
/// <param name="Seconds">Fight time at the put-back.</param>
/// <param name="Figure">The figure's root ("Perso" or "Perso 2").</param>
/// <param name="Hinge">The stretched hinge, as "owner to connected" below the figure.</param>
/// <param name="Part">The part moved, below the figure.</param>
/// <param name="Weapon">The weapon the figure held.</param>
/// <param name="Against">The weapon the other figure held.</param>
/// <param name="Gap">How far apart the hinge was, in units.</param>
/// <param name="Height">The moved part's height above the ground's top.</param>
/// <param name="Inside">The solid the moved part's centre was inside, or null.</param>
public sealed record PutBackSeen(
    double Seconds,
    string Figure,
    string Hinge,
    string Part,
    string Weapon,
    string Against,
    float Gap,
    float Height,
    string? Inside
);

/// <summary>The put-backs of one fight, in order; two logs are equal when they hold the same put-backs.</summary>
public sealed record PutBackLog(IReadOnlyList<PutBackSeen> Seen)
{
    public bool Equals(PutBackLog? other) => other is not null && Seen.SequenceEqual(other.Seen);

    public override int GetHashCode() => Seen.Count;
}

/// <summary>Plays one fight of the real duel scene without a window: the bot against the computer.</summary>
public static class DuelMatch
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>A joint further apart than this, in units, is stretched.</summary>
    public const float BrokenGap = 0.8f;

    /// <summary>A joint stretched for this long, in seconds, has come apart; a hit or a jammed blade may stretch one for a moment.</summary>
    public const double BrokenSeconds = 1.0;

    /// <summary>Further than this from the middle, in units, a body has left the world.</summary>
    public const float WorldEdge = 500f;

    /// <summary>Keeps the right bot's draws apart from the left one's in the same fight.</summary>
    private const int RightBotSeedOffset = 7919;

    /// <param name="watch">Called after each frame with the run, the fight's seconds and the frame's picture.</param>
    public static DuelResult Play(
        DuelSetup setup,
        double limitSeconds = 120,
        Action<GameRun, double, Flickblade.Platform.Drawing.DrawList>? watch = null
    )
    {
        var run = Start(setup);
        var bot = setup.Bot ? new DuelBot(setup.Seed, StickSide.Left) : null;
        var rightBot = setup.RightBot
            ? new DuelBot(setup.Seed + RightBotSeedOffset, StickSide.Right)
            : null;
        var joints = new List<Joint2D>();
        var stretched = new Dictionary<Joint2D, double>();
        var bodies = new List<Body>();
        var worst = 0f;
        var broken = false;
        string? brokenJoint = null;
        var ends = run.ClassWide<endgame.Shared>();
        var habits = new ComputerHabitsWatch();
        var falls = new SelfFallWatch();
        falls.Attach(run.Scene);
        var seconds = 0.0;
        double? firstPutBack = null;
        var keepers = run.Scene.FindAll<JointKeeper>(includeInactive: true);
        var seen = new List<PutBackSeen>();
        foreach (var k in keepers)
            k.PuttingBack = (hinge, part, _) => seen.Add(Seen(run.Scene, k, hinge, part, seconds));
        while (seconds < limitSeconds && !ends.resultGiven)
        {
            bot?.Play(run);
            rightBot?.Play(run);
            var picture = run.Frame(FrameSeconds, new DateTime(2026, 1, 1), 1280, 720);
            seconds += FrameSeconds;
            watch?.Invoke(run, seconds, picture);
            habits.Watch(run.Scene);
            falls.Watch(run.Scene, seconds);
            worst = Math.Max(worst, WorstGap(run.Scene, joints));
            var apart = ComeApart(joints, stretched) ?? LeftTheWorld(run.Scene, bodies);
            if (apart is not null && brokenJoint is null)
                brokenJoint = $"{apart} at {seconds:F1} s";
            broken |= apart is not null;
            if (firstPutBack is null && keepers.Any(k => k.PutBack > 0))
                firstPutBack = seconds;
        }
        var bars = run.Scene.FindAll<HealthPower>(includeInactive: true);
        var blue = bars.FirstOrDefault(b =>
            b.Object.Name.Contains("Blue", StringComparison.OrdinalIgnoreCase)
            || b.Object.Name.Contains("Gauche")
        );
        var menu = GameManager.Find(run.Scene);
        var winner =
            menu is null || !ends.resultGiven ? "none"
            : menu.GaucheVictory > menu.DroiteVictory ? "blue"
            : "red";
        var deadly = winner != "none" && !(setup.Bars && Math.Min(Hp(bars, 0), Hp(bars, 1)) <= 0);
        return new DuelResult(
            setup,
            winner,
            seconds,
            bars.Count > 0 ? bars[0].Hp : 0,
            bars.Count > 1 ? bars[1].Hp : 0,
            run.FaultCount,
            run.Faults.FirstOrDefault(),
            worst,
            broken,
            HeldWeapon(run.Scene, FightNames.LeftRoot),
            HeldWeapon(run.Scene, FightNames.RightRoot),
            PlacedArena(run.Scene),
            habits.Habits,
            brokenJoint,
            keepers.Sum(k => k.PutBack),
            keepers.Select(k => k.LastPutBack).LastOrDefault(p => p is not null),
            firstPutBack,
            deadly && falls.FellAlone(winner, seconds),
            new PutBackLog(seen)
        );
    }

    private static PutBackSeen Seen(
        Scene scene,
        JointKeeper keeper,
        HingeJoint hinge,
        SceneObject part,
        double seconds
    )
    {
        var figure = keeper.Object;
        var other = figure.Name == FightNames.LeftRoot ? FightNames.RightRoot : FightNames.LeftRoot;
        string Below(SceneObject o) =>
            o.Path.StartsWith(figure.Path + "/", StringComparison.Ordinal)
                ? o.Path[(figure.Path.Length + 1)..]
                : o.Path;
        var at = part.Get<Body>()?.BodyPosition ?? part.Position;
        string? inside = null;
        foreach (var c in scene.FindAll<Collider>(includeInactive: false))
            if (
                !c.IsTrigger
                && c.AttachedBody is null or { Kind: not BodyKind.Dynamic }
                && c.Contains(at)
            )
            {
                inside = c.Object.Path;
                break;
            }
        return new PutBackSeen(
            Math.Round(seconds, 2),
            figure.Name,
            $"{Below(hinge.Object)} to {(hinge.ConnectedBody is { } b ? Below(b.Object) : "?")}",
            Below(part),
            HeldWeapon(scene, figure.Name),
            HeldWeapon(scene, other),
            hinge.Gap,
            at.Y,
            inside
        );
    }

    private static float Hp(List<HealthPower> bars, int i) => bars.Count > i ? bars[i].Hp : 0;

    /// <summary>The real duel scene set up as <paramref name="setup"/> asks, after its first frame.</summary>
    public static GameRun Start(DuelSetup setup)
    {
        var store = ProgressStore.InMemory();
        var blueRow = WeaponTable.Find(setup.BlueWeapon);
        if (blueRow?.Tick is { } tick)
            store.SetInt(Keys.WeaponTick[tick], 1);
        var prelude = new SceneDefinition("prelude", scene => Prelude(scene, setup));
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [prelude, .. GameContent.Scenes()],
                Store = store,
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Seed = setup.Seed,
            }
        );
        // The controller draws its tournament row as it is made, so the chosen row is written over it.
        if (setup.TournamentRow > 0)
            run.ClassWide<GameManager.Shared>().randomnumz = setup.TournamentRow;
        run.LoadScene("duel");
        run.Frame(FrameSeconds, new DateTime(2026, 1, 1), 1280, 720);
        if (blueRow is { Number: > 0, Tick: null })
            ArmBlueWithoutTick(run.Scene, blueRow);
        return run;
    }

    /// <summary>The name of the map object the fight was played on ("Map1".."Map41"), or "none".</summary>
    private static string PlacedArena(Scene scene)
    {
        foreach (var root in scene.RootObjects)
            if (
                root.ActiveSelf
                && root.Name.StartsWith(ArenaPrefix, StringComparison.Ordinal)
                && int.TryParse(root.Name.AsSpan(ArenaPrefix.Length), out _)
            )
                return root.Name;
        return "none";
    }

    private const string ArenaPrefix = "Map";

    private static string HeldWeapon(Scene scene, string figure)
    {
        var root = scene.Find(figure);
        if (root is null)
            return "?";
        foreach (var child in root.Children)
            if (child.ActiveSelf && child.Tag == Tag.Weapon)
                return child.Name;
        return "none";
    }

    /// <summary>
    /// A weapon with no tick on the weapon screen (the shuriken) cannot be given to fighter 1 through the
    /// store, so it is swapped in for the sword by hand once the fight has started.
    /// </summary>
    private static void ArmBlueWithoutTick(Scene scene, WeaponRow row)
    {
        if (scene.FindFirst<WeaponManager>() is not { } arms)
            return;
        foreach (var name in WeaponTable.Rows[WeaponManager.StandInWeapon].Objects(red: false))
            if (arms.Objects.TryGetValue(name, out var sword))
                sword.SetActive(false);
        foreach (var name in row.Objects(red: false))
            if (arms.Objects.TryGetValue(name, out var o))
                o.SetActive(true);
    }

    private static void Prelude(Scene scene, DuelSetup setup)
    {
        var o = scene.Create(GameManager.ObjectName);
        o.Add(
            new GameManager
            {
                OnePlayer = !setup.RightBot,
                AiLevel = setup.Level,
                HealthBar = setup.Bars,
                weaponR = setup.RedWeapon,
                map = setup.Map,
            }
        );
        var store = scene.Run.Store;
        if (setup.TournamentRow > 0)
        {
            store.SetInt(Keys.Tournament, 1);
            store.SetInt(Keys.SinglePlayerMode, 0);
        }
        else
            store.SetInt(Keys.SinglePlayerMode, 1);
    }

    private static float WorstGap(Scene scene, List<Joint2D> joints)
    {
        joints.Clear();
        scene.FindAll(includeInactive: false, joints);
        var worst = 0f;
        foreach (var j in joints)
            if (j.Gap > worst)
            {
                worst = j.Gap;
                if (
                    worst > BrokenGap
                    && Environment.GetEnvironmentVariable("FLICKBLADE_GAPS") is not null
                )
                    Console.Error.WriteLine(
                        $"gap {worst:F2} at {j.Object.Path} to {j.ConnectedBody?.Object.Path} step {scene.Run.Clock.StepCount}"
                    );
            }
        return worst;
    }

    /// <summary>The first joint that has stayed stretched too long, or null; it keeps each joint's stretched time.</summary>
    private static string? ComeApart(List<Joint2D> joints, Dictionary<Joint2D, double> stretched)
    {
        string? apart = null;
        foreach (var j in joints)
        {
            var time = j.Gap > BrokenGap ? stretched.GetValueOrDefault(j) + FrameSeconds : 0;
            stretched[j] = time;
            if (time >= BrokenSeconds)
                apart ??= $"{j.Object.Path} to {j.ConnectedBody?.Object.Path} {j.Gap:F2} u";
            if (
                time >= BrokenSeconds
                && Environment.GetEnvironmentVariable("FLICKBLADE_GAPS") is not null
            )
                Console.Error.WriteLine(
                    $"apart {j.Gap:F2} at {j.Object.Path} to {j.ConnectedBody?.Object.Path} step {j.Object.Run.Clock.StepCount} live {j.IsLive}"
                );
        }
        return apart;
    }

    private static string? LeftTheWorld(Scene scene, List<Body> bodies)
    {
        bodies.Clear();
        scene.FindAll(includeInactive: false, bodies);
        foreach (var b in bodies)
        {
            var p = b.BodyPosition;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || p.Length() > WorldEdge)
            {
                if (Environment.GetEnvironmentVariable("FLICKBLADE_GAPS") is not null)
                    Console.Error.WriteLine($"left the world: {b.Object.Path} at {p}");
                return $"{b.Object.Path} left the world at {p}";
            }
        }
        return null;
    }
}
