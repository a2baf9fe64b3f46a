using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>The katana: its power sets the blade on fire, and for the fire's while the blade is pushed ten times harder.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The flames keep their scene name `fire`; `Fire` is the drive's power."
)]
public class katana : WeaponDrive
{
    /// <summary>Steps from one fire to the next.</summary>
    public const int CooldownSteps = 375;

    /// <summary>Value the fire counter starts from.</summary>
    public const int FireSteps = 150;

    /// <summary>The fire goes out in the step its counter falls to this: 148 steps after the power.</summary>
    public const int FireEndsAt = 2;

    /// <summary>How many times harder the burning blade is pushed.</summary>
    public const float FirePush = 10f;

    public static readonly Rgba RedStart = new(1, 0, 0, 1);

    /// <summary>The symbol while the blade burns: a faint white.</summary>
    public static readonly Rgba Burning = new(1, 1, 1, 0.3f);

    /// <summary>The flames along the blade, shown while it burns.</summary>
    public SceneObject? fire;

    /// <summary>Steps left of the fire.</summary>
    public int FireCooldown;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override Rgba StartColour => isBlue ? BlueReady : RedStart;

    protected override void Fire()
    {
        fire?.SetActive(true);
        // Counted down once more in this same step, after the power.
        FireCooldown = FireSteps + 1;
        maniment *= FirePush;
        PaintSymbols(Burning);
    }

    protected override void WhilePowerRuns()
    {
        if (FireCooldown <= 0)
            return;
        FireCooldown--;
        if (FireCooldown == FireEndsAt)
            PutOut();
    }

    private void PutOut()
    {
        PaintSymbols(Rgba.White);
        maniment /= FirePush;
        fire?.SetActive(false);
    }
}
