using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>
/// What a body part does in the fight beyond its colour: it turns ghost when pressed hard, a weapon's hit
/// makes its figure stagger, in every fight, and on a survival enemy a hard hit knocks the enemy out and a touch hurts the fighters.
/// </summary>
public partial class skinad : IPhysicsStep, IContactHandler
{
    /// <summary>Ghost counter in physics steps: each press adds <see cref="PressSteps"/>, above <see cref="GhostAbove"/> the part passes through bodies.</summary>
    public int invincib;

    /// <summary>The balance stunned last.</summary>
    public Balanced? equil;

    /// <summary>The two bodies whose balance a weapon hit disturbs; by name at start when the scene gives none.</summary>
    public SceneObject? Corps1;
    public SceneObject? Corps2;

    /// <summary>The enemy's arm driver; switched on while the enemy is up.</summary>
    public PlayerDirection? FollowPlayer1;

    /// <summary>The enemy's root.</summary>
    public SceneObject? AIParent;

    public Balanced? corpsCode1;
    public Balanced? corpsCode2;
    public LegsPlayer? PiedCode1;
    public LegsPlayer? PiedCode2;
    public LegsControl? JambeCode1;
    public LegsControl? JambeCode2;

    /// <summary>Knock-out countdown in physics steps: -5 while idle, <see cref="KnockOutSteps"/> at a knock-out.</summary>
    public int Desactive = Idle;

    /// <summary>The enemy's whole body, hidden when the countdown ends.</summary>
    public SceneObject? AIAllBody;

    /// <summary>The enemy's arm end.</summary>
    public SceneObject? BoutAi;

    /// <summary>Fighter 1's and fighter 2's health.</summary>
    public HealthPower? JoueurVIe;
    public HealthPower? JoueurVIe2;

    /// <summary>Relative speed of a weapon's hit, in units per second, above which an enemy goes down.</summary>
    public float ImpactPower = 10f;

    public AudioSource? source;
    public AudioClip? CoupStickman1;
    public AudioClip? CoupStickman2;
    public AudioClip? CoupStickman3;

    /// <summary>The last blast draw, 0 to 3.</summary>
    public int randomFrappe;

    /// <summary>Extra survival score for each knock-out.</summary>
    public float BonusScore;

    /// <summary>The part's place and turn in its figure when the fight started, taken back after a knock-out.</summary>
    private Vector2 startPlace;
    private float startTurn;

    private const int Idle = -5;
    public const int KnockOutSteps = 100;
    private const int PressSteps = 20;
    private const int GhostAbove = 70;

    /// <summary>Health a touch of an up enemy costs a fighter.</summary>
    public const float TouchDamage = 0.014f;

    /// <summary>Balance stun of a weapon hit: three per unit of speed, and a floor.</summary>
    private const float StunPerSpeed = 3f;
    private const float StunFloor = 100f;

    /// <summary>The blast draw that fires the knock-back, of four.</summary>
    private const int BlastDraw = 2;
    private const float BlastForce = 1000f;
    private const string TeleportSlash = "Slice Teleportation";

    /// <summary>The enemy is up: its arm driver is on.</summary>
    public bool Up => FollowPlayer1 is { Enabled: true };

    protected override void OnCreated()
    {
        startPlace = Object.LocalPosition;
        startTurn = Object.LocalRotation;
        var right = Player1 && !AiPart;
        Corps1 ??= Scene.FindAny(right ? FightNames.RightTorso : FightNames.LeftTorso);
        Corps2 ??= Scene.FindAny(right ? FightNames.RightHips : FightNames.LeftHips);
        source ??= Scene.FindAny(FightNames.Camera)?.Get<AudioSource>();
    }

    protected override void OnSwitchedOn()
    {
        if (!AiPart || AIParent is null)
            return;
        // Put back on the enemies' side each time, whatever a two-player rewiring did to the layers.
        PutOnEnemyLayer(AIParent);
    }

    private static void PutOnEnemyLayer(SceneObject o)
    {
        if (!o.ActiveInScene)
            return;
        o.Layer = Layer.RightBody;
        foreach (var child in o.Children)
            PutOnEnemyLayer(child);
    }

