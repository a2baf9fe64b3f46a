using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>
/// A gas blade for two players on one screen: each side's stick moves it directly, a flick with a
/// nearly full bar dashes it like the sword, and whatever it touches is thrown back from it; after a
/// clash with another weapon it stops following the stick for a moment.
/// </summary>
public class EpeDoublePlayer : GasBlade, IContactHandler
{
    /// <summary>Gas one refill call adds: twelve calls fill the bar, overshooting to -3.6.</summary>
    public const float BladeRefillStep = 0.3f;

    /// <summary>A flick fires with the bar at least this full.</summary>
    public const double FireFrom = -3.1;

    /// <summary>Length of the direction above which a push arms the dash.</summary>
    public const float ArmingLength = 0.2f;

    /// <summary>The blade follows the stick again once the dash has fewer steps left than this.</summary>
    public const int FollowsBelow = 31;

    /// <summary>Longest pause after a clash, in steps.</summary>
    public const int LongestClash = 70;

    /// <summary>A clash pauses the blade one step per this much relative speed, in units per second.</summary>
    public const float ClashSpeedPerStep = 1.5f;

    /// <summary>Relative speed above which a clash shows the spark, in units per second.</summary>
    public const float ClashSparkSpeed = 15f;

    /// <summary>Hit strength on the torso per unit of relative speed, and the strength above which it sparks.</summary>
    public const float TorsoSpeedPerStrength = 7f,
        TorsoSparkStrength = 5f;

    /// <summary>Hit strength on a limb and on the head: relative speed over the divisor plus the base.</summary>
    public const float LimbSpeedPerStrength = 15f,
        LimbBase = 5.5f,
        HeadSpeedPerStrength = 10f,
        HeadBase = 6.5f;

    /// <summary>Speed of the move along the stick, in units per second.</summary>
    public float speed;

    /// <summary>The drive and the refill run only when set.</summary>
    public bool active;

    /// <summary>Steps left during which the blade does not follow the stick, after a clash.</summary>
    public int choctime;

    /// <summary>Knock-back strength of the blade's hits.</summary>
    public float chocpower;

    /// <summary>The body hit last.</summary>
    public Body? rbautre;

    /// <summary>The contact spark.</summary>
    public SceneObject? collision;

    protected override float RefillAmount => BladeRefillStep;

    protected override bool Refills => active;

    protected override bool Locked() => false;

    protected override void OnStart()
    {
        LookUp();
        if (!active)
            return;
        CallRepeating(recupstate, FirstRefillSeconds, RefillSeconds);
        if (SwordCharge is not null)
            Base = SwordCharge.Color;
    }

    public override void OnPhysicsStep()
    {
        if (!active)
            return;
        var raw = RecupHit >= SteerFrom ? Powerhit * 0.5f : OwnStick();
        if (raw != Vector2.Zero)
            Powerhit = 2 * raw;
        direction = Normalised(raw);
        WatchForLetGo();
        timeFirsAtt++;
        if (Full && zeroAtteintGaz)
            Refilled();
        if (!Burst())
            return;
        FollowStick();
        if (directionChosen)
            TryDash();
    }

    /// <summary>Fighter 1's blade reads the left stick and fighter 2's the right, whoever plays.</summary>
    private Vector2 OwnStick() =>
        (PlayerOneOrTwo ? RightStick : LeftStick)?.Direction ?? Vector2.Zero;

    /// <summary>The flick without the finger: a push arms it, the stick at rest fires it.</summary>
    private void WatchForLetGo()
    {
        var length = direction.Length();
        if (length > ArmingLength && timeFirsAtt > WarmUpSteps)
            PowerhitReady = true;
        if (length == 0 && PowerhitReady)
        {
            PowerhitReady = false;
            directionChosen = true;
        }
    }

    protected override bool Thrust()
    {
        if (rb is not Body blade)
            return false;
        if (!HeldPush.Loose(blade))
            blade.MovePosition(blade.BodyPosition + Powerhit * speed2 * StepSeconds);
        return true;
    }

    private void FollowStick()
    {
        if (choctime >= 1)
        {
            choctime--;
            return;
        }
        if (RecupHit < FollowsBelow && rb is not null)
            rb.MovePosition(rb.BodyPosition + direction * speed * StepSeconds);
    }

    private void TryDash()
    {
        ShowBar();
        if ((double)Propulsion <= FireFrom && timeFirsAtt > WarmUpSteps)
        {
            RecupHit = BurstSteps;
            Gaz?.SetActive(true);
            if (SwordCharge is not null)
                SwordCharge.Color = BurningColour;
        }
        directionChosen = false;
    }

    /// <summary>The blade never fires through the drive's power start.</summary>
    protected override void Fire() { }

    /// <summary>Throws what the blade touches away from it, harder the faster they met; runs even while the blade is idle.</summary>
    public void OnContactBegin(Contact contact)
    {
        var v = contact.RelativeVelocity.Length();
        var blade = Position;
        rbautre = contact.OtherBody;
        var tag = contact.OtherObject.Tag;
        for (var i = 0; i < contact.PointCount; i++)
        {
            var p = contact.Points[i];
            var force = tag switch
            {
                Tag.Weapon => Clash(v, blade, p),
                Tag.WeakPoint => Strike(
                    v / TorsoSpeedPerStrength,
                    TorsoSparkStrength,
                    blade,
                    p,
                    false
                ),
                Tag.Limb => Strike(v / LimbSpeedPerStrength + LimbBase, 0, blade, p, true),
                Tag.Head => Strike(v / HeadSpeedPerStrength + HeadBase, 0, blade, p, true),
                _ => Vector2.Zero,
            };
            rbautre?.AddForce(force);
        }
        if (tag == Tag.Weapon)
            choctime = Math.Min((int)Math.Round(v / ClashSpeedPerStep), LongestClash);
    }

    /// <summary>Another weapon is thrown straight away from the blade.</summary>
    private Vector2 Clash(float v, Vector2 blade, Vector2 p)
    {
        if (v > ClashSparkSpeed)
            Spark(p);
        return Normalised(p - blade) * (v + chocpower);
    }

    /// <summary>
    /// A body part is thrown away from the blade, farther the farther the contact is; a limb or the
    /// head hit where the spark already shows takes half.
    /// </summary>
    private Vector2 Strike(
        float strength,
        float sparkAbove,
        Vector2 blade,
        Vector2 p,
        bool halvedUnderSpark
    )
    {
        if (halvedUnderSpark)
        {
            if (collision is { ActiveInScene: true })
                strength /= 2;
            else
                Spark(p);
        }
        else if (strength > sparkAbove)
            Spark(p);
        return (p - blade) * strength * chocpower;
    }

    /// <summary>Restarts the spark at the contact, unless it is still showing.</summary>
    private void Spark(Vector2 at)
    {
        if (collision is null || collision.ActiveInScene)
            return;
        collision.SetActive(false);
        collision.Position = at;
        collision.SetActive(true);
    }
}
