using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>
/// What every held weapon does each physics step: it is pushed along its fighter's stick, remembers
/// the last aim, and fires its power on a flick (push, then let go) once its cool-down has run out.
/// A weapon's own class says how long its power cools down and what the power does.
/// </summary>
public abstract class WeaponDrive : Component, IPhysicsStep
{
    /// <summary>Steps a weapon must have run before a flick can arm its power.</summary>
    public const int WarmUpSteps = 100;

    /// <summary>Squared length of the normalised direction above which a push arms the power.</summary>
    public const float ArmingSquaredLength = 0.2f;

    /// <summary>A direction no longer than this counts as no direction.</summary>
    public const float ShortestDirection = 1e-5f;

    /// <summary>The computer's arm direction is scaled to a stick's length before use.</summary>
    public const float ComputerStickScale = StickControl.MaxLength;

    public static readonly Rgba BlueReady = new(0, 1, 1, 1);
    public static readonly Rgba YellowReady = new(1, 1, 0, 1);

    /// <summary>The match set-up holder; the stick rule reads its one-player and left-handed options.</summary>
    public GameManager? SkinChoose;

    /// <summary>The same holder, read for two-player survival.</summary>
    public GameManager? gManag;

    /// <summary>The object named "GameManager".</summary>
    public SceneObject? Manager;

    public StickControl? LeftStick;

    public StickControl? RightStick;

    /// <summary>This step's push direction: unit length or zero once normalised.</summary>
    public Vector2 direction;

    /// <summary>The last non-zero direction: where the power aims.</summary>
    public Vector2 Power;

    /// <summary>Physics steps since the weapon started: its warm-up counter.</summary>
    public int timeFirsAtt;

    /// <summary>Physics steps until the power can be armed; keeps falling below zero while nothing fires.</summary>
    public int Cooldown;

    /// <summary>The weapon's own body.</summary>
    public Body? rb;

    /// <summary>False for fighter 1 (left, blue), true for fighter 2 (right, red).</summary>
    public bool PlayerOneOrTwo;

    /// <summary>The power is armed: the next let-go fires it.</summary>
    public bool PowerhitReady;

    /// <summary>The power fires in this step.</summary>
    public bool directionChosen;

    /// <summary>Force factor of the push, in force units per unit of direction.</summary>
    public float maniment;

    /// <summary>Fighter 2's arm driver, read when the computer drives it.</summary>
    public PlayerDirection? DirPlayer;

    /// <summary>A finger (or key) is on the stick that drives this weapon.</summary>
    public bool JoystickOnZero;

    /// <summary>The power-ready symbol beside the weapon.</summary>
    public SpriteView? symboleUlt;

    /// <summary>The symbol takes the blue side's colours.</summary>
    public bool isBlue;

    /// <summary>Effect-sound source.</summary>
    public AudioSource? source;

    /// <summary>Sound of the power.</summary>
    public AudioClip? PowerAbility;

    /// <summary>Steps the power keeps the weapon from arming again.</summary>
    protected abstract int PowerCooldownSteps { get; }

    /// <summary>The body the push rule pushes: the weapon's own unless a weapon says otherwise.</summary>
    protected virtual Body? PushedBody => rb;

    /// <summary>The sound played as the power starts; a weapon whose sound belongs to a later moment gives none.</summary>
    protected virtual Platform.Audio.AudioClip? PowerSound => PowerAbility;

    /// <summary>The symbol's colour when the weapon starts.</summary>
    protected virtual Rgba StartColour => ReadyColour;

    /// <summary>The symbol's colour while the power can be armed.</summary>
    protected virtual Rgba ReadyColour => isBlue ? BlueReady : YellowReady;

    protected override void OnStart() => LookUp();

