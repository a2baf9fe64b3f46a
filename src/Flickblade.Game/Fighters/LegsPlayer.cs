using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>One foot: lifts a body of the figure while it touches ground and opens the arm driver's ability window.</summary>
public partial class LegsPlayer : Component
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
}
