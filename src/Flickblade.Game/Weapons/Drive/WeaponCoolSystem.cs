using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>
/// The plain weapon: the common drive alone, whose power sends a shrinking shock wave out from the
/// weapon and turns its fighter into a ghost for a moment.
/// </summary>
public class WeaponCoolSystem : WeaponDrive
{
    /// <summary>Steps from one power to the next.</summary>
    public const int CooldownSteps = 370;

    /// <summary>The wave follows the weapon while the cool-down is above this.</summary>
    public const int WaveEndsAt = 270;

    /// <summary>The ghost ends when the cool-down reaches this, 50 steps after the power.</summary>
    public const int GhostEndsAt = 320;

    /// <summary>Radius of the wave when it starts, in units.</summary>
    public const float WaveRadius = 15f;

    /// <summary>How much the wave's radius shrinks each step, in units.</summary>
    public const float WaveShrink = 0.16f;

    /// <summary>The shock-wave object, with a circle collider, placed and shown by the power.</summary>
    public SceneObject? ObjectEnvoi;

    /// <summary>Root of the fighter whose sprites ghost during the power.</summary>
    public SceneObject? PlayerParent;

    private readonly FighterGhost ghost = new();

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override void Fire()
    {
        if (ObjectEnvoi is not null)
        {
            EffectPool.PlaceAt(ObjectEnvoi, Object);
            if (ObjectEnvoi.Get<CircleCollider>() is { } wave)
                wave.Radius = WaveRadius;
        }
        PaintSymbols(Rgba.Black);
        if (PlayerParent is not null)
            ghost.Begin(PlayerParent);
    }

    protected override void WhilePowerRuns()
    {
        if (Cooldown > WaveEndsAt && ObjectEnvoi is not null)
        {
            // A radius at or below zero touches nothing.
            if (ObjectEnvoi.Get<CircleCollider>() is { } wave)
                wave.Radius -= WaveShrink;
            ObjectEnvoi.Position = Object.Position;
        }
        if (Cooldown == GhostEndsAt)
            ghost.End();
    }

    protected override void OnSwitchedOff() => ghost.End();
}
