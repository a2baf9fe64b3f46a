using System.Numerics;
using Flickblade.Game.Menus;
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
public partial class PlayerDirection : Component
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
}
