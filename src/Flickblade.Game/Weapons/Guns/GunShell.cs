using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>
/// A shell of the gun's big shot: it grabs the torso of the figure it hits, spins it with its balance off
/// for 39 steps, then lets go and hides.
/// </summary>
public class GunShell : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Steps the hold counts down from; the figure is let go when one is left.</summary>
    public const int HoldSteps = 40;

    /// <summary>Linear drag on a held body: enough to stop it dead.</summary>
    public const float HoldDrag = 100f;

    /// <summary>Angular push on each held body, per second of hold.</summary>
    public const float Spin = 500f;

    /// <summary>Holding a figure.</summary>
    public bool Etat;

    /// <summary>Steps left in the hold.</summary>
    public int timeDisapear;

    public AudioSource? source;

    /// <summary>Kept for the scene; the shell plays nothing.</summary>
    public AudioClip? PowerAbility;

    public GameManager? gManag;
    public SceneObject? Manager;

    /// <summary>The hit figure's root.</summary>
    public SceneObject? Parentstick;

    /// <summary>The first weak-point body held.</summary>
    public Body? Corps1;

    /// <summary>The last further weak-point body held.</summary>
    public Body? Corps2;

    /// <summary>Angular push per second on the held bodies: +500 or -500.</summary>
    public float rotationSide;

    private readonly List<Body> found = new(16);

    protected override void OnStart()
    {
        source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
        Etat = false;
        timeDisapear = 0;
    }

    protected override void OnSwitchedOn()
    {
        Etat = false;
        timeDisapear = 0;
    }

    protected override void OnSwitchedOff()
    {
        if (Corps1 is not null)
            LetGo();
        timeDisapear = 0;
        Etat = false;
    }

    public void OnContactBegin(Contact contact)
    {
        var part = contact.OtherObject;
        if (Etat || part.Layer is not (Layer.LeftBody or Layer.RightBody))
            return;
        Parentstick = part.Parent ?? part;
        rotationSide = Random.Range(0, 2) == 0 ? Spin : -Spin;
        found.Clear();
        Parentstick.GetAllInChildren(includeInactive: false, found);
        foreach (var body in found)
        {
            if (!IsWeakPoint(body.Object.Tag))
                continue;
            if (Corps1 is null)
                Corps1 = body;
            else
                Corps2 = body;
            body.LinearDrag = HoldDrag;
            Balance(body, on: false);
        }
        timeDisapear = HoldSteps;
        Etat = true;
    }

    /// <summary>A torso piece: the computer's carry the weak-point tag, the human's the character tag in its place.</summary>
    private static bool IsWeakPoint(string tag) => tag is Tag.WeakPoint or Tag.LeftTorso;

    public void OnPhysicsStep()
    {
        if (!Etat)
            return;
        timeDisapear--;
        var push = rotationSide * Platform.Time.GameClock.StepSeconds;
        Corps1?.AddTorque(push, PushMode.Impulse);
        Corps2?.AddTorque(push, PushMode.Impulse);
        if (timeDisapear != 1)
            return;
        LetGo();
        Object.SetActive(false);
    }

    private void LetGo()
    {
        Release(Corps1);
        Release(Corps2);
        Corps1 = Corps2 = null;
    }

    private static void Release(Body? body)
    {
        if (body is null)
            return;
        body.LinearDrag = 0;
        Balance(body, on: true);
    }

    private static void Balance(Body body, bool on)
    {
        if (body.Object.Get<Balanced>() is { } balance)
            balance.Enabled = on;
    }
}
