using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>One foot: lifts a body of the figure while it touches ground and opens the arm driver's ability window.</summary>
public partial class LegsPlayer : Component, IPhysicsStep, IContactHandler
{
    /// <summary>The body that the foot lifts.</summary>
    public Body? rg;

    /// <summary>Lift velocity in units per second.</summary>
    public Vector2 jump;

    /// <summary>The foot is lifting.</summary>
    public bool haut;

    /// <summary>The figure's lift strength on ground.</summary>
    public float puissanceJump = 2f;

    public PlayerDirection? DirectionJoueur;

    /// <summary>Steps since the lift began.</summary>
    public int TimeControll;

    /// <summary>Steps after touch-down after which the foot stops lifting.</summary>
    private const int LiftSteps = 100;

    /// <summary>Lift speed added to the figure's strength on ground, and the bouncy ground's lift, in units per second.</summary>
    private const float GroundLiftBase = 5.5f;

    private const float BouncyLift = 25f;

    /// <summary>Steps of ability window that a touch-down or lift-off opens.</summary>
    public const int WindowSteps = 100;

    /// <summary>The moving platform the foot stands on, whose velocity the figure shares; none on still ground.</summary>
    private Body? carrier;

    /// <summary>Steps the foot still shares its platform's velocity after lifting off it: a figure bobs as it stands.</summary>
    private const int CarryAfterLeaving = 15;

    private int carryLeft;

    /// <summary>Velocity of the ground under the foot, in units per second: zero unless it is a moving platform.</summary>
    public Vector2 Carry =>
        carrier is { Kind: BodyKind.Kinematic } ground ? ground.Velocity : Vector2.Zero;

    public void OnPhysicsStep()
    {
        // The lift and the arm's reach are moves in the world; on a moving platform they move with it.
        if (carrier is not null && carryLeft > 0 && --carryLeft == 0)
            carrier = null;
        var carry = Carry;
        if (haut && rg is not null)
            rg.MovePosition(rg.BodyPosition + (jump + carry) * PhysicsWorld.StepSeconds);
        if (carry != Vector2.Zero && DirectionJoueur is not null)
            DirectionJoueur.Carry = carry;
        TimeControll++;
        if (TimeControll > LiftSteps)
            haut = false;
    }

    public void OnContactBegin(Contact contact)
    {
        var tag = contact.OtherObject.Tag;
        if (tag == Tag.Ground || tag == Tag.Bouncy)
        {
            carrier = contact.OtherBody is { Kind: BodyKind.Kinematic } moving ? moving : null;
            carryLeft = 0;
        }
        if (tag == Tag.Ground)
        {
            TimeControll = 0;
            haut = true;
            jump.Y = puissanceJump + GroundLiftBase;
            OpenWindow();
        }
        if (tag == Tag.Bouncy)
        {
            haut = true;
            jump.Y = BouncyLift;
            TimeControll = 0;
            OpenWindow();
        }
    }

    public void OnContactEnd(Contact contact)
    {
        haut = false;
        if (carrier is not null && contact.OtherBody == carrier)
            carryLeft = CarryAfterLeaving;
        var tag = contact.OtherObject.Tag;
        if (tag == Tag.Ground || tag == Tag.Bouncy)
            OpenWindow();
    }

    private void OpenWindow()
    {
        if (DirectionJoueur is not null)
            DirectionJoueur.ColTime = WindowSteps;
    }
}
