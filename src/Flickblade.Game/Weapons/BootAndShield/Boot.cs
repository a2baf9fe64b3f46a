using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Flails;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.BootAndShield;

/// <summary>
/// The kicking boot: its fighter's legs turn faster, and its power throws the boot up and arms an
/// explosion for the boot's next contact. A deadly area counts the boot's parts as its fighter's own.
/// </summary>
public partial class Boot : FlailDrive, IContactHandler
{
    public const int CooldownSteps = 200;

    /// <summary>Leg turning speed the boot gives its fighter, in degrees per second.</summary>
    public const float LegTurnSpeed = 2000f;

    /// <summary>Push of the knock-back area, in force units, and its radius in units.</summary>
    public const float KnockBackForce = 1045f,
        KnockBackRadius = 1.61f;

    /// <summary>The kick's upward impulse, in world axes.</summary>
    public static readonly Vector2 KickImpulse = new(0, 75);

    /// <summary>The fighter's two legs.</summary>
    public LegsControl? vite,
        vite2;

    /// <summary>Carries the glow whose colour shows readiness.</summary>
    public SceneObject? YOYO;

    /// <summary>The glow on <see cref="YOYO"/>.</summary>
    public Renderer? TrailYOYO;

    /// <summary>The kick's explosion, placed where the boot meets something.</summary>
    public SceneObject? ExplosionYoyo;

    /// <summary>The explosion is armed for the next contact.</summary>
    public bool GoOn;

    /// <summary>Sound of the explosion.</summary>
    public AudioClip? PowerAbilityExplosion;

    public PointEffector? KnockBack;

    public CircleCollider? KnockBackTaille;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override void OnStart()
    {
        LookUp();
        TrailYOYO ??= YOYO?.Get<Renderer>();
        FindLegs();
        if (vite is not null)
            vite.revSpeed = LegTurnSpeed;
        if (vite2 is not null)
            vite2.revSpeed = LegTurnSpeed;
        SetKnockBack(KnockBack, KnockBackTaille, KnockBackForce, KnockBackRadius);
    }

    /// <summary>The first two gaits of the figure, when the scene did not name them.</summary>
    private void FindLegs()
    {
        if (vite is not null && vite2 is not null)
            return;
        var legs = Object.Root.GetAllInChildren<LegsControl>(includeInactive: true);
        if (legs.Count < 2)
            return;
        vite ??= legs[0];
        vite2 ??= legs[1];
    }

    public override void OnPhysicsStep()
    {
        timeFirsAtt++;
        Cooldown--;
        if (!ReadDirection())
            return;
        if (Cooldown <= 0)
            WatchForFlick();
        if (directionChosen)
            StartPower();
        if (Cooldown > 0)
            return;
        Glow(isBlue ? BlueReady : YellowReady);
        GoOn = false;
    }

    protected override void Fire()
    {
        Glow(Rgba.White);
        rb?.AddForce(KickImpulse, PushMode.Impulse);
        GoOn = true;
    }

    private void Glow(Rgba colour)
    {
        if (TrailYOYO is not null)
            TrailYOYO.Color = colour;
    }

    /// <summary>The first contact after a kick disarms it, and sets off the explosion unless it still shows.</summary>
    public void OnContactBegin(Contact contact)
    {
        if (!GoOn)
            return;
        GoOn = false;
        if (ExplosionYoyo is not { ActiveInScene: false } blast)
            return;
        source?.PlayOneShot(PowerAbilityExplosion);
        EffectPool.PlaceAt(blast, Object);
    }
}
