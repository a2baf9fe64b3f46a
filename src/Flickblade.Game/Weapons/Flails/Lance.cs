using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// The lance: pushed along the stick like most weapons; its power is a thrust in which the shaft
/// slides forth and back through the hand for 70 steps, held at its angle, driven along the slow aim.
/// </summary>
public class Lance : FlailDrive
{
    public const int CooldownSteps = 200;

    /// <summary>The thrust runs while the cool-down is above this; at it the shaft is put back.</summary>
    public const int ThrustUntil = 130;

    /// <summary>The shaft turns back beyond this hold and forth again before this one, in units along it.</summary>
    public const float FarthestHold = 0.65f,
        NearestHold = -0.1f;

    /// <summary>The backward stroke is this much slower than the forward one.</summary>
    public const float BackSlowdown = 1.5f;

    /// <summary>The forward stroke's push along the aim, per unit of the push factor.</summary>
    public const float StrokePush = 5f;

    /// <summary>
    /// The hinge that holds the shaft in the hand; its anchor is where along the shaft the hand holds it,
    /// in units from the grip towards the butt.
    /// </summary>
    public HingeJoint? JointManche;

    /// <summary>How far the hold moves along the shaft in each forward step, in units.</summary>
    public float NewAnchorSpeed = 0.1f;

    /// <summary>The shaft is travelling back.</summary>
    public bool AvantArriere;

    /// <summary>The current forward stroke has played its sound.</summary>
    public bool avant;

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>The stroke plays the sound, not the power's start.</summary>
    protected override Platform.Audio.AudioClip? PowerSound => null;

    protected override void OnStart()
    {
        LookUp();
        JointManche ??= Get<HingeJoint>();
    }

    public override void OnPhysicsStep()
    {
        CountSteps();
        if (rb is not { } shaft)
            return;
        Push(shaft, speed);
        if (!ReadDirection())
            return;
        RememberSlowAim();
        if (Cooldown <= 0)
            WatchForFlick();
        if (directionChosen)
            StartPower();
        if (JointManche is null)
            return;
        if (Cooldown > ThrustUntil)
            Stroke(shaft, JointManche.Anchor.Y);
        if (Cooldown == ThrustUntil)
            PutBack(shaft);
        if (Cooldown <= 0)
            PaintSymbols(ReadyColour);
    }

    protected override void Fire()
    {
        PaintSymbols(Rgba.White);
        rb!.Constraints |= Freeze.Rotation;
    }

    private void Stroke(Body shaft, float hold)
    {
        if (AvantArriere)
        {
            hold -= NewAnchorSpeed / BackSlowdown;
            avant = false;
        }
        else
        {
            hold += NewAnchorSpeed;
            shaft.AddForce(YoyoPower * StrokePush * speed * StepSeconds, PushMode.Force);
            if (!avant)
            {
                source?.PlayOneShot(PowerAbility);
                avant = true;
            }
        }
        Hold(hold);
        if (hold > FarthestHold)
            AvantArriere = true;
        if (hold < NearestHold)
            AvantArriere = false;
    }

    private void PutBack(Body shaft)
    {
        Hold(NearestHold);
        shaft.Constraints &= ~Freeze.Rotation;
    }

    /// <summary>Slides the shaft through every hinge that holds it at the hand, the arm end's included.</summary>
    private void Hold(float along)
    {
        var at = new Vector2(0, along);
        foreach (var c in Object.Components)
            if (c is HingeJoint h)
                h.SlideAnchor(at);
    }
}
