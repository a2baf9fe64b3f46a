using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The damage carrier on a weapon part: a contact with the other figure lowers its health and pushes the part hit.</summary>
public partial class WeaponCollisionManager : Component, IPhysicsStep, IContactHandler
{
    /// <summary>React only to the opposing fighter's body layer.</summary>
    public bool AttackOnlyEnnemy;

    /// <summary>With <see cref="AttackOnlyEnnemy"/>: the weapon is the left fighter's and reacts to layer 11.</summary>
    public bool BlueObject;

    /// <summary>With <see cref="AttackOnlyEnnemy"/>: the weapon is the right fighter's and reacts to layer 8.</summary>
    public bool RedObject;

    /// <summary>Hit effect restarted at the contact point.</summary>
    public SceneObject? collision;

    /// <summary>The rigid body of the object last pushed.</summary>
    public Body? rbAutreCollider;

    /// <summary>The weapon's own body, whose speed sets the knock-back.</summary>
    public Body? Membre;

    /// <summary>Knock-back factor for a hit on a weapon.</summary>
    public float chocpowerWeapon = 11.5f;

    /// <summary>Knock-back factor for a hit on a head or a "Ch1" part.</summary>
    public float chocpowerTete = 20f;

    /// <summary>Knock-back factor for a hit on a limb.</summary>
    public float chocpowerMember = 17f;

    /// <summary>Knock-back factor for a hit on a weak point.</summary>
    public float chocpowerSmallMember = 22f;

    /// <summary>Knock-back counter in physics steps.</summary>
    public float TimeReCollision;

    /// <summary>Arm end whose driver is stunned when this weapon strikes another weapon.</summary>
    public SceneObject? PlayerBout;

    /// <summary>Torso of the opposing figure, pushed in addition on limb hits.</summary>
    public Body? CorpsDeAutreStick;

    /// <summary>Health bar of the opposing fighter.</summary>
    public HealthPower? AutreJoueur;

    /// <summary>Health taken by a hit at the base rate; health runs from 0 to 1.</summary>
    public float DAMAGE = 0.05f;

    /// <summary>Damage counter in physics steps.</summary>
    public int TimeCollision;

    public AudioSource? source;

    public AudioClip? CoupArme;
    public AudioClip? CoupArme2;
    public AudioClip? CoupArme3;
    public AudioClip? CoupStickman1;
    public AudioClip? CoupStickman2;
    public AudioClip? CoupStickman3;

    public GameManager? gManag;

    public SceneObject? Manager;

    /// <summary>Steps after a full hit during which contacts take no health.</summary>
    public const int DamagePause = 5;

    /// <summary>Steps after a full hit during which contacts push nothing.</summary>
    public const int PushPause = 10;

    // Knock-back strength k: ten times the weapon's speed in units per second, with these bounds and offsets.
    private const float SpeedToStrength = 10f;
    private const float SpeedStrengthCap = 200f;
    private const float WeaponClashBoost = 30f;
    private const float WeaponClashCap = 80f;
    private const float WeaponClashEffectAbove = 15f;
    private const float BodyEffectAbove = 5f;
    private const float WeakPointBoost = 125f;
    private const float LimbBoost = 30f;
    private const float LimbCap = 40f;
    private const float HeadBoost = 150f;
    private const float BoostShare = 3f;
    private const float ArmStunShare = 0.5f;
    private const float TorsoShare = 1.5f;

    // Damage shares by the part hit.
    private const float WeakPointDivisor = 1.5f;
    private const float LimbShare = 0.5f;
    private const float HeadDivisor = 1.2f;

    /// <summary>Shortest weapon-to-point distance that still gives a direction.</summary>
    private const float ShortestDirection = 0.00001f;

    protected override void OnSwitchedOn()
    {
        TimeCollision = -1;
        TimeReCollision = -1;
        LookUp();
    }

    protected override void OnStart() => LookUp();

    private void LookUp()
    {
        Membre = Get<Body>();
        source ??= Find(FightNames.Camera)?.Get<AudioSource>();
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
    }

    public void OnPhysicsStep()
    {
        if (source is not null && gManag is not null)
            source.Volume = gManag.Volume;
        TimeCollision -= 1;
        TimeReCollision -= 1;
    }

