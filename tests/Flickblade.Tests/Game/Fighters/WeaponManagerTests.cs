/*
 * Checks which weapon and accessory objects are switched on when a fight scene starts. Fight
 * builds a scene with a GameManager, hidden objects and a WeaponManager, runs one frame, and On
 * then lists the names that became active. Fighter 1's weapon comes from ticks in the store,
 * fighter 2's from weaponR, and the accessory from AccesorieB.
 */
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

public sealed class WeaponManagerTests
{
    /// <summary>A fight scene holding only the sword's, hammer's and axe's objects, all hidden, and two blue accessories.</summary>
    private sealed class Fight
    {
        /// <summary>
        /// The scene builder refills this by name on each load, so after Again it holds the new
        /// scene's objects and not the discarded ones.
        /// </summary>
        public readonly Dictionary<string, SceneObject> Objects = new();
        public readonly DictionaryStore Store;
        private readonly GameRun run;
        public SkinBleu Hat = null!;

        public Fight(int weaponR, int accessoryB = 0, Action<DictionaryStore>? keys = null)
        {
            run = Bare.Run(scene =>
            {
                var manager = scene
                    .Create(GameManager.ObjectName)
                    .Add(new GameManager { weaponR = weaponR, AccesorieB = accessoryB });
                // Runs before the WeaponManager is added, so the ticks are in the store when it
                // makes its choice.
                keys?.Invoke((DictionaryStore)scene.Run.Store);
                foreach (
                    var name in new[]
                    {
                        "Sword1",
                        "Sword2",
                        "Marteau11",
                        "Marteau1",
                        "Marteau22",
                        "Marteau2",
                        "Hache1",
                        "Hache2",
                    }
                )
                    Objects[name] = scene.Create(name, active: false);
                // Hidden at first and numbered 3, so it should appear when accessoryB is 3.
                Hat = scene.Create("hat", active: false).Add(new SkinBleu { num = 3 });
                var assignment = new WeaponManager();
                foreach (var (name, o) in Objects)
                    assignment.Objects[name] = o;
                scene.Create("weapons").Add(assignment);
            });
            Store = (DictionaryStore)run.Store;
            run.Frames(1, 0.02);
        }

        /// <summary>Plays the next fight: the scene loads again and the assignment runs afresh.</summary>
        public Fight Again()
        {
            run.ReloadScene();
            run.Frames(2, 0.02);
            return this;
        }

        public string[] On() =>
            Objects.Where(p => p.Value.ActiveSelf).Select(p => p.Key).Order().ToArray();
    }

    /// <summary>
    /// Sets the mode key along with the ticks, because ticks go unread without it. Versus(1, 2)
    /// stores 1 under SinglePlayerMode, Weapontick1 and Weapontick2.
    /// </summary>
    private static Action<DictionaryStore> Versus(params int[] ticks) =>
        store =>
        {
            store.SetInt(Keys.SinglePlayerMode, 1);
            foreach (var t in ticks)
                store.SetInt(Keys.WeaponTick[t], 1);
        };

    [Theory]
    [InlineData(new[] { 1 }, new[] { "Sword1" })]
    [InlineData(new[] { 2 }, new[] { "Marteau1", "Marteau11" })]
    [InlineData(new[] { 19 }, new[] { "Hache1" })]
    [InlineData(new[] { 1, 2, 19 }, new[] { "Hache1", "Marteau1", "Marteau11" })] // both on, the sword off
    [InlineData(new[] { 28 }, new string[0])] // the battle axe is not in this scene: the sword stays as the scene has it
    [InlineData(new int[0], new string[0])]
    public void Fighter_1_holds_the_weapon_of_its_tick(int[] ticks, string[] on)
    {
        // Choice 32 leaves fighter 2 empty-handed. Names ending in 2 are fighter 2's, so the
        // filter keeps Marteau1 and Marteau11 but drops Marteau2 and Marteau22.
        var fight = new Fight(weaponR: 32, keys: Versus(ticks));
        Assert.Equal(on, fight.On().Where(n => !n.EndsWith('2')).ToArray());
    }

    [Theory]
    [InlineData(1, "Sword2")]
    [InlineData(2, "Marteau2,Marteau22")]
    [InlineData(19, "Hache2")]
    [InlineData(5, "Sword2")] // the scepter is not in this scene: the sword stands in
    [InlineData(32, "")]
    [InlineData(-1, "")]
    public void Fighter_2_holds_the_red_choice(int weaponR, string on)
    {
        // No keys are stored, so fighter 1 adds nothing to the list.
        var fight = new Fight(weaponR);
        Assert.Equal(on, string.Join(",", fight.On()));
    }

    [Fact]
    public void A_random_red_weapon_is_drawn_among_the_weapons_in_the_scene()
    {
        var seen = new HashSet<string>();
        // A weaponR of 0 asks for a random draw.
        var fight = new Fight(weaponR: 0);
        // Each replay loads the scene afresh and draws again. The set keeps the distinct results,
        // and all three weapons must turn up within 40 replays.
        for (var i = 0; i < 40; i++)
            seen.Add(string.Join(",", fight.Again().On()));
        Assert.Equal(["Hache2", "Marteau2,Marteau22", "Sword2"], seen.Order());
    }

    [Fact]
    public void Outside_the_tick_modes_no_tick_is_read_and_accessories_of_the_chosen_number_are_worn()
    {
        // Tick 2 is stored but the mode key is not, so the hammer must stay hidden.
        var fight = new Fight(
            weaponR: 32,
            accessoryB: 3,
            keys: s => s.SetInt(Keys.WeaponTick[2], 1)
        );
        Assert.Empty(fight.On());
        Assert.True(fight.Hat.Object.ActiveSelf);
    }
}
