/*
 * Checks the electric trigger that locks the rotation of a touched figure's bodies for a time and
 * then releases them. Stage builds the trigger and two figures on chosen layers, and its Touch
 * calls the trigger's handler directly. The tests then read the bodies' Constraints and the
 * Eletric flag, at once or after running the clock around Stickweapon.FreezeSeconds.
 */
using Flickblade.Game.Weapons.Effects;
using Flickblade.Game.Weapons.Thrown;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Thrown;

public sealed class StickweaponTests
{
    /// <summary>An electric trigger on <paramref name="weaponLayer"/> and two figures of two bodies each on <paramref name="bodyLayer"/>.</summary>
    private sealed class Stage
    {
        public readonly GameRun Run;
        /// <summary>
        /// Filled in by the scene callback in the constructor; C# does not let a lambda assign
        /// readonly fields, so these are not readonly as Run is.
        /// </summary>
        public Stickweapon Trigger = null!;
        public Body[] First = null!,
            Second = null!;

        public Stage(int weaponLayer, int bodyLayer)
        {
            Run = Bare.Run(scene =>
            {
                var weapon = scene.Create("weapon");
                weapon.Layer = weaponLayer;
                weapon.Add(new CircleCollider { IsTrigger = true });
                Trigger = weapon.Add(new Stickweapon());
                First = Figure(scene, "Perso 2", bodyLayer);
                Second = Figure(scene, "Perso 3", bodyLayer);
            });
        }

        private static Body[] Figure(Scene scene, string name, int layer)
        {
            var root = scene.Create(name);
            Body Part(string part)
            {
                var o = scene.Create(part, root);
                o.Layer = layer;
                o.Add(new CircleCollider());
                return o.Add(new Body { GravityScale = 0 });
            }
            var torso = Part("Corps d");
            var arm = Part("Main");
            // The mark of a part that a teleport carries; the trigger must pass it by, so this arm
            // stays free while the torso stiffens.
            arm.Object.Add(new TelepoterManager());
            return [torso, arm];
        }

        /// <summary>
        /// Hands over the torso's collider alone; the trigger has to find the figure's other bodies
        /// by itself.
        /// </summary>
        public void Touch(Body[] figure) =>
            Trigger.OnTriggerBegin(figure[0].Object.Get<Collider>()!);
    }

    [Theory]
    [InlineData(9, 11, true)]
    [InlineData(12, 8, true)]
    [InlineData(9, 8, false)]
    [InlineData(12, 11, false)]
    [InlineData(20, 11, false)]
    public void Only_a_weapon_of_one_side_touching_the_other_side_s_body_stiffens_the_figure(
        int weaponLayer,
        int bodyLayer,
        bool stuns
    )
    {
        var stage = new Stage(weaponLayer, bodyLayer);
        stage.Touch(stage.First);
        Assert.Equal(stuns, stage.Trigger.Eletric);
        Assert.Equal(stuns ? Freeze.Rotation : Freeze.None, stage.First[0].Constraints);
        // A part that a teleport carries keeps its own locks.
        Assert.Equal(Freeze.None, stage.First[1].Constraints);
    }

    [Fact]
    public void The_stiffness_lasts_a_second_and_a_half_ignores_a_second_figure_meanwhile_and_leaves_older_locks()
    {
        var stage = new Stage(9, 11);
        var figure = stage.First[0].Object.Parent!;
        var leg = stage.Run.Scene.Create("Pied", figure);
        leg.Layer = 11;
        // Locked before the touch, to show that the release takes off just the locks the trigger
        // itself put on.
        var lockedLeg = leg.Add(new Body { GravityScale = 0, Constraints = Freeze.Rotation });

        stage.Touch(stage.First);
        stage.Touch(stage.Second);
        Assert.Equal(Freeze.None, stage.Second[0].Constraints);

        // Looks 0.1 seconds before the end and, after the next run, 0.1 seconds past it, so the
        // duration is held to that margin.
        stage.Run.Seconds(Stickweapon.FreezeSeconds - 0.1);
        Assert.Equal(Freeze.Rotation, stage.First[0].Constraints);
        stage.Run.Seconds(0.2);
        Assert.False(stage.Trigger.Eletric);
        Assert.Equal(Freeze.None, stage.First[0].Constraints);
        Assert.Equal(Freeze.Rotation, lockedLeg.Constraints);

        // The figure ignored earlier can be stunned now, so the trigger is ready again once the
        // time is over.
        stage.Touch(stage.Second);
        Assert.Equal(Freeze.Rotation, stage.Second[0].Constraints);
    }
}
