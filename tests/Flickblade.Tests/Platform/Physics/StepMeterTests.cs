/*
 * Checks a step meter against the run's own clock. Steps taken before the meter is hung must not
 * be counted.
 */
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Platform.Physics;

public sealed class StepMeterTests
{
    [Fact]
    public void A_meter_counts_each_physics_step_from_when_it_is_hung_on_the_run()
    {
        var run = Bare.Run(scene =>
        {
            var o = scene.Create("ball");
            o.Add(new Body { Mass = 1, Inertia = 0.1f });
            o.Add(new CircleCollider { Radius = 0.5f });
        });
        run.Frames(3);
        var meter = new StepMeter();
        // A frame need not hold exactly one step, so the expected count is the clock's difference
        // and not the ten frames.
        var before = run.Clock.StepCount;
        run.StepMeter = meter;
        run.Frames(10);
        Assert.Equal(run.Clock.StepCount - before, meter.Steps);
        Assert.True(meter.Ticks > 0);
    }
}
