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
public class Pickaxe : DrawnPowerDrive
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

    public SceneObject? Tnt,
        Rock,
        Piston;

    /// <summary>The frame of the power sign, shown from a draw until the power is used.</summary>
    public SceneObject? Logo;

    public SceneObject? TntLogo,
        RockLogo,
        PistonLogo;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override int Powers => PowerCount;

    /// <summary>The sign, not a colour, tells the tool: the pickaxe keeps its side's ready colour.</summary>
    protected override Rgba PowerColour(int power) => isBlue ? BlueReady : YellowReady;

    /// <summary>The tool used stays until the cool-down runs out, when the next is drawn.</summary>
    protected override int Next(int used) => used;

    protected override void OnStart()
    {
        DrawPower();
        LookUp();
        ShowSign();
    }

    public override void OnPhysicsStep()
    {
        // The next tool is drawn as the cool-down runs out, before the flick rule reads it.
        if (Cooldown == 1)
        {
            DrawPower();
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

    protected override void Use(int power)
    {
        Logo?.SetActive(false);
        switch (power)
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
    }

    protected override void AfterUse()
    {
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
