using Flickblade.Content.Arenas;
using Flickblade.Game.FightSetup;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The fight world's own arena in the duel: a volcano floor between two lava moats, two side ledges and a
/// high one in the middle, walled at the ends so the fight stays in view.
/// </summary>
public static class FightWorldStage
{
    public const string ArenaName = "Fight World Arena";

    /// <summary>A dusk over the volcano: deep red above, ember orange at the horizon.</summary>
    public static readonly Rgba SkyTop = Rgba.Hex("#3a1f4d");
    public static readonly Rgba SkyBottom = Rgba.Hex("#f08a54");

    /// <summary>Adds the object that lays the arena, under the stage's sky band, when the fight world is the mode.</summary>
    public static void Build(Scene scene, LineView sky) =>
        scene
            .Create("Fight World")
            .Add(
                new FightWorldArena
                {
                    Arena = Arena(),
                    Sky = sky,
                    SkyTop = SkyTop,
                    SkyBottom = SkyBottom,
                }
            );

    public static Template Arena() =>
        new(ArenaName, root => Lay(new ArenaKit(root, ArenaTheme.Volcano).Backdrop()));

    private static void Lay(ArenaKit kit)
    {
        kit.Ground(-15, 15);
        kit.Lava(-21, -15);
        kit.Lava(15, 21);
        kit.Ground(-40, -21, 3, 12);
        kit.Ground(21, 40, 3, 12);
        kit.Platform(-9, 5, 7);
        kit.Platform(9, 5, 7);
        kit.Platform(0, 9.5f, 6);
    }
}
