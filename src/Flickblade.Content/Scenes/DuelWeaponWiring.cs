using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Gives a figure's weapons what they need of the fight: the damage carrier on every weapon part, aimed at
/// the other fighter's bar, arm end and torso; a hit spark; and the sounds of hits, powers, jump and shield.
/// </summary>
public static class DuelWeaponWiring
{
    /// <summary>Physics steps a hit spark stays on screen.</summary>
    public const int SparkSteps = 8;

    public static void Arm(
        Scene scene,
        FigureParts own,
        FigureParts other,
        HealthPower otherBar,
        GameSounds sounds
    )
    {
        own.Arm.PowerJump = sounds.PowerJump;
        own.Arm.PowerBlock = sounds.ShieldUp;
        foreach (var weapon in own.Weapons)
        {
            var hits = HitSounds(weapon.Root.Name, sounds);
            foreach (var part in weapon.Effects.Prepend(weapon.Root).SelectMany(Parts))
                part.Add(
                    new WeaponCollisionManager
                    {
                        AutreJoueur = otherBar,
                        PlayerBout = other.Arm.Object,
                        CorpsDeAutreStick = other.UpperTorso,
                        collision = Spark(scene, part),
                        CoupArme = sounds.SwordClash,
                        CoupArme2 = sounds.SwordClash,
                        CoupArme3 = sounds.ShieldHit,
                        CoupStickman1 = hits.First,
                        CoupStickman2 = hits.Second,
                        CoupStickman3 = sounds.BodyThud,
                    }
                );
            if (weapon.Root.Get<WeaponDrive>() is { } drive)
                drive.PowerAbility ??= PowerSound(weapon.Root.Name, sounds);
        }
    }

    /// <summary>The objects of a weapon that hurt: those tagged as weapon parts and carrying a collider.</summary>
    private static IEnumerable<SceneObject> Parts(SceneObject root)
    {
        if (root.Tag == Tag.Weapon && root.Get<Platform.Physics.Collider>() is not null)
            yield return root;
        foreach (var child in root.Children)
        foreach (var p in Parts(child))
            yield return p;
    }

    private static (AudioClip First, AudioClip Second) HitSounds(string weapon, GameSounds s) =>
        weapon.StartsWith("Marteau", StringComparison.Ordinal) ? (s.BluntHit, s.BluntHit)
        : weapon.StartsWith("Hache", StringComparison.Ordinal) ? (s.AxeChop, s.BladeHit)
        : (s.BladeHit, s.BladeHit);

    private static AudioClip PowerSound(string weapon, GameSounds s) =>
        weapon.StartsWith("Marteau", StringComparison.Ordinal) ? s.PowerCharge
        : weapon.StartsWith("Hache", StringComparison.Ordinal) ? s.PowerFire
        : s.Whoosh;

    /// <summary>A spark that the damage carrier restarts where it strikes; it fades by itself.</summary>
    private static SceneObject Spark(Scene scene, SceneObject part)
    {
        var spark = scene.Create(part.Name + " spark", active: false);
        spark.Add(
            new SpriteView
            {
                Art = "fx/spark",
                SortingLayer = "Foreground",
                Order = 50,
            }
        );
        spark.Add(new DestroyerManager { timeToDesactive = SparkSteps });
        return spark;
    }
}
