/*
 * Drops a shot onto a ground box in steps of 0.02 s and checks that it hides five steps after its
 * hide call is first seen pending.
 */
using System.Numerics;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Weapons.Effects;

public sealed class DestroyOnHitTests
{
    [Fact]
    public void A_shot_that_touches_the_ground_hides_a_tenth_of_a_second_later_and_a_second_touch_does_not_delay_it()
    {
        DestroyOnHit hit = null!;
        var run = Bare.Run(scene =>
        {
            var ground = scene.Create("ground");
            ground.Position = new Vector2(0, -1);
            ground.Add(new BoxCollider { Size = new Vector2(20, 2) });
            var o = scene.Create("shot");
            // The ground's top is at -1 + 1 = 0 and the shot's lowest point at 0.6 - 0.5 = 0.1, so
            // it starts clear of the ground and has to fall.
            o.Position = new Vector2(0, 0.6f);
            o.Add(new Body { Mass = 1, Inertia = 0.1f });
            o.Add(new CircleCollider { Radius = 0.5f });
            hit = o.Add(new DestroyOnHit());
        });
        var touched = -1;
        for (var step = 1; step <= 40; step++)
        {
            run.Frames(1, 0.02);
            if (touched < 0 && hit.IsCallPending(hit.desactivate))
                touched = step;
            if (step == touched + 2)
                hit.OnTriggerBegin(hit.Object.Get<CircleCollider>()!); // a second touch
            if (!hit.Object.ActiveSelf)
            {
                // Five steps of 0.02 s make up the delay of 0.1 s.
                Assert.Equal(touched + 5, step);
                return;
            }
        }
        Assert.Fail($"the shot never hid (first touch on step {touched})");
    }
}
