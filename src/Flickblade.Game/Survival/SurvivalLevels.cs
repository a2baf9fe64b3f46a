namespace Flickblade.Game.Survival;

/// <summary>How many of the placed enemies a survival level sends in, and how many creatures come with them.</summary>
public static class SurvivalLevels
{
    /// <summary>Enemy figures placed in the fight scene, all of them out from level 24 on.</summary>
    public const int MostEnemies = 30;

    /// <summary>The table's last level; every level after it keeps the full count.</summary>
    public const int LastTableLevel = 50;

    /// <summary>Creatures that join every level, so that even the first one is a fight.</summary>
    public const int CreaturesEachLevel = 2;

    /// <summary>Enemy figures of <paramref name="level"/>: 0 at level 0, then 2, 4 ... 12, 13 ... 20 twice, 21 ... 28, then 30.</summary>
    public static int EnemyCount(int level) =>
        level switch
        {
            <= 0 => 0,
            <= 6 => 2 * level,
            <= 14 => level + 6,
            15 => 20,
            <= 23 => level + 5,
            _ => MostEnemies,
        };
}
