using Flickblade.Content.Arenas;
using Flickblade.Game.FightSetup;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The fight world's own arena in the duel: a volcano floor between two lava moats, two side ledges and a
/// high one in the middle, walled at the ends so the fight stays in view.
/// </summary>
public static class FightWorldStage
{
    public const string ArenaName = "Fight World Arena";

    /// <summary>Adds the object that lays the arena when the fight world is the mode.</summary>
    public static void Build(Scene scene) =>
        scene.Create("Fight World").Add(new FightWorldArena { Arena = Arena() });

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
