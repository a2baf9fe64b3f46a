using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The damage carrier on a weapon part: a contact with the other figure lowers its health and pushes the part hit.</summary>
public partial class WeaponCollisionManager : Component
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
}
