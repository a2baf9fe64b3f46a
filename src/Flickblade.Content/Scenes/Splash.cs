/*
 * Builds the splash scene out of a camera, a canvas with two fixed labels and one small world
 * text. Definition pairs the scene's name with Build, which only lays objects out and does no
 * timing of its own. The move to the next scene is left to the LoadMain component.
 */
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The splash scene: the game's name for three seconds, then the title screen.</summary>
public static class Splash
{
    public const string Name = "splash";

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build(Scene scene)
    {
        var camera = scene.Create(FightNames.Camera);
        camera.Tag = Camera.MainTag;
        // No view size is set here, so the camera keeps its default, and the language text's
        // height of -8.6 world units is seen against that.
        camera.Add(
            new Camera { Background = Palette.Ink, NarrowestAspect = UiKit.NarrowestAspect }
        );
        var canvas = UiKit.Canvas(scene, "Splash Screen", 0);
        UiKit.Label(
            canvas,
            "Name",
            "FLICKBLADE",
            120,
            UiKit.Centre,
            new Vector2(0, 40),
            new Vector2(900, 150)
        );
        UiKit.Label(
            canvas,
            "Line",
            "STICKS, STEEL AND PHYSICS",
            36,
            UiKit.Centre,
            new Vector2(0, -70),
            new Vector2(900, 50)
        );
        // Under the name, small, the language this computer reports.
        var language = Text(scene, null, "Language", "", new Vector2(0, -8.6f), 0.4f);
        language.Get<WorldText>()!.Color = Palette.Paper.WithAlpha(0.5f);
        language.Add(new Framesetting { numAffichage = 0 });
        // LoadMain sits on an object of its own and is handed no reference, so the labels can
        // change without touching it.
        scene.Create("Splash").Add(new LoadMain());
    }
}
