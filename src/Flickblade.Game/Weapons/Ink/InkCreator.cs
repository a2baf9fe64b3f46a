using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Ink;

/// <summary>
/// The ink drop: it flies trailing a line from the brush and becomes a link to the first fighter part it
/// touches, a black bouncy bar up to whatever else it hits, or, touching nothing for 30 steps, a falling
/// crate in its side's colour.
/// </summary>
public class InkCreator : Component, IPhysicsStep, IAfterFrame, IContactHandler
{
    public const int Flying = 0,
        Linked = 1,
        BarMade = 2,
        CrateMade = 3;

    /// <summary>Contacts in the drop's first steps are ignored: it must leave the brush first.</summary>
    public const int IgnoredBelowStep = 4;

    /// <summary>A drop that touched nothing becomes a crate at this step.</summary>
    public const int CrateAtStep = 30;

    /// <summary>The link's drag per unit of arm direction is the link's length over this, times <see cref="DragScale"/>.</summary>
    public const float DragLength = 7f,
        DragScale = 100f;

    /// <summary>A link stretched this far past its rope, in units, lets go.</summary>
    public const float SnapStretch = 2f;

    /// <summary>Lifetime steps a link gains per unit of its length.</summary>
    public const int StepsPerLinkUnit = 2;

    /// <summary>Lifetime counts a bar and a crate start with: they live that much longer than their setting.</summary>
    public const int BarStartsAt = -80,
        CrateStartsAt = -30;

    /// <summary>The bar's damage carrier is held back this many steps.</summary>
    public const int BarHitHold = 20;

    /// <summary>Layers whose parts the drop links to: the fighters' bodies, weapons and special parts, and layer 16.</summary>
    public static readonly int[] LinkLayers =
    [
        Layer.LeftBody,
        Layer.LeftWeapon,
        Layer.RightBody,
        Layer.RightWeapon,
        Layer.GrapnelTarget,
        Layer.LeftSpecial,
        Layer.RightSpecial,
    ];

    public const string Untagged = "Untagged";

    public static readonly Rgba BarColour = Rgba.Black;

    /// <summary>The ink line, on the drop's own object.</summary>
    public LineView? TraitEncre;

    /// <summary>Where the line starts, on the brush.</summary>
    public SceneObject? encreOrigin;

    /// <summary>Where the line ends: the drop, or the grabbed part after a link.</summary>
    public SceneObject? traitFin;

    /// <summary>0 flying, 1 linked, 2 bar made, 3 crate made.</summary>
    public int state;

    /// <summary>Physics steps since the drop was switched on.</summary>
    public int count;

    /// <summary>The drop's one counting contact has happened.</summary>
    public bool Col;

    /// <summary>The brush end whose distance joint ties the link to the grabbed part.</summary>
    public SceneObject? Pinceau;

    /// <summary>Pieces for bars and crates.</summary>
    public List<SceneObject?> Solid = new();

    /// <summary>Crates take the blue side's colour.</summary>
    public bool Isblue;

    /// <summary>Subtracted from a piece's angle, in degrees.</summary>
    public float angleRot;

    /// <summary>The grabbed part.</summary>
    public Body? CorpsGrab;

    /// <summary>The link's length when the part was grabbed, in units.</summary>
    public float Dist;

    /// <summary>The owner's arm driver, whose direction drags the grabbed part.</summary>
    public PlayerDirection? Dir;

    public AudioSource? source;

    public AudioClip? PowerAbilityLink;

    public AudioClip? PowerAbilitySolid;

    public AudioClip? PowerAbilityCaisse;

    public SceneObject? Manager;

    public GameManager? gManag;

    protected override void OnStart()
    {
        source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
        TraitEncre = Get<LineView>();
        traitFin = Object;
        Col = false;
        state = Flying;
        count = 0;
    }

    protected override void OnSwitchedOn()
    {
        Show(true);
        Unlink();
        traitFin = Object;
        Col = false;
        state = Flying;
        count = 0;
    }

    protected override void OnSwitchedOff()
    {
        if (state == Linked)
        {
            Unlink();
            CorpsGrab = null;
        }
        Col = false;
        count = 0;
    }

    public void OnAfterFrame()
    {
        if (TraitEncre is null || encreOrigin is null || traitFin is null)
            return;
        TraitEncre.SetPoint(0, encreOrigin.Position);
        TraitEncre.SetPoint(1, traitFin.Position);
    }

