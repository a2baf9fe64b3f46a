using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.WandsAndTools;

/// <summary>
/// The scepter: holds one of three shots, drawn at random and shown by its trail's colour: an arrow,
/// a crate that shields, or a shot its fighter follows.
/// </summary>
public class LongWeapon : DrawnPowerDrive
{
    public const int CooldownSteps = 100;

    public const int PowerCount = 3;

    public const int ArrowShot = 0,
        CrateShield = 1,
        TeleportShot = 2;

    /// <summary>The crate leaves twice as hard as an arrow, the teleport shot at two thirds.</summary>
    public const float CrateBoost = 2f,
        TeleportShare = 1 / 1.5f;

    /// <summary>The crate turns this many degrees after its launch.</summary>
    public const float CrateTurn = 45f;

    /// <summary>The crate's shift after its launch, in its own axes, in units.</summary>
    public static readonly Vector2 CrateShift = new(-1, 0);

    /// <summary>Trail colours of the three powers.</summary>
    public static readonly Rgba[] Colours = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(1, 0, 1, 1)];

    public List<SceneObject?> arrow = new();

    public List<SceneObject?> caisse = new();

    public List<SceneObject?> Teleportation = new();

    /// <summary>Launch strength of the shots, in impulse units.</summary>
    public float speed;

    /// <summary>The wand's trail object.</summary>
    public SceneObject? Baguet;

    /// <summary>The trail, fetched from <see cref="Baguet"/>.</summary>
    public LineView? TrailBaguette;

    public AudioClip? PowerAbilityAttack,
        PowerAbilityShield,
        PowerAbilityTeleport;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => null;

    protected override int Powers => PowerCount;

    protected override Rgba PowerColour(int power) => Colours[power];

    protected override void OnStart()
    {
        DrawPower();
        LookUp();
    }

    /// <summary>The drawn power shows on the trail, not on a symbol.</summary>
    protected override void PaintSymbols(Rgba colour)
    {
        TrailBaguette = Baguet?.Get<LineView>();
        if (TrailBaguette is not null)
            TrailBaguette.Color = colour;
    }

    protected override void Use(int power)
    {
        switch (power)
        {
            case ArrowShot:
                if (Launch(arrow, speed) is not null)
                    source?.PlayOneShot(PowerAbilityAttack);
                break;
            case CrateShield:
                if (Launch(caisse, CrateBoost * speed) is { } crate)
                {
                    crate.Rotation += CrateTurn;
                    crate.Position = crate.TransformPoint(CrateShift);
                    source?.PlayOneShot(PowerAbilityShield);
                }
                break;
            case TeleportShot:
                if (Launch(Teleportation, TeleportShare * speed) is not null)
                    source?.PlayOneShot(PowerAbilityTeleport);
                break;
        }
    }

    protected override void AfterUse() => TrailBaguette = Baguet?.Get<LineView>();

    /// <summary>
    /// Takes a free shot, places it on the wand and throws it out along the wand's point with the
    /// strength of a diagonal push of <paramref name="strength"/> each way; null when all are out.
    /// </summary>
    private SceneObject? Launch(List<SceneObject?> pool, float strength)
    {
        if (EffectPool.Take(pool) is not { } shot)
            return null;
        EffectPool.PlaceAt(shot, Object);
        shot.Get<Body>()
            ?.AddRelativeForce(new Vector2(0, strength * MathF.Sqrt(2)), PushMode.Impulse);
        return shot;
    }
}
