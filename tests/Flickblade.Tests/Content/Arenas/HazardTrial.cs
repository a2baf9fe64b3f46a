using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>What meets a hazard in its arena: either fighter, fighter 1's held gun, or one of its shots.</summary>
public enum Meets
{
    LeftFighter,
    RightFighter,
    HeldWeapon,
    Shot,
}

/// <summary>
/// One arena's fight with fighter 1 holding the gun, and one thing put into a hazard there: a fighter
/// moved whole, the gun alone pushed into it while its figure stays beside it, or a shot fired at it.
/// It remembers what was switched on and free before, to tell afterwards what the hazard left behind.
/// </summary>
internal sealed class HazardTrial
{
    private const int GunTick = 4;

    public readonly GameRun Run;
    public readonly int Map;
    public readonly Meets What;
    public readonly SceneObject Hazard;
    public readonly SceneObject Figure;

    /// <summary>The shot fired, for <see cref="Meets.Shot"/>.</summary>
    public SceneObject? Shot { get; private set; }

    private readonly List<Collider> collidersOn;
    private readonly List<SpriteView> spritesOn;

    /// <param name="tick">The weapon tick that arms fighter 1: the gun unless a hazard asks for another.</param>
    /// <param name="rightWeapon">A weapon number to put in fighter 2's hand too, in place of its sword.</param>
    public HazardTrial(
        int map,
        Meets what,
        Func<GameRun, SceneObject> hazard,
        double settle = 0.5,
        int tick = GunTick,
        int? rightWeapon = null
    )
    {
        Map = map;
        Run = ArenaFight.Start(map, tick: tick);
        if (rightWeapon is { } weapon)
            ArmRight(weapon);
        // The fight holds both figures until its start countdown has run down.
        var held = new[] { FightNames.LeftRoot, FightNames.RightRoot }
            .SelectMany(n => Run.Scene.Find(n)!.GetAllInChildren<Body>())
            .ToList();
        for (var i = 0; i < 600 && held.Any(b => b.Constraints == Freeze.All); i++)
            Run.Frames(1);
        Run.Seconds(settle);
        What = what;
        Hazard = hazard(Run);
        Figure = Run.Scene.Find(
            what == Meets.RightFighter ? FightNames.RightRoot : FightNames.LeftRoot
        )!;
        collidersOn = Figure.GetAllInChildren<Collider>().Where(c => c.Enabled).ToList();
        spritesOn = Figure.GetAllInChildren<SpriteView>().Where(s => s.Enabled).ToList();
    }

    /// <summary>Swaps fighter 2's stand-in sword for <paramref name="weapon"/>, as the weapon set-up switches a side's objects.</summary>
    private void ArmRight(int weapon)
    {
        var arms = Run.Scene.FindFirst<WeaponManager>()!;
        foreach (var name in WeaponTable.Rows[WeaponManager.StandInWeapon].Objects(red: true))
            if (arms.Objects.TryGetValue(name, out var sword))
                sword.SetActive(false);
        foreach (var name in WeaponTable.Find(weapon)!.Objects(red: true))
            arms.Objects[name].SetActive(true);
    }

    /// <summary>The grapnel of the fighter that meets the hazard (fighter 1's for a weapon or a shot).</summary>
    public grappin Hook =>
        Run
            .Scene.FindAll<grappin>(includeInactive: false)
            .Single(g => g.PlayerOneOrTwo == (What == Meets.RightFighter));

    /// <summary>The stick that steers the weapon of the fighter that meets the hazard.</summary>
    public StickSide Stick => What == Meets.RightFighter ? StickSide.Right : StickSide.Left;

    public SceneObject Torso =>
        Figure.FindDescendant(What == Meets.RightFighter ? "Corps d" : "Corps")!;

    /// <summary>The figure's own bodies, shots left out.</summary>
    public List<Body> Bodies =>
        Figure.GetAllInChildren<Body>().Where(b => !b.Bullet && !b.Pooled).ToList();

    /// <summary>Fighter 1's held weapon: the gun's body, or the grapnel's launcher.</summary>
    public Body Gun =>
        Run.Scene.FindFirst<Gun>() is { } gun
            ? gun.Object.GetAllInChildren<Body>().First(b => b.Object.Get<Collider>() is not null)
            : Hook.bras!.Get<Body>()!;

    public bool Over => Run.ClassWide<endgame.Shared>().resultGiven;

    /// <summary>The fighter that lost the fight: "left", "right" or "none".</summary>
    public string Loser
    {
        get
        {
            var menu = GameManager.Find(Run.Scene)!;
            return !Over ? "none"
                : menu.DroiteVictory > menu.GaucheVictory ? "left"
                : "right";
        }
    }

    public string MetLoser => What == Meets.RightFighter ? "right" : "left";

    /// <summary>
    /// Puts the thing at <paramref name="at"/> moving at <paramref name="velocity"/>: a fighter by its
    /// upper torso, the gun by its body, a shot by its centre.
    /// </summary>
    public void Put(Vector2 at, Vector2 velocity = default)
    {
        switch (What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                var offset = at - Torso.Position;
                foreach (var b in Bodies)
                {
                    b.MovePosition(b.BodyPosition + offset);
                    b.Velocity = velocity;
                }
                break;
            case Meets.HeldWeapon:
                Gun.MovePosition(at);
                Gun.Velocity = velocity;
                break;
            case Meets.Shot:
                var gun = Run.Scene.FindFirst<Gun>()!;
                Shot = gun.arrow.First(o => !o!.ActiveSelf)!;
                Shot.Position = at;
                Shot.SetActive(true);
                Shot.Get<Body>()!.Velocity = velocity;
                break;
        }
    }

