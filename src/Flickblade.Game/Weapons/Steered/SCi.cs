using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>The circular saw: the arm is pushed along the stick, and the power stretches the blades five times longer for a while.</summary>
public class SCi : WeaponDrive
{
    /// <summary>Steps from one stretch to the next.</summary>
    public const int CooldownSteps = 220;

    /// <summary>The blades shrink back when the cool-down reaches this, 85 steps after the power.</summary>
    public const int ShrinkAt = 135;

    /// <summary>How many times longer the blades grow along the saw.</summary>
    public const float Stretch = 5f;

    public static readonly Rgba BlueReadyGreen = new(0.3471379f, 1, 0, 1);

    /// <summary>The symbol while the blades are stretched.</summary>
    public static readonly Rgba Stretched = new(1, 0.2253236f, 0, 1);

    /// <summary>The arm body that the push moves instead of the saw's own; the saw's own when the scene gives none.</summary>
    public Body? Bras;

    /// <summary>The objects that the power stretched, shrunk back by the same factor.</summary>
    private readonly List<SceneObject> stretched = new();

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override Body? PushedBody => Bras;

    protected override Rgba ReadyColour => isBlue ? BlueReadyGreen : YellowReady;

    protected override Rgba StartColour => base.ReadyColour;

    protected override void OnStart()
    {
        LookUp();
        Bras ??= rb;
    }

    protected override void Fire()
    {
        PaintSymbols(Stretched);
        ShrinkBack();
        Blades(Object);
        foreach (var blade in stretched)
            blade.LocalScale = new Vector2(blade.LocalScale.X, blade.LocalScale.Y * Stretch);
    }

    protected override void WhilePowerRuns()
    {
        if (Cooldown == ShrinkAt)
            ShrinkBack();
    }

    /// <summary>Only what was stretched shrinks: a part shown meanwhile keeps its size.</summary>
    private void ShrinkBack()
    {
        foreach (var blade in stretched)
            if (blade.Alive)
                blade.LocalScale = new Vector2(blade.LocalScale.X, blade.LocalScale.Y / Stretch);
        stretched.Clear();
    }

    /// <summary>Every shown object under <paramref name="o"/> but those carrying the saw itself and a ready sign that is no blade.</summary>
    private void Blades(SceneObject o)
    {
        foreach (var child in o.Children)
        {
            if (!child.ActiveInScene || IsSignAlone(child))
                continue;
            if (child.Get<SCi>() is null)
                stretched.Add(child);
            Blades(child);
        }
    }

    /// <summary>The ready sign on an object of its own, a picture with nothing to cut with.</summary>
    private bool IsSignAlone(SceneObject o) =>
        o == symboleUlt?.Object && o.Get<Platform.Physics.Collider>() is null;

    protected override void OnSwitchedOff() => ShrinkBack();
}
