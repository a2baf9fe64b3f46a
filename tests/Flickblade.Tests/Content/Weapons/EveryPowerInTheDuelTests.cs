/*
 * Fires weapon powers in a real duel and measures their effect, driven by one table. Rows turns
 * each entry of Powers into two test names, one per side, and the theory finds the entry again
 * from the name, starts a PowerDuel and runs the entry's Measure. The generic methods below build
 * these measures: each waits out the warm-up through Ready, works the sticks, steps frames and
 * compares what moved. A measure answers null for success or a text with the figure it saw, and
 * component faults are checked after it.
 */
using System.Numerics;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Game.Weapons.Gauntlets;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Game.Weapons.Ink;
using Flickblade.Game.Weapons.Launchers;
using Flickblade.Game.Weapons.Sabers;
using Flickblade.Game.Weapons.Steered;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Game.Weapons.WandsAndTools;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>
/// Every power of every weapon, on either side, in a real two-player duel: each row fires the power once
/// and measures what its name promises, a number a player would feel, and fails with the figure it saw.
/// </summary>
public sealed class EveryPowerInTheDuelTests
{
    /// <summary>Arenas: a low cave roof, islands in an open sky, the plain basin.</summary>
    private const int LowRoof = 4,
        OpenSky = 28,
        Basin = 30;

    /// <summary>What a row measures, given the duel after the warm-up; the figure it saw, or null when the power did its work.</summary>
    private delegate string? Measure(PowerDuel duel);

    /// <param name="NotYet">Set on a power known not to do its work yet: the row is shown skipped, with why.</param>
    private sealed record Row(
        int Weapon,
        string Power,
        int Map,
        Measure Measure,
        string? NotYet = null
    );

