using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>The ice cream: pushed along the stick like most weapons; its power throws a scoop out of the cone's top.</summary>
public class IceCream : WeaponDrive
{
    /// <summary>Steps from one throw to the next.</summary>
    public const int CooldownSteps = 150;

    /// <summary>The scoop's push in its own frame after its half turn, in impulse units: out along the cone.</summary>
    public static readonly Vector2 ThrowImpulse = new(0, -30f);

    /// <summary>The scoop is turned this many degrees from the cone before it flies.</summary>
    public const float HalfTurn = 180f;

    /// <summary>The red side's symbol colour, ready or not.</summary>
    public static readonly Rgba RedSign = new(1, 0, 0, 1);

    /// <summary>The scoop that the power throws.</summary>
    public SceneObject? Montagne;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override Rgba StartColour => isBlue ? BlueReady : RedSign;

    protected override Rgba ReadyColour => StartColour;

    protected override void Fire()
    {
        if (Montagne is not null)
        {
            var turned = Object.Rotation + HalfTurn;
            var scoop = ThrowMotion.Launch(Montagne, Object.Position, turned);
            scoop?.AddForce(
                ThrowMotion.Turned(ThrowImpulse, turned),
                Platform.Physics.PushMode.Impulse
            );
        }
        PaintSymbols(Rgba.White);
    }
}
