/*
 * Checks what a weapon contact does: the health taken from the bar, the push on the struck part,
 * the stun of the arm and the pauses that follow. Arena builds the weapon with its bar, torso and
 * arm end; a test makes a part with Target, passes a contact to Hit and reads Bar or ForceOn. Hit
 * calls the handler directly, so no time passes until frames are run, and ForceOn runs one itself.
 * The pauses count in steps, so the number of frames between two hits decides what the second one
 * does.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

public sealed class DamageTests
{
    private const float Damage = 0.1f;
    private const float Step = 0.02f;

    /// <summary>A weapon at the origin, a bar to damage, and parts far away so only our pushes move them.</summary>
    private sealed class Arena
    {
        public readonly GameRun Run;

        public Arena()
        {
            Run = Bare.Run(
                scene =>
                {
                    scene.Physics.Gravity = Vector2.Zero;
                    scene.Create(GameManager.ObjectName).Add<GameManager>();
                    var bar = scene.Create("bar").Add<HealthPower>();
                    var torso = Part(scene, "torso", "", 11, new Vector2(40, 40));
                    var weapon = scene.Create("blade");
                    weapon.Tag = Tag.Weapon;
                    weapon.Layer = 9;
                    weapon.Add(new Body { GravityScale = 0 });
                    weapon.Add(new BoxCollider { Size = new Vector2(0.2f, 1) });
                    var effect = scene.Create("spark", active: false);
                    var arm = scene.Create("arm end");
                    arm.Add<Flickblade.Game.Fighters.PlayerDirection>();
                    weapon.Add(
                        new WeaponCollisionManager
                        {
                            AutreJoueur = bar,
                            DAMAGE = Damage,
                            collision = effect,
                            CorpsDeAutreStick = torso.Get<Body>(),
                            PlayerBout = arm,
                        }
                    );
                },
                [],
                HealthFixture.Layers()
            );
            // One step runs before a test can act. The health pause stands at -1 when the weapon
            // is switched on, so it is at -2 when the test body begins.
            Run.Frames(1, Step);
        }

        public static SceneObject Part(Scene scene, string name, string tag, int layer, Vector2 at)
        {
            var o = scene.Create(name);
            o.Tag = tag;
            o.Layer = layer;
            o.Position = at;
            o.Add(new Body { GravityScale = 0 });
            o.Add(new CircleCollider { Radius = 0.3f });
            return o;
        }

        public Scene Scene => Run.Scene;
        public WeaponCollisionManager Weapon => Scene.Find("blade")!.Get<WeaponCollisionManager>()!;
        public HealthPower Bar => Scene.Find("bar")!.Get<HealthPower>()!;

        /// <summary>
        /// The height grows with the number of objects in the scene, so a second target lands at
        /// least one unit above the first and their circles of radius 0.3 do not touch.
        /// </summary>
        public SceneObject Target(string tag, int layer = 11) =>
            Part(
                Scene,
                "part " + tag,
                tag,
                layer,
                new Vector2(-40, 20 + Scene.AllObjects().Count())
            );

        /// <summary>A contact of the weapon with <paramref name="part"/> at the given points.</summary>
        public void Hit(SceneObject part, params Vector2[] points) =>
            Weapon.OnContactBegin(
                new Contact(
                    Weapon.Get<Collider>()!,
                    part.Get<Collider>()!,
                    points.Length > 0 ? points : [Vector2.UnitX],
                    Math.Max(1, points.Length),
                    Vector2.UnitX,
                    Vector2.Zero
                )
            );

        /// <summary>The force the part got, read from its change of speed over one step (mass 1).</summary>
        public Vector2 ForceOn(SceneObject part)
        {
            // A gain of 1 unit per second over a 0.02 s step reads as a force of 50. The step run
            // here also takes one off the weapon's pauses, which a test that goes on hitting has
            // to count.
            var before = part.Get<Body>()!.Velocity;
            Run.Frames(1, Step);
            return (part.Get<Body>()!.Velocity - before) / Step;
        }
    }

    /// <summary>
    /// With Damage at 0.1 a weak point costs about 0.067, a limb 0.05 and a head about 0.083, while
    /// touching a weapon or the ground costs nothing.
    /// </summary>
    [Theory]
    [InlineData("pointfaible", Damage / 1.5f)]
    [InlineData("membre", Damage * 0.5f)]
    [InlineData("tete", Damage / 1.2f)]
    [InlineData("arme", 0f)]
    [InlineData("sol", 0f)]
    public void A_hit_takes_health_by_the_tag_of_the_part(string tag, float taken)
    {
        var arena = new Arena();
        arena.Hit(arena.Target(tag));
        Assert.Equal(1f - taken, arena.Bar.Hp, 5);
    }

    /// <summary>
    /// Character 1 has a defence of 0.5 and so loses 0.2, character 25 has 4 and loses 0.025. With
    /// 0 no character is stored as chosen, and the same torso hit takes no health.
    /// </summary>
    [Theory]
    [InlineData(1, Damage * 2f)]
    [InlineData(6, Damage)]
    [InlineData(24, Damage / 4.1f)]
    [InlineData(25, Damage / 4f)]
    [InlineData(0, 0f)]
    public void A_hit_on_the_chosen_character_is_divided_by_its_defence(int chosen, float taken)
    {
        var arena = new Arena();
        // The key is written after the weapon has started and no step runs before the hit, so the
        // choice has to be read when the hit lands.
        if (chosen > 0)
            arena.Run.Store.SetInt(Keys.FightCharacter[chosen], 1);
        var part = arena.Target(Tag.LeftTorso);
        arena.Hit(part, new Vector2(1, 0));
        Assert.Equal(1f - taken, arena.Bar.Hp, 5);
        // Pushed like a head whatever the defence: k = (0 + 150) / 3.
        Assert.Equal(50f * arena.Weapon.chocpowerTete, arena.ForceOn(part).X, 1);
    }

    /// <summary>
    /// For a head of strength s, k is (s + 150) / 3: 50 at rest, and about 116.7 at speed 30, where
    /// s is held at 200. A part with the ground tag gets no push even from a moving weapon.
    /// </summary>
    [Theory]
    // tag, weapon speed, k of the one point (offset (1, 0) from the weapon)
    [InlineData("tete", 0f, 50f)]
    [InlineData("tete", 30f, (200f + 150f) / 3f)]
    [InlineData("pointfaible", 0f, 125f / 3f)]
    [InlineData("membre", 0f, 10f)]
    [InlineData("membre", 20f, 40f)]
    [InlineData("arme", 0f, 30f)]
    [InlineData("arme", 10f, 80f)]
    [InlineData("sol", 5f, 0f)]
    public void The_knock_back_grows_with_the_weapon_speed_within_its_caps(
        string tag,
        float speed,
        float k
    )
    {
        var arena = new Arena();
        var weapon = arena.Weapon;
        // The weapon moves along Y while the contact point lies along X, so a push found on X
        // shows that its direction comes from the point and not from the swing.
        weapon.Membre!.Velocity = new Vector2(0, speed);
        var part = arena.Target(tag);
        arena.Hit(part, new Vector2(1, 0));
        // The factors are read from the weapon itself, so tuning its push strengths does not break
        // the expected values; only the shape of the formula is fixed here.
        var factor = tag switch
        {
            "tete" => weapon.chocpowerTete,
            "pointfaible" => weapon.chocpowerSmallMember,
            "membre" => weapon.chocpowerMember,
            "arme" => weapon.chocpowerWeapon,
            _ => 0f,
        };
        Assert.Equal(k * factor, arena.ForceOn(part).X, 1);
    }

    [Fact]
    public void Each_point_of_a_contact_starts_from_the_strength_the_last_one_left()
    {
        var arena = new Arena();
        var head = arena.Target("tete");
        // The points lie on different axes so that their pushes can be told apart. The first gives
        // (0 + 150) / 3 = 50 on X, and the second starts from that 50 and gives (50 + 150) / 3,
        // about 66.7, on Y.
        arena.Hit(head, new Vector2(1, 0), new Vector2(0, 1));
        var second = (50f + 150f) / 3f;
        var force = arena.ForceOn(head);
        var c = arena.Weapon.chocpowerTete;
        Assert.Equal(50f * c, force.X, 1);
        Assert.Equal(second * c, force.Y, 1);
        Assert.True(arena.Scene.FindAny("spark")!.ActiveInScene);
        // The effect stays at the first point, (1, 0), although the second was handled after it.
        Assert.Equal(new Vector2(1, 0), arena.Scene.FindAny("spark")!.Position);
    }

    [Fact]
    public void A_limb_hit_also_pushes_the_torso_half_as_much_again()
    {
        var arena = new Arena();
        var limb = arena.Target("membre");
        arena.Hit(limb, new Vector2(1, 0));
        arena.Run.Frames(1, Step);
        var torso = arena.Scene.Find("torso")!.Get<Body>()!;
        // A weapon at rest gives a limb k = 10, so the torso should get 15 times chocpowerMember.
        // It starts at rest without gravity, so its speed after one step divided by the step is
        // the whole force.
        var expected = 10f * arena.Weapon.chocpowerMember * 1.5f;
        Assert.Equal(expected, torso.Velocity.X / Step, 1);
    }

    [Fact]
    public void A_clash_of_weapons_stuns_the_arm_by_half_the_strength_before_the_clash_bonus()
    {
        var arena = new Arena();
        var arm = arena.Scene.Find("arm end")!.Get<PlayerDirection>()!;
        arena.Weapon.Membre!.Velocity = new Vector2(10, 0);
        arena.Hit(arena.Target("arme", layer: 12), new Vector2(1, 0));
        // Speed 10 makes a strength of 100, and half of that is 50. Taken from the k of 80 that
        // the struck weapon gets at this speed, the stun would be 40.
        Assert.Equal(50f, arm.stunBras, 3);
    }

    [Fact]
    public void After_a_full_hit_health_pauses_five_steps_and_pushes_pause_ten()
    {
        var arena = new Arena();
        var head = arena.Target("tete");
        var bar = arena.Bar;
        // Gentle pushes, so the head stays below the simulation's speed limit.
        arena.Weapon.chocpowerTete = 0.1f;
        arena.Hit(head);
        var afterFirst = bar.Hp;

        // Five steps bring the health pause from 5 to 0, which still blocks; a hit counts again
        // once the pause is below zero, on the sixth step.
        arena.Run.Frames(5, Step);
        arena.Hit(head);
        Assert.Equal(afterFirst, bar.Hp);

        arena.Run.Frames(1, Step);
        arena.Hit(head);
        Assert.True(bar.Hp < afterFirst);
        // The hit has just taken health but must not push, because the longer push pause is still
        // running.
        Assert.Equal(0f, arena.ForceOn(head).X, 3);
        // The push pause began at 10 and seven steps have passed: five, one, and the one ForceOn
        // ran. The blocked hits in between did not restart it.
        Assert.Equal(3f, arena.Weapon.TimeReCollision);

        arena.Run.Frames(2, Step);
        arena.Hit(head);
        Assert.Equal(1f, arena.Weapon.TimeReCollision);
        // Two more steps take the pause from 1 to -1, so this hit pushes again and sets it back to
        // 10.
        arena.Run.Frames(2, Step);
        arena.Hit(head);
        Assert.Equal(10f, arena.Weapon.TimeReCollision);
        Assert.Equal(50f * arena.Weapon.chocpowerTete, arena.ForceOn(head).X, 1);
    }

    [Fact]
    public void Touching_the_ground_restarts_the_pause_so_the_next_body_hit_is_free()
    {
        var arena = new Arena();
        // The ground costs no health but still sets the health pause to 5. Three steps later 2 are
        // left, so the head hit takes nothing.
        arena.Hit(arena.Target("sol", layer: 0));
        arena.Run.Frames(3, Step);
        arena.Hit(arena.Target("tete"));
        Assert.Equal(1f, arena.Bar.Hp);
    }

    /// <summary>
    /// A blue weapon counts only layer 11 and a red one only layer 8. With neither colour set,
    /// nothing counts.
    /// </summary>
    [Theory]
    [InlineData(false, false, 11, false)]
    [InlineData(true, false, 11, true)]
    [InlineData(true, false, 8, false)]
    [InlineData(false, true, 8, true)]
    [InlineData(false, true, 11, false)]
    public void A_weapon_for_the_enemy_only_reacts_to_the_other_fighters_body_layer(
        bool blue,
        bool red,
        int layer,
        bool counts
    )
    {
        var arena = new Arena();
        var weapon = arena.Weapon;
        weapon.AttackOnlyEnnemy = true;
        weapon.BlueObject = blue;
        weapon.RedObject = red;
        arena.Hit(arena.Target("tete", layer));
        Assert.Equal(counts, arena.Bar.Hp < 1f);
        // A hit that counts sets the pause to 5. An ignored one must leave it untouched at the -2
        // it had after the arena's first step, so it cannot block a real hit that follows.
        Assert.Equal(counts ? 5 : -2, weapon.TimeCollision);
    }

    [Fact]
    public void Switching_the_weapon_on_again_clears_its_pauses_and_it_follows_the_effects_volume()
    {
        var arena = new Arena();
        var weapon = arena.Weapon;
        // The sound source appears after the weapon has started, so a lookup done once at the
        // start would miss it.
        var sound = arena.Scene.Create("Main Camera").Add<Flickblade.Platform.Audio.AudioSource>();
        arena.Hit(arena.Target("tete"));
        weapon.Object.SetActive(false);
        weapon.Object.SetActive(true);
        Assert.Equal(-1, weapon.TimeCollision);
        Assert.Equal(-1f, weapon.TimeReCollision);
        Assert.Same(sound, weapon.source);
        // The volume is handed on while frames run, so one has to pass before the source shows it.
        weapon.gManag!.Volume = 0f;
        arena.Run.Frames(1, Step);
        Assert.Equal(0f, sound.Volume);
    }
}
