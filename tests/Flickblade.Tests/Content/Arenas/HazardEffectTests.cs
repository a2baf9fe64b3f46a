/*
 * Runs each kind of hazard in each map listed for it against four things: either fighter, a held
 * weapon and a shot. Rows flattens the Kinds table into test cases, TrialFor builds a HazardTrial
 * with the hazard found in the map's tree, and the kind's own method brings the two together and
 * asserts the effect. Afterwards the test asks the trial what was left broken. The kind's name is
 * the key that links Kinds and TrialFor, so a new hazard needs an entry in both, unless the
 * default search for a "Scie" suits it.
 */
using System.Numerics;
using Flickblade.Content.Weapons;
using Flickblade.Game.Arenas;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Content.Audit;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Arenas;

/// <summary>
/// Every hazard in every arena it stands in, met by fighter 1, fighter 2, a held weapon and a shot in
/// the real fight: each does what its name says, and leaves nothing switched off, locked or hidden.
/// </summary>
public sealed class HazardEffectTests
{
    private static readonly Meets[] Everyone =
    [
        Meets.LeftFighter,
        Meets.RightFighter,
        Meets.HeldWeapon,
        Meets.Shot,
    ];

    /// <summary>Each kind of hazard, the maps it stands in, and what it must do to what meets it.</summary>
    private static readonly Dictionary<string, (int[] Maps, Action<HazardTrial> Meet)> Kinds = new()
    {
        ["portal pair"] = ([5, 19, 36], PortalPair),
        ["trap"] = ([10, 26, 35, 41], Trap),
        ["electric field"] = ([11, 39], ElectricField),
        ["growing explosion"] = ([20], GrowingExplosion),
        ["countdown bomb"] = ([1, 18, 38, 41], CountdownBomb),
        ["shrinking blocks"] = ([13, 25, 37], ShrinkingBlocks),
        ["moving platform"] = ([7, 16, 17, 21, 34], MovingPlatform),
        ["carried saw"] = ([14, 41], CarriedSaw),
        ["train and station alarm"] = ([15], StationTrains),
        ["bumper"] = ([2, 12, 23, 38, 39], Bumper),
        ["growth pick-up"] = ([8, 23, 40], GrowthPickup),
        ["bouncy pad"] = ([6, 26, 40], BouncyPad),
        ["lava"] = ([3, 7, 13, 29, 30], Deadly("Lave")),
        ["spikes"] = ([4, 9, 16, 33], Deadly("Pics")),
        ["saw"] = ([4, 27, 28, 31], Deadly("Scie")),
        ["grapnel ring"] = ([9, 21, 24, 28, 34], GrapnelRing),
        ["wall and bars"] = ([4, 11, 22, 39], WallOrBars),
    };

