/*
 * Follows a skin from being won or opened to its effects: the bit in the controller's mask, the
 * stored copy, the sound, the banner and the markers. Fixture serves the fight-end tests, where
 * WinOne repeats the random draw until a bit appears. Padlocked serves the video tests, where the
 * reward message is sent to the controller as the callback object. The expected masks start from
 * 1, because bit 0 is owned from the beginning.
 */
using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Menus;

/// <summary>Skins won at a fight's end and opened by a video: the mask, the store, the sound and the banner.</summary>
public sealed class SkinTests
{
    private static readonly AudioClip Success = new("success", () => new float[10]);

    /// <summary>A kept controller with the won-skin banner and the effect source, in the scene <paramref name="scene"/>.</summary>
    private sealed class Fixture
    {
        public GameRun Run { get; }
        public List<string> Log { get; } = new();
        /// <summary>
        /// Looked up on each use, like the banner below, because loading another scene replaces
        /// Run.Scene and a reference taken earlier could belong to the old one.
        /// </summary>
        public GameManager Menu => GameManager.Find(Run.Scene)!;
        public DictionaryStore Store => (DictionaryStore)Run.Store;
        public SceneObject? Banner => Run.Scene.FindAny(GameManager.SkinBannerObject);
        public List<string> Played => ((SilentAudio)Run.Sound.Output).Played;

        public Fixture(string scene = "first", bool withSound = true, bool survival = false)
        {
            void Build(Scene s)
            {
                s.Create(GameManager.ObjectName)
                    .Add(new GameManager { successSound = Success, Survival = survival });
                s.Create(GameManager.SkinBannerObject).Add(new SpriteView());
                if (withSound)
                    s.Create(FightNames.SoundEffect).Add(new AudioSource());
            }
            // The same builder serves the starting scene and the named one, so the banner and the
            // effect source also exist after the load.
            Run = Bare.Run(Build, Log, new SceneDefinition(scene, Build));
            if (scene != "first")
                Run.LoadScene(scene);
            Run.Frames(1);
        }

        /// <summary>Fight ends until one grants a skin; the bit won.</summary>
        public int WinOne()
        {
            // The mask is compared before and after, so draws that win nothing or hit an owned bit
            // simply lead to another try. The limit of 1000 turns a broken draw into a failed
            // assertion instead of an endless loop.
            var before = Menu.SkinNumber;
            for (var ends = 0; ends < 1000 && Menu.SkinNumber == before; ends++)
                Menu.AddSkinRandom();
            // Keeps only the new bit: from 1 to 17 this gives 16, and Log2 turns that into bit 4.
            var won = Menu.SkinNumber & ~before;
            Assert.True(won != 0, "no skin was won");
            return System.Numerics.BitOperations.Log2((uint)won);
        }
    }

    [Fact]
    public void About_one_fight_end_in_ten_draws_a_bit_from_1_to_26_and_an_owned_bit_wins_nothing()
    {
        var f = new Fixture();
        const int ends = 3000;
        for (var i = 0; i < ends; i++)
            f.Menu.AddSkinRandom();
        var won = f.Log.Count(l => l == "New SKIN");
        var owned = f.Log.Count(l => l == "SKIN déja possédé");
        // A tenth of 3000 is 300, and the 20 percent margin accepts 240 to 360. Hits on owned bits
        // count too, since they are draws that passed the one-in-ten chance.
        Assert.InRange(won + owned, ends / 10 * 0.8, ends / 10 * 1.2);
        var mask = f.Menu.SkinNumber;
        Assert.Equal(mask, f.Store.GetInt(Keys.Skins));
        // Bit 0 was owned before the first draw, so the mask holds one bit more than the number of
        // wins.
        Assert.Equal(won + 1, System.Numerics.BitOperations.PopCount((uint)mask));
        // Bits 0 to 26 are all set. Around 300 hits spread over 26 bits make it very unlikely that
        // one is still missing.
        Assert.Equal((1 << 27) - 1, mask);
        Assert.Equal(won, f.Played.Count);
    }

