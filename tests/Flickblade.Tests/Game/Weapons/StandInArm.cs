using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons;

/// <summary>
/// A weapon on a weightless body in an empty world, with the match set-up, both sticks and fighter 2's
/// arm driver around it: enough to drive a weapon without a figure. One frame is one physics step.
/// </summary>
internal sealed class StandInArm<T>
    where T : WeaponDrive
{
    public const double Step = 0.02;

    public readonly GameRun Run;
    public T Weapon = null!;
    public Body Body = null!;
    public GameManager Manager = null!;
    public StickControl Left = null!;
    public StickControl Right = null!;
    public PlayerDirection Computer = null!;
    public SceneObject Figure = null!;

    public StandInArm(
        T weapon,
        bool onePlayer = false,
        bool leftHanded = false,
        Action<Scene, StandInArm<T>>? more = null
    )
    {
        Run = Bare.Run(scene =>
        {
            Manager = scene.Create(GameManager.ObjectName).Add(new GameManager());
            Manager.OnePlayer = onePlayer;
            Manager.LeftUser = leftHanded;
            Left = scene.Create("Left Stick").Add(new StickControl { Side = StickSide.Left });
            Right = scene.Create("Right Stick").Add(new StickControl { Side = StickSide.Right });
            Computer = scene.Create(FightNames.RightArmEnd).Add(new PlayerDirection());
            Figure = scene.Create("Perso");
            var o = scene.Create("weapon", Figure);
            Body = o.Add(
                new Body
                {
                    Mass = 1,
                    Inertia = 1,
                    GravityScale = 0,
                }
            );
            o.Add(new CircleCollider { Radius = 0.2f });
            Weapon = o.Add(weapon);
            more?.Invoke(scene, this);
        });
        // The controller makes itself left-handed when created; the test chooses afterwards.
        Manager.LeftUser = leftHanded;
    }

    public void Steps(int count) => Run.Frames(count, Step);

    public void Hold(StickKey key) => Run.Input.KeyDown(key);

    public void LetGo(StickKey key) => Run.Input.KeyUp(key);

    /// <summary>Runs steps until <paramref name="until"/> holds, at most <paramref name="limit"/>; the steps taken.</summary>
    public int StepsUntil(Func<bool> until, int limit = 2000)
    {
        for (var i = 1; i <= limit; i++)
        {
            Steps(1);
            if (until())
                return i;
        }
        return -1;
    }
}
