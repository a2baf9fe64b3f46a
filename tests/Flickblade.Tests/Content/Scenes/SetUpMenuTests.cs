/*
 * Opens the versus tab of the set-up menu and samples the scale of the glow behind the Go button
 * over 180 frames, checking that the glow pulses while the button does not.
 */
using Flickblade.Game.Menus;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Scenes;

public sealed class SetUpMenuTests
{
    [Fact]
    public void The_glow_behind_go_breathes_a_tenth_either_way_while_go_keeps_its_size()
    {
        using var game = TestGame.Launch(scene: MenuNames.SetUpScene);
        game.Frames(2).Tap("accept").Tap("Versus Tab");
        var go = game.Scene.Find("Go")!;
        var glow = go.FindChild("Go Glow")!;
        var sizes = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            game.Frames(2);
            Assert.Equal(1, go.LocalScale.X);
            Assert.Equal(glow.LocalScale.X, glow.LocalScale.Y);
            sizes.Add(glow.LocalScale.X);
        }
        // Each range has two sides: the pulse must come close to its extreme, 1 / 1.1 = 0.909
        // here, without passing it.
        Assert.InRange(sizes.Min(), 1 / 1.1f - 0.01f, 0.93f);
        Assert.InRange(sizes.Max(), 1.07f, 1.1f + 0.01f);
    }
}