    [Fact]
    public void A_mask_held_only_in_memory_is_stored_with_the_first_bit_won()
    {
        var f = new Fixture();
        f.Menu.SkinNumber = GameManager.SkinGiftMask;
        // Without a stored value, the gift bits can reach the store only if the win writes the
        // whole mask from memory.
        f.Store.Values.Remove(Keys.Skins);
        var bit = f.WinOne();
        // The range is bits 13 to 22, which the test takes as already held by the gift mask, so
        // none of them can count as newly won.
        Assert.DoesNotContain(bit, Enumerable.Range(13, 10));
        Assert.Equal(GameManager.SkinGiftMask + (1 << bit), f.Store.GetInt(Keys.Skins));
        Assert.Equal(f.Store.GetInt(Keys.Skins), f.Menu.SkinNumber);
    }

    public static TheoryData<string, bool, bool, bool> Banners =>
        new()
        {
            // scene, survival: moved, then hidden two seconds later
            { MenuNames.FightScene, true, true, true },
            { "arena", true, true, false },
            { MenuNames.FightScene, false, false, false },
        };

    [Theory]
    [MemberData(nameof(Banners))]
    public void A_won_skin_plays_its_sound_and_only_survival_shows_the_banner(
        string scene,
        bool survival,
        bool moved,
        bool hidden
    )
    {
        var f = new Fixture(scene, survival: survival);
        // Read before the win, so that the row without survival can show that the banner was not
        // moved.
        var start = f.Banner!.LocalPosition;
        f.WinOne();
        Assert.Equal(["success"], f.Played);
        Assert.Same(f.Run.Scene.Find(FightNames.SoundEffect)!.Get<AudioSource>(), f.Menu.source);
        Assert.Same(f.Banner, f.Menu.SkinWinAffiche);
        Assert.Equal(moved ? GameManager.SkinBannerPlace : start, f.Banner.LocalPosition);
        // Stops 0.2 seconds short of the hiding time, when the banner must still show; the 0.4
        // seconds that follow pass it by 0.2.
        f.Run.Seconds(GameManager.SkinBannerSeconds - 0.2);
        Assert.True(f.Banner.Get<SpriteView>()!.Enabled);
        f.Run.Seconds(0.4);
        // The arena row moves the banner but never hides it, so hiding depends on the fight scene
        // as well as on survival.
        Assert.Equal(!hidden, f.Banner.Get<SpriteView>()!.Enabled);
    }

    [Fact]
    public void Without_the_effect_source_the_skin_is_still_stored_but_neither_heard_nor_shown()
    {
        var f = new Fixture(MenuNames.FightScene, withSound: false, survival: true);
        var start = f.Banner!.LocalPosition;
        var bit = f.WinOne();
        Assert.Equal(1 + (1 << bit), f.Store.GetInt(Keys.Skins));
        Assert.Empty(f.Played);
        Assert.Equal(start, f.Banner.LocalPosition);
        // No hiding call may be waiting either, since the banner was not brought up.
        Assert.False(f.Menu.IsCallPending(f.Menu.desactivateSkin));
    }

    /// <summary>The set-up scene with one blue and one red marker of each given unlock bit, the given ones shown.</summary>
    private static (GameRun Run, GameManager Menu, List<Component> Marks) Padlocked(
        int[] bits,
        int? blueShown,
        int? redShown
    )
    {
        var marks = new List<Component>();
        void Build(Scene s)
        {
            s.Create(GameManager.ObjectName).Add(new GameManager());
            foreach (var bit in bits)
            {
                var blue = s.Create($"blue {bit}");
                // A null choice equals no bit, so every marker on that side is then hidden.
                blue.Add(new SpriteView { Enabled = bit == blueShown });
                marks.Add(blue.Add(new SkinBleu { num = bit, UnlockNum = bit }));
            }
            foreach (var bit in bits)
            {
                var red = s.Create($"red {bit}");
                red.Add(new SpriteView { Enabled = bit == redShown });
                marks.Add(red.Add(new SkinRouge { num = bit, UnlockNum = bit }));
            }
        }
        // The starting scene is left empty so that the controller and the markers are created only
        // in the set-up scene, whose name the reward handling depends on.
        var run = Bare.Run(_ => { }, new SceneDefinition(MenuNames.SetUpScene, Build));
        run.LoadScene(MenuNames.SetUpScene);
        run.Frames(1);
        return (run, GameManager.Find(run.Scene)!, marks);
    }

