using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.WandsAndTools;

/// <summary>
/// The guitar: holds one of three riffs, drawn at random and shown by its symbol: a laser along its
/// neck, a gust that lifts, or a note that bursts around it.
/// </summary>
public class Guitarre : DrawnPowerDrive
{
    public const int CooldownSteps = 150;

    public const int PowerCount = 3;

    public const int LaserRiff = 0,
        Gust = 1,
        Note = 2;

    /// <summary>The laser and the gust follow the guitar while the cool-down is above this.</summary>
    public const int FollowUntil = 60;

    /// <summary>Steps the laser keeps the guitar from turning, counted down to one.</summary>
    public const int LaserBlockSteps = 80;

    public static readonly Rgba[] Colours = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(1, 0, 1, 1)];

    /// <summary>The laser; it lies along the guitar's neck.</summary>
    public SceneObject? Laser;

    public SceneObject? UpSouffle;

    public SceneObject? RandomAttackNote;

    /// <summary>Steps left of the laser's rotation freeze; 0 when none.</summary>
    public int CountLaserBlock;

    public AudioClip? PowerAbilityATTACK,
        PowerAbilityMONTE,
        PowerAbilitySTAGNE;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => null;

    protected override int Powers => PowerCount;

    protected override Rgba PowerColour(int power) => Colours[power];

    protected override void OnStart()
    {
        DrawPower();
        LookUp();
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        ReleaseLaserBlock();
    }

    /// <summary>The laser and the gust ride with the guitar for most of the cool-down, shown or not.</summary>
    protected override void WhilePowerRuns()
    {
        if (Cooldown <= FollowUntil)
            return;
        if (UpSouffle is not null)
            UpSouffle.Position = Object.Position;
        Laser?.SetPose(Object.Position, Object.Rotation);
    }

    protected override void Use(int power)
    {
        switch (power)
        {
            case LaserRiff:
                source?.PlayOneShot(PowerAbilityATTACK);
                if (Laser is not null)
                    EffectPool.PlaceAt(Laser, Object);
                if (rb is not null)
                    rb.Constraints |= Freeze.Rotation;
                CountLaserBlock = LaserBlockSteps;
                break;
            case Gust:
                source?.PlayOneShot(PowerAbilityMONTE);
                if (UpSouffle is not null)
                    EffectPool.Place(UpSouffle, Object.Position, UpSouffle.Rotation);
                break;
            case Note:
                source?.PlayOneShot(PowerAbilitySTAGNE);
                if (RandomAttackNote is not null)
                    EffectPool.Place(RandomAttackNote, Object.Position, RandomAttackNote.Rotation);
                break;
        }
    }

    protected override void AfterUse() => PaintSymbols(Rgba.White);

    private void ReleaseLaserBlock()
    {
        if (CountLaserBlock < 1)
            return;
        CountLaserBlock--;
        if (CountLaserBlock == 1 && rb is not null)
            rb.Constraints &= ~Freeze.Rotation;
    }
}
