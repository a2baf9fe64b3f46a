using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>
/// The arm driver of one stick figure: turns the stick or the computer's choice into the arm direction,
/// moves the arm body along it, and runs the held-stick abilities (power jump up, shield down).
/// </summary>
public partial class PlayerDirection : Component, IPhysicsStep
{
    public GameManager? SkinChoose;

    /// <summary>Arm direction of this step: unit length times <see cref="ability"/>, its upward part times <see cref="DirectionHaut"/>.</summary>
    public Vector2 direction;

    /// <summary>Arm speed in units per second at full direction.</summary>
    public float speed = 18f;

    /// <summary>The arm body that is moved.</summary>
    public Body? rb;

    public StickControl? LeftStick;

    public StickControl? RightStick;

    /// <summary>False for fighter 1 (left, blue), true for fighter 2 (right, red).</summary>
    public bool PlayerOneOrTwo;

    /// <summary>The arm is driven by the computer.</summary>
    public bool AI;

    /// <summary>Deviation added to the direction before normalising.</summary>
    public float Devx;

    public float Devy;

    /// <summary>Computer: steps without the seek part after a creature's decision.</summary>
    public int PowerWeapon;

    /// <summary>Computer: steps before it starts to seek.</summary>
    public int Charge;

    /// <summary>Arm stun: while above 1 the arm is not moved; divided by 1.4 every step.</summary>
    public float stunBras;

    /// <summary>The figure's torso body.</summary>
    public Body? RelativeCorpsPoint;

    /// <summary>
    /// Velocity of the moving platform the figure stands on, in units per second, given by its feet each
    /// step: the arm end's reach is measured from it, so a figure on a platform rides along.
    /// </summary>
    public Vector2 Carry;

    /// <summary>Computer level, copied from the controller.</summary>
    public int Level;

    /// <summary>1 while the ability window is open, else 0.</summary>
    public float DirectionHaut;

    /// <summary>Ability window in physics steps.</summary>
    public int ColTime;

    /// <summary>The arm is always computer-driven.</summary>
    public bool AiMaster;

    /// <summary>Computer: which figure it chases in two-player survival.</summary>
    public int AiSuivrePlayer;

    /// <summary>Steps the stick has been held up or down inside the window.</summary>
    public int AbilityControl;

    /// <summary>Steps of torso hold after a shield.</summary>
    public int timeShield;

    /// <summary>The shield bubble.</summary>
    public SceneObject? Shield;

    /// <summary>The charge bar, optional.</summary>
    public SpriteView? AbilityBarre;

    /// <summary>The charge bar's fill.</summary>
    public float lol;

    /// <summary>Steps the shield has been inactive since its last use.</summary>
    public int ShieldIntensity = 40;

    public AudioSource? source;

    public AudioClip? PowerJump;

    public AudioClip? PowerBlock;

    /// <summary>The figure is human-shaped: it has the abilities and the computer's weighted choice.</summary>
    public bool IsHuman = true;

    /// <summary>Factor on the arm's movement: 1 moves, 0 holds the arm.</summary>
    public float PauseCherche = 1f;

    /// <summary>Factor on the direction: 1, or 0 for one step when the computer fires.</summary>
    public float ability = 1f;

    public int R_Cherche;
    public int R_Random;
    public int R_Shield;
    public int R_Jump;
    public int R_Ability;
    public int R_Rienfaire;

    /// <summary>Shortest direction that still counts as one; anything shorter reads as rest.</summary>
    private const float RestLength = 1e-5f;

    /// <summary>Divisor of the arm stun every step.</summary>
    private const float StunFade = 1.4f;

    /// <summary>Ability window below which nothing charges, in steps.</summary>
    private const int ChargeWindow = 30;

    /// <summary>Upward part of the direction above which the power jump charges.</summary>
    private const float JumpZone = 0.7f;

    /// <summary>Downward part below which the shield charges.</summary>
    private const float ShieldZone = -0.8f;

    /// <summary>Steps of holding that release an ability.</summary>
    private const int ReleaseStep = 45;

    /// <summary>Fill divisors of the charge bar for the jump and the shield.</summary>
    private const float JumpBarSteps = 41f;

    private const float ShieldBarSteps = 61f;

    /// <summary>The charge bar's width at full fill and its height, in units.</summary>
    private const float BarWidth = 3f;

    private const float BarHeight = 0.27f;

    /// <summary>Impulse of the power jump per unit of direction.</summary>
    private const float JumpImpulse = 175f;

    /// <summary>Inactive steps after which the shield is fully recharged.</summary>
    private const int ShieldRecharged = 100;

    /// <summary>Lifetime in steps and largest size of a fully recharged shield before its use.</summary>
    private const int FullShieldLifetime = 140;

    private const float FullShieldSize = 6f;