    private static bool Accessible(Component mark) =>
        mark is SkinBleu b ? b.Accessible : ((SkinRouge)mark).Accessible;

    private static int Bit(Component mark) =>
        mark is SkinBleu b ? b.UnlockNum : ((SkinRouge)mark).UnlockNum;

    /// <summary>
    /// In the first two rows both sides show something, and only the padlock's side decides. In the
    /// last row that side shows nothing, so the bit is NoShownSkin even though red shows 6.
    /// </summary>
    public static TheoryData<bool, int?, int?, int> Videos =>
        new()
        {
            // padlock side blue, blue shown, red shown: the bit opened
            { true, 4, 6, 4 },
            { false, 4, 6, 6 },
            { true, null, 6, GameManager.NoShownSkin },
        };

    [Theory]
    [MemberData(nameof(Videos))]
    public void A_watched_video_opens_the_skin_shown_on_the_padlock_side_on_both_sides(
        bool blue,
        int? blueShown,
        int? redShown,
        int opened
    )
    {
        // None of the bits 1, 4 and 6 is in the starting mask, so a marker can become accessible
        // only through the video.
        var (run, menu, marks) = Padlocked([1, 4, 6], blueShown, redShown);
        run.ClassWide<WatchVideo.Shared>().callBackObject = menu.Object;
        menu.BlueVerrou = blue;
        run.ClassWide<WatchVideo.Shared>()
            .callBackObject!.SendMessage(OrbisIntialization.RewardMessage);
        var store = (DictionaryStore)run.Store;
        Assert.Equal(1 + (1 << opened), store.GetInt(Keys.Skins));
        Assert.Equal(store.GetInt(Keys.Skins), menu.SkinNumber);
        // Covers both colours: after opening bit 4, blue 4 and red 4 are accessible and the other
        // four markers are not.
        Assert.All(marks, m => Assert.Equal(Bit(m) == opened, Accessible(m)));

        run.ClassWide<WatchVideo.Shared>()
            .callBackObject!.SendMessage(OrbisIntialization.RewardMessage);
        // A second reward for the same skin must leave the mask alone. Adding 16 again to 17 would
        // give 33, which is a different set of skins.
        Assert.Equal(1 + (1 << opened), store.GetInt(Keys.Skins));
    }

    [Fact]
    public void A_video_watched_outside_the_set_up_revives_every_bar_and_opens_nothing()
    {
        var bars = new List<HealthPower>();
        var run = Bare.Run(s =>
        {
            s.Create(GameManager.ObjectName).Add(new GameManager());
            // The bars are switched off, so the reward has to reach inactive objects as well.
            for (var i = 0; i < 2; i++)
                bars.Add(s.Create($"bar {i}", active: false).Add(new HealthPower()));
        });
        run.Frames(1);
        var menu = GameManager.Find(run.Scene)!;
        run.ClassWide<WatchVideo.Shared>().callBackObject = menu.Object;
        run.ClassWide<WatchVideo.Shared>()
            .callBackObject!.SendMessage(OrbisIntialization.RewardMessage);
        Assert.All(bars, b => Assert.True(b.RewardDisplay));
        Assert.Equal(Keys.SkinsDefault, menu.SkinNumber);
        // The missing key shows that the mask was not even rewritten with its default value.
        Assert.False(run.Store.HasKey(Keys.Skins));
    }
}