    /// <summary>
    /// Weapon, power text and map together must be unique, since the test finds its row again by
    /// these three. The text is part of the test's name, so rewording it renames the test. Flick
    /// directions are written for the blue side, and the measures that take one mirror it for red.
    /// Where a weapon has several powers, the row's last action sets the one wanted; a weapon
    /// without such a choice passes none.
    /// </summary>
    private static readonly Row[] Powers =
    [
        new(
            1,
            "gas dash: the blade rushes along the aim",
            Basin,
            Dash<Sword>(s => s.rbSword!.Object, 3)
        ),
        new(2, "gas spin: the head turns round", OpenSky, Spin<Hammer>(h => h.rbSword!, 270)),
        new(3, "grapnel: the hook pulls the two closer", LowRoof, Pull<grappin>(null, 9)),
        new(4, "big shot: the shells leave along the aim", Basin, Shot<Gun>(g => [g.SuperBullet!])),
        new(
            5,
            "scepter arrow: leaves along the aim",
            OpenSky,
            Shot<LongWeapon>(w => w.arrow!, w => w.StatePower = LongWeapon.ArrowShot)
        ),
        new(
            5,
            "scepter crate: a shield crate stands ahead",
            LowRoof,
            ShowsAhead<LongWeapon>(w => w.caisse!, 6, w => w.StatePower = LongWeapon.CrateShield)
        ),
        new(
            5,
            "scepter teleport: the fighter goes where the shot flew",
            Basin,
            Carried<LongWeapon>(4, w => w.StatePower = LongWeapon.TeleportShot)
        ),
        new(
            6,
            "flail: the blast goes off at the head",
            LowRoof,
            Blast<Yoyo>(y => [y.ExplosionYoyoCollider!], y => y.rb!.Object.Position)
        ),
        new(7, "bow dash: the fighter rushes along the aim", OpenSky, Carried<Arc>(3)),
        new(
            8,
            "boomerang: comes back to the hand after a hit",
            Basin,
            Returns<BombShells>(b => b.rb!.Object, b => b.Held)
        ),
        new(
            8,
            "boomerang: comes back to the hand after a miss",
            LowRoof,
            Returns<BombShells>(b => b.rb!.Object, b => b.Held, miss: true)
        ),
        new(
            8,
            "boomerang: comes back after a miss in the open",
            OpenSky,
            Returns<BombShells>(b => b.rb!.Object, b => b.Held, miss: true)
        ),
        new(
            9,
            "gloves: the punches leave along the aim",
            LowRoof,
            Shot<Gauntlet>(g => [g.PunchJet1!])
        ),
        new(
            10,
            "ice cream: the scoop leaves along the aim",
            OpenSky,
            Shot<IceCream>(i => [i.Montagne!])
        ),
        new(
            11,
            "boot: the kick's blast goes off at the boot",
            Basin,
            Blast<Boot>(b => [b.ExplosionYoyo!], b => b.rb!.Object.Position, 4, near: 3)
        ),
        new(
            12,
            "dagger: the slice leaves along the aim",
            LowRoof,
            Shot<Knife>(k => [k.SliceKnife!])
        ),
        new(
            13,
            "guitar laser: the beam goes out along the aim",
            OpenSky,
            Beam<Guitarre>(g => g.Laser!, g => g.StatePower = Guitarre.LaserRiff)
        ),
        new(
            13,
            "guitar gust: lifts the other fighter",
            Basin,
            LiftsTheOther<Guitarre>(g => g.StatePower = Guitarre.Gust)
        ),
        new(
            13,
            "guitar note: goes off at the guitar",
            LowRoof,
            Blast<Guitarre>(
                g => [g.RandomAttackNote!],
                g => g.Object.Position,
                3,
                g => g.StatePower = Guitarre.Note
            )
        ),
        new(
            14,
            "katana: the flames burn on the blade",
            OpenSky,
            Blast<katana>(k => [k.fire!], k => k.Object.Position, 3)
        ),
        new(15, "bomb: the bomb leaves along the aim", Basin, Shot<bomb>(b => b.SuperBullet!)),
        new(
            16,
            "portal gun: the portal leaves along the aim",
            LowRoof,
            Shot<PortalGun>(p => [p.SuperBullet1!, p.SuperBullet2!])
        ),
        new(17, "sickle: the ring stuns the other's arm", Basin, Stun<WeaponCoolSystem>(5)),
        new(18, "saw: the blades stretch", Basin, Stretch<SCi>(3)),
        new(19, "axe: the leap lifts the fighter", LowRoof, Lift<Chopped>(Vector2.UnitY)),
        new(19, "axe: the slam raises a mountain at the head", Basin, Mountain()),
        new(20, "lance: the shaft thrusts along the aim", OpenSky, Thrust<Lance>()),
        new(
            21,
            "sniper: the big shot leaves along the aim",
            Basin,
            Shot<Sniper>(s => [s.SuperBullet!])
        ),
        new(
            22,
            "shield wave: moves away from its owner",
            LowRoof,
            Wave<Bouclier>(b => b.Shockwave!, b => b.Power = Bouclier.Wave)
        ),
        new(
            22,
            "shield charge: the shield rams along the aim",
            OpenSky,
            Dash<Bouclier>(b => b.rb!.Object, 4, b => b.Power = Bouclier.Charge)
        ),
        new(
            23,
            "gauntlet protection: shows at the gauntlet",
            Basin,
            Blast<InfinityGauntlet>(
                g => [g.Protection!],
                g => g.Object.Position,
                3,
                g => g.StatePower = InfinityGauntlet.Protect
            )
        ),
        new(
            23,
            "gauntlet black hole: pulls the two closer",
            LowRoof,
            Pull<InfinityGauntlet>(g => g.StatePower = InfinityGauntlet.BlackHole, 9)
        ),
        new(
            23,
            "gauntlet meteors: a meteor falls on the arena",
            OpenSky,
            Meteors(g => g.StatePower = InfinityGauntlet.MeteorRain)
        ),
        new(
            23,
            "gauntlet meteors: fall under a low roof",
            LowRoof,
            Meteors(g => g.StatePower = InfinityGauntlet.MeteorRain)
        ),
        new(
            23,
            "gauntlet slow field: slows the other's arm",
            Basin,
            Stun<InfinityGauntlet>(5, g => g.StatePower = InfinityGauntlet.SlowField, slows: true)
        ),
        new(
            23,
            "gauntlet confusion: the other's arm goes astray",
            LowRoof,
            Confused(g => g.StatePower = InfinityGauntlet.Confusion)
        ),
        new(
            23,
            "gauntlet beam: leaves along the aim",
            OpenSky,
            Shot<InfinityGauntlet>(g => [g.Rayon!], g => g.StatePower = InfinityGauntlet.Beam)
        ),
        new(24, "spear: the spear leaves along the aim", Basin, Shot<Lancier>(s => [s.Montagne!])),
        new(25, "lightsaber: a flick makes the long double blade", LowRoof, Form()),
        new(
            25,
            "lightsaber lightning: stuns the other's arm",
            OpenSky,
            Stun<lightsab>(5, Charge(lightsab.Lightning))
        ),
        new(
            25,
            "lightsaber force punch: moves the other away",
            Basin,
            Shove<lightsab>(5.5f, Charge(lightsab.Punch), stepsUp: true)
        ),
        new(
            26,
            "bazooka: the big rocket leaves along the aim",
            LowRoof,
            Shot<Bazouka>(b => [b.SuperBullet!])
        ),
        new(
            26,
            "bazooka rockets: each rocket of a hold leaves along the aim",
            LowRoof,
            HeldShots<Bazouka>(b => b.arrow.OfType<SceneObject>())
        ),
        new(
            26,
            "bazooka: a rocket fired down lifts the fighter",
            OpenSky,
            Lift<Bazouka>(new Vector2(0.3f, -1))
        ),
        new(
            27,
            "pickaxe tnt: thrown along the aim",
            Basin,
            Shot<Pickaxe>(p => [p.Tnt!], p => p.StatePower = Pickaxe.TntThrow)
        ),
        new(
            27,
            "pickaxe rock: stands ahead of the fighter",
            LowRoof,
            ShowsAhead<Pickaxe>(p => [p.Rock!], 5, p => p.StatePower = Pickaxe.RockWall)
        ),
        new(
            27,
            "pickaxe piston: moves the other away",
            Basin,
            // Let go before the pick's first blow: staggering, the other is knocked further at each blow
            // and was never caught up with, and fell into a pit before the piston came.
            Shove<Pickaxe>(6.5f, p => p.StatePower = Pickaxe.PistonPush)
        ),
        new(
            28,
            "shuriken: the star leaves along the aim",
            Basin,
            Shot<Shuriken>(s => [s.Montagne!])
        ),
        new(
            28,
            "shuriken dash: rushes along the aim",
            LowRoof,
            Dash<Shuriken>(s => s.rb!.Object, 3, s => s.NumberShuriken = Shuriken.Stars)
        ),
        new(29, "iron hand flames: burn at the hand, following it", OpenSky, Flames()),
        new(
            29,
            "iron hand jet: lifts the fighter",
            Basin,
            Lift<IronHand>(-Vector2.UnitY, h => h.StatePower = IronHand.Jet)
        ),
        new(
            29,
            "iron hand jet: lifts under a low roof",
            LowRoof,
            Lift<IronHand>(-Vector2.UnitY, h => h.StatePower = IronHand.Jet)
        ),
        new(
            29,
            "iron hand laser: leaves along the aim",
            OpenSky,
            Shot<IronHand>(h => [h.Laser!], h => h.StatePower = IronHand.LaserShot)
        ),
        new(30, "brush link: the ink drags the other toward its owner", Basin, InkLink()),
        new(
            30,
            "brush bar: a black bar lies where the ink hit",
            LowRoof,
            InkPiece(InkCreator.BarMade, new Vector2(1, -1.2f))
        ),
        new(
            30,
            "brush crate: a crate in the side's colour falls",
            OpenSky,
            InkPiece(InkCreator.CrateMade, new Vector2(0.3f, 1))
        ),
        new(
            31,
            "battle axe throw: comes back to the hand",
            LowRoof,
            Returns<DoubleAxe>(
                a => a.rbSword!.Object,
                a => !a.Throw,
                a => a.StatePower = DoubleAxe.ThrowChoice
            )
        ),
        new(
            31,
            "battle axe wind: moves the other away",
            Basin,
            Shove<DoubleAxe>(12, a => a.StatePower = DoubleAxe.WindChoice)
        ),
        new(
            31,
            "battle axe rage: the punch goes off at the heads",
            OpenSky,
            Blast<DoubleAxe>(
                a => [a.axePunch!],
                Heads,
                1.5f,
                a => a.StatePower = DoubleAxe.RageChoice
            )
        ),
    ];