    public void OnPhysicsStep()
    {
        count++;
        if (count == CrateAtStep && state == Flying)
            MakePiece(CrateMade);
        if (state == Linked)
            Drag();
    }

    public void OnContactBegin(Contact contact)
    {
        if (Col || count < IgnoredBelowStep || state == CrateMade)
            return;
        var other = contact.OtherObject;
        if (Array.IndexOf(LinkLayers, other.Layer) >= 0)
        {
            if (other.Get<InkCreator>() is null)
                Link(other, contact.OtherBody);
            return;
        }
        if (other.Tag == Untagged && other.Layer == Layer.Bouncy)
            return;
        MakePiece(BarMade);
    }

    /// <summary>Ties the brush to the part and keeps the drop, unseen, for the line's end and the drag.</summary>
    private void Link(SceneObject part, Body? body)
    {
        source?.PlayOneShot(PowerAbilityLink);
        state = Linked;
        Show(false);
        if (Pinceau?.Get<DistanceJoint>() is { } joint)
        {
            joint.Enabled = true;
            joint.ConnectedBody = body;
        }
        CorpsGrab = body;
        traitFin = part;
        var length = encreOrigin is null
            ? 0
            : Vector2.Distance(traitFin.Position, encreOrigin.Position);
        if (Get<DestroyerManager>() is { } life)
            life.time -= (int)(StepsPerLinkUnit * length);
        Col = true;
        Dist = length;
    }

    /// <summary>
    /// The owner's arm drags the grabbed part while it is in the fight; a part gone ends the link, and so
    /// does a link stretched far past its rope, as when a portal has carried one end away: the rope would
    /// haul it back across the arena.
    /// </summary>
    private void Drag()
    {
        if (
            CorpsGrab is null
            || !CorpsGrab.Object.ActiveInScene
            || Pinceau?.Get<DistanceJoint>() is { Gap: > SnapStretch }
        )
        {
            Object.SetActive(false);
            return;
        }
        if (Dir is not null)
            CorpsGrab.AddForce(Dir.direction * (Dist / DragLength * DragScale));
    }

    /// <summary>Hardens the line from the brush to the drop into a bar or a crate from the pool.</summary>
    private void MakePiece(int kind)
    {
        Col = true;
        state = kind;
        Show(false);
        var end = (traitFin ?? Object).Position;
        Object.SetActive(false);
        var bar = kind == BarMade;
        source?.PlayOneShot(bar ? PowerAbilitySolid : PowerAbilityCaisse);
        if (EffectPool.Take(Solid) is not { } piece || encreOrigin is null)
            return;
        var start = encreOrigin.Position;
        var along = end - start;
        piece.SetPose(
            (end + start) / 2,
            MathF.Atan2(along.Y, along.X) * 180f / MathF.PI - angleRot
        );
        piece.LocalScale = new Vector2(along.Length(), 1);
        if (piece.Get<Body>() is { } body)
            body.Constraints = bar ? Freeze.All : Freeze.None;
        if (piece.Get<solidInk>() is { } ink)
        {
            ink.Enabled = !bar;
            ink.barAcier?.Object.SetActive(bar);
            ink.Box?.Object.SetActive(!bar);
        }
        if (piece.Get<WeaponCollisionManager>() is { } hits)
        {
            hits.Enabled = !bar;
            if (bar)
            {
                hits.TimeCollision = BarHitHold;
                hits.TimeReCollision = BarHitHold;
            }
        }
        if (piece.Get<SpriteView>() is { } look)
            look.Color =
                bar ? BarColour
                : Isblue ? WeaponDrive.BlueReady
                : WeaponDrive.YellowReady;
        piece.Tag = bar ? Tag.Bouncy : Tag.Weapon;
        piece.SetActive(true);
        if (piece.Get<DestroyerManager>() is { } life)
            life.time = bar ? BarStartsAt : CrateStartsAt;
    }

    private void Show(bool shown)
    {
        if (Get<CircleCollider>() is { } round)
            round.Enabled = shown;
        if (Get<SpriteView>() is { } look)
            look.Enabled = shown;
    }

    private void Unlink()
    {
        if (Pinceau?.Get<DistanceJoint>() is not { } joint)
            return;
        joint.Enabled = false;
        joint.ConnectedBody = null;
    }
}
