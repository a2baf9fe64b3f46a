/*
 * Exercises the survival-mode reactions of an enemy body part, a creature and a fighter's own part
 * to contacts handed to them directly. Each test builds a fresh Fixture, whose constructor runs a
 * bare scene for one frame, then passes made-up contacts through Hit and reads stun, layers,
 * health and score from the fixture's fields. Colliders to hit with are fetched by name and parent
 * through Of. Timed effects, such as a countdown or a ghost wearing off, are reached by running
 * more frames between the hits and the checks.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Survival;

/// <summary>An enemy's body part and a creature hit by a weapon and touching a fighter, in a survival fight.</summary>
public sealed class SurvivalEnemyTests
{
    /// <summary>One enemy part with its drivers and balances, a weapon, and the fighters' parts and bars.</summary>
    private sealed class Fixture
    {
        public readonly GameRun Run;
        public skinad Part = null!;
        public Collider PartCollider = null!;
        public SceneObject Enemy = null!;
        public Balanced Upper = null!;
        public PlayerDirection Arm = null!;
        public HealthPower Blue = null!;
        public HealthPower Red = null!;
        public CpuHealth Creature = null!;
        public Collider CreatureCollider = null!;
        /// <summary>
        /// Keyed by name, "@" and parent name, with nothing after the "@" when there is no parent:
        /// "Sabre@" for the loose weapon. The parent is needed in the key because the same part
        /// name can hang under different roots.
        /// </summary>
        public readonly Dictionary<string, Collider> Others = new();

        public skinad Fighter = null!;
        public Balanced FighterTorso = null!;
        private readonly bool survival;

        public Fixture(bool survival = true)
        {
            // Must be set before Bare.Run, since Build reads it to write the survival setting into
            // the store.
            this.survival = survival;
            Run = Bare.Run(Build);
            Run.Frames(1);
        }

        private void Build(Scene scene)
        {
            scene.Run.Store.SetInt(Keys.Survival, survival ? 1 : 0);
            var figure = scene.Create(FightNames.LeftRoot);
            FighterTorso = scene.Create("Corps", figure).Add(new Balanced());
            var leg = scene.Create("Pied", figure);
            leg.Layer = 8;
            leg.Add(new CircleCollider { Radius = 0.3f });
            leg.Add(new SpriteView());
            Fighter = leg.Add(new skinad());
            var bars = scene.Create("Bars", active: false);
            Blue = scene.Create("Blue", bars).Add(new HealthPower());
            Red = scene.Create("Red", bars).Add(new HealthPower());
            Enemy = scene.Create("Ennemi 1");
            Upper = scene.Create("Corps e", Enemy).Add(new Balanced());
            Arm = scene.Create("bout e", Enemy).Add(new PlayerDirection { AiMaster = true });
            var part = scene.Create("Cuisse", Enemy);
            part.Layer = Layer.RightBody;
            PartCollider = part.Add(new CircleCollider { Radius = 0.3f });
            // Corps1, Corps2 and corpsCode1 all lead to the one torso, so stun meant for two
            // balance targets adds up on Upper. Blue and Red stand for the two fighters' bars,
            // which lets a test see which side paid or scored.
            Part = part.Add(
                new skinad
                {
                    Player1 = true,
                    AiPart = true,
                    FollowPlayer1 = Arm,
                    AIParent = Enemy,
                    AIAllBody = Enemy,
                    corpsCode1 = Upper,
                    Corps1 = Upper.Object,
                    Corps2 = Upper.Object,
                    JoueurVIe = Blue,
                    JoueurVIe2 = Red,
                }
            );
            var creature = scene.Create("Creature 1");
            creature.Layer = Layer.RightBody;
            CreatureCollider = creature.Add(new CircleCollider { Radius = 1 });
            Creature = creature.Add(new CpuHealth { JoueurVIe = Blue });
            Other(scene, "Sabre", "arme", 9, null);
            Other(scene, "Sabre 2", "arme", 8, null);
            Other(scene, "Cuisse", "membre", 8, FightNames.LeftRoot);
            Other(scene, "Cuisse 2", "membre", 8, FightNames.RightRoot);
            Other(scene, "Slice Teleportation", "", 8, FightNames.LeftRoot);
            Other(scene, "Caillou", "", 8, "Decor");
        }

        private void Other(Scene scene, string name, string tag, int layer, string? parent)
        {
            // The left root already exists by now and is found again, so these parts join the real
            // fighter's figure; the right root and "Decor" are created on first use.
            var under = parent is null ? null : scene.Find(parent) ?? scene.Create(parent);
            var o = scene.Create(name, under);
            o.Tag = tag;
            o.Layer = layer;
            Others[name + "@" + (parent ?? "")] = o.Add(new CircleCollider { Radius = 0.2f });
        }

        public Collider Of(string name, string? parent = null) =>
            Others[name + "@" + (parent ?? "")];

        /// <summary>
        /// Calls the contact handler directly instead of letting bodies collide, so the speed is
        /// exact and nothing else in the scene has to move. The speed travels along X, with a
        /// single contact point at the origin.
        /// </summary>
        public void Hit(Component target, Collider own, Collider other, float speed) =>
            ((IContactHandler)target).OnContactBegin(
                new Contact(own, other, [Vector2.Zero], 1, Vector2.UnitX, new Vector2(speed, 0))
            );
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(10.5f, true)]
    public void A_weapon_hit_staggers_the_enemy_and_only_one_faster_than_the_threshold_knocks_it_out(
        float speed,
        bool knockedOut
    )
    {
        var f = new Fixture();
        // The threshold itself does not count: 10 leaves the arm enabled, 10.5 disables it. The
        // stun is 2 × (30 + 100) = 260 in the first case and 2 × (31.5 + 100) = 263 in the second.
        f.Hit(f.Part, f.PartCollider, f.Of("Sabre"), speed);
        // Both balance targets are the same torso here, so it takes the stun twice.
        Assert.Equal(2 * (3 * speed + 100), f.Upper.stun, 3);
        Assert.Equal(!knockedOut, f.Arm.Enabled);
        Assert.Equal(knockedOut ? 1f : 0f, f.Blue.TimeRecord);
        // A far harder second hit knocks out the enemy that was still up, but must not score again
        // for one already out, so both cases end on a record of 1.
        f.Hit(f.Part, f.PartCollider, f.Of("Sabre"), 50);
        Assert.Equal(1f, f.Blue.TimeRecord);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_every_fight_a_weapon_hit_staggers_a_fighter_and_four_quick_presses_make_its_part_a_ghost(
        bool survival
    )
    {
        var f = new Fixture(survival);
        var own = f.Fighter.Get<Collider>()!;
        // This part has no torso assigned by the fixture, yet the stun has to reach the Balanced
        // in its own figure. That is one target, so it takes 60 + 100 = 160 once.
        f.Hit(f.Fighter, own, f.Of("Sabre"), 20);
        Assert.Equal(3 * 20 + 100, f.FighterTorso.stun, 3);
        // The presses come from the other fighter's limb with no frame run between them, which
        // makes them quick. The fourth puts the part on layer 20, and 120 frames later it is back
        // on 8.
        for (var i = 0; i < 4; i++)
            f.Hit(f.Fighter, own, f.Of("Cuisse 2", FightNames.RightRoot), 1);
        Assert.Equal(20, f.Fighter.Object.Layer);
        f.Run.Frames(120);
        Assert.Equal(8, f.Fighter.Object.Layer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_pressed_into_a_ghost_while_its_fighter_vanishes_for_a_power_stands_on_its_own_layer_again_afterwards(
        bool survival
    )
    {
        var f = new Fixture(survival);
        var own = f.Fighter.Get<Collider>()!;
        for (var i = 0; i < 4; i++)
            f.Hit(f.Fighter, own, f.Of("Cuisse 2", FightNames.RightRoot), 1);
        // The part is already on layer 20 when the vanishing begins, and its press ghost runs out
        // while the figure is still vanished. The final 8 shows that neither effect hands the
        // other's temporary layer back as the part's own.
        var vanish = new FighterGhost();
        vanish.Begin(f.Fighter.Object.Parent!);
        f.Run.Frames(120);
        vanish.End();
        f.Run.Frames(120);
        Assert.Equal(8, f.Fighter.Object.Layer);
    }

    [Fact]
    public void A_knocked_out_enemy_is_gone_after_its_countdown_and_comes_back_up_when_sent_in_again()
    {
        var f = new Fixture();
        f.Hit(f.Part, f.PartCollider, f.Of("Sabre"), 20);
        // Half the countdown must leave the enemy standing; the full count on top of that takes it
        // well past the end, so the check does not hang on one exact frame.
        f.Run.Frames(skinad.KnockOutSteps / 2);
        Assert.True(f.Enemy.ActiveSelf);
        f.Run.Frames(skinad.KnockOutSteps);
        Assert.False(f.Enemy.ActiveSelf);
        // Reactivation alone has to restore the part and its torso, because no frame runs before
        // the checks.
        f.Enemy.SetActive(true);
        Assert.True(f.Part.Up);
        Assert.True(f.Upper.Enabled);
    }

    /// <summary>
    /// A tagged limb costs the bar of the root it hangs under. "Slice Teleportation" sits under a
    /// fighter but has no limb tag, and "Caillou" belongs to no fighter, so both leave the bars
    /// full.
    /// </summary>
    [Theory]
    [InlineData("Cuisse", FightNames.LeftRoot, 1 - skinad.TouchDamage, 1f)]
    [InlineData("Cuisse 2", FightNames.RightRoot, 1f, 1 - skinad.TouchDamage)]
    [InlineData("Slice Teleportation", FightNames.LeftRoot, 1f, 1f)]
    [InlineData("Caillou", "Decor", 1f, 1f)]
    public void An_up_enemy_touching_a_fighter_hurts_only_that_fighter(
        string part,
        string parent,
        float blue,
        float red
    )
    {
        var f = new Fixture();
        f.Hit(f.Part, f.PartCollider, f.Of(part, parent), 1);
        Assert.Equal(blue, f.Blue.Hp, 5);
        Assert.Equal(red, f.Red.Hp, 5);
    }

    [Fact]
    public void A_creature_hit_by_a_weapon_scores_without_costing_health_and_a_touch_costs_health_once()
    {
        var f = new Fixture();
        // Speed 1 is enough here, unlike for an enemy part, which needs more than 10 to be knocked
        // out.
        f.Hit(f.Creature, f.CreatureCollider, f.Of("Sabre 2"), 1);
        Assert.True(f.Creature.HasTouch);
        Assert.Equal(1f, f.Blue.TimeRecord);
        Assert.Equal(1f, f.Blue.Hp);

        // A new fixture is needed because the first creature has already been touched. The second
        // identical touch must cost nothing, and a touch never adds to the record.
        var g = new Fixture();
        g.Hit(g.Creature, g.CreatureCollider, g.Of("Cuisse", FightNames.LeftRoot), 1);
        g.Hit(g.Creature, g.CreatureCollider, g.Of("Cuisse", FightNames.LeftRoot), 1);
        Assert.Equal(1 - CpuHealth.TouchDamage, g.Blue.Hp, 5);
        Assert.Equal(0f, g.Blue.TimeRecord);
        // Hidden a few aim ticks after the knock-out.
        g.Run.Seconds(3);
        Assert.False(g.Creature.Object.ActiveSelf);
    }

    [Fact]
    public void A_creature_comes_back_faster_each_time_until_its_speed_reaches_seven_and_a_half()
    {
        var f = new Fixture();
        var drive = f.Arm;
        drive.speed = 6.6f;
        f.Creature.MouvementAi = drive;
        var speeds = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // Switching the creature off and on is what raises the speed: 6.6 + 0.5 = 7.1, still
            // under 7.5, so once more to 7.6, after which it stays. The limit is tested before
            // adding, which is why the result can end above it.
            f.Creature.Object.SetActive(false);
            f.Creature.Object.SetActive(true);
            speeds.Add(drive.speed);
        }
        Assert.Equal([7.1f, 7.6f, 7.6f, 7.6f], speeds.Select(s => MathF.Round(s, 3)));
    }
}
