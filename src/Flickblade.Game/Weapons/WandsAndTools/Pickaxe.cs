using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.WandsAndTools;

/// <summary>
/// The pickaxe: holds one of three tools, drawn when it is ready and shown by a sign: a thrown TNT
/// stick, a rock that rises in front of it, or a piston that shoves.
/// </summary>
public class Pickaxe : WeaponDrive
{
    public const int CooldownSteps = 150;

    public const int PowerCount = 3;

    public const int TntThrow = 0,
        RockWall = 1,
        PistonPush = 2;

    /// <summary>Push on the TNT per unit of aim, in impulse units.</summary>
    public const float TntImpulse = 4f;

    /// <summary>The rock and the piston stand this far out along the pickaxe's point, in units.</summary>
    public const float Reach = 2f;

    /// <summary>The drawn power, 0 to 2.</summary>
    public int StatePower;

    public SceneObject? Tnt,
        Rock,
        Piston;

    /// <summary>The frame of the power sign, shown from a draw until the power is used.</summary>
    public SceneObject? Logo;

    public SceneObject? TntLogo,
        RockLogo,
        PistonLogo;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override void OnStart()
    {
        StatePower = Random.Range(0, PowerCount);
        LookUp();
        ShowSign();
    }

    public override void OnPhysicsStep()
    {
        // The next tool is drawn as the cool-down runs out, before the flick rule reads it.
        if (Cooldown == 1)
        {
            StatePower = Random.Range(0, PowerCount);
            ShowSign();
        }
        base.OnPhysicsStep();
    }

    /// <summary>While ready the cooling symbol is put away; the sign says what comes.</summary>
    protected override void PaintSymbols(Rgba colour)
    {
        if (symboleUlt is not null)
            symboleUlt.Enabled = false;
    }

    protected override void Fire()
    {
        Logo?.SetActive(false);
        switch (StatePower)
        {
            case TntThrow when Tnt is not null:
                Tnt.SetActive(false);
                EffectPool
                    .Place(Tnt, Object.Position, Tnt.Rotation)
                    .Get<Body>()
                    ?.AddForce(Power * TntImpulse, PushMode.Impulse);
                TntLogo?.SetActive(false);
                break;
            case RockWall when Rock is not null:
                Rock.SetActive(false);
                EffectPool.Place(Rock, Ahead(), 0);
                RockLogo?.SetActive(false);
                break;
            case PistonPush when Piston is not null:
                Piston.SetActive(false);
                EffectPool.Place(Piston, Ahead(), Object.Rotation + 180);
                PistonLogo?.SetActive(false);
                break;
        }
        if (symboleUlt is not null)
            symboleUlt.Enabled = true;
    }

    /// <summary>Where the rock and the piston stand: out along the pickaxe's point.</summary>
    private Vector2 Ahead() => Object.TransformPoint(new Vector2(0, Reach));

    private void ShowSign()
    {
        Logo?.SetActive(true);
        (
            StatePower switch
            {
                TntThrow => TntLogo,
                RockWall => RockLogo,
                _ => PistonLogo,
            }
        )?.SetActive(true);
    }
}
