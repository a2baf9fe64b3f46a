using System.Numerics;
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

    /// <summary>Tags of ground and of bouncy ground.</summary>
    public const string GroundTag = "sol";

    public const string BouncyTag = "rebond";

    /// <summary>Steps after touch-down after which the foot stops lifting.</summary>
    private const int LiftSteps = 100;

    /// <summary>Lift speed added to the figure's strength on ground, and the bouncy ground's lift, in units per second.</summary>
    private const float GroundLiftBase = 5.5f;

    private const float BouncyLift = 25f;

    /// <summary>Steps of ability window that a touch-down or lift-off opens.</summary>
    public const int WindowSteps = 100;

    public void OnPhysicsStep()
    {
        if (haut && rg is not null)
            rg.MovePosition(rg.BodyPosition + jump * PhysicsWorld.StepSeconds);
        TimeControll++;
        if (TimeControll > LiftSteps)
            haut = false;
    }

    public void OnContactBegin(Contact contact)
    {
        var tag = contact.OtherObject.Tag;
        if (tag == GroundTag)
        {
            TimeControll = 0;
            haut = true;
            jump.Y = puissanceJump + GroundLiftBase;
            OpenWindow();
        }
        if (tag == BouncyTag)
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
        var tag = contact.OtherObject.Tag;
        if (tag == GroundTag || tag == BouncyTag)
            OpenWindow();
    }

    private void OpenWindow()
    {
        if (DirectionJoueur is not null)
            DirectionJoueur.ColTime = WindowSteps;
    }
}