    /// <summary>
    /// Crosses each kind with its maps and with everything in Everyone: the portal pair's three
    /// maps give 12 rows. A row carries only the kind's name; the test looks up the action to run
    /// in Kinds.
    /// </summary>
    public static TheoryData<string, int, Meets> Rows()
    {
        var rows = new TheoryData<string, int, Meets>();
        foreach (var (kind, (maps, _)) in Kinds)
        foreach (var map in maps)
        foreach (var what in Everyone)
            rows.Add(kind, map, what);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_hazard_does_what_its_name_says_and_leaves_nothing_broken(
        string kind,
        int map,
        Meets what
    )
    {
        var meet = Kinds[kind].Meet;
        var trial = TrialFor(kind, map, what);
        meet(trial);
        // Half a second more lets the effect play out before the trial looks for leftovers.
        trial.Seconds(0.5);
        var broken = trial.LeftBroken();
        Assert.True(broken.Count == 0, $"the {kind} left: {string.Join("; ", broken.Take(6))}");
    }

    /// <summary>
    /// Picks the hazard with a search run on the trial's own fight. The searches end in First,
    /// which takes the first match in tree order and throws when there is none, so a map wrongly
    /// listed in Kinds fails here. A kind without an arm of its own falls to the last one, which is
    /// how "saw" is served.
    /// </summary>
    private static HazardTrial TrialFor(string kind, int map, Meets what) =>
        kind switch
        {
            "portal pair" => new(map, what, r => Named(r, map, "Portail")),
            "trap" => new(map, what, r => Named(r, map, "Piege")),
            "electric field" => new(map, what, r => Named(r, map, "Electricite")),
            "growing explosion" => new(map, what, r => Named(r, map, "Cercle"), settle: 1.5),
            "countdown bomb" => new(map, what, r => Named(r, map, "Bombe")),
            "shrinking blocks" => new(map, what, r => Named(r, map, "Bloc")),
            "moving platform" => new(
                map,
                what,
                r =>
                    Tree(r, map)
                        .First(o =>
                            o.Get<MovibleObject>() is not null && o.Get<Body>() is not null
                        ),
                settle: 0.1
            ),
            "carried saw" => new(
                map,
                what,
                r => Tree(r, map).First(o => o.Name == "Scie" && o.Parent!.Name == "Rail")
            ),
            "train and station alarm" => new(map, what, r => Named(r, map, "Train")),
            "bumper" => new(map, what, r => Named(r, map, "Bumper")),
            "growth pick-up" => new(map, what, r => Named(r, map, "Mutation"), settle: 3),
            "bouncy pad" => new(map, what, r => Named(r, map, "Rebond")),
            "lava" => new(map, what, r => Named(r, map, "Lave")),
            "spikes" => new(map, what, r => Named(r, map, "Pics")),
            // The cage's bars, or the walls that close a hall at its ends.
            "wall and bars" => new(
                map,
                what,
                r =>
                    Tree(r, map)
                        .First(o =>
                            o.Name == "Barreaux"
                            || o.Name == "Sol"
                                && o.Get<BoxCollider>() is { Size: var size }
                                && size.X <= 2.1f
                                && size.Y > 10
                        )
            ),
            // Each fighter holds a grapnel and tries the ring nearest it; the shot is the gun's.
            "grapnel ring" => new(
                map,
                what,
                r => NearestRing(r, map, what),
                tick: what is Meets.Shot ? GunRig.Weapon : GrapnelRig.Weapon,
                rightWeapon: what is Meets.RightFighter ? GrapnelRig.Weapon : null
            ),
            _ => new(map, what, r => Named(r, map, "Scie")),
        };

    /// <summary>
    /// Starts at the map's own object, so a part of the same name elsewhere in the scene is not
    /// picked.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(GameRun run, int map) =>
        SceneAudit.Tree(run.Scene.Find($"Map{map}")!);

    private static SceneObject NearestRing(GameRun run, int map, Meets what)
    {
        // Measured from the right torso for the right fighter and from the left torso for
        // everything else, the held weapon and the shot included.
        var from = run.Scene.Find(what == Meets.RightFighter ? "Corps d" : "Corps")!.Position;
        return Tree(run, map)
            .Where(o => o.Name == "Cible")
            .MinBy(o => Vector2.Distance(o.Position, from))!;
    }

    private static SceneObject Named(GameRun run, int map, string name) =>
        Tree(run, map).First(o => o.Name == name);

    /// <summary>Which way is toward the arena's middle from <paramref name="x"/>.</summary>
    private static Vector2 Inward(float x) => new(x > 0 ? -1 : 1, 0);

    /// <summary>Fires the trial's shot at <paramref name="target"/> from <paramref name="from"/> units away along <paramref name="way"/>.</summary>
    private static void FireAt(HazardTrial t, Vector2 target, Vector2 way, float from = 2.5f) =>
        t.Put(target - way * from, way * 30);

    /// <summary>
    /// Shared check for deadly hazards: a fighter that meets one must be the loser, while a weapon
    /// or a shot must leave the fight running.
    /// </summary>
    private static void FightersLoseWeaponsAndShotsPass(HazardTrial t, Vector2 at, double seconds)
    {
        // A shot comes from the outer side and flies inward: for a hazard at x = 8 it starts at
        // 10.5 with a velocity of -30.
        if (t.What is Meets.Shot)
            FireAt(t, at, Inward(at.X));
        else
            t.Put(at);
        t.Seconds(seconds);
        if (t.What is Meets.LeftFighter or Meets.RightFighter)
            Assert.True(t.Loser == t.MetLoser, $"the {t.What} met it and the loser is {t.Loser}");
        else
            Assert.False(t.Over, $"the fight ended when the {t.What} met it");
    }

    /// <summary>
    /// Builds the Meet action for a hazard that stands still. It aims at the collider's middle,
    /// which the offset can place away from the object's own position.
    /// </summary>
    private static Action<HazardTrial> Deadly(string name) =>
        t =>
        {
            var box = t.Hazard.Get<Collider>()!;
            FightersLoseWeaponsAndShotsPass(t, box.Object.Position + box.Offset, 0.4);
        };

    /// <summary>
    /// A fighter or a shot put into one portal must turn up at its twin; a held weapon must not
    /// drag its figure through.
    /// </summary>
    private static void PortalPair(HazardTrial t)
    {
        var entry = t.Hazard.Get<PortalController>()!;
        var twin = entry.AutrePortal!;
        switch (t.What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                t.Put(entry.Position);
                t.Seconds(1);
                // Only the sideways distance is judged, as the figure may have fallen or bounced
                // in the second since it came out.
                var torso = t.Torso.Position;
                Assert.True(
                    MathF.Abs(torso.X - twin.Position.X) < 4,
                    $"the torso is at {torso}, the twin portal at {twin.Position}"
                );
                break;
            case Meets.HeldWeapon:
                // Noted before the weapon is moved, so the distance below covers everything the
                // portal could do to the figure.
                var before = t.Torso.Position;
                t.Put(entry.Position);
                t.Seconds(1);
                Assert.True(
                    Vector2.Distance(before, t.Torso.Position) < 6,
                    $"a held weapon took its figure from {before} to {t.Torso.Position}"
                );
                break;
            case Meets.Shot:
                // Points away from the twin. With the entry at x = -8 and the twin at 8, the shot
                // starts at -5.5 and flies left, so flight alone can't bring it near the twin.
                var way = Vector2.Normalize(twin.Position - entry.Position) * -1;
                FireAt(t, entry.Position, way);
                var nearest = float.MaxValue;
                // The shot may fly on past the twin or be spent, so the closest approach over the
                // frames counts, not where it ends.
                for (var i = 0; i < 20 && t.Shot!.ActiveInScene; i++)
                {
                    t.Run.Frames(1);
                    nearest = MathF.Min(nearest, Vector2.Distance(t.Shot.Position, twin.Position));
                }
                Assert.True(
                    nearest < 3,
                    $"the shot came no nearer than {nearest:F1} to the twin portal"
                );
                break;
        }
    }

    /// <summary>
    /// Whatever touches the trap must make it burst, seen as the hazard going inactive. The burst
    /// costs a fighter the fight, but a shot that sets it off must not end it.
    /// </summary>
    private static void Trap(HazardTrial t)
    {
        var top = t.Hazard.Position.Y + 0.3f;
        switch (t.What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                // One foot on the trap, the other toward the middle: the finale keeps a saw just beyond its traps.
                t.StandOn(t.Hazard.Position.X + Inward(t.Hazard.Position.X).X, top);
                break;
            case Meets.HeldWeapon:
                // Starts half a unit above the trap and moves down, so the weapon strikes it from
                // the top.
                t.Put(t.Hazard.Position + new Vector2(0, 0.5f), new Vector2(0, -6));
                break;
            case Meets.Shot:
                // Turned about, so the shot comes from the middle of the arena and flies outward.
                FireAt(t, t.Hazard.Position, Inward(t.Hazard.Position.X) * -1);
                break;
        }
        t.Seconds(0.5);
        Assert.False(t.Hazard.ActiveSelf, $"the trap did not burst when the {t.What} touched it");
        // Only a fighter's loss and a shot's harmlessness are asserted; for a held weapon the
        // burst itself is the whole check.
        if (t.What is Meets.LeftFighter or Meets.RightFighter)
            Assert.True(t.Loser == t.MetLoser, $"the burst under the {t.What}: loser {t.Loser}");
        if (t.What is Meets.Shot)
            Assert.False(t.Over, "a shot's burst ended the fight");
    }

    /// <summary>
    /// The field drops a fighter through the floor to its loss, but neither a weapon held in it nor
    /// a shot crossing it may set that off.
    /// </summary>
    private static void ElectricField(HazardTrial t)
    {
        var at = t.Hazard.Position;
        switch (t.What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                t.Put(at + new Vector2(0, 0.5f));
                t.Seconds(3);
                // Far below the floor, so a figure that merely lies down in the field doesn't
                // pass. The loss is checked separately after it.
                Assert.True(t.Torso.Position.Y < -10, $"the {t.What} stands at {t.Torso.Position}");
                Assert.True(t.Loser == t.MetLoser, $"the {t.What} fell through: loser {t.Loser}");
                break;
            case Meets.HeldWeapon:
                t.Put(at);
                t.Seconds(1.5);
                Assert.False(t.Over, "a weapon in the field ended the fight");
                Assert.True(
                    t.Torso.Position.Y > 0,
                    $"a weapon in the field dropped its figure to {t.Torso.Position}"
                );
                break;
            case Meets.Shot:
                var way = Inward(at.X);
                FireAt(t, at, way);
                // At 30 units a second the shot covers 4.5 units in this time. It started 2.5
                // short of the field, so an unhindered one is about 2 beyond it, and more than 1
                // is asked for.
                t.Seconds(0.15);
                // Multiplying by the direction makes "beyond" positive on both halves of the
                // arena. A shot that is already spent passes as well.
                Assert.True(
                    !t.Shot!.ActiveInScene || (t.Shot.Position.X - at.X) * way.X > 1,
                    $"the shot stopped in the field at {t.Shot.Position}"
                );
                break;
        }
    }

    /// <summary>
    /// The circle must stop growing when a fighter touches it and take no notice of a weapon or a
    /// shot.
    /// </summary>
    private static void GrowingExplosion(HazardTrial t)
    {
        var circle = t.Hazard.Get<explosion>()!;
        // The collider's radius is in the object's own space, so the scale turns it into units:
        // 0.5 at scale 4 is 2 units.
        var radius = t.Hazard.Get<CircleCollider>()!.Radius * t.Hazard.LocalScale.X;
        // At 0.8 of the radius the meeting point lies inside the rim, and the growing circle keeps
        // covering it.
        var edge = t.Hazard.Position + new Vector2(radius * 0.8f, 0);
        if (t.What is Meets.Shot)
            FireAt(t, edge, new Vector2(-1, 0));
        else
            t.Put(edge);
        t.Seconds(0.3);
        if (t.What is Meets.LeftFighter or Meets.RightFighter)
            Assert.True(circle.STOP, $"the circle did not stop at the {t.What}");
        else
            Assert.False(circle.STOP, $"the circle stopped at the {t.What}");
    }

    /// <summary>
    /// Two separate checks: a weapon or a shot must push the bomb, and a fighter standing over it
    /// at the blast must lose. The first returns before the countdown matters.
    /// </summary>
    private static void CountdownBomb(HazardTrial t)
    {
        var bomb = t.Hazard.Get<TimeBomb>()!;
        if (t.What is Meets.HeldWeapon or Meets.Shot)
        {
            // A bomb can be knocked away before it blasts: a swung weapon sends it rolling, a light shot nudges it.
            var body = t.Hazard.Get<Body>()!;
            // The bomb's velocity before the hit is the baseline, so motion it already had is not
            // taken for a push.
            var (before, still) = (t.Hazard.Position, body.Velocity);
            if (t.What is Meets.Shot)
                FireAt(t, before, Vector2.UnitX, from: 3);
            else
                t.Carry(before + new Vector2(-1.5f, 0.2f), new Vector2(10, 0));
            // Keeps the strongest change over 30 frames, because a nudged bomb may have slowed or
            // settled again by the last one.
            var push = 0f;
            for (var i = 0; i < 30; i++)
            {
                t.Run.Frames(1);
                push = MathF.Max(push, (body.Velocity - still).Length());
            }
            Assert.True(
                push > (t.What is Meets.Shot ? 0.2f : 0.5f),
                $"the {t.What} pushed the bomb at {before} to {push:F2} u/s at most"
            );
            return;
        }
        // The finale's bomb stands high on its perch, out of reach of the other fighter's start.
        if (t.Map != 41)
            t.KeepOtherAway(t.Hazard.Position.X, 12.5f);
        // The count shows 0 for a second; the blast comes at the next tick.
        for (var i = 0; i < 40 * 60 && bomb.timeToActivate > 0; i++)
            t.Run.Frames(1);
        // The figure is brought over the bomb only once the count is at 0, so it can't knock the
        // bomb away or wander off during the countdown.
        t.Put(t.Hazard.Position + new Vector2(0, 2.5f));
        t.Seconds(1.3);
        Assert.True(t.Loser == t.MetLoser, $"the blast over the {t.What}: loser {t.Loser}");
    }

    /// <summary>
    /// Any touch must start the block shrinking, and the block must be gone about six seconds
    /// later.
    /// </summary>
    private static void ShrinkingBlocks(HazardTrial t)
    {
        var block = t.Hazard.Get<SmallBlocks>()!;
        var top = t.Hazard.Position.Y + 1;
        switch (t.What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                t.PutOn(t.Hazard.Position.X, top);
                break;
            case Meets.HeldWeapon:
                t.Put(t.Hazard.Position + new Vector2(0, 1.4f), new Vector2(0, -8));
                break;
            case Meets.Shot:
                FireAt(t, t.Hazard.Position, new Vector2(0, -1));
                break;
        }
        // The start is checked apart from the end, so a failure tells a touch that did nothing
        // from a shrink that never finished.
        t.Seconds(0.5);
        Assert.True(block.time > 0, $"the block did not start shrinking under the {t.What}");
        t.Seconds(5.5);
        Assert.False(t.Hazard.ActiveSelf, "the block never shrank away");
    }

    /// <summary>
    /// The platform must stop a shot and carry a standing figure, or the weapon that figure holds,
    /// along its first move.
    /// </summary>
    private static void MovingPlatform(HazardTrial t)
    {
        var top = t.Hazard.Position.Y + 0.6f;
        if (t.What is Meets.Shot)
        {
            FireAt(t, new Vector2(t.Hazard.Position.X, top), new Vector2(0, -1));
            // Unhindered, the shot would fall 9 units in this time, from 2.5 above the top to 6.5
            // below it. Being lower than 1.5 below the top therefore means it went through.
            t.Seconds(0.3);
            Assert.True(
                !t.Shot!.ActiveInScene || t.Shot.Position.Y > top - 1.5f,
                $"the shot passed through the platform to {t.Shot.Position}"
            );
            return;
        }
        var mover = t.Hazard.Get<MovibleObject>()!;
        // Waits, for six seconds at most, until the platform pauses, so that the figure boards
        // while it stands still and the whole move is still to come.
        for (var i = 0; i < 6 * 60 && mover.state != MovibleObject.Pausing; i++)
            t.Run.Frames(1);
        // Astride the platform, a little toward where it is going: a lift flush with a roof is not boarded at its edge.
        var half = t.Hazard.Get<BoxCollider>()!.Size.X / 2;
        // With a half width of 2 the figure stands 0.6 off the middle. For a lift that moves
        // straight up or down the sign is 0, and it stands in the centre.
        t.StandOn(t.Hazard.Position.X + MathF.Sign(mover.Moove1.X) * half * 0.3f, top);
        t.Seconds(0.1);
        // Platform and rider are both noted after boarding, so the shift caused by stepping on is
        // in neither distance.
        var platform = t.Hazard.Position;
        var rider = t.What is Meets.HeldWeapon ? t.Gun.Object : t.Torso;
        var start = rider.Position;
        // Its whole first move, then a moment to settle.
        for (var i = 0; i < 6 * 60 && mover.state != MovibleObject.SecondMove; i++)
            t.Run.Frames(1);
        t.Seconds(0.2);
        var moved = t.Hazard.Position - platform;
        Assert.True(moved.Length() >= 2.5f, "the platform never moved");
        // Still aboard: over the platform and above its top, having come the platform's way.
        var aboard = rider.Position - t.Hazard.Position;
        var carried = rider.Position - start;
        // The dot product measures how far the rider came along the platform's own path, and 70
        // percent is enough. For a move of (4, 0) the bar is 11.2: a rider carried (3, 0.5) scores
        // 12 and passes, one carried (2.5, 0) scores 10 and fails.
        Assert.True(
            MathF.Abs(aboard.X) < half + 1
                && aboard.Y > 0
                && Vector2.Dot(carried, moved) > 0.7f * moved.LengthSquared(),
            $"the platform moved {moved}, the {t.What} on it {carried} and ended {aboard} from its middle"
        );
    }

    /// <summary>
    /// First proves that the rail moves the saw, then meets the saw like any other deadly hazard.
    /// </summary>
    private static void CarriedSaw(HazardTrial t)
    {
        var start = t.Hazard.Position;
        t.Seconds(3);
        Assert.True(
            Vector2.Distance(start, t.Hazard.Position) > 1,
            "the saw's rail carried it nowhere"
        );
        // The position is read again here, since the saw has left the place it started from.
        FightersLoseWeaponsAndShotsPass(t, t.Hazard.Position, 0.4);
    }

    /// <summary>The alarm over the track turns red before a train reaches the floor, and the train is deadly.</summary>
    private static void StationTrains(HazardTrial t)
    {
        var alarms = t.Run.Scene.FindFirst<GareManager>()!;
        var train = t.Hazard;
        // Each train has its own alarm light, so the one watched must belong to the train under
        // trial.
        var light = train == alarms.Train1 ? alarms.AlarmeHaut! : alarms.AlarmeBas!;
        // Negative means the alarm has not been red yet; the loop below fills it in once only, so
        // it keeps the first moment.
        var warned = -1.0;
        var seconds = 0.0;
        // Out of the low train's way, so that only what meets it is run down.
        if (t.What is Meets.HeldWeapon or Meets.Shot)
            t.StandBoth(5, 9);
        // Ends when the train is within 30 units of the middle, or after 30 seconds if it never
        // comes.
        while (seconds < 30 && MathF.Abs(train.Position.X) > 30)
        {
            t.Run.Frames(1);
            seconds += 1 / 60.0;
            if (warned < 0 && light.Get<SpriteView>()!.Color == GareManager.Alarm)
                warned = seconds;
        }
        Assert.True(warned >= 0, "the alarm never turned red before the train came");
        // Red at 4.0 s and the train at the edge of the floor at 5.2 s make a warning of 1.2 s,
        // which passes.
        Assert.True(
            seconds - warned > 0.5,
            $"the alarm turned red only {seconds - warned:F2} s before the train"
        );
        FightersLoseWeaponsAndShotsPass(t, train.Position, 0.3);
    }

    /// <summary>
    /// The bumper must both flash and throw back whatever lands on it, within 40 frames of the
    /// drop.
    /// </summary>
    private static void Bumper(HazardTrial t)
    {
        var bumper = t.Hazard.Get<blockrepul>()!;
        var top = t.Hazard.Position.Y + t.Hazard.Get<BoxCollider>()!.Size.Y / 2;
        var (bounced, flash) = (false, 0f);
        var rider = Drop(t, t.Hazard.Position.X, top);
        for (var i = 0; i < 40 && !(bounced && flash > 0.5f); i++)
        {
            t.Run.Frames(1);
            flash = MathF.Max(flash, bumper.colorIntensity);
            // An upward speed counts only once the flash has been seen, so a bounce that has
            // nothing to do with the bumper is not credited. The flash has to be updated first, or
            // a bounce in the same frame would be missed.
            bounced |= flash > 0.5f && rider() > 0.5f;
        }
        Assert.True(flash > 0.5f, $"the bumper did not flash under the {t.What}");
        Assert.True(bounced, $"the {t.What} did not bounce off the bumper");
    }

    /// <summary>
    /// Works like the bumper check without the flash, and so asks for a higher upward speed, 2
    /// instead of 0.5.
    /// </summary>
    private static void BouncyPad(HazardTrial t)
    {
        var top = t.Hazard.Position.Y + 0.4f;
        var rider = Drop(t, t.Hazard.Position.X, top);
        var bounced = false;
        for (var i = 0; i < 40 && !bounced; i++)
        {
            t.Run.Frames(1);
            bounced = rider() > 2f;
        }
        Assert.True(bounced, $"the {t.What} did not spring off the pad");
    }

    /// <summary>Drops what meets the hazard on to <paramref name="top"/>; gives back its upward speed from then on.</summary>
    private static Func<float> Drop(HazardTrial t, float x, float top)
    {
        // Each case starts close above the surface and moves down. The function given back reads
        // the body's velocity anew at every call, so callers can poll it frame by frame.
        switch (t.What)
        {
            case Meets.Shot:
                FireAt(t, new Vector2(x, top), new Vector2(0, -1), from: 1.5f);
                var shot = t.Shot!.Get<Body>()!;
                return () => shot.Velocity.Y;
            case Meets.HeldWeapon:
                t.Carry(new Vector2(x, top + 0.8f), new Vector2(0, -10));
                var gun = t.Gun;
                return () => gun.Velocity.Y;
            default:
                // Both fighters come here. The torso's speed stands for the whole figure.
                t.PutOn(x, top + 0.5f, new Vector2(0, -10));
                var torso = t.Torso.Get<Body>()!;
                return () => torso.Velocity.Y;
        }
    }

    /// <summary>
    /// A ring is a hold for the grapnel alone: each fighter's hook, shot at it, bites and reels its figure up
    /// to it; a figure, a held weapon or a shot goes through it, for it is no ledge and no wall.
    /// </summary>
    private static void GrapnelRing(HazardTrial t)
    {
        const float HookSpeed = 36;
        const float Gravity = 30;
        var ring = t.Hazard.Position;
        switch (t.What)
        {
            case Meets.LeftFighter or Meets.RightFighter:
                // The fighter's case goes in order: take a stand, aim and let go, follow the hook
                // for three seconds, then wait for it to come home.
                var hook = t.Hook;
                // Rings hang over gaps; the sliding roofs' lifts rise and fall between the middle roof and
                // its rings, so there the fighter shoots from the far roof, which sees its ring clear.
                if (t.Map == 21)
                    t.StandOn(MathF.Sign(ring.X) * 31, 3);
                else if (MathF.Abs(ring.X - t.Torso.Position.X) > 10)
                    t.StandOn(ring.X + Inward(ring.X).X * 12, 0);
                // Lets the figure come to rest first, because the start distance and the aim are
                // both taken from its arm.
                t.Seconds(0.3);
                var start = Vector2.Distance(hook.bras!.Position, ring);
                // A short tilt toward the ring and let go: the flick that shoots the hook from the muzzle,
                // aimed a little high for the drop on its way.
                for (var i = 0; i < 2; i++)
                {
                    // Read anew for each of the two frames, since tilting the stick can move the
                    // arm and the muzzle with it.
                    var muzzle = hook.GrabStatic!.Position;
                    var flight = Vector2.Distance(muzzle, ring) / HookSpeed;
                    // The fall during the flight, half of gravity times time squared. For a ring
                    // 12 units away the flight takes a third of a second and the aim goes about
                    // 1.67 units above it.
                    var drop = 0.5f * Gravity * flight * flight;
                    t.Run.Input.PadStick(
                        t.Stick,
                        Vector2.Normalize(ring + new Vector2(0, drop) - muzzle)
                    );
                    t.Run.Frames(1);
                }
                // Centring the stick is the release that fires the hook, so it has to follow the
                // tilted frames.
                t.Run.Input.PadStick(t.Stick, Vector2.Zero);
                var (nearest, held, drawn) = (float.MaxValue, 0, start);

                for (var i = 0; i < 180; i++)
                {
                    t.Run.Frames(1);
                    var gap = Vector2.Distance(hook.rb!.BodyPosition, ring);
                    nearest = MathF.Min(nearest, gap);
                    // Counts frames in a row with the hook off the muzzle and within a unit of the
                    // ring; any other frame sets it back to 0. The check after the loop therefore
                    // needs the hook to be on the ring through the last 30 of the 180 frames.
                    held = gap < 1 && !hook.isGrab ? held + 1 : held;
                    // The closest the arm ever came, so a figure that swings back out after being
                    // reeled in still passes.
                    drawn = MathF.Min(drawn, Vector2.Distance(hook.bras!.Position, ring));
                }
                Assert.True(
                    held >= 30,
                    $"the {t.What}'s hook came within {nearest:F2} of the ring and held there {held} steps"
                );
                // The figure hangs from the ring by its weapon, over whatever lies below, drawn more than half way up.
                Assert.True(
                    drawn < start / 2,
                    $"the {t.What}'s grapnel was drawn from {start:F1} to {drawn:F1} units of the ring"
                );
                // Then the hook lets go and is back on the muzzle.
                for (var i = 0; i < 4 * 60 && !hook.isGrab; i++)
                    t.Run.Frames(1);
                Assert.False(t.Over, $"the {t.What} hanging from the ring lost the fight");
                Assert.True(hook.isGrab, $"the {t.What}'s hook stayed on the ring");
                break;
            case Meets.HeldWeapon:
                var launcher = t.Gun;
                // Dropped from just above the ring: ending 1.5 units below it shows that the
                // weapon fell through and did not catch.
                t.Carry(ring + new Vector2(0, 0.6f), new Vector2(0, -8));
                t.Seconds(0.6);
                Assert.True(
                    launcher.BodyPosition.Y < ring.Y - 1.5f,
                    $"the held grapnel hung on the ring at {launcher.BodyPosition} (ring {ring})"
                );
                break;
            case Meets.Shot:
                FireAt(t, ring, Vector2.UnitX);
                // As in the electric field, 4.5 units of flight from 2.5 short leave a free shot
                // about 2 beyond the ring.
                t.Seconds(0.15);
                Assert.True(
                    !t.Shot!.ActiveInScene || t.Shot.Position.X - ring.X > 1,
                    $"the shot stopped at the ring at {t.Shot.Position}"
                );
                break;
        }
    }

    /// <summary>A wall or the cage's bars hold in whatever runs at them: a figure, a weapon swung through, a shot.</summary>
    private static void WallOrBars(HazardTrial t)
    {
        var wall = t.Hazard.Position.X;
        var half = t.Hazard.Get<BoxCollider>()!.Size.X / 2;
        var outward = new Vector2(MathF.Sign(wall), 0);
        // Clear of the wall's inner face by 1.2 units: a wall at x = 20 with a half width of 1
        // gives 17.8. The side follows from the sign of the wall's position.
        var inside = new Vector2(wall - outward.X * (half + 1.2f), 2);
        // Reads the current x of whatever runs at the wall, so that the loop below is the same in
        // all three cases. A spent shot gives NaN, as it has no place any more.
        Func<float> where;
        switch (t.What)
        {
            case Meets.Shot:
                FireAt(t, inside, outward, from: 1.5f);
                var shot = t.Shot!;
                where = () => shot.ActiveInScene ? shot.Position.X : float.NaN;
                break;
            case Meets.HeldWeapon:
                t.Carry(inside, outward * 12);
                var gun = t.Gun;
                where = () => gun.BodyPosition.X;
                break;
            default:
                t.Put(inside, outward * 12);
                var torso = t.Torso;
                where = () => torso.Position.X;
                break;
        }
        var furthest = float.MinValue;
        for (var i = 0; i < 40; i++)
        {
            t.Run.Frames(1);
            // NaN is left out because MathF.Max would hand it on and the final comparison would
            // then fail. The multiplication makes outward positive on both sides: x = -21 against
            // a wall at -20 counts as 1 past it.
            if (!float.IsNaN(where()))
                furthest = MathF.Max(furthest, (where() - wall) * outward.X);
        }
        Assert.True(
            furthest < 0,
            $"the {t.What} got {furthest:F2} past the middle of the wall at x {wall}"
        );
    }

    /// <summary>
    /// Whoever takes the pick-up must grow, and the other fighter must keep its size. A shot must
    /// go by without using it up.
    /// </summary>
    private static void GrowthPickup(HazardTrial t)
    {
        var pickup = t.Hazard.Get<ColideResetJump>()!;
        var left = t.Run.Scene.Find("Corps")!;
        var right = t.Run.Scene.Find("Corps d")!;
        // The sizes are noted before the meeting, so growth is judged as a ratio and doesn't
        // depend on the figures' starting scale.
        var (leftSize, rightSize) = (left.LocalScale.X, right.LocalScale.X);
        if (t.What is Meets.Shot)
            FireAt(
                t,
                t.Hazard.Position,
                Inward(t.Hazard.Position.X == 0 ? 1 : t.Hazard.Position.X)
            );
        else
            t.Put(t.Hazard.Position);
        t.Seconds(0.4);
        var grown = (left.LocalScale.X / leftSize, right.LocalScale.X / rightSize);
        // A held weapon falls to the last arm together with the left fighter: it takes the pick-up
        // for the figure that holds it, which is the left one.
        var expected = t.What switch
        {
            Meets.RightFighter => (1f, ColideResetJump.Growth),
            Meets.Shot => (1f, 1f),
            _ => (ColideResetJump.Growth, 1f),
        };
        Assert.True(
            MathF.Abs(grown.Item1 - expected.Item1) < 0.01f
                && MathF.Abs(grown.Item2 - expected.Item2) < 0.01f,
            $"the {t.What} took it: the fighters grew {grown.Item1:F2} and {grown.Item2:F2}, not {expected.Item1:F2} and {expected.Item2:F2}"
        );
        // The flag stays set while the pick-up is still there to take, so it must remain true
        // after a shot and be false after the others.
        Assert.Equal(t.What is Meets.Shot, pickup.mutation);
    }
}
