using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// How fast the computer's arm moves at each level: its choices alone make a high level hold the stick
/// up or down for a shield or a jump far more often, which keeps its blade off the player, so the arm
/// a level drives is slower at the bottom and quicker at the top.
/// </summary>
public static class ComputerReach
{
    /// <summary>Factor on the arm's speed for the levels 1..9; above 9 the top one, below 1 the lowest.</summary>
    public static readonly float[] SpeedByLevel =
    [
        0.6f,
        0.7f,
        0.8f,
        0.9f,
        1f,
        1.2f,
        1.4f,
        1.7f,
        2f,
    ];

    public static float Factor(int level) =>
        SpeedByLevel[Math.Clamp(level, 1, SpeedByLevel.Length) - 1];

    /// <summary>Scales the arm speed of every weapon the right fighter can take, when the computer steers it.</summary>
    public static void Apply(Scene scene)
    {
        if (GameManager.Find(scene) is not { OnePlayer: true } menu)
            return;
        if (scene.Find(FightNames.RightRoot) is not { } figure)
            return;
        var factor = Factor(menu.AiLevel);
        foreach (var grip in figure.GetAllInChildren<WeaponGrip>(includeInactive: true))
            grip.ArmSpeed *= factor;
        foreach (var arm in figure.GetAllInChildren<PlayerDirection>(includeInactive: true))
            arm.speed *= factor;
    }
}