    public void OnContactBegin(Contact contact)
    {
        var hit = contact.OtherObject;
        if (!Counts(hit))
            return;
        var speed = Membre?.Velocity.Length() ?? 0f;
        if (TimeCollision < 0)
            TakeHealth(hit.Tag);
        if (TimeReCollision >= 0)
            return;
        var strength = MathF.Min(SpeedToStrength * speed, SpeedStrengthCap);
        for (var i = 0; i < contact.PointCount; i++)
            strength = Push(hit, contact.Points[i], strength);
        TimeCollision = DamagePause;
        TimeReCollision = PushPause;
    }

    /// <summary>The gate of a weapon that reacts only to the other fighter's body.</summary>
    private bool Counts(SceneObject hit) =>
        !AttackOnlyEnnemy
        || (BlueObject && hit.Layer == Layer.RightBody)
        || (RedObject && hit.Layer == Layer.LeftBody);

    private void TakeHealth(string tag)
    {
        if (AutreJoueur is null)
            return;
        if (tag == Tag.WeakPoint)
            AutreJoueur.Hp -= DAMAGE / WeakPointDivisor;
        if (tag == Tag.Limb)
            AutreJoueur.Hp -= DAMAGE * LimbShare;
        if (tag == Tag.Head)
            AutreJoueur.Hp -= DAMAGE / HeadDivisor;
        if (tag == Tag.LeftTorso)
            for (var n = 1; n <= Keys.FamilySize; n++)
                if (Store.GetInt(Keys.FightCharacter[n]) == 1)
                {
                    Log.Debug($"Ch{n}EnteredHere");
                    AutreJoueur.Hp -= DAMAGE / CharacterDefence.Factor(n);
                }
    }

    /// <summary>Pushes the part hit at one contact point; returns the strength the next point starts from.</summary>
    private float Push(SceneObject hit, Vector2 point, float strength)
    {
        var offset = point - Position;
        switch (hit.Tag)
        {
            case Tag.Weapon:
                strength += WeaponClashBoost;
                if (PlayerBout?.Get<PlayerDirection>() is { } arm)
                    arm.stunBras = (strength - WeaponClashBoost) * ArmStunShare;
                strength = MathF.Min(strength, WeaponClashCap);
                if (strength > WeaponClashEffectAbove)
                    ShowHitEffect(point);
                var length = offset.Length();
                var direction = length > ShortestDirection ? offset / length : Vector2.Zero;
                PushBody(hit, direction * strength * chocpowerWeapon);
                Play(CoupArme, CoupArme2, CoupArme3);
                break;
            case Tag.WeakPoint:
                Play(CoupStickman1, CoupStickman2, CoupStickman3);
                strength = (strength + WeakPointBoost) / BoostShare;
                if (strength > BodyEffectAbove)
                    ShowHitEffect(point);
                PushBody(hit, offset * strength * chocpowerSmallMember);
                break;
            case Tag.Limb:
                Play(CoupStickman1, CoupStickman2, CoupStickman3);
                strength = MathF.Min((strength + LimbBoost) / BoostShare, LimbCap);
                if (strength > BodyEffectAbove)
                    ShowHitEffect(point);
                PushBody(hit, offset * strength * chocpowerMember);
                if (gManag is not { TwoPlayerSurvival: true })
                    CorpsDeAutreStick?.AddForce(offset * strength * chocpowerMember * TorsoShare);
                break;
            case Tag.Head:
            case Tag.LeftTorso:
                Play(CoupStickman1, CoupStickman2, CoupStickman3);
                strength = (strength + HeadBoost) / BoostShare;
                if (strength > BodyEffectAbove)
                    ShowHitEffect(point);
                PushBody(hit, offset * strength * chocpowerTete);
                break;
        }
        return strength;
    }

    private void PushBody(SceneObject hit, Vector2 force)
    {
        rbAutreCollider = hit.Get<Body>();
        rbAutreCollider?.AddForce(force);
    }

    /// <summary>Restarts the hit effect at the point, unless it is still showing.</summary>
    private void ShowHitEffect(Vector2 point)
    {
        if (collision is null || collision.ActiveInScene)
            return;
        collision.SetActive(false);
        collision.Position = point;
        collision.SetActive(true);
    }

    private void Play(AudioClip? first, AudioClip? second, AudioClip? third)
    {
        var clip = Random.Range(0, 3) switch
        {
            0 => first,
            1 => second,
            _ => third,
        };
        source?.PlayOneShot(clip);
    }
}
