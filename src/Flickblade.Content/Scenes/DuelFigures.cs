using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Sounds;
using Flickblade.Content.Weapons;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Puts the two stick figures into the duel, each carrying every weapon there is, and the weapon
/// assignment that hands each fighter the one chosen for it when the fight starts.
/// </summary>
public static class DuelFigures
{
    /// <summary>The weapons a figure carries: every rig there is.</summary>
    public static readonly IReadOnlyList<WeaponFactory> Weapons = WeaponRigs.All;

    /// <summary>The left figure starts with the first weapon in hand; the right one waits for the assignment.</summary>
    private const int LeftStartsWith = 0,
        RightStartsWith = -1;

    public static PlacedFighters Place(
        Scene scene,
        Vector2 leftFeet,
        Vector2 rightFeet,
        DuelHud.Parts hud
    )
    {
        var left = hud.LeftStick.Get<StickControl>();
        var right = hud.RightStick.Get<StickControl>();
        var blue = FigureRig.Build(
            scene,
            Fighter.First,
            leftFeet,
            Weapons,
            LeftStartsWith,
            left,
            right
        );
        var red = FigureRig.Build(
            scene,
            Fighter.Second,
            rightFeet,
            Weapons,
            RightStartsWith,
            left,
            right
        );
        Colour(blue, right: false);
        Colour(red, right: true);
        AccessoryRig.Put(scene, blue, Fighter.First);
        AccessoryRig.Put(scene, red, Fighter.Second);
        if (scene.Find(FightNames.Camera) is { } camera)
            AccessoryBanner.Build(scene, camera);
        var sounds = scene.Run.ClassWide<GameSounds>();
        DuelWeaponWiring.Arm(scene, blue, red, hud.RightBar, sounds);
        DuelWeaponWiring.Arm(scene, red, blue, hud.LeftBar, sounds);
        var assignment = scene.Create("WeaponManager").Add(new WeaponManager());
        foreach (var figure in new[] { blue, red })
        foreach (var weapon in figure.Weapons)
            Register(assignment, weapon.Root);
        return new PlacedFighters(blue.Root, blue.UpperTorso, red.Root, red.UpperTorso);
    }

    /// <summary>Every body part takes its figure's colour from the menu's choice when the fight starts.</summary>
    private static void Colour(FigureParts figure, bool right)
    {
        var sounds = figure.Arm.Scene.Run.ClassWide<Sounds.GameSounds>();
        foreach (var body in figure.Bodies)
            if (body.Object.Get<SpriteView>() is not null && !IsWeaponPart(figure, body.Object))
                body.Object.Add(
                    new skinad
                    {
                        Player1 = right,
                        // The knocks of a survival creature or enemy landing on this part.
                        CoupStickman1 = sounds.BodyThud,
                        CoupStickman2 = sounds.BluntHit,
                        CoupStickman3 = sounds.BladeHit,
                    }
                );
        if (figure.Shield.Object.Get<SpriteView>() is not null)
            figure.Shield.Object.Add(
                new skinad
                {
                    Player1 = right,
                    CoupStickman1 = sounds.BodyThud,
                    CoupStickman2 = sounds.BluntHit,
                    CoupStickman3 = sounds.BladeHit,
                }
            );
    }

    private static bool IsWeaponPart(FigureParts figure, SceneObject o)
    {
        foreach (var w in figure.Weapons)
            if (o.IsUnder(w.Root))
                return true;
        return false;
    }

    /// <summary>The assignment finds a weapon's objects by the names the weapon table gives them.</summary>
    private static void Register(WeaponManager assignment, SceneObject weaponRoot)
    {
        assignment.Objects[weaponRoot.Name] = weaponRoot;
        foreach (var child in weaponRoot.Children)
            assignment.Objects.TryAdd(child.Name, child);
    }
}