    /// <summary>
    /// The tests get plain strings, so that each is listed under a readable name, such as \"2 gas
    /// spin: the head turns round (blue, map 28)\". The theory takes this text apart again, so its
    /// shape must change in both places together.
    /// </summary>
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var row in Powers)
        foreach (var side in new[] { "blue", "red" })
            rows.Add($"{row.Weapon} {row.Power} ({side}, map {row.Map})");
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_power_does_what_its_name_says(string name)
    {
        // The space after the weapon number keeps 2 from matching 23, and the opening bracket
        // after the power keeps a text from matching a longer one that starts the same way. Single
        // throws when no row or more than one row fits, so a duplicate in the table shows up as a
        // failing test.
        var row = Powers.Single(r =>
            name.StartsWith($"{r.Weapon} {r.Power} (", StringComparison.Ordinal)
            && name.EndsWith($"map {r.Map})", StringComparison.Ordinal)
        );
        // Skipping ends the test here, before a duel is started for it.
        if (row.NotYet is not null)
            Assert.Skip(row.NotYet);
        var red = name.Contains("(red", StringComparison.Ordinal);
        // The seed depends on the weapon alone: weapon 23 always plays with 34, on both sides and
        // for all its powers, so a failure can be repeated.
        var duel = PowerDuel.Start(row.Weapon, red, row.Map, seed: 11 + row.Weapon);
        var figure = row.Measure(duel);
        // The measure's own text is reported ahead of any component error, so a run with both
        // fails with the missing effect.
        Assert.True(figure is null, $"{row.Power}: {figure}");
        Assert.True(
            duel.Run.FaultCount == 0,
            $"component error: {duel.Run.Faults.FirstOrDefault()}"
        );
    }

    // ---- the measures ----

    /// <summary>Waits out the warm-up, then lets the row choose the power that the next flick fires.</summary>
    private static T Ready<T>(PowerDuel duel, Action<T>? choose, Func<T, bool>? which = null)
        where T : WeaponDrive
    {
        // The choice is made on the drive only once the wait is over, right before the measure
        // works the stick. The drive is handed back for the selectors that pick its parts;
        // measures that look only at the fighters drop it. Form alone passes a filter, to get the
        // main saber.
        var drive = duel.Drive(which);
        duel.WaitForTheFight(drive);
        choose?.Invoke(drive);
        return drive;
    }

    /// <summary>A shot leaves within 20 degrees of the aim.</summary>
    private static Measure Shot<T>(
        Func<T, IEnumerable<SceneObject>> shots,
        Action<T>? choose = null
    )
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            // The aim is tilted a little upward: with the other straight to the right, (1, 0.25)
            // points about 14 degrees above the horizon.
            var aim = Vector2.Normalize(duel.TowardTheOther + new Vector2(0, 0.25f));
            // Shots already showing are left out by identity, so that only one that appears after
            // this point can count as fired.
            var before = shots(drive).Where(s => s.ActiveInScene).ToHashSet();
            // The stick is held along the aim first, so that the weapon has time to turn there,
            // and the release that follows is what fires.
            duel.Hold(aim, 40);
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            var (shot, _) = duel.WaitFor(
                () => shots(drive).Where(s => !before.Contains(s)),
                PowerDuel.Second
            );
            if (shot is null)
                return "nothing left the weapon";
            // Its flight as it leaves, before anything it meets can turn it.
            var from = shot.Position;
            duel.Frames(1);
            // A shot with a body is judged by its velocity; one without is judged by how far it
            // moved in the single frame just stepped.
            var way = shot.Get<Body>() is { } body ? body.Velocity : shot.Position - from;
            if (way.Length() < 1)
                return $"the {shot.Name} left at only {way.Length():F2} u/s";
            var off = PowerDuel.Degrees(way, aim);
            return off <= 20
                ? null
                : $"the {shot.Name} left {off:F0} degrees off the aim, along ({way.X:F1}, {way.Y:F1})";
        };

    /// <summary>
    /// While the stick is held, every shot the weapon fires leaves within 20 degrees of the aim, the first
    /// of the hold too, fired while the weapon is still turning to the aim.
    /// </summary>
    private static Measure HeldShots<T>(Func<T, IEnumerable<SceneObject>> shots)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready<T>(duel, null);
            var aim = Vector2.Normalize(duel.TowardTheOther + new Vector2(0, 0.25f));
            // Each rocket that has been measured joins this set, so that one still in flight is
            // not taken for the second of the hold.
            var seen = shots(drive).Where(s => s.ActiveInScene).ToHashSet();
            var fired = 0;
            // Two rockets end the loop early, otherwise it runs for two seconds. The first one
            // matters most, as the weapon is then still on its way to the aim.
            for (var frame = 0; frame < 2 * PowerDuel.Second && fired < 2; frame++)
            {
                // The search comes before the frame is stepped, so a rocket found here has flown
                // one more frame by the time its velocity is read. The stick stays held through
                // that frame as well, which keeps the hold unbroken.
                var shot = shots(drive).FirstOrDefault(s => s.ActiveInScene && !seen.Contains(s));
                duel.Hold(aim, 1);
                if (shot is null)
                    continue;
                seen.Add(shot);
                fired++;
                // A rocket without a body counts as standing still and fails the speed check
                // below.
                var way = shot.Get<Body>()?.Velocity ?? Vector2.Zero;
                if (way.Length() < 1)
                    return $"rocket {fired} left at only {way.Length():F2} u/s";
                var off = PowerDuel.Degrees(way, aim);
                if (off > 20)
                    return $"rocket {fired} of the hold left {off:F0} degrees off the aim, along ({way.X:F1}, {way.Y:F1})";
            }
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            // A hold that gave a single rocket passes if that one flew straight; only a hold
            // without any is an error here.
            return fired == 0 ? "nothing left the weapon while the stick was held" : null;
        };

    /// <summary>A beam that the weapon holds points along the aim.</summary>
    private static Measure Beam<T>(Func<T, SceneObject> beam, Action<T> choose)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            var aim = duel.TowardTheOther;
            duel.Flick(aim, PowerDuel.Second);
            // The beam is looked for after the stick has been worked for a full second, so only a
            // short wait is left for it.
            var (shown, _) = duel.WaitFor(() => [beam(drive)], 10);
            if (shown is null)
                return "the beam never showed";
            // Rotation is in degrees and the sine and cosine want radians. The vector below is the
            // beam's own upward axis: at 0 degrees it is (0, 1), at 90 degrees it is (-1, 0).
            var rad = shown.Rotation * MathF.PI / 180;
            var up = new Vector2(-MathF.Sin(rad), MathF.Cos(rad));
            // The beam may be drawn along its own up or its own right axis, so the better of the
            // two angles counts. With up at (0, 1) the second vector is (1, 0). A beam pointing
            // the opposite way along both axes still fails.
            var off = Math.Min(
                PowerDuel.Degrees(up, aim),
                PowerDuel.Degrees(new Vector2(up.Y, -up.X), aim)
            );
            return off <= 20 ? null : $"the beam points {off:F0} degrees off the aim";
        };

    /// <summary>A blast or effect shows where the weapon's head is.</summary>
    private static Measure Blast<T>(
        Func<T, IEnumerable<SceneObject>> effects,
        Func<T, Vector2> head,
        float within = 1.5f,
        Action<T>? choose = null,
        float near = 0
    )
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            // A positive near starts the power from that distance to the other fighter; zero, the
            // default, flicks from wherever the two stand after the warm-up.
            if (near > 0)
                duel.FlickFrom(near);
            else
                duel.Flick(duel.TowardTheOther, 25);
            // Close up, the player swings the weapon at the other after the flick.
            if (near > 0)
                duel.Run.Input.PadStick(duel.OwnStick, duel.TowardTheOther);
            var (shown, _) = duel.WaitFor(() => effects(drive), 3 * PowerDuel.Second);
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            if (shown is null)
                return "nothing went off";
            // The head is read now, in the frame in which the effect was found, because the weapon
            // keeps moving; a position taken at the flick would be out of date. An effect that
            // trails the head by up to the allowed distance still passes.
            var apart = Vector2.Distance(shown.Position, head(drive));
            return apart <= within
                ? null
                : $"the {shown.Name} went off {apart:F1} u from the weapon's head";
        };

    /// <summary>A lift raises the torso at least 2 u.</summary>
    private static Measure Lift<T>(Vector2 flick, Action<T>? choose = null)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            // The row gives its direction for the blue side, and red gets the mirror image: (0.3,
            // -1) becomes (-0.3, -1). A straight flick up or down is the same for both.
            var side = new Vector2(duel.Red ? -flick.X : flick.X, flick.Y);
            // The height is taken before the flick, so a rise that begins while the stick is still
            // out counts too.
            var before = duel.Torso.Position.Y;
            duel.Flick(side, 15);
            var highest = before;
            for (var i = 0; i < 2 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // Only the peak matters: a torso that starts at 1, reaches 3.2 and falls back
                // within the two seconds has risen 2.2 u and passes.
                highest = Math.Max(highest, duel.Torso.Position.Y);
            }
            return highest - before >= 2 ? null : $"the torso rose only {highest - before:F2} u";
        };

    /// <summary>The part rushes at least <paramref name="least"/> units along the aim in half a second.</summary>
    private static Measure Dash<T>(Func<T, SceneObject> part, float least, Action<T>? choose = null)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            var aim = Vector2.Normalize(duel.TowardTheOther + new Vector2(0, 0.3f));
            // Half a second's worth of frames or so lets the part come round to the aim. The loop
            // after it prolongs the hold for gas blades only, until Propulsion has come down to
            // FullBar or five seconds are over; for other weapons its pattern fails at once and it
            // does nothing.
            duel.Hold(aim, 30);
            // A gas blade dashes only on a full bar.
            for (
                var i = 0;
                i < 5 * PowerDuel.Second && drive is GasBlade { Propulsion: > GasBlade.FullBar };
                i++
            )
                duel.Hold(aim, 1);
            // The start is fixed before the release, so the way covered in the two frames with the
            // stick at rest is part of the dash.
            var from = part(drive).Position;
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            duel.Frames(2);
            var furthest = 0f;
            for (var i = 0; i < PowerDuel.Second / 2; i++)
            {
                // The player steers the rush along the aim.
                duel.Run.Input.PadStick(duel.OwnStick, aim);
                duel.Frames(1);
                // Projecting onto the aim counts only the way made in that direction: a part that
                // moves 3 u straight along it gains 3, one that moves 3 u at a right angle gains
                // nothing. The largest value is kept, so swinging back afterwards does not undo
                // the dash.
                furthest = Math.Max(furthest, Vector2.Dot(part(drive).Position - from, aim));
            }
            return furthest >= least
                ? null
                : $"the {part(drive).Name} went only {furthest:F2} u along the aim";
        };

    /// <summary>The fighter's torso is carried at least <paramref name="least"/> units along the aim within a second.</summary>
    private static Measure Carried<T>(float least, Action<T>? choose = null)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            var aim = Vector2.Normalize(duel.TowardTheOther + new Vector2(0, 0.4f));
            duel.Hold(aim, 30);
            // Taken after the hold and before the release, so that drifting while aiming is not
            // credited to the power.
            var from = duel.Torso.Position;
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            var furthest = 0f;
            for (var i = 0; i < PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // The furthest point within the second is kept. A sudden jump, as with a teleport,
                // and a steady rush are therefore judged alike, and a fall afterwards takes
                // nothing away.
                furthest = Math.Max(furthest, Vector2.Dot(duel.Torso.Position - from, aim));
            }
            return furthest >= least ? null : $"the torso went only {furthest:F2} u along the aim";
        };

    /// <summary>The part turns through at least <paramref name="degrees"/> in a second.</summary>
    private static Measure Spin<T>(Func<T, Body> part, float degrees)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready<T>(duel, null);
            duel.Flick(duel.TowardTheOther, 25);
            var turned = 0f;
            var last = part(drive).BodyRotation;
            for (var i = 0; i < PowerDuel.Second; i++)
            {
                duel.Frames(1);
                var now = part(drive).BodyRotation;
                // Each frame's turn is added without its sign, so a head that swings one way and
                // back gains from both. The sum is in radians until the loop ends: the 270 degrees
                // asked of the hammer are about 4.7 of them.
                turned += MathF.Abs(now - last);
                last = now;
            }
            turned *= 180 / MathF.PI;
            return turned >= degrees ? null : $"the head turned only {turned:F0} degrees";
        };

    /// <summary>The shaft thrusts at least half a unit out of the hand and back.</summary>
    private static Measure Thrust<T>()
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready<T>(duel, null);
            var aim = duel.TowardTheOther;
            // The hold turns the lance to the aim beforehand; otherwise the turning itself would
            // change the reach measured below.
            duel.Hold(aim, 30);
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            var least = float.MaxValue;
            var most = float.MinValue;
            for (var i = 0; i < PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // This is how far the shaft lies ahead of the hand along the aim, so a fighter
                // moving as a whole does not change it. Sliding from 1.2 to 1.8 gives a spread of
                // 0.6 and passes; it makes no difference which end came first.
                var reach = Vector2.Dot(drive.rb!.Object.Position - duel.Hand.Position, aim);
                least = Math.Min(least, reach);
                most = Math.Max(most, reach);
            }
            return most - least >= 0.5f ? null : $"the shaft slid only {most - least:F2} u";
        };

    /// <summary>A thrown part leaves the hand and is back in it within 5 s, hit or miss.</summary>
    private static Measure Returns<T>(
        Func<T, SceneObject> part,
        Func<T, bool> held,
        Action<T>? choose = null,
        bool miss = false
    )
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            // A miss is thrown backward and up, away from the other fighter: with the other to the
            // right, (-1, 1.2) points about 50 degrees above the horizon to the left.
            var aim = miss
                ? new Vector2(-duel.TowardTheOther.X, 1.2f)
                : duel.TowardTheOther + new Vector2(0, 0.3f);
            duel.Flick(Vector2.Normalize(aim), 20);
            var away = 0f;
            for (var i = 0; i < 5 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                away = Math.Max(away, Vector2.Distance(part(drive).Position, duel.Hand.Position));
                // The part also counts as held before it has left, so being held means nothing
                // until it has been more than 3 u away. The same distance tells the two failures
                // below apart: never thrown far enough, or thrown and not back.
                if (away > 3 && held(drive))
                    return null;
            }
            return away <= 3
                ? $"it went only {away:F1} u from the hand"
                : $"not back in 5 s: {Vector2.Distance(part(drive).Position, duel.Hand.Position):F1} u from the hand";
        };

    /// <summary>
    /// A stun stops the other fighter's arm: while its stick goes round, its forearm turns less than 10
    /// degrees over a quarter of a second at some time in the two seconds after the power.
    /// </summary>
    private static Measure Stun<T>(float gap, Action<T>? choose = null, bool slows = false)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            // The other's stick is turned for half a second before the power, and the liveliest
            // quarter second shows how far its arm turns when free. This is the yardstick for
            // everything after the flick.
            var free = Turns(duel, PowerDuel.Second / 2, 0).Max();
            duel.FlickFrom(gap);
            // The step number carries on from the half second already played, so the stick resumes
            // its circle where it stopped instead of starting over.
            var turns = Turns(duel, 2 * PowerDuel.Second, PowerDuel.Second / 2);
            var least = turns.Min();
            duel.Run.Input.PadStick(duel.OtherStick, Vector2.Zero);
            // An arm that hardly moved before the power would look stunned in any case, so less
            // than 30 degrees makes the measurement worthless and is reported as such.
            if (free < 30)
                return $"the other's arm turned only {free:F0} degrees a quarter second before the power";
            // A slow field need not stop the arm: the slowest quarter second must only fall below
            // half the free turn. With 80 degrees free, 39 passes and 40 does not.
            if (slows)
                return least < free / 2
                    ? null
                    : $"the other's forearm turned at least {least:F0} degrees in every quarter second, free {free:F0}";
            return least < 10
                ? null
                : $"the other's forearm never stood still: it turned at least {least:F0} degrees in every quarter second (free: {free:F0})";
        };

    /// <summary>The other's forearm turn in each quarter-second window, while its stick goes round.</summary>
    private static List<float> Turns(PowerDuel duel, int frames, int from)
    {
        // One angle is kept per frame, and the windows then slide over them one frame at a time,
        // which gives frames minus window results. The callers take the smallest or largest of
        // these, which fails on an empty list, so frames must be greater than a quarter second.
        var angles = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            duel.Struggle(from + i);
            duel.Frames(1);
            angles.Add(duel.OtherForearm.Rotation);
        }
        var window = PowerDuel.Second / 4;
        var turns = new List<float>();
        for (var i = 0; i + window < angles.Count; i++)
        {
            var turned = 0f;
            // The steps are summed without their sign, so an arm that shakes to and fro counts as
            // moving even if it ends where it began.
            for (var j = i + 1; j <= i + window; j++)
                turned += Math.Abs(Wrapped(angles[j] - angles[j - 1]));
            turns.Add(turned);
        }
        return turns;
    }

    /// <summary>
    /// Brings the difference of two angles into the range from -180 up to, but not including, 180.
    /// From 359 to 1 degree the raw difference is -358; adding 540 gives 182, the remainder stays
    /// 182, and the result is 2. Without it, passing through zero would look like almost a full
    /// turn. The 540 keeps the remainder from going negative for differences down to -540.
    /// </summary>
    private static float Wrapped(float degrees) => ((degrees + 540) % 360) - 180;

    /// <summary>A wave moves at least 4 u away from its owner within a second.</summary>
    private static Measure Wave<T>(Func<T, SceneObject> wave, Action<T>? choose = null)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            duel.Flick(duel.TowardTheOther, 25);
            var (shown, _) = duel.WaitFor(() => [wave(drive)], 10);
            if (shown is null)
                return "no wave";
            // The wave may appear some way out already, so only the distance gained after it is
            // first seen counts.
            var start = Vector2.Distance(shown.Position, duel.Torso.Position);
            var furthest = start;
            // The watch ends as soon as the wave disappears, so that its position is no longer
            // read once it has left the scene. What it had gained until then still decides.
            for (var i = 0; i < PowerDuel.Second && shown.ActiveInScene; i++)
            {
                duel.Frames(1);
                furthest = Math.Max(
                    furthest,
                    Vector2.Distance(shown.Position, duel.Torso.Position)
                );
            }
            return furthest - start >= 4
                ? null
                : $"the wave went only {furthest - start:F1} u away from its owner";
        };

    /// <summary>The other fighter, closed in on, is moved at least 2 u away from the owner's side within three seconds.</summary>
    private static Measure Shove<T>(float gap, Action<T>? choose = null, bool stepsUp = false)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            // The two ways differ in who closes the gap: here the other is brought to the distance
            // and a separate flick follows, while FlickFrom takes the distance and flicks in one
            // call.
            if (stepsUp)
            {
                duel.BringTheOtherTo(gap);
                duel.Flick(duel.TowardTheOther, 20);
            }
            else
                duel.FlickFrom(gap);
            // Direction and start are both taken after the flick and then kept. The approach is
            // thereby left out of the push, and the direction does not flip if the two change
            // sides during the three seconds.
            var away = duel.TowardTheOther;
            var from = duel.OtherTorso.Position;
            var most = 0f;
            for (var i = 0; i < 3 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // The best projection is kept, so a fighter that is thrown back 2 u and then walks
                // in again has still been shoved.
                most = Math.Max(most, Vector2.Dot(duel.OtherTorso.Position - from, away));
            }
            return most >= 2 ? null : $"the other was moved only {most:F2} u away";
        };

    /// <summary>A pull brings the two at least 2 u closer within two seconds.</summary>
    private static Measure Pull<T>(Action<T>? choose, float gap)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            var before = Vector2.Distance(duel.OtherTorso.Position, duel.Torso.Position);
            duel.FlickFrom(gap);
            var closest = before;
            for (var i = 0; i < 2 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // The smallest distance within the two seconds counts, so it does no harm if the
                // two bounce apart after meeting.
                closest = Math.Min(
                    closest,
                    Vector2.Distance(duel.OtherTorso.Position, duel.Torso.Position)
                );
            }
            return before - closest >= 2
                ? null
                : $"the two came only {before - closest:F2} u closer (from {before:F1} u)";
        };

    /// <summary>The other fighter is lifted at least 2 u.</summary>
    private static Measure LiftsTheOther<T>(Action<T> choose)
        where T : WeaponDrive =>
        duel =>
        {
            Ready(duel, choose);
            var before = duel.OtherTorso.Position.Y;
            duel.FlickFrom(3.5f);
            var highest = before;
            for (var i = 0; i < 2 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // As with a fighter's own lift, the peak is compared and not the height at the
                // end, when the other may have landed again.
                highest = Math.Max(highest, duel.OtherTorso.Position.Y);
            }
            return highest - before >= 2
                ? null
                : $"the other's torso rose only {highest - before:F2} u";
        };

    /// <summary>One of the objects shows in front of the fighter, within <paramref name="reach"/> units of its torso.</summary>
    private static Measure ShowsAhead<T>(
        Func<T, IEnumerable<SceneObject>> objects,
        float reach,
        Action<T> choose
    )
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready(duel, choose);
            duel.Flick(duel.TowardTheOther, 25);
            var (shown, _) = duel.WaitFor(() => objects(drive), 20);
            if (shown is null)
                return "nothing showed";
            // Ten more frames let the object settle, so that its place is judged once it stands
            // and not as it appears.
            duel.Frames(10);
            // The sign says on which side it stands: positive is toward the other fighter. With
            // the other to the right, an object 3 u right of the torso and 4 u above it is 3 ahead
            // and 5 apart, which is just near enough for a reach of 5.
            var ahead = Vector2.Dot(shown.Position - duel.Torso.Position, duel.TowardTheOther);
            var apart = Vector2.Distance(shown.Position, duel.Torso.Position);
            return ahead > 0 && apart <= reach
                ? null
                : $"the {shown.Name} stands {apart:F1} u from the torso, {ahead:F1} u ahead";
        };

    /// <summary>The saw's blades grow at least <paramref name="factor"/> times as long for a while.</summary>
    private static Measure Stretch<T>(float factor)
        where T : WeaponDrive =>
        duel =>
        {
            var drive = Ready<T>(duel, null);
            // The blades are taken to be the objects below the saw that carry colliders. The saw's
            // own object is left out, and an object with several colliders is listed once.
            var blades = drive
                .Object.GetAllInChildren<Collider>()
                .Select(c => c.Object)
                .Where(o => o != drive.Object)
                .Distinct()
                .ToList();
            if (blades.Count == 0)
                return "the saw has no blades";
            // The longest blade stands for them all, before and after, and the world scale is read
            // so that a stretched parent counts too. With a factor of 3, a scale of 0.5 has to
            // reach 1.5 by the time of the second reading.
            var before = blades.Max(b => b.WorldScale.Y);
            duel.Flick(duel.TowardTheOther, 25);
            duel.Frames(10);
            var after = blades.Max(b => b.WorldScale.Y);
            return after >= before * factor
                ? null
                : $"the blades grew only {after / before:F1} times";
        };

    /// <summary>The slam raises a mountain where the axe's head hits the ground.</summary>
    private static Measure Mountain() =>
        duel =>
        {
            var axe = Ready<Chopped>(duel, null);
            // The mountains are in the scene before they rise, still inactive, so inactive ones
            // are searched as well. The name must start with this axe's name and a space, which
            // keeps the other fighter's mountain out and does not mistake a longer axe name for
            // this one.
            var mountains = duel
                .Run.Scene.FindAll<HillMountains>(includeInactive: true)
                .Select(h => h.Object)
                .Where(o => o.Name.StartsWith(axe.Object.Name + " ", StringComparison.Ordinal))
                .ToList();
            duel.Flick(duel.TowardTheOther, 15);
            var (shown, waited) = duel.WaitFor(() => mountains, 3 * PowerDuel.Second);
            if (shown is null)
                return "no mountain rose";
            // The head is taken as the point 2 u up the axe's own axis, carried into the world.
            // Only the sideways distance is compared, since the mountain comes from the ground
            // while the axe may be above it.
            var apart = Math.Abs(shown.Position.X - axe.Object.TransformPoint(new Vector2(0, 2)).X);
            // Frames waited, turned into seconds. The wait allows three seconds though only 1.4
            // pass, so a slow mountain is reported with its delay rather than as missing.
            var late = waited / (float)PowerDuel.Second;
            return apart <= 2.5f && late < 1.4f
                ? null
                : $"the mountain rose {apart:F1} u from the head, {late:F2} s after the flick";
        };

    /// <summary>A flick of the saber makes the long double blade, and the next one the short single blade.</summary>
    private static Measure Form() =>
        duel =>
        {
            // The main saber is asked for by name of its flag, because its collider is the blade
            // whose length is compared.
            var saber = Ready<lightsab>(duel, null, s => s.MainSabre);
            var blade = saber.Object.Get<BoxCollider>()!;
            var single = blade.Size.Y;
            duel.Flick(duel.TowardTheOther, 20);
            duel.Frames(15);
            var doubled = blade.Size.Y;
            duel.Flick(duel.TowardTheOther, 20);
            duel.Frames(15);
            // Both halves are needed: the first flick must lengthen the blade by more than 1.4
            // times, and the second must bring back the first length to within 0.01. A single of 2
            // has to grow past 2.8 and return to 2.
            return doubled > single * 1.4f && Math.Abs(blade.Size.Y - single) < 0.01f
                ? null
                : $"blade length {single:F1}, then {doubled:F1}, then {blade.Size.Y:F1}";
        };

    /// <summary>The battle axe's heads, at the middle of its blade collider.</summary>
    private static Vector2 Heads(DoubleAxe axe)
    {
        var box = axe.Object.Get<BoxCollider>()!;
        return box.Object.TransformPoint(box.Offset);
    }

    /// <summary>
    /// Gives an action for Ready that charges the saber with the chosen power. The drive handed in
    /// need not be the main saber, so the main one of the same side is searched for and set
    /// instead. Both fields are set together, the kind of power and the flag that goes with it.
    /// </summary>
    private static Action<lightsab> Charge(int power) =>
        s =>
        {
            foreach (var saber in s.Scene.FindAll<lightsab>(includeInactive: false))
                if (saber.MainSabre && saber.PlayerOneOrTwo == s.PlayerOneOrTwo)
                {
                    saber.power = power;
                    saber.powerAcitavtion = true;
                }
        };

    /// <summary>A meteor comes down to within 10 u above the fighter's head, under any roof, within ten seconds.</summary>
    private static Measure Meteors(Action<InfinityGauntlet> choose) =>
        duel =>
        {
            Ready(duel, choose);
            // The blocks are gathered before the flick, inactive ones included, so that the loop
            // can simply watch which of them come to life. Empty places in the list are dropped by
            // OfType.
            var blocks = duel
                .Run.Scene.FindAll<MeteoreApparition>(includeInactive: true)
                .SelectMany(m => m.blocs)
                .OfType<SceneObject>()
                .ToList();
            duel.Flick(duel.TowardTheOther, 20);
            var lowest = float.MaxValue;
            for (var i = 0; i < 10 * PowerDuel.Second; i++)
            {
                duel.Frames(1);
                // Only height is compared, wherever across the arena the block is, and one that
                // has fallen past the torso gives a negative value and passes as well. The first
                // block under 10 u ends the test; if the lowest value is still MaxValue at the
                // end, none was ever active.
                foreach (var b in blocks.Where(b => b.ActiveInScene))
                    lowest = Math.Min(lowest, b.Position.Y - duel.Torso.Position.Y);
                if (lowest < 10)
                    return null;
            }
            return lowest == float.MaxValue
                ? "no meteor showed"
                : $"the lowest meteor stayed {lowest:F1} u above the torso";
        };

    /// <summary>The other's arm goes more than 20 degrees astray of its stick for a while.</summary>
    private static Measure Confused(Action<InfinityGauntlet> choose) =>
        duel =>
        {
            Ready(duel, choose);
            // The arm's part has a different name on each side, and this is the opponent's: when
            // red owns the gauntlet, the blue fighter's part is wanted.
            var arm = PowerDuel
                .Part(duel.Other, duel.Red ? "bout" : "bout2")
                .Get<global::Flickblade.Game.Fighters.PlayerDirection>()!;
            duel.Flick(duel.TowardTheOther, 20);
            var worst = 0f;
            var stick = new Vector2(0, 1);
            for (var i = 0; i < PowerDuel.Second; i++)
            {
                duel.Run.Input.PadStick(duel.OtherStick, stick);
                duel.Frames(1);
                // A direction of zero length has no angle to compare, so such frames are passed
                // over. One frame more than 20 degrees off is enough, as the worst is kept.
                if (arm.direction.LengthSquared() > 0)
                    worst = Math.Max(worst, PowerDuel.Degrees(arm.direction, stick));
            }
            return worst > 20
                ? null
                : $"the other's arm kept within {worst:F0} degrees of its stick";
        };

    /// <summary>The flames show at the hand and keep with it as it moves.</summary>
    private static Measure Flames() =>
        duel =>
        {
            var hand = Ready<IronHand>(duel, h => h.StatePower = IronHand.Flames);
            duel.Flick(duel.TowardTheOther, 20);
            var (shown, _) = duel.WaitFor(() => [hand.Flamme!], 10);
            if (shown is null)
                return "no flames";
            var worst = 0f;
            // The stick now points straight up, away from the flick's direction, so that the hand
            // has to travel and flames left behind would show.
            var aim = new Vector2(0, 1);
            for (var i = 0; i < PowerDuel.Second; i++)
            {
                duel.Run.Input.PadStick(duel.OwnStick, aim);
                duel.Frames(1);
                // Frames after the flames have gone out are not judged, since their last place
                // says nothing about following the hand.
                if (shown.ActiveInScene)
                    worst = Math.Max(worst, Vector2.Distance(shown.Position, hand.Object.Position));
            }
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            return worst <= 1.5f ? null : $"the flames fell {worst:F1} u behind the hand";
        };

    /// <summary>The ink grabs the other and, with the stick pulled back, drags it at least 2 u toward the owner.</summary>
    private static Measure InkLink() =>
        duel =>
        {
            Ready<Brush>(duel, null);
            duel.FlickFrom(7);
            // The direction to the owner is fixed here, along with the other's starting place, so
            // the drag is measured along one line even while both fighters move.
            var toward = -duel.TowardTheOther;
            var from = duel.OtherTorso.Position;
            var most = 0f;
            for (var i = 0; i < 2 * PowerDuel.Second; i++)
            {
                // For the first eleven frames the stick is left as the flick left it, which gives
                // the ink time to reach the other; pulling back begins only after that.
                if (i > 10)
                    duel.Run.Input.PadStick(duel.OwnStick, toward);
                duel.Frames(1);
                most = Math.Max(most, Vector2.Dot(duel.OtherTorso.Position - from, toward));
            }
            duel.Run.Input.PadStick(duel.OwnStick, Vector2.Zero);
            return most >= 2 ? null : $"the other was dragged only {most:F2} u toward the owner";
        };

    /// <summary>The ink makes the piece of <paramref name="state"/> when flicked along <paramref name="flick"/>.</summary>
    private static Measure InkPiece(int state, Vector2 flick) =>
        duel =>
        {
            var brush = Ready<Brush>(duel, null);
            var ink = brush.Encre!.Get<InkCreator>()!;
            // The ink's finished pieces are listed before the flick, and the first to show is
            // taken as the one it made. The flick is mirrored for red, as in Lift.
            var pieces = ink.Solid.OfType<SceneObject>().ToList();
            duel.Flick(new Vector2(duel.Red ? -flick.X : flick.X, flick.Y), 20);
            var (shown, _) = duel.WaitFor(() => pieces, PowerDuel.Second);
            if (shown is null)
                return $"no piece (the ink ended in state {ink.state})";
            // The tag tells the two kinds of piece apart, so ink that made a crate where a bar was
            // wanted fails here instead of passing on its presence alone.
            var tag = state == InkCreator.BarMade ? "rebond" : "arme";
            if (shown.Tag != tag)
                return $"the ink made a {shown.Tag} piece";
            var fall = shown.Position.Y;
            duel.Frames(20);
            // A bar passes as soon as it is there with the right tag. A crate must also have
            // dropped more than half a unit in the 20 frames since it showed, so one hanging in
            // the air fails.
            return state == InkCreator.BarMade || shown.Position.Y < fall - 0.5f
                ? null
                : "the crate did not fall";
        };
}
