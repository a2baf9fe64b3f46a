using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Weapons;

/// <summary>
/// The shield: a round plate held out on a short grip, pushed along the stick; it either throws a shock
/// wave the way it faces or charges, grown and heavy, with its fighter held upright.
/// </summary>
public static class ShieldRig
{
    public const int Weapon = 22;

    /// <summary>The weapon's own picture, which the weapon screen shows too.</summary>
    public const string Picture = "weapon/shield";

    /// <summary>The plate's centre from the grip, and its size across and deep, in units.</summary>
    public const float PlateAt = 1.0f;

    public static readonly Vector2 PlateSize = new(2.4f, 0.5f);

    public const float Mass = 0.6f;

    /// <summary>About the centre of mass, in mass × units².</summary>
    public const float Inertia = 0.4f;

    public const float AngularDrag = 3f;

    public const float Maniment = 6500f;

    public const float ArmSpeed = 18f;

    /// <summary>Size of the shock wave, across and deep, in units, and its longest flight in steps.</summary>
    public static readonly Vector2 WaveSize = new(2.2f, 0.6f);

    public const int WaveSteps = 45;

    public static readonly WeaponFactory Factory = Build;

    public static WeaponMount Build(Scene scene, SceneObject figureRoot, Vector2 grip, float facing)
    {
        var red = RigKit.IsRed(facing);
        var root = RigKit.Root(scene, figureRoot, grip, facing, Weapon, Picture);
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector2(0, PlateAt * 0.8f),
                Inertia = Inertia,
                AngularDrag = AngularDrag,
            }
        );
        root.Add(
            new PolygonCollider
            {
                Points = PolygonCollider.Rod(PlateAt, 0.12f, 0.06f),
                Offset = new Vector2(0, PlateAt / 2),
            }
        );
        root.Add(new BoxCollider { Size = PlateSize, Offset = new Vector2(0, PlateAt) });
        var wave = FlailKit.Shot(
            scene,
            root.Name + " shock wave",
            red,
            "fx/shock-wave",
            WaveSize,
            WaveSteps
        );
        var sounds = scene.Run.ClassWide<GameSounds>();
        root.Add(
            new Bouclier
            {
                rb = body,
                maniment = Maniment,
                PlayerOneOrTwo = red,
                IsBlue = !red,
                Shockwave = wave,
                ShockWave = sounds.Laser,
                PowerAbility = sounds.PowerCharge,
                Bras = FlailKit.Part(figureRoot, "Bras"),
                avantBras = FlailKit.Part(figureRoot, FightNames.WeaponForearm),
                Corps = FlailKit.Part(figureRoot, FightNames.LeftTorso, FightNames.RightTorso),
                ImageIsReady = FlailKit.Glow(scene, root, new Vector2(0, PlateAt), 1.1f),
            }
        );
        return new WeaponMount(root, body, Vector2.Zero, ArmSpeed) { Effects = [wave] };
    }
}
