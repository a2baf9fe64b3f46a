/*
 * Runs the skin manager against a mask that owns bits 0 and 4 but not 6, with one blue and one red
 * marker for each bit. A test picks the visible markers through Show, lets game time pass so that
 * the manager's delayed and repeated work happens, and reads the padlocks. Time has to run between
 * a change and its check, because nothing is updated at the moment of the change.
 */
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

/// <summary>The set-up screen's padlocks follow the shown accessory and the skins the mask unlocks.</summary>
public sealed class SkinManagerTests
{
    /// <summary>Unlock bits of the marker pairs, in order; the mask owns bits 0 and 4.</summary>
    private static readonly int[] Bits = [0, 4, 6];

    private sealed class Screen
    {
        public GameRun Run { get; }
        public GameManager Menu { get; private set; } = null!;
        public SkinManager Manager { get; private set; } = null!;
        public List<SkinBleu> Blue { get; } = new();
        public List<SkinRouge> Red { get; } = new();
        public SceneObject BluePadlock { get; private set; } = null!;
        public SceneObject RedPadlock { get; private set; } = null!;

        public Screen()
        {
            Run = Bare.Run(s =>
            {
                Menu = s.Create(GameManager.ObjectName).Add(new GameManager());
                foreach (var bit in Bits)
                {
                    Blue.Add(Marker(s, "blue").Add(new SkinBleu { UnlockNum = bit }));
                    Red.Add(Marker(s, "red").Add(new SkinRouge { UnlockNum = bit }));
                }
                // The padlocks start in opposite states, blue off and red on, so the first padlock
                // check, which expects the reverse, proves that both were really switched.
                BluePadlock = s.Create("Verrou Bleu", active: false);
                RedPadlock = s.Create("Verrou Rouge");
                Manager = s.Create("Skin Manager")
                    .Add(new SkinManager { VerrouBleu = BluePadlock, VerrouRouge = RedPadlock });
            });
            // The mask is 1 + 16 = 17. It is set before any test advances time, so the manager's
            // delayed unlock reads this value.
            Menu.SkinNumber = 1 | 1 << 4;
        }

        private static SceneObject Marker(Scene s, string side)
        {
            // Off, as a preview that is not chosen; shown markers count whether or not their object is on.
            var o = s.Create(side, active: false);
            o.Add(new SpriteView { Enabled = false });
            return o;
        }

        /// <summary>
        /// Takes positions in Bits, not bit numbers: 2 means the marker of bit 6. A position that
        /// matches no entry, such as -1, leaves that side with no accessory shown.
        /// </summary>
        public void Show(int blue, int red)
        {
            for (var i = 0; i < Bits.Length; i++)
            {
                Blue[i].Get<SpriteView>()!.Enabled = i == blue;
                Red[i].Get<SpriteView>()!.Enabled = i == red;
            }
        }
    }

    [Fact]
    public void The_markers_whose_bit_the_mask_holds_are_unlocked_on_both_sides_a_tenth_of_a_second_after_the_start()
    {
        var screen = new Screen();
        screen.Run.Seconds(0.05);
        Assert.DoesNotContain(screen.Blue, m => m.Accessible);
        // Brings the total to 0.15 seconds, past the tenth at which the markers are unlocked; the
        // check above was made at 0.05.
        screen.Run.Seconds(0.1);
        Assert.Equal([true, true, false], screen.Blue.Select(m => m.Accessible));
        Assert.Equal([true, true, false], screen.Red.Select(m => m.Accessible));
        // After the unlock limitNumber is 16, the value of the highest bit held, not the whole
        // mask of 17.
        Assert.Equal(1 << 4, screen.Manager.limitNumber);
    }

    [Fact]
    public void Each_padlock_covers_its_side_shown_accessory_while_it_is_locked_and_only_on_an_open_screen()
    {
        var screen = new Screen();
        screen.Menu.CharCustomize = true;
        // Blue shows bit 6, which the mask lacks, so its padlock appears. Red shows bit 4, which
        // is owned, so its padlock goes.
        screen.Show(blue: 2, red: 1);
        screen.Run.Seconds(0.25);
        Assert.True(screen.BluePadlock.ActiveSelf);
        Assert.False(screen.RedPadlock.ActiveSelf);

        // On an open screen this choice would swap both padlocks, since blue's bit 0 is owned and
        // red's bit 6 is not. With the screen closed they must keep their earlier states, and only
        // ResetMenuScreen is set again.
        screen.Show(blue: 0, red: 2);
        screen.Menu.CharCustomize = false;
        screen.Menu.ResetMenuScreen = false;
        screen.Run.Seconds(0.25);
        Assert.True(screen.BluePadlock.ActiveSelf);
        Assert.False(screen.RedPadlock.ActiveSelf);
        Assert.True(screen.Menu.ResetMenuScreen);

        screen.Menu.CharCustomize = true;
        // With no blue accessory shown there is nothing to judge, so the blue padlock keeps its
        // last state, while the red one now covers bit 6.
        screen.Show(blue: -1, red: 2);
        screen.Run.Seconds(0.25);
        Assert.True(screen.BluePadlock.ActiveSelf);
        Assert.True(screen.RedPadlock.ActiveSelf);
    }
}
