/*
 * Checks the layer table for the rock of each side's axe, without waiting for a slam. The rock is
 * looked up by the axe's name one frame into the duel, and its layer must collide with the other
 * fighter's body but not with its owner's body or weapon.
 */
using Flickblade.Content.Figures;
using Flickblade.Game.SceneContract;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>The rock an axe slam raises lifts the other fighter and never wedges into its owner.</summary>
public sealed class AxeRockTests
{
    private const int Axe = 19;

    [Theory]
    [InlineData("Hache1", Layer.LeftBody, Layer.RightBody)]
    [InlineData("Hache2", Layer.RightBody, Layer.LeftBody)]
    public void The_rock_meets_the_other_fighter_and_not_its_owner(string axe, int owner, int other)
    {
        var run = HeldWeaponDuel.Start(Axe);
        HeldWeaponDuel.Frames(run, 1);
        var rock = run.Scene.FindAny(axe + " mountain rock");
        Assert.NotNull(rock);
        Assert.True(
            run.Layers.Collides(rock.Layer, other),
            "the rock lets the other fighter through"
        );
        Assert.False(run.Layers.Collides(rock.Layer, owner), "the rock meets its own fighter");
        // A side's weapon layer is taken to be the number right after its body layer; renumbering
        // the layers would make this check look at the wrong one.
        Assert.False(
            run.Layers.Collides(rock.Layer, owner + 1),
            "the rock meets its own fighter's weapon"
        );
    }
}
