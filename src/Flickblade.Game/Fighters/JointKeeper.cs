using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>
/// Sits on a figure's root and puts back a part that has come away: when one of the figure's own hinges
/// stays stretched far for a while, the loose part (the hinge's owner) and what hangs from it are set back
/// at the anchor, moving as the part it hangs from. A hit stretches a hinge only for a moment; one that stays
/// apart is caught on something, such as a foot through a ledge or a blade in a crack, and would stay so.
/// A part that hangs on no hinge of its own, such as the arm end the arm driver moves, is a handle on the
/// part it is hinged to: it is put back there and goes with that part, and never pulls the part to itself
/// (a weapon set back at its arm end would be torn from the hand).
/// </summary>
public sealed class JointKeeper : Component, IPhysicsStep
{
    /// <summary>A hinge whose anchors are further apart than this, in units, is stretched.</summary>
    public const float LooseGap = 0.8f;

    /// <summary>Physics steps a hinge may stay stretched before its part is put back.</summary>
    public const int LooseSteps = 25;

    private readonly List<HingeJoint> hinges = new();

    /// <summary>Steps each hinge of <see cref="hinges"/>, by the same index, has stayed stretched.</summary>
    private int[] stretched = [];
    private readonly List<Body> moving = new();

    /// <summary>Parts put back so far.</summary>
    public int PutBack { get; private set; }

    /// <summary>The hinge of the last part put back, as "part to anchor"; null before any.</summary>
    public string? LastPutBack =>
        lastPutBack is var (part, anchor) ? $"{part.Path} to {anchor.Path}" : null;

    /// <summary>
    /// Told of each part put back, with the hinge that stayed stretched, the part moved and the part it was
    /// set back at, before it moves; nobody listens in a fight.
    /// </summary>
    public Action<HingeJoint, SceneObject, SceneObject>? PuttingBack { get; set; }

    /// <summary>The last part put back and its anchor, told as a text only when asked.</summary>
    private (SceneObject Part, SceneObject Anchor)? lastPutBack;

    /// <summary>Every hinge the figure is built with, its weapons' too, whether in hand or not.</summary>
    protected override void OnStart()
    {
        Object.GetAllInChildren(includeInactive: true, hinges);
        stretched = new int[hinges.Count];
        moving.EnsureCapacity(hinges.Count + 1);
    }

    public void OnPhysicsStep()
    {
        for (var i = 0; i < hinges.Count; i++)
        {
            var hinge = hinges[i];
            // A hinge switched off starts afresh when it comes back.
            if (!hinge.IsLive || hinge.Gap <= LooseGap)
            {
                stretched[i] = 0;
                continue;
            }
            if (++stretched[i] >= LooseSteps && PutBackPart(hinge))
                stretched[i] = 0;
        }
    }

    private bool PutBackPart(HingeJoint hinge)
    {
        if (
            hinge.Object.Get<Body>() is not { Kind: BodyKind.Dynamic } owner
            || hinge.ConnectedBody is not { } connected
            || !connected.Object.IsUnder(Object)
            || !hinge.Object.IsUnder(Object)
        )
            return false;
        var handle = IsHandle(connected);
        var (loose, anchor, offset) = handle
            ? (connected, owner, -hinge.Stretch)
            : (owner, connected, hinge.Stretch);
        if (loose.Kind != BodyKind.Dynamic)
            return false;
        PuttingBack?.Invoke(hinge, loose.Object, anchor.Object);
        moving.Clear();
        // A handle holds nothing: what is hinged to it hangs from the part it is a handle on.
        if (handle)
            moving.Add(loose);
        else
            Hanging(loose);
        foreach (var body in moving)
        {
            // A part under another moving part goes with it.
            if (UnderAnotherMoving(body))
                continue;
            body.Object.Position += offset;
        }
        foreach (var body in moving)
            body.Velocity = anchor.Velocity;
        PutBack++;
        lastPutBack = (loose.Object, anchor.Object);
        return true;
    }

    /// <summary>
    /// Whether <paramref name="part"/> is a handle: a part of the figure that owns no hinge of its own and is
    /// held by a single one, as the arm end is by the weapon in hand.
    /// </summary>
    private bool IsHandle(Body part)
    {
        var holders = 0;
        foreach (var hinge in hinges)
        {
            if (!hinge.IsLive)
                continue;
            if (hinge.Object.Get<Body>() == part)
                return false;
            if (hinge.ConnectedBody == part)
                holders++;
        }
        return holders == 1;
    }

    private bool UnderAnotherMoving(Body body)
    {
        foreach (var other in moving)
            if (other != body && body.Object.IsUnder(other.Object))
                return true;
        return false;
    }

    /// <summary>
    /// Adds <paramref name="part"/>, every dynamic part of the figure hinged on it and every handle it holds,
    /// and so on down.
    /// </summary>
    private void Hanging(Body part)
    {
        moving.Add(part);
        foreach (var hinge in hinges)
        {
            if (!hinge.IsLive)
                continue;
            if (
                hinge.ConnectedBody == part
                && hinge.Object.Get<Body>() is { Kind: BodyKind.Dynamic } child
                && !moving.Contains(child)
            )
                Hanging(child);
            else if (
                hinge.Object.Get<Body>() == part
                && hinge.ConnectedBody is { Kind: BodyKind.Dynamic } handle
                && handle.Object.IsUnder(Object)
                && !moving.Contains(handle)
                && IsHandle(handle)
            )
                moving.Add(handle);
        }
    }
}
