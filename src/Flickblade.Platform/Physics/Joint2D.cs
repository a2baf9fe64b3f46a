using Flickblade.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flickblade.Platform.Physics;

/// <summary>
/// What hinge and distance joints share: the joint sits on its owner body's object and ties it to
/// <see cref="ConnectedBody"/>. It is made in the pose both bodies have when it first becomes live.
/// </summary>
public abstract class Joint2D : Component
{
    private Body? connected;

    /// <summary>The connected body the library's joint was made with.</summary>
    private Body? madeWith;
    internal Joint? Native;

    /// <summary>The other body; the joint does nothing while it is missing or switched off.</summary>
    public Body? ConnectedBody
    {
        get => connected;
        set
        {
            if (connected == value)
                return;
            connected = value;
            DropNative();
        }
    }

    protected Body? Owner => Object.OwnBody;

    /// <summary>How far apart the joint's two anchor points have drifted, in units; 0 while it is not made.</summary>
    public virtual float Gap =>
        Native is { Enabled: true } j && j.BodyA.Enabled && j.BodyB.Enabled
            ? (j.WorldAnchorA - j.WorldAnchorB).Length()
            : 0f;

    protected internal override void OnSwitchedOn()
    {
        Object.Scene.Physics.Add(this);
        if (Native is not null)
            Native.Enabled = true;
        else
            EnsureNative(Object.Scene.Physics.Native);
    }

    protected internal override void OnSwitchedOff()
    {
        if (Native is not null)
            Native.Enabled = false;
        if (!Object.Alive)
            DropNative();
        Object.Scene.Physics.Remove(this);
    }

    /// <summary>Makes the library's joint once both bodies are in the world.</summary>
    internal void EnsureNative(World world)
    {
        if (Native is not null || !IsLive)
            return;
        var a = Owner?.Native;
        var b = connected?.Native;
        if (a is null || b is null)
            return;
        Native = Make(a, b);
        madeWith = connected;
        madeWith!.ConnectedJoints.Add(this);
        world.Add(Native);
    }

    private void DropNative()
    {
        if (Native is null)
            return;
        if (Native.World is not null)
            Native.World.Remove(Native);
        Native = null;
        madeWith?.ConnectedJoints.Remove(this);
        madeWith = null;
    }

    /// <summary>From the owner's anchor point to the connected body's, in world units; zero while the joint is not made.</summary>
    public System.Numerics.Vector2 Stretch =>
        Native is { Enabled: true } j && j.BodyA.Enabled && j.BodyB.Enabled
            ? (j.WorldAnchorB - j.WorldAnchorA).ToN()
            : System.Numerics.Vector2.Zero;

    /// <summary>The owner's object changed scale: the owner's anchor moves with it, as its colliders do.</summary>
    internal virtual void OwnerScaled() { }

    /// <summary>The connected body's object changed scale: the connected side's point moves with it too.</summary>
    internal virtual void ConnectedScaled() { }

    protected abstract Joint Make(
        nkast.Aether.Physics2D.Dynamics.Body a,
        nkast.Aether.Physics2D.Dynamics.Body b
    );
}