    /// <summary>Each use divides the shield's lifetime and size by this.</summary>
    private const float ShieldWeakening = 1.4f;

    /// <summary>Share of the full size below which the shield makes no sound.</summary>
    private const float SilentShield = 0.2f;

    /// <summary>Steps the torso is held after a shield.</summary>
    private const int ShieldHoldSteps = 10;

    /// <summary>Seconds between the computer's decisions.</summary>
    public const float DecisionSeconds = 0.5f;

    protected override void OnStart()
    {
        PauseCherche = 1f;
        ability = 1f;
        source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
        ShieldIntensity = 40;
        SkinChoose = GameManager.Find(Scene);
        AI = SkinChoose is not null && SkinChoose.OnePlayer && PlayerOneOrTwo;
        if (AiMaster)
            AI = true;
        if (AI)
        {
            SetWeights(SkinChoose?.AiLevel ?? 1);
            CallRepeating(lul, DecisionSeconds, DecisionSeconds);
        }
    }

    public void OnPhysicsStep()
    {
        CountDown();
        if (SkinChoose is null)
            return;
        if (AI ? !ChooseComputerDirection() : !ReadStick())
            return;
        Steady();
        if (IsHuman)
            RunAbilities();
        KeepWindow();
        MoveArm();
    }

    private void CountDown()
    {
        PowerWeapon--;
        Charge--;
        stunBras /= StunFade;
    }

    /// <summary>The stick this fighter steers with.</summary>
    public StickControl? OwnStick =>
        PlayerOneOrTwo || (SkinChoose is { OnePlayer: true, LeftUser: false })
            ? RightStick
            : LeftStick;

    private bool ReadStick()
    {
        var stick = OwnStick;
        if (stick is null)
            return false;
        direction = stick.Direction;
        return true;
    }

    /// <summary>Adds the deviation, makes the direction unit length and holds back an upward push outside the window.</summary>
    private void Steady()
    {
        direction += new Vector2(Devx, Devy);
        var length = direction.Length();
        direction = length > RestLength ? direction / length : Vector2.Zero;
        direction *= ability;
        if (direction.Y > 0)
            direction.Y *= DirectionHaut;
    }

    private void RunAbilities()
    {
        var y = direction.Y;
        ChargeAbility(y);
        RechargeShield();
        if (AbilityControl == ReleaseStep)
        {
            AbilityControl = 0;
            HideBar();
            if (y > JumpZone)
                PowerJumpNow();
            else if (y < ShieldZone && Shield is not null)
                RaiseShield();
        }
        HoldTorso();
    }

    private void ChargeAbility(float y)
    {
        if (ColTime > ChargeWindow && y > JumpZone)
            Fill(JumpBarSteps);
        else if (ColTime > ChargeWindow && y < ShieldZone)
            Fill(ShieldBarSteps);
        else
        {
            HideBar();
            AbilityControl = 0;
        }
    }

    private void Fill(float barSteps)
    {
        if (AbilityBarre is not null)
        {
            lol = (AbilityControl + 1) / barSteps;
            AbilityBarre.Color = new Rgba(lol, lol, lol, lol);
            AbilityBarre.Object.LocalScale = new Vector2(BarWidth * lol, BarHeight);
        }
        AbilityControl++;
    }

    private void HideBar()
    {
        if (AbilityBarre is null)
            return;
        AbilityBarre.Color = Rgba.Clear;
        AbilityBarre.Object.LocalScale = Vector2.Zero;
    }

    private void RechargeShield()
    {
        if (Shield is null || Shield.ActiveInScene)
            return;
        ShieldIntensity++;
        if (ShieldIntensity != ShieldRecharged)
            return;
        if (Shield.Get<DestroyerManager>() is { } lifetime)
            lifetime.timeToDesactive = FullShieldLifetime;
        if (Shield.Get<DefendAbility>() is { } bubble)
            bubble.sizeMax = FullShieldSize;
    }

    private void PowerJumpNow()
    {
        RelativeCorpsPoint?.AddForce(direction * JumpImpulse, PushMode.Impulse);
        source?.PlayOneShot(PowerJump);
    }

    private void RaiseShield()
    {
        var shield = Shield!;
        if (RelativeCorpsPoint is not null)
            shield.Position = RelativeCorpsPoint.BodyPosition;
        if (shield.Get<DestroyerManager>() is { } lifetime)
            lifetime.timeToDesactive = (int)(lifetime.timeToDesactive / ShieldWeakening);
        var bubble = shield.Get<DefendAbility>();
        if (bubble is not null)
            bubble.sizeMax /= ShieldWeakening;
        shield.SetActive(false);
        shield.SetActive(true);
        ShieldIntensity = 0;
        timeShield = ShieldHoldSteps;
        if (bubble is not null && bubble.sizeMax / FullShieldSize > SilentShield)
            source?.PlayOneShot(PowerBlock, 1f);
    }

