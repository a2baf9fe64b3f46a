/*
 * Walks a three-object pool through EffectPool, where Take only picks an object and Place is what
 * moves, turns and shows it. An object counts as busy while it is active, so hiding it is what
 * returns it to the pool.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Drive;

public sealed class EffectPoolTests
{
    [Fact]
    public void A_take_gives_the_first_hidden_object_in_list_order_and_nothing_when_all_are_busy()
    {
        SceneObject[] pool = null!;
        Bare.Run(scene =>
            pool = [
                scene.Create("shot 0"),
                scene.Create("shot 1", active: false),
                scene.Create("shot 2", active: false),
            ]
        );
        // Hidden before it is destroyed, so it is passed over for being destroyed and not for
        // being visible.
        pool[0].SetActive(false);
        pool[0].Destroy();
        Assert.Same(pool[1], EffectPool.Take(pool));

        EffectPool.Place(pool[1], new Vector2(2, 3), 45);
        Assert.True(pool[1].ActiveInScene);
        Assert.Equal(new Vector2(2, 3), pool[1].Position);
        Assert.Equal(45, pool[1].Rotation);
        Assert.Same(pool[2], EffectPool.Take(pool));

        pool[2].SetActive(true);
        Assert.Null(EffectPool.Take(pool));
    }
}
