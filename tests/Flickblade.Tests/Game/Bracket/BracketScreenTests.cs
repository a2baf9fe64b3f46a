/*
 * Checks how the bracket screen turns stored keys into a visible variant root, lit progress marks
 * and a chosen character. `Show` writes the keys, builds the screen in a fresh run, lets two
 * frames pass and hands back the run with its `Preferencemy` component, whose object arrays the
 * tests read. Some tests then change the store in the same run and step again, to see which parts
 * follow the keys live. A fresh run counts as a new launch, which matters because the first
 * bracket of a launch also writes to the store.
 */
using Flickblade.Content.Scenes;
using Flickblade.Game.Bracket;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Bracket;

/// <summary>The bracket screen as the set-up builds it, shown from the store keys of the moment.</summary>
public sealed class BracketScreenTests
{
    /// <summary>A run showing the bracket, with <paramref name="keys"/> stored before it starts.</summary>
    private static (GameRun Run, Preferencemy Bracket) Show(params (string Key, int Value)[] keys)
    {
        Preferencemy? bracket = null;
        var run = Bare.Run(scene =>
        {
            // The bracket shows under the lit tournament tab.
            scene.Run.Store.SetInt(Keys.TournamentTab, 1);
            // The keys go in before the screen is built and after the tab key, so a test could
            // override the tab as well.
            foreach (var (key, value) in keys)
                scene.Run.Store.SetInt(key, value);
            var screen = BracketScreen.Build(scene);
            screen.SetActive(true);
            bracket = screen.Get<Preferencemy>();
        });
        run.Frames(2);
        return (run, bracket!);
    }

    /// <summary>
    /// The order is variant 1 to variant 4, so the position of the true value names the root that
    /// shows.
    /// </summary>
    private static bool[] Roots(Preferencemy b) =>
        [b.obj1!.ActiveSelf, b.obj2!.ActiveSelf, b.obj3!.ActiveSelf, b.obj4!.ActiveSelf];

    private static bool[] Lit(SceneObject?[] marks) => marks.Select(m => m!.ActiveSelf).ToArray();

    [Fact]
    public void The_first_bracket_of_a_launch_turns_variant_1_on_beside_a_drawn_one_and_the_drawn_root_shows()
    {
        var (fresh, bracket) = Show();
        Assert.Equal(1, fresh.Store.GetInt(Keys.BracketVariant[1]));
        Assert.False(fresh.Store.HasKey(Keys.BracketVariant[2]));
        Assert.Equal([true, false, false, false], Roots(bracket));

        // A second run stands for a relaunch. Variant 1 is stored as 0 and must come back as 1,
        // yet variant 3, the drawn one, is the only root to show.
        var (relaunched, both) = Show(
            (Keys.BracketVariant[3], 1),
            (Keys.BracketVariant[1], 0),
            (Keys.Win, 1)
        );
        Assert.Equal(1, relaunched.Store.GetInt(Keys.BracketVariant[1]));
        Assert.Equal([false, false, true, false], Roots(both));
        Assert.Equal(Lit(both.ProgressPos), Lit(both.ProgressPosch3));
        // Two rows of dark marks would also be equal, so one mark must be seen lit for the
        // comparison above to mean anything.
        Assert.True(both.ProgressPosch3[0]!.ActiveSelf);
    }

    [Fact]
    public void A_later_bracket_in_the_same_launch_stores_nothing_and_shows_only_the_drawn_variant()
    {
        Preferencemy? again = null;
        var run = Bare.Run(
            scene =>
            {
                scene.Run.Store.SetInt(Keys.TournamentTab, 1);
                BracketScreen.Build(scene).SetActive(true);
            },
            new SceneDefinition(
                "again",
                scene =>
                {
                    var screen = BracketScreen.Build(scene);
                    screen.SetActive(true);
                    again = screen.Get<Preferencemy>();
                }
            )
        );
        run.Frames(2);
        // The first bracket has already turned variant 1 on, so it is put back to 0 here; finding
        // 0 after the second scene shows that the later bracket did not write it.
        run.Store.SetInt(Keys.BracketVariant[1], 0);
        run.Store.SetInt(Keys.BracketVariant[2], 1);
        run.LoadScene("again");
        run.Frames(2);
        Assert.Equal(0, run.Store.GetInt(Keys.BracketVariant[1]));
        Assert.Equal([false, true, false, false], Roots(again!));
    }

