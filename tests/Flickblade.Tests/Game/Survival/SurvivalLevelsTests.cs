/*
 * Pins the number of enemies per survival level at the places where the counting rule changes, and
 * at levels far past the last change.
 */
using Flickblade.Game.Survival;

namespace Flickblade.Tests.Game.Survival;

public sealed class SurvivalLevelsTests
{
    /// <summary>
    /// The samples fit 2 × level up to 6, level + 6 from 7 to 14, and level + 5 from 15 to 23;
    /// level 24 then jumps from 28 to 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(6, 12)]
    [InlineData(7, 13)]
    [InlineData(14, 20)]
    [InlineData(15, 20)]
    [InlineData(16, 21)]
    [InlineData(23, 28)]
    [InlineData(24, 30)]
    [InlineData(50, 30)]
    [InlineData(51, 30)]
    [InlineData(400, 30)]
    public void Each_level_sends_in_its_share_of_the_thirty_and_from_24_on_all_of_them(
        int level,
        int enemies
    ) => Assert.Equal(enemies, SurvivalLevels.EnemyCount(level));
}
