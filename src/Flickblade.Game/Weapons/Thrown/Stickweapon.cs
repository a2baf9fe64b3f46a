using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Thrown;

/// <summary>
/// The electric trigger on a weapon part: when it touches the other side's body it locks every part of
/// that figure at its angle for a moment, so the figure stands stunned and stiff.
/// </summary>
public class Stickweapon : Component, ITriggerHandler
{
    /// <summary>How long the figure stays stiff, in seconds of game time.</summary>
    public const float FreezeSeconds = 1.5f;

    /// <summary>The figure last stunned: the root its touched part hangs from.</summary>
    public SceneObject? ParentStick;

    /// <summary>Shown where the stun strikes, when set.</summary>
    public SceneObject? EffetLier;

    public AudioSource? source;

    public AudioClip? PowerAbility;

    /// <summary>A stun is in force; no other begins until it ends.</summary>
    public bool Eletric;

    private readonly List<Body> found = new();

    /// <summary>The bodies this stun locked, so its end frees those alone and leaves locks made by others.</summary>
    private readonly List<Body> locked = new();

    protected override void OnSwitchedOn() => FindSound();

    protected override void OnStart() => FindSound();

    private void FindSound() => source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();

    public void OnTriggerBegin(Collider other)
    {
        if (Eletric || !TouchesTheOtherSide(other.Object.Layer))
            return;
        ParentStick = FigureOf(other.Object);
        if (ParentStick is null)
            return;
        EffetLier?.SetActive(true);
        locked.Clear();
        foreach (var body in Bodies(ParentStick))
            if ((body.Constraints & Freeze.Rotation) == 0)
            {
                body.Constraints |= Freeze.Rotation;
                locked.Add(body);
            }
        Eletric = true;
        CallLater(ElectricChange, FreezeSeconds);
        source?.PlayOneShot(PowerAbility);
    }

    private bool TouchesTheOtherSide(int otherLayer) =>
        (Object.Layer, otherLayer)
            is
                (Layer.LeftWeapon, Layer.RightBody)
                or
                (Layer.RightWeapon, Layer.LeftBody);

    /// <summary>Ends the stun: the figure's parts turn freely again, with every other lock they had.</summary>
    public void ElectricChange()
    {
        foreach (var body in locked)
            if (body.Object.Alive)
                body.Constraints &= ~Freeze.Rotation;
        locked.Clear();
        Eletric = false;
    }

    /// <summary>The figure a touched part belongs to: the top of its hierarchy.</summary>
    private static SceneObject? FigureOf(SceneObject part)
    {
        var figure = part.Parent;
        while (figure?.Parent is not null)
            figure = figure.Parent;
        return figure;
    }

    /// <summary>The figure's bodies, all but those a teleport carries (they keep their own locks).</summary>
    private List<Body> Bodies(SceneObject figure)
    {
        found.Clear();
        figure.GetAllInChildren(includeInactive: true, found);
        found.RemoveAll(b => b.Object.Get<TelepoterManager>() is not null);
        return found;
    }
}
