using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A beam whose width wanders between thin and thick, a little every step.</summary>
public class waveModulation : Component, IPhysicsStep
{
    /// <summary>Widths, in units of local scale, at which the beam turns back.</summary>
    public const float Widest = 0.06f;
    public const float Thinnest = 0.02f;

    /// <summary>The most the width changes in one physics step.</summary>
    public const float Wander = 0.0001f;

    /// <summary>The current width, as local x scale.</summary>
    public float Mod;

    public bool Grow;

    protected override void OnStart() => Mod = Object.LocalScale.X;

    public void OnPhysicsStep()
    {
        if (Mod > Widest)
            Grow = false;
        if (Mod < Thinnest)
            Grow = true;
        Mod += Grow ? Random.Range(0, Wander) : Random.Range(-Wander, 0);
        Object.LocalScale = new Vector2(Mod, Object.LocalScale.Y);
    }
}
