using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>One of a pair of portals: a figure, a marked weapon part or a shot that enters comes out at the twin.</summary>
public class PortalController : Component, IPhysicsStep, ITriggerHandler
{
    /// <summary>The figure's bodies, gathered again into the same list each time.</summary>
    private readonly List<Body> parts = new(16);

    /// <summary>Steps both portals rest after carrying a figure.</summary>
    public const int FigureRest = 50;

    /// <summary>Steps the twin rests after carrying a weapon part, so the part does not bounce back.</summary>
    public const int PartRest = 15;

    /// <summary>Steps a carried figure keeps its rotation frozen, plus one.</summary>
    public const int CarrySteps = 10;

    /// <summary>The twin portal.</summary>
    public SceneObject? AutrePortal;

    /// <summary>The figure being carried.</summary>
    public SceneObject? ParentStick;

    /// <summary>Twin position minus own position, in world units.</summary>
    public Vector2 DistanceToTeleport;

    /// <summary>Cool-down, in physics steps.</summary>
    public int TimeRecup;

    /// <summary>Physics steps since the portal was switched on.</summary>
    public int time;

    /// <summary>Lifetime, in physics steps.</summary>
    public int timeToDesactive;

    /// <summary>Physics steps until a carried figure is given back its colliders and rotation.</summary>
    public int TimeUndoRotation;

    /// <summary>The constraints a carried part had before the carry.</summary>
    public Freeze ContraitePortail;

    /// <summary>The closed-portal picture, shown while the twin is away.</summary>
    public SceneObject? PortalFermer;

    public AudioSource? source;

    /// <summary>The passage sound.</summary>
    public AudioClip? PowerAbility1;

    internal GameManager? gManag;
    internal SceneObject? Manager;

    private PortalController? Twin => AutrePortal?.Get<PortalController>();

    private bool TwinActive => AutrePortal is { Alive: true, ActiveInScene: true };

    protected override void OnStart() => TakeSound();

    protected override void OnSwitchedOn()
    {
        TakeSound();
        TimeRecup = 0;
        time = 0;
    }

    protected override void OnSwitchedOff() => TimeRecup = 0;

    private void TakeSound()
    {
        source ??= HazardRules.SharedSound(Scene);
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
    }

    public void OnPhysicsStep()
    {
        PortalFermer?.SetActive(!TwinActive);
        if (TimeRecup >= 1)
            TimeRecup--;
        time++;
        if (time >= timeToDesactive && TimeUndoRotation == 0)
        {
            time = 0;
            Object.SetActive(false);
            return;
        }
        if (TimeUndoRotation >= 1)
        {
            TimeUndoRotation--;
            if (TimeUndoRotation == 1)
                GiveBack();
        }
    }

    private void GiveBack()
    {
        if (ParentStick is not { Alive: true })
            return;
        var over = HazardRules.FightOver(Scene);
        foreach (var body in HazardRules.Gather(ParentStick, parts))
        {
            if (body.Object.Get<LegsPlayer>() is { } legs)
                legs.haut = false;
            body.Constraints = over ? Freeze.All : Freeze.None;
        }
    }

    public void OnTriggerBegin(Collider other)
    {
        if (TimeRecup != 0 || TimeUndoRotation != 0 || !TwinActive)
            return;
        DistanceToTeleport = AutrePortal!.Position - Position;
        var entering = other.Object;
        if (entering.Get<TelepoterManager>() is { } marker)
        {
            if (marker.Enabled)
                CarryPart(other);
        }
        else if (HazardRules.IsFighterBody(entering))
            CarryFigure(entering);
        else if (other.AttachedBody is { Bullet: true })
            CarryPart(other);
    }

    private void CarryPart(Collider part)
    {
        if (part.AttachedBody is not { } body)
            return;
        ContraitePortail = body.Constraints;
        body.Constraints = Freeze.Rotation;
        body.MovePosition(Position + DistanceToTeleport);
        body.Constraints = ContraitePortail;
        if (Twin is { } twin)
            twin.TimeRecup = PartRest;
    }

    /// <summary>
    /// Carries the whole figure, each part by the same offset, so it comes out at the twin in the pose it went
    /// in with and solid at once. Folded into one point, or falling with its colliders off for the carry, a figure
    /// came out across the twin's ledge or floor, its head above and its body below, and hung there for good.
    /// A weapon part in hand goes with its figure; only a part flying on its own is left to pass alone.
    /// </summary>
    private void CarryFigure(SceneObject part)
    {
        TimeRecup = FigureRest;
        if (Twin is { } twin)
            twin.TimeRecup = FigureRest;
        ParentStick = part.Parent ?? part;
        foreach (var body in HazardRules.Gather(ParentStick, parts))
        {
            if (body.Object.Get<TelepoterManager>() is { Enabled: true })
                continue;
            if (body.Object.Get<LegsPlayer>() is { } legs)
                legs.haut = false;
            body.Constraints = Freeze.Rotation;
            body.MovePosition(body.BodyPosition + DistanceToTeleport);
            source?.PlayOneShot(PowerAbility1);
            TimeUndoRotation = CarrySteps;
        }
    }
}