    /// <summary>Puts a fighter with its lower foot just over <paramref name="top"/> at <paramref name="x"/>, the gun or a shot just over it.</summary>
    public void PutOn(float x, float top, Vector2 velocity = default)
    {
        if (What is Meets.LeftFighter or Meets.RightFighter)
            Lift(x, top, velocity);
        else
            Put(new Vector2(x, top + 0.6f), velocity);
    }

    /// <summary>Puts the whole figure with both feet just over <paramref name="top"/>, astride <paramref name="x"/>, whatever meets the hazard.</summary>
    public void StandOn(float x, float top)
    {
        var feet = Bodies.Where(b => b.Object.Get<LegsPlayer>() is not null).ToList();
        var between = feet.Average(f => f.BodyPosition.X);
        var lowest = feet.MinBy(f => f.BodyPosition.Y)!.BodyPosition.X;
        Lift(Bodies, x + lowest - between, top, Vector2.Zero);
    }

    private void Lift(float x, float top, Vector2 velocity) => Lift(Bodies, x, top, velocity);

    /// <summary>The fighter that is not meeting the hazard (fighter 2 when a weapon or a shot meets it).</summary>
    public SceneObject Other =>
        Run.Scene.Find(What == Meets.RightFighter ? FightNames.LeftRoot : FightNames.RightRoot)!;

    /// <summary>Moves the other fighter along the floor, to stand <paramref name="distance"/> from <paramref name="x"/>.</summary>
    public void KeepOtherAway(float x, float distance)
    {
        var bodies = Other.GetAllInChildren<Body>().Where(b => !b.Bullet && !b.Pooled).ToList();
        var torso = Other
            .FindDescendant(What == Meets.RightFighter ? "Corps" : "Corps d")!
            .Position;
        if (MathF.Abs(torso.X - x) >= distance)
            return;
        var side = torso.X >= x ? 1 : -1;
        var offset = new Vector2(x + side * distance - torso.X, 0);
        foreach (var b in bodies)
            b.MovePosition(b.BodyPosition + offset);
    }

    /// <summary>Puts both figures with their feet on <paramref name="top"/>, at <paramref name="x"/> and its mirror.</summary>
    public void StandBoth(float x, float top)
    {
        foreach (var (root, side) in new[] { (FightNames.LeftRoot, -1), (FightNames.RightRoot, 1) })
        {
            var bodies = Run
                .Scene.Find(root)!
                .GetAllInChildren<Body>()
                .Where(b => !b.Bullet && !b.Pooled)
                .ToList();
            Lift(bodies, side * x, top, Vector2.Zero);
        }
    }

    private static void Lift(List<Body> bodies, float x, float top, Vector2 velocity)
    {
        var foot = bodies.MinBy(b => b.BodyPosition.Y)!.BodyPosition;
        var offset = new Vector2(x - foot.X, top + 0.9f - foot.Y);
        foreach (var b in bodies)
        {
            b.MovePosition(b.BodyPosition + offset);
            b.Velocity = velocity;
        }
    }

    /// <summary>Moves the whole figure so that its gun is at <paramref name="gunAt"/>, the figure keeping its pose.</summary>
    public void Carry(Vector2 gunAt, Vector2 velocity)
    {
        var offset = gunAt - Gun.BodyPosition;
        foreach (var b in Bodies)
        {
            b.MovePosition(b.BodyPosition + offset);
            b.Velocity = velocity;
        }
    }

    public void Seconds(double s) => Run.Seconds(s);

    /// <summary>
    /// What the hazard left broken on the figure and its weapon: a collider switched off, a body with
    /// its rotation locked, a picture hidden; and on a shot still in flight, the same. Empty when whole.
    /// </summary>
    public List<string> LeftBroken()
    {
        var broken = new List<string>();
        foreach (var c in collidersOn)
            if (c.Object.ActiveInScene && !c.Enabled)
                broken.Add($"{c.Object.Path}: collider off");
        foreach (var b in Bodies)
            if (b.Constraints == Freeze.Rotation)
                broken.Add($"{b.Object.Path}: rotation locked");
        foreach (var s in spritesOn)
            if (s.Object.ActiveInScene && !s.Enabled)
                broken.Add($"{s.Object.Path}: hidden");
        foreach (var pooled in Run.Scene.FindFirst<Gun>()?.arrow ?? [])
            if (pooled!.GetAllInChildren<Collider>(includeInactive: true).Any(c => !c.Enabled))
                broken.Add($"{pooled.Path}: a shot of the pool with its collider off");
        if (Shot is { ActiveInScene: true } shot)
        {
            if (shot.GetAllInChildren<Collider>().Any(c => !c.Enabled))
                broken.Add("the shot: collider off");
            if (shot.Get<Body>()!.Constraints != Freeze.None)
                broken.Add("the shot: locked");
        }
        return broken;
    }
}