    /// <summary>Finds the sound source, the match set-up, the body, the sticks and fighter 2's arm driver.</summary>
    protected void LookUp()
    {
        source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
        Manager = Find(GameManager.ObjectName);
        gManag = SkinChoose = Manager?.Get<GameManager>();
        rb ??= Get<Body>();
        PaintSymbols(StartColour);
        if (PlayerOneOrTwo)
            DirPlayer = Find(FightNames.RightArmEnd)?.Get<PlayerDirection>();
        FindSticks();
    }

    /// <summary>The scene's sticks by side, when the scene did not hand them over.</summary>
    private void FindSticks()
    {
        if (LeftStick is not null && RightStick is not null)
            return;
        foreach (var stick in Scene.FindAll<StickControl>(includeInactive: true))
            if (stick.Side == StickSide.Left)
                LeftStick ??= stick;
            else
                RightStick ??= stick;
    }

    public virtual void OnPhysicsStep()
    {
        CountSteps();
        if (PushedBody is not { } body)
            return;
        Push(body, maniment);
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        RememberAim();
        if (Cooldown <= 0)
        {
            WatchForFlick();
            PaintSymbols(ReadyColour);
        }
        if (directionChosen)
            StartPower();
        WhilePowerRuns();
    }

    /// <summary>What the power keeps doing in the steps after it started, the power's own step included.</summary>
    protected virtual void WhilePowerRuns() { }

    /// <summary>The power itself, run in the step it fires, after the cool-down was set.</summary>
    protected abstract void Fire();

    protected void CountSteps()
    {
        timeFirsAtt++;
        Cooldown--;
    }

    /// <summary>A continuous force along this step's direction at the body's centre of mass.</summary>
    protected void Push(Body body, float factor) =>
        body.AddForceAtPosition(
            direction * factor * StepSeconds,
            body.WorldCenterOfMass,
            PushMode.Force
        );

    /// <summary>
    /// Reads the stick that drives this weapon, or the computer's arm for fighter 2, into a raw
    /// direction no longer than a stick reads; false when what it needs is missing.
    /// </summary>
    protected bool ReadStick(out Vector2 raw)
    {
        raw = Vector2.Zero;
        StickControl? stick;
        if (PlayerOneOrTwo)
        {
            if (DirPlayer is null)
                return false;
            if (DirPlayer.AI)
            {
                raw = DirPlayer.direction * ComputerStickScale;
                return true;
            }
            stick = RightStick;
        }
        else
            stick = SkinChoose is { OnePlayer: true, LeftUser: false } ? RightStick : LeftStick;
        if (stick is null)
            return false;
        raw = stick.Direction;
        JoystickOnZero = stick.Touching;
        return true;
    }

    /// <summary>Unit length, or zero for a deflection too small to count.</summary>
    public static Vector2 Normalised(Vector2 v)
    {
        var length = v.Length();
        return length > ShortestDirection ? v / length : Vector2.Zero;
    }

    protected void RememberAim()
    {
        if (direction.LengthSquared() != 0)
            Power = direction;
    }

    /// <summary>Arms the power on a push after the warm-up; fires it when the stick is let go.</summary>
    protected void WatchForFlick()
    {
        var q = direction.LengthSquared();
        if (q > ArmingSquaredLength && timeFirsAtt > WarmUpSteps)
            PowerhitReady = true;
        if (q == 0 && PowerhitReady && !JoystickOnZero)
        {
            PowerhitReady = false;
            directionChosen = true;
        }
    }

    /// <summary>Plays the power's sound, sets the cool-down and runs the power.</summary>
    protected void StartPower()
    {
        source?.PlayOneShot(PowerSound);
        directionChosen = false;
        Cooldown = PowerCooldownSteps;
        Fire();
    }

    /// <summary>Colours the power-ready symbol; a weapon with several symbols colours them all.</summary>
    protected virtual void PaintSymbols(Rgba colour)
    {
        if (symboleUlt is not null)
            symboleUlt.Color = colour;
    }

    /// <summary>Length of one physics step in seconds.</summary>
    protected static float StepSeconds => Platform.Time.GameClock.StepSeconds;
}