    /// <summary>After a shield the torso stands still, but for one step near the end of the hold.</summary>
    private void HoldTorso()
    {
        if (timeShield < 1)
            return;
        timeShield--;
        if (timeShield != 1 && RelativeCorpsPoint is not null)
            RelativeCorpsPoint.Velocity = Vector2.Zero;
    }

    private void KeepWindow()
    {
        if (ColTime > 0)
        {
            DirectionHaut = 1f;
            ColTime--;
        }
        else
            DirectionHaut = 0f;
    }

    private void MoveArm()
    {
        if (rb is null || stunBras > 1)
            return;
        rb.MovePosition(
            rb.BodyPosition + (direction * speed * PauseCherche + Carry) * PhysicsWorld.StepSeconds
        );
        Carry = Vector2.Zero;
        ability = 1f;
    }

    // ---- the computer ----

    /// <summary>Deviation that points a normalised direction almost straight up or down.</summary>
    private const float HeldStick = 30f;

    /// <summary>Spread of a creature's and of a wandering figure's deviation.</summary>
    private const float CreatureSpread = 0.7f;

    private const float WanderSpread = 1f;

    /// <summary>A creature's stop count that also clears its deviation and picks a new target.</summary>
    private const int CreatureStands = 2;

    /// <summary>Sets the decision weights for a computer level.</summary>
    public void SetWeights(int level)
    {
        Level = level;
        R_Cherche = 11 * level + 5;
        R_Random = 27 - 3 * level;
        R_Shield = 3 * level + 3;
        R_Jump = 2 * level;
        R_Ability = level * level + 15;
        R_Rienfaire = 4 * (9 - level);
    }

    /// <summary>What the computer chose at its last decision.</summary>
    public enum Choice
    {
        Seek,
        Wander,
        Shield,
        Jump,
        Idle,
    }

    /// <summary>The outcome of the last decision of a human-shaped computer figure.</summary>
    public Choice LastChoice { get; private set; }

    /// <summary>The computer's decision, every 0.5 s.</summary>
    public void lul()
    {
        if (!IsHuman)
        {
            DecideAsCreature();
            return;
        }
        LimitByLevel();
        PauseCherche = 1f;
        ability = 1f;
        LastChoice = Draw();
        if (Random.Range(0, 100) <= R_Ability && LastChoice == Choice.Seek)
            ability = 0f;
    }

    private void DecideAsCreature()
    {
        PowerWeapon = Random.Range(0, 4);
        if (PowerWeapon != CreatureStands)
        {
            Devx = Random.Range(-CreatureSpread, CreatureSpread);
            Devy = Random.Range(-CreatureSpread, CreatureSpread);
            return;
        }
        Devx = Devy = 0f;
        direction = Vector2.Zero;
        AiSuivrePlayer = Random.Range(0, 2);
    }

    /// <summary>Low levels never fire or shield on purpose, middle ones never shield.</summary>
    private void LimitByLevel()
    {
        if (Level <= 3)
            R_Ability = R_Shield = 1;
        else if (Level <= 6)
            R_Shield = 1;
    }

    private Choice Draw()
    {
        var total = R_Cherche + R_Random + R_Shield + R_Jump + R_Rienfaire;
        var a = Random.Range(0, total);
        var seek = R_Cherche;
        var wander = seek + R_Random;
        var shield = wander + R_Shield;
        var jump = shield + R_Jump;
        if (a <= seek)
        {
            Devx = Devy = 0f;
            return Choice.Seek;
        }
        if (a <= wander)
        {
            Devx = Random.Range(-WanderSpread, WanderSpread);
            Devy = Random.Range(-WanderSpread, WanderSpread);
            PauseCherche = 0f;
            return Choice.Wander;
        }
        if (a <= shield)
        {
            Devy = -HeldStick;
            Random.Range(0, 2);
            return Choice.Shield;
        }
        if (a <= jump)
        {
            Devy = HeldStick;
            Random.Range(0, 2);
            return Choice.Jump;
        }
        PauseCherche = 0f;
        return Choice.Idle;
    }

    /// <summary>Stands after a creature's decision, waits out the start delay, or heads for the chased body.</summary>
    private bool ChooseComputerDirection()
    {
        if (PowerWeapon >= 0)
        {
            direction = Vector2.Zero;
            return true;
        }
        if (Charge >= 0)
            return true;
        var name = FightNames.LeftTorso;
        if (SkinChoose!.TwoPlayerSurvival)
        {
            if (AiSuivrePlayer == 1)
                name = FightNames.RightTorso;
            else if (AiSuivrePlayer != 0)
                return true;
        }
        var target = Find(name);
        if (target is null)
            return false;
        var toward = target.Position - Object.Position;
        var length = toward.Length();
        direction = length > RestLength ? toward / length : Vector2.Zero;
        return true;
    }
}
