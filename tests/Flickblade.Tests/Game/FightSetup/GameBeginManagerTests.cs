/*
 * Checks what the fight set-up does around a fight: freezing and releasing the fighters, choosing
 * the map, showing counters, sticks and avatars, clearing old end flags, and adapting outlines and
 * layers. `Make` assembles a small scene with hooks for menu settings, store keys and extra
 * objects, and adds the set-up last. Much is settled while the run is being built, so several
 * tests read results without stepping; others advance in steps of 0.02 s to follow the countdown
 * or the avatars. State fetched through `ClassWide` belongs to the run, so each test has its own.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.FightSetup;

public sealed class GameBeginManagerTests
{
    /// <summary>A fight scene cut to what the set-up touches: the controller, two fighters, sticks, bars and counters.</summary>
    private sealed class Fight
    {
        public GameRun Run = null!;
        public GameBeginManager SetUp = null!;
        public Body Left = null!;
        public Body Right = null!;
        public SceneObject LeftStick = null!;
        public SceneObject RightStick = null!;
        public SceneObject LeftCount = null!;
        public SceneObject RightCount = null!;
        public SceneObject Bar = null!;
        public readonly List<SceneObject> Avatars = new();
        public readonly List<string> Log = new();
        /// <summary>
        /// The cast holds only while `Bare.Run` uses a `DictionaryStore`; with another store it
        /// would throw.
        /// </summary>
        public DictionaryStore Store => (DictionaryStore)Run.Store;
    }

    /// <summary>
    /// The hooks run in a fixed order: `menu` and `keys` right after the controller is added,
    /// `extra` once fighters, sticks, counters and avatars exist but before the set-up is added.
    /// `extra` may therefore use those fields of `Fight`, but `SetUp` is still null then.
    /// </summary>
    private static Fight Make(
        Action<GameManager>? menu = null,
        Action<IDictionary<string, object>>? keys = null,
        int count = 40,
        Action<Scene, Fight>? extra = null
    )
    {
        var f = new Fight();
        f.Run = Bare.Run(
            scene =>
            {
                var gm = scene
                    .Create(GameManager.ObjectName)
                    .Add(new GameManager { OnePlayer = true, HealthBar = true });
                menu?.Invoke(gm);
                // Hands out the raw dictionary, so a hook can store a value of any type under a
                // key.
                keys?.Invoke(((DictionaryStore)scene.Run.Store).Values);
                f.Left = Fighter(scene, FightNames.LeftRoot, -3);
                f.Right = Fighter(scene, FightNames.RightRoot, 3);
                f.LeftStick = scene.Create("Left Joystick");
                f.RightStick = scene.Create("Right Joystick");
                // Counters and bar start hidden, so finding them active proves that the set-up
                // showed them. The left counter carries a `UiLabel` and the right a `WorldText`,
                // so both kinds of text must be handled.
                f.LeftCount = scene.Create("ScoreGauche", active: false);
                f.LeftCount.Add(new UiLabel());
                f.RightCount = scene.Create("ScoreDroite", active: false);
                f.RightCount.Add(new WorldText());
                f.Bar = scene.Create("Barre Gauche", active: false);
                var setUp = new GameBeginManager
                {
                    count = count,
                    RandomMap = 1,
                    rbjoueur1 = f.Left,
                    rbjoueur2 = f.Right,
                    Player1 = f.Left.Object.Parent,
                    Player2 = f.Right.Object.Parent,
                    JoystickToErase = f.LeftStick,
                    JoystickDroiteToErase = f.RightStick,
                    BarreGauche = f.Bar,
                    ScoreGauche = f.LeftCount,
                    ScoreDroite = f.RightCount,
                };
                for (var n = 0; n < 28; n++)
                {
                    // Index `n` holds avatar `n + 1`; tests convert between the two whenever they
                    // compare with a character number.
                    var avatar = scene.Create($"Avatar {n + 1}", active: false);
                    f.Avatars.Add(avatar);
                    setUp.aiplayers[n] = avatar;
                }
                extra?.Invoke(scene, f);
                f.SetUp = scene.Create("GameBeginManager").Add(setUp);
            },
            f.Log
        );
        return f;
    }

    /// <summary>
    /// Returns the torso's body, not the root's, so the caller reaches the root through
    /// `Object.Parent`. The left fighter stands at x -3 and the right at 3.
    /// </summary>
    private static Body Fighter(Scene scene, string name, float x)
    {
        var root = scene.Create(name);
        var torso = scene.Create("Corps", root);
        torso.Position = new Vector2(x, 3);
        torso.Add(new BoxCollider { Size = new Vector2(0.4f, 3) });
        return torso.Add(new Body());
    }

    private static void Versus(IDictionary<string, object> keys) => keys[Keys.SinglePlayerMode] = 1;

    [Fact]
    public void Both_fighters_stand_frozen_from_the_start_until_the_release()
    {
        // No frame is run, so the freeze must already be in place when the scene has been built.
        var f = Make(keys: Versus);
        Assert.Equal(Freeze.All, f.Left.Constraints);
        Assert.Equal(Freeze.All, f.Right.Constraints);
        Assert.Empty(f.Run.Faults);
    }

    /// <summary>
    /// The count drops by one each step, and only the drop from 2 to 1 frees the fighters: 2 frees
    /// at step 1 and 40 at step 39. A count of 1 goes straight to 0 and misses that moment, and 0
    /// or less does not count at all, so -1 here means no release.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(40, 39)]
    [InlineData(1, -1)]
    [InlineData(0, -1)]
    [InlineData(-3, -1)]
    public void The_release_comes_on_the_step_that_takes_the_count_from_2_to_1(
        int count,
        int releaseStep
    )
    {
        var f = Make(keys: Versus, count: count);
        var freedAt = -1;
        // Sixty steps leave room beyond the longest case, 39, and bound the cases that are never
        // released.
        for (var step = 1; step <= 60 && freedAt < 0; step++)
        {
            f.Run.Frames(1, 0.02);
            if (f.Left.Constraints == Freeze.None && f.Right.Constraints == Freeze.None)
                freedAt = (int)f.Run.Clock.StepCount;
        }
        Assert.Equal(releaseStep, freedAt);
        f.Run.Frames(2, 0.02);
        // Two more steps take a count that has reached 1 down to 0, where it must stay; counts of
        // zero or less are left as they were, so -3 is still -3.
        Assert.Equal(count > 0 ? 0 : count, f.SetUp.count);
    }

    [Fact]
    public void The_series_counts_and_the_bars_are_shown_as_plain_numbers()
    {
        var f = Make(
            menu: m =>
            {
                m.GaucheVictory = 3;
                // Zero is given on purpose: a side without wins must show "0" and not an empty or
                // hidden counter.
                m.DroiteVictory = 0;
            },
            keys: Versus
        );
        Assert.True(f.LeftCount.ActiveSelf);
        Assert.True(f.RightCount.ActiveSelf);
        Assert.True(f.Bar.ActiveSelf);
        Assert.Equal("3", f.LeftCount.Get<UiLabel>()!.Text);
        Assert.Equal("0", f.RightCount.Get<WorldText>()!.Text);
    }

    [Fact]
    public void A_survival_fight_shows_no_bars_and_no_counters()
    {
        // Survival is set both on the controller and in the store. `RandomMap` must then turn from
        // the 1 given in `Make` to -1, so no versus map is in force.
        var f = Make(menu: m => m.Survival = true, keys: k => k[Keys.Survival] = 1);
        Assert.Equal(-1, f.SetUp.RandomMap);
        Assert.False(f.LeftCount.ActiveSelf);
        Assert.False(f.Bar.ActiveSelf);
        Assert.Equal(0, f.Store.GetInt(Keys.SinglePlayerMode));
        // `FindAny` is needed to look up an object that is expected to be inactive.
        Assert.False(f.Run.Scene.FindAny(FightNames.RightRoot)!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, false, true)] // left-handed: the right stick goes
    [InlineData(true, false, true, false)] // right-handed: the left stick goes
    [InlineData(false, true, false, false)] // two players keep both
    public void The_stick_the_player_does_not_use_is_hidden(
        bool onePlayer,
        bool leftUser,
        bool leftHidden,
        bool rightHidden
    )
    {
        // The controller's own creation sets LeftUser, so the choice is made after it, as the menu would.
        var f = Make(
            extra: (scene, _) =>
            {
                var gm = GameManager.Find(scene)!;
                scene
                    .Create("Chooser")
                    .Add(
                        new Chooser(() =>
                        {
                            gm.OnePlayer = onePlayer;
                            gm.LeftUser = leftUser;
                        })
                    );
            },
            keys: Versus
        );
        Assert.Equal(leftHidden, !f.LeftStick.ActiveSelf);
        Assert.Equal(rightHidden, !f.RightStick.ActiveSelf);
    }

    /// <summary>Runs a choice when created, after the controller's own creation and before the set-up starts.</summary>
    private sealed class Chooser(Action choose) : Component
    {
        protected internal override void OnCreated() => choose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drawn_map_is_never_the_random_choice_and_the_health_bar_map_needs_bars(
        bool healthBar
    )
    {
        // All drawn maps are gathered over 120 seeds, because one draw could avoid 21 or 22 by
        // luck. The number 21 on the controller asks for a random map and must not be drawn
        // itself, 22 may appear only with health bars, and 32 shows that the top of the range is
        // included.
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 120; seed++)
        {
            var f = MakeSeeded(seed, healthBar);
            seen.Add(f.RandomMap);
        }
        Assert.DoesNotContain(21, seen);
        // Checked both ways, so with bars at least one seed must draw 22; this and the check for
        // 32 depend on what these particular seeds give.
        Assert.Equal(healthBar, seen.Contains(22));
        Assert.Contains(32, seen);
        Assert.All(seen, m => Assert.InRange(m, 0, 32));
    }

    /// <summary>
    /// Builds a `GameRun` directly because it needs to choose the seed. The map is settled while
    /// the run is constructed, so only the set-up is kept and no frame is run. One body serves as
    /// both fighters, since the test looks at nothing but the map.
    /// </summary>
    private static GameBeginManager MakeSeeded(int seed, bool healthBar)
    {
        GameBeginManager setUp = null!;
        var store = new DictionaryStore();
        // The mode is stored before the run exists, as the set-up reads it during construction.
        store.SetInt(Keys.SinglePlayerMode, 1);
        _ = new GameRun(
            new RunOptions
            {
                Seed = seed,
                Store = store,
                Art = new ArtCatalog([]),
                Layers = new LayerMatrix(),
                Log = Flickblade.Platform.Diagnostics.GameLog.Recording(new List<string>()),
                Scenes =
                [
                    new SceneDefinition(
                        "fight",
                        scene =>
                        {
                            scene
                                .Create(GameManager.ObjectName)
                                .Add(new GameManager { HealthBar = healthBar, map = 21 });
                            var body = scene.Create("Corps").Add(new Body());
                            setUp = scene
                                .Create("Set-up")
                                .Add(new GameBeginManager { rbjoueur1 = body, rbjoueur2 = body });
                        }
                    ),
                ],
            }
        );
        return setUp;
    }

    [Fact]
    public void A_chosen_map_is_played_as_it_is()
    {
        // Any number other than the random choice, 21, stands for itself, so 31 must not be drawn
        // anew.
        var f = Make(menu: m => m.map = 31, keys: Versus);
        Assert.Equal(31, f.SetUp.RandomMap);
    }

    [Fact]
    public void A_new_fight_never_starts_with_the_last_fights_end_flags_or_requests()
    {
        var f = Make(
            extra: (scene, _) =>
            {
                // These flags are raised before the set-up is added, as if the last fight had just
                // ended, and the clock is stopped too. The set-up has to undo all of it while the
                // scene is built, as no frame is run before the checks.
                var ends = scene.Run.ClassWide<endgame.Shared>();
                ends.okover = ends.okover1 = ends.twoover = ends.twoover1 = ends.relife = true;
                var requests = scene.Run.ClassWide<HealthPower.Shared>();
                requests.tryagain = requests.pro = requests.tournamentcontinue = true;
                scene.Run.Clock.TimeScale = 0;
            },
            keys: Versus
        );
        var e = f.Run.ClassWide<endgame.Shared>();
        var r = f.Run.ClassWide<HealthPower.Shared>();
        Assert.False(e.okover || e.okover1 || e.twoover || e.twoover1 || e.relife);
        Assert.False(r.tryagain || r.pro || r.tournamentcontinue);
        Assert.Equal(1, f.Run.Clock.TimeScale);
    }

    /// <summary>
    /// Several rows share a character, as 14, 16 and 27 all show 22, and row 0 shows none. The
    /// tournament key must be exactly 1: with 0 or 2 the same row 14 shows nobody.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9)]
    [InlineData(1, 14, 22)]
    [InlineData(1, 16, 22)]
    [InlineData(1, 27, 22)]
    [InlineData(1, 28, 21)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 14, 0)]
    [InlineData(2, 14, 0)]
    public void A_tournament_shows_the_avatar_of_its_drawn_row(int tour, int row, int character)
    {
        var f = Make(keys: k => k[Keys.Tournament] = tour);
        // The row is written after the scene was built, so the avatar can only come from a row
        // read during the steps that follow.
        f.Run.ClassWide<GameManager.Shared>().randomnumz = row;
        f.Run.Frames(2, 0.02);
        var shown = f
            .Avatars.Select((a, i) => (a, i))
            .Where(p => p.a.ActiveSelf)
            .Select(p => p.i + 1)
            .ToArray();
        Assert.Equal(character == 0 ? [] : new[] { character }, shown);
    }

    [Fact]
    public void Every_flagged_opponent_is_shown_again_each_step()
    {
        var f = Make(keys: Versus);
        f.Run.Frames(1, 0.02);
        // Only the flags set here: the versus table has flagged its own row's opponent too.
        Array.Clear(f.SetUp.ch);
        // Flags count from 1 and avatars from 0, so flags 3 and 7 must bring back indexes 2 and 6.
        f.SetUp.ch[3] = true;
        f.SetUp.ch[7] = true;
        // Everything is hidden after the flags are set, so whatever is visible after the next step
        // was shown by that step and not left from an earlier one.
        foreach (var avatar in f.Avatars)
            avatar.SetActive(false);
        f.Run.Frames(1, 0.02);
        Assert.True(f.Avatars[2].ActiveSelf);
        Assert.True(f.Avatars[6].ActiveSelf);
        Assert.Equal(2, f.Avatars.Count(a => a.ActiveSelf));
    }

    /// <summary>
    /// Only the red channel is compared: 1 means the outline was turned white, 0.5 that it kept the
    /// grey given below. The red figure shows that the change is tied to a black skin colour and
    /// not to the outline setting alone.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0, true, 1f)] // black figure, outline on: white outline
    [InlineData(true, 1, 0, 0, true, 0.5f)] // red figure keeps the scene's outline colour
    [InlineData(false, 0, 0, 0, false, 0.5f)] // outline off: the outline sprites are gone
    public void Outlines_follow_the_menu(
        bool outline,
        float r,
        float g,
        float b,
        bool kept,
        float colour
    )
    {
        SceneObject joint = null!;
        Make(
            menu: m =>
            {
                m.Outline1 = outline;
                m.skinColor = new Rgba(r, g, b, 1);
            },
            keys: Versus,
            extra: (scene, f) =>
            {
                joint = scene.Create("Outline", f.Left.Object);
                joint.Add(new JointPlayer());
                joint.Add(new SpriteView { Color = new Rgba(0.5f, 0.5f, 0.5f, 1) });
            }
        );
        Assert.Equal(kept, joint.Alive);
        // With outlines off the object has been destroyed, so its sprite must not be read.
        if (kept)
            Assert.Equal(colour, joint.Get<SpriteView>()!.Color.R);
    }

    [Fact]
    public void Two_player_survival_moves_the_second_side_onto_the_first_and_turns_its_effectors()
    {
        SceneObject push = null!,
            body = null!,
            special = null!,
            own = null!;
        Make(
            menu: m =>
            {
                m.Survival = true;
                m.TwoPlayerSurvival = true;
            },
            keys: k => k[Keys.Survival] = 1,
            extra: (scene, _) =>
            {
                push = scene.Create("Push", active: false);
                push.Layer = 12;
                // Masks hold one bit per layer: 0x100 is layer 8, 0x40000 is layer 18 and 0x4 is
                // layer 2. The object is also inactive, so the set-up must reach hidden objects as
                // well.
                push.Add(new AreaEffector { ColliderMask = 0x100 | 0x40000 | 0x4 });
                body = scene.Create("Body");
                body.Layer = 11;
                special = scene.Create("Special");
                special.Layer = 19;
                own = scene.Create("Own");
                own.Layer = 9;
                own.Add(new PointEffector { ColliderMask = 0x100 });
            }
        );
        Assert.Equal(9, push.Layer);
        // Bits 8 and 18 have become 11 and 19 while bit 2 is untouched, so the effector now acts
        // on the other side's layers. The layers themselves go the opposite way: 12 to 9, 11 to 8
        // and 19 to 18.
        Assert.Equal(0x800u | 0x80000u | 0x4u, push.Get<AreaEffector>()!.ColliderMask);
        Assert.Equal(8, body.Layer);
        Assert.Equal(18, special.Layer);
        Assert.Equal(9, own.Layer);
        // This effector was on the first side's layer 9 from the beginning, so its mask must stay
        // as it was; only effectors that change side are turned.
        Assert.Equal(0x100u, own.Get<PointEffector>()!.ColliderMask);
    }
}
