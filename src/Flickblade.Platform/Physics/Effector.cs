using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Physics;

/// <summary>
/// Pushes the bodies whose colliders overlap its object's trigger colliders, when the collider's
/// layer is in <see cref="ColliderMask"/>. Each body is pushed once per step however many of its
/// colliders overlap.
/// </summary>
public abstract class Effector : Component
{
    // Room for a figure's parts and a few colliders of its own, so the first push grows neither.
    private readonly HashSet<Body> pushed = new(16);
    private readonly List<Collider> own = new(4);

    /// <summary>The layers it acts on, one bit each.</summary>
    public uint ColliderMask { get; set; } = uint.MaxValue;

    /// <summary>Strength of the push in force units; negative pulls for a point effector.</summary>
    public float ForceMagnitude { get; set; }

    protected internal override void OnSwitchedOn() => Object.Scene.Physics.Add(this);

    protected internal override void OnSwitchedOff() => Object.Scene.Physics.Remove(this);

    internal void Apply()
    {
        pushed.Clear();
        own.Clear();
        foreach (var c in Object.Components)
            if (c is Collider { IsTrigger: true, IsLive: true } t)
                own.Add(t);
        foreach (var t in own)
        foreach (var other in t.Overlaps)
        {
            var body = other.AttachedBody;
            if (body is null || !body.IsLive || (ColliderMask & (1u << other.Object.Layer)) == 0)
                continue;
            if (body.Kind != BodyKind.Dynamic || !pushed.Add(body))
                continue;
            Push(body, t);
        }
    }

    protected abstract void Push(Body body, Collider source);
}

/// <summary>Pushes everything inside it one way: <see cref="ForceAngle"/> degrees, in the world or the object's axes.</summary>
public sealed class AreaEffector : Effector
{
    public float ForceAngle { get; set; }

    public bool UseGlobalAngle { get; set; } = true;

    protected override void Push(Body body, Collider source)
    {
        var angle = (ForceAngle + (UseGlobalAngle ? 0 : Object.Rotation)) * AetherConvert.ToRadians;
        body.AddForce(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ForceMagnitude);
    }
}

/// <summary>How a point effector's push fades with distance.</summary>
public enum Falloff
{
    Constant,
    InverseLinear,
    InverseSquare,
}

/// <summary>Pushes everything inside it away from its object's position (or pulls, with a negative force).</summary>
public sealed class PointEffector : Effector
{
    public Falloff Falloff { get; set; } = Falloff.Constant;

    /// <summary>Distances are divided by this before the falloff.</summary>
    public float DistanceScale { get; set; } = 1f;

    protected override void Push(Body body, Collider source)
    {
        var d = body.WorldCenterOfMass - Object.Position;
        var len = d.Length();
        if (len < 1e-5f)
            return;
        var scaled = Math.Max(len / Math.Max(DistanceScale, 1e-5f), 1e-3f);
        var strength = Falloff switch
        {
            Falloff.InverseLinear => ForceMagnitude / scaled,
            Falloff.InverseSquare => ForceMagnitude / (scaled * scaled),
            _ => ForceMagnitude,
        };
        body.AddForce(d / len * strength);
    }
}