    protected override void OnSwitchedOff()
    {
        if (!AiPart)
            return;
        var knockedOut = Desactive == 0;
        Desactive = Idle;
        SetDrivers(true);
        if (!knockedOut)
            return;
        Object.LocalPosition = startPlace;
        Object.LocalRotation = startTurn;
    }

    public void OnPhysicsStep()
    {
        RunDownGhost();
        if (Desactive < 1)
            return;
        Desactive--;
        if (Desactive == 0)
            AIAllBody?.SetActive(false);
    }

    private void RunDownGhost()
    {
        if (invincib < 0)
            return;
        invincib--;
        if (invincib != 0)
            return;
        Object.Layer =
            !AiPart && SkinChoose is { TwoPlayerSurvival: true } ? Layer.LeftBody : layer;
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.Layer is Layer.LeftBody or Layer.RightBody)
            Press();
        if (other.Tag == Tag.Weapon)
            TakeHit(contact.RelativeVelocity.Length());
        if (other.Layer == Layer.LeftBody && other.Name != TeleportSlash && AiPart && Up)
            HurtFighter(other, contact);
    }

    /// <summary>Pressed four times in quick succession, the part stops touching bodies for a while.</summary>
    private void Press()
    {
        invincib += PressSteps;
        if (invincib >= GhostAbove)
            Object.Layer = Layer.GroundOnly;
    }

    private void TakeHit(float speed)
    {
        Stun(Corps1, speed);
        Stun(Corps2, speed);
        if (AiPart && speed > ImpactPower && Up)
            KnockOut();
    }

    private void Stun(SceneObject? torso, float speed)
    {
        if (torso?.Get<Balanced>() is not { } balance)
            return;
        equil = balance;
        balance.stun += StunPerSpeed * speed + StunFloor;
    }

    private void KnockOut()
    {
        GoDown();
        if (JoueurVIe is { Hp: > 0 })
            JoueurVIe.TimeRecord += 1 + BonusScore;
    }

    /// <summary>Knocked out by the arena (a deadly area): the enemy goes down, and nobody scores for it.</summary>
    public void KnockOutByArena()
    {
        if (AiPart && Up)
            GoDown();
    }

    private void GoDown()
    {
        SetDrivers(false);
        Desactive = KnockOutSteps;
    }

    private void SetDrivers(bool on)
    {
        Switch(FollowPlayer1, on);
        Switch(corpsCode1, on);
        Switch(corpsCode2, on);
        Switch(PiedCode1, on);
        Switch(PiedCode2, on);
        Switch(JambeCode1, on);
        Switch(JambeCode2, on);
    }

    private static void Switch(Component? c, bool on)
    {
        if (c is not null)
            c.Enabled = on;
    }

    private void HurtFighter(SceneObject other, Contact contact)
    {
        var owner = other.Parent?.Name;
        if (owner == FightNames.LeftRoot && JoueurVIe is not null)
            JoueurVIe.Hp -= TouchDamage;
        if (
            owner == FightNames.RightRoot
            && Find(FightNames.RightRoot) is not null
            && JoueurVIe2 is not null
        )
            JoueurVIe2.Hp -= TouchDamage;
        randomFrappe = Random.Range(0, 4);
        if (randomFrappe != BlastDraw)
            return;
        for (var i = 0; i < contact.PointCount; i++)
            Blast(contact.Points[i]);
    }

    /// <summary>The blasts found for a hit, gathered again each time into the same list.</summary>
    private readonly List<explsionActiveKnockBack> blasts = new();

    private void Blast(Vector2 at)
    {
        blasts.Clear();
        Scene.FindAll(includeInactive: true, blasts);
        foreach (var blast in blasts)
        {
            if (blast.Object.Name == FightNames.EnemyBlast)
            {
                blast.Object.SetActive(false);
                blast.Object.SetActive(true);
                if (Scene.FindAny(FightNames.EnemyBlastPush)?.Get<PointEffector>() is { } push)
                    push.ForceMagnitude = BlastForce;
                blast.Object.Position = at;
            }
            PlayHit();
        }
    }

    private void PlayHit()
    {
        var clip = Random.Range(0, 3) switch
        {
            0 => CoupStickman1,
            1 => CoupStickman2,
            _ => CoupStickman3,
        };
        if (clip is not null)
            source?.PlayOneShot(clip);
    }
}
