/*
 * Follows one mountain from the touch on its seed to its full size, then hides and shows it again.
 * The touch handler of MountainController swaps the seed for the rock and the mountain, and
 * HillMountains then scales the mountain frame by frame.
 */
using System.Numerics;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.ChargeBlades;

public sealed class HillMountainsTests
{
    [Fact]
    public void A_seed_touched_turns_into_two_mountains_that_grow_from_nothing_each_time_they_are_shown()
    {
        MountainController seed = null!;
        HillMountains hill = null!;
        SceneObject rock = null!;
        var run = Bare.Run(scene =>
        {
            // Both targets start hidden, so the active flags checked later can only come from the
            // touch.
            var mountain = scene.Create("mountain", active: false);
            hill = mountain.Add(
                new HillMountains
                {
                    Maxtaille = 0.5f,
                    rationGrossi = 2,
                    rationTaille = 2,
                }
            );
            rock = scene.Create("rock", active: false);
            seed = scene
                .Create("seed")
                .Add(new MountainController { Montagne = mountain, MontagneCollision = rock });
            seed.Position = new Vector2(4, 2);
        });
        // The handler is called directly with null, so this test works only while the handler does
        // not need the collider that touched it.
        seed.OnTriggerBegin(null!);
        Assert.False(seed.Object.ActiveSelf);
        Assert.True(rock.ActiveSelf);
        Assert.Equal(new Vector2(4, 2), hill.Object.Position);

        run.Frames(1, 0.02);
        Assert.Equal(Vector2.Zero, hill.Object.LocalScale);
        run.Frames(1, 0.02);
        // The first frame leaves the scale at zero and growth shows on the second, with the width
        // at half the height.
        Assert.Equal(new Vector2(0.25f, 0.5f), hill.Object.LocalScale);
        run.Frames(200, 0.02);
        Assert.Equal(1f, hill.Object.LocalScale.Y, 3); // levels off at 0.5 × 2

        hill.Object.SetActive(false);
        // Hiding clears the scale at once, with no frame run in between, so the next showing
        // cannot flash at the old size.
        Assert.Equal(Vector2.Zero, hill.Object.LocalScale);
        hill.Object.SetActive(true);
        run.Frames(1, 0.02);
        Assert.Equal(Vector2.Zero, hill.Object.LocalScale);
    }
}