    /// <summary>Which of the six marks each count of wins lights: the road to the next round, the figure there and the star.</summary>
    public static TheoryData<int, bool[]> MarksByWins() =>
        new()
        {
            { 0, [false, false, false, false, false, false] },
            { 1, [true, true, false, false, true, false] },
            { 2, [true, true, true, false, true, true] },
            { 3, [true, true, true, true, true, true] },
        };

    /// <summary>
    /// Marks are not lit one per win: the first win lights indexes 0, 1 and 4, the second adds 2
    /// and 5, and the third adds 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(MarksByWins))]
    public void The_marks_follow_the_wins_keys_both_ways(int wins, bool[] lit)
    {
        var (run, bracket) = Show((Keys.Tournament, 1));
        for (var w = 0; w < wins; w++)
            run.Store.SetInt(Keys.WinMarks[w], 1);
        run.Frames(1);
        Assert.Equal(lit, Lit(bracket.ProgressPos));
        Assert.Equal(wins > 0 ? 1 : 0, run.Store.GetInt(Keys.ProgressShown));
        // Clearing the keys must darken the marks again within one frame, so the lit state has to
        // be worked out from the store each time and not only ever added to.
        for (var w = 0; w < wins; w++)
            run.Store.SetInt(Keys.WinMarks[w], 0);
        run.Frames(1);
        Assert.All(bracket.ProgressPos, m => Assert.False(m!.ActiveSelf));
    }

    [Fact]
    public void Every_group_shows_the_chosen_character_alone_and_the_highest_of_two()
    {
        // Keys 5 and 9 are both set and index 8 alone is lit: characters count from 1, the arrays
        // from 0, and the higher number wins.
        var (run, bracket) = Show((Keys.BracketCharacter[5], 1), (Keys.BracketCharacter[9], 1));
        foreach (var group in new[] { bracket.ch, bracket.cha, bracket.chb })
            Assert.Equal(
                [8],
                group.Select((o, i) => (o, i)).Where(p => p.o!.ActiveSelf).Select(p => p.i)
            );
        // Neither key holds 1 now, and the figure shown before has to stay up instead of leaving
        // the group empty.
        run.Store.SetInt(Keys.BracketCharacter[5], 2);
        run.Store.SetInt(Keys.BracketCharacter[9], 0);
        run.Frames(1);
        Assert.True(bracket.ch[8]!.ActiveSelf);
    }

    [Fact]
    public void A_title_stays_on_its_bracket_and_a_loss_left_unreplayed_starts_it_afresh()
    {
        // Three wins with no loss stored is a finished tournament, and merely showing the bracket
        // must not wipe its count or its marks.
        var (run, bracket) = Show(
            (Keys.Tournament, 1),
            (Keys.TournamentWins, 3),
            (Keys.Win, 1),
            (Keys.Win1, 1),
            (Keys.Win2, 1)
        );
        Assert.Equal(3, run.Store.GetInt(Keys.TournamentWins));
        Assert.All(bracket.ProgressPos, m => Assert.True(m!.ActiveSelf));

        // The loss flag makes the difference: the count of 2, the flag itself and the win keys all
        // have to return to 0, and the marks follow them.
        var (lostRun, lostBracket) = Show(
            (Keys.Tournament, 1),
            (Keys.TournamentWins, 2),
            (Keys.TournamentLost, 1),
            (Keys.Win, 1),
            (Keys.Win1, 1)
        );
        Assert.Equal(0, lostRun.Store.GetInt(Keys.TournamentWins));
        Assert.Equal(0, lostRun.Store.GetInt(Keys.TournamentLost));
        Assert.All(Keys.WinMarks, k => Assert.Equal(0, lostRun.Store.GetInt(k)));
        Assert.All(lostBracket.ProgressPos, m => Assert.False(m!.ActiveSelf));
    }
}
