/*
 * Plays tournaments through the menus and checks the bracket's marks, the stored wins and the
 * coins after wins, losses, relaunches and each way out. OpenBracket leads from the title to the
 * bracket, StartFight from there into a fight, and Beat or Lose ends it by an empty bar or a head
 * moved far down. The win count in the store links the fights, and LitMarks compared with
 * MarksAfter shows whether the bracket agrees with it.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>Whole tournaments from launch: the bracket, three fights ended either way, relaunches, the title and a loss.</summary>
public sealed class TournamentTests
{
    public enum End
    {
        /// <summary>
        /// The loser's health bar is set to 0.
        /// </summary>
        Bars,
        /// <summary>
        /// The loser's head is moved down to y = -30, and its bar is left alone.
        /// </summary>
        Deadly,
    }

    /// <summary>From the title to the bracket: play, the policy on a first launch, the tab and its start button.</summary>
    private static void OpenBracket(TestGame game)
    {
        WaitFor(game, MenuNames.TitleScene, seconds: 4);
        game.Tap("Play");
        WaitFor(game, MenuNames.SetUpScene, seconds: 1);
        // The panel is looked for rather than assumed, since this helper also runs after a
        // relaunch, when the policy may already be accepted.
        if (game.CountActive("Privacy Panel") == 1)
            game.Tap("accept");
        game.Tap("Tournament Tab");
        game.Tap("Tournament1");
        Assert.Equal(1, game.CountActive("TournamentScreen"));
    }

    /// <summary>The marks lit on the shown bracket, by the names of the player's road.</summary>
    private static string[] LitMarks(TestGame game) =>
        new[] { "Won First", "Into Semi-final", "Won Semi-final", "Won Final" }
            .Where(m => game.CountActive(m) > 0)
            .ToArray();

    /// <summary>
    /// Indexed by fights won: entry 0 is a fresh bracket, entry 1 follows the first win and entry 3
    /// the title. The names keep the order of LitMarks, because the arrays are compared element by
    /// element.
    /// </summary>
    private static readonly string[][] MarksAfter =
    [
        [],
        ["Won First", "Into Semi-final"],
        ["Won First", "Into Semi-final", "Won Semi-final"],
        ["Won First", "Into Semi-final", "Won Semi-final", "Won Final"],
    ];

    /// <summary>
    /// Needs the bracket on screen. The two seconds let the fight get going before a test ends it.
    /// </summary>
    private static void StartFight(TestGame game)
    {
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(2);
    }

    /// <summary>The computer's fighter loses: its bar empties, or its head drops into the bottom of the world.</summary>
    private static void Beat(TestGame game, End end)
    {
        // The computer's bar is the one whose playerOne is true, and Lose takes the other. The
        // referee has a bar of its own, which must be left out or Single could find more than one
        // match.
        if (end == End.Bars)
            game
                .Scene.FindAll<HealthPower>(includeInactive: false)
                .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
                .Single(b => b.playerOne)
                .Hp = 0;
        else
            game.Scene.FindAny(FightNames.RightHead)!
                .Get<Body>()!
                .MovePosition(new Vector2(0, -30));
        // Gives the fight time to notice the end, store the win and bring up its panel before the
        // caller checks them.
        game.Wait(1);
    }

    /// <summary>
    /// Two ends over three fights give 8 rows, and relaunchAfter runs 0, 1, 2, 0, 1, 2, 0, 1 down
    /// them. The value 2 means no relaunch, because the third fight leaves the loop before the
    /// comparison; so the third and sixth rows play straight through.
    /// </summary>
    public static TheoryData<End, End, End, int> Mixes()
    {
        var data = new TheoryData<End, End, End, int>();
        var relaunchAfter = 0;
        foreach (var a in Enum.GetValues<End>())
        foreach (var b in Enum.GetValues<End>())
        foreach (var c in Enum.GetValues<End>())
            data.Add(a, b, c, relaunchAfter++ % 3);
        return data;
    }

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Three_wins_by_any_ends_take_the_title_once_and_the_next_tournament_starts_afresh(
        End first,
        End second,
        End third,
        int relaunchAfter
    )
    {
        // A relaunch assigns a new game to this variable, which a using declaration would forbid,
        // so the finally block disposes whichever game is current.
        var game = TestGame.Launch();
        try
        {
            OpenBracket(game);
            End[] ends = [first, second, third];
            for (var fight = 0; fight < 3; fight++)
            {
                // Checked before each fight, so it also proves that the marks survived the
                // Continue button or the relaunch of the round before.
                Assert.Equal(MarksAfter[fight], LitMarks(game));
                StartFight(game);
                Beat(game, ends[fight]);
                Assert.Equal(fight + 1, game.Store.GetInt(Keys.TournamentWins));
                Assert.False(game.Run.ClassWide<endgame.Shared>().okover1);
                if (fight == 2)
                    break;
                // The panel depends on the stage: wPanel after the first win, semifinalpanel after
                // the second. The third win leaves the loop above and is checked below.
                Assert.Equal(1, game.CountActive(fight == 0 ? "wPanel" : "semifinalpanel"));
                // Wins on the way pay nothing; the coins come with the title.
                Assert.Equal(0, game.Store.GetInt(Keys.Coins));
                // Closes the game on the win panel instead of tapping Continue, so the win must
                // already be in the store. OpenBracket then does what Continue would have done.
                if (fight == relaunchAfter)
                {
                    game = game.Relaunch();
                    OpenBracket(game);
                    continue;
                }
                game.Tap("Continue");
                WaitFor(game, MenuNames.SetUpScene, seconds: 2);
                game.Frames(2);
                Assert.Equal(1, game.CountActive("TournamentScreen"));
            }
            Assert.Equal(1, game.CountActive("FinishTournamentPanel"));
            Assert.Equal(
                HealthPower.TournamentCoins + HealthPower.WinCoins,
                game.Store.GetInt(Keys.Coins)
            );
            // Of the four variant keys, numbered 1 to 4, exactly one may hold 1.
            Assert.Equal(
                1,
                Enumerable.Range(1, 4).Count(n => game.Store.GetInt(Keys.BracketVariant[n]) == 1)
            );
            game.Tap("Home");
            WaitFor(game, MenuNames.SetUpScene, seconds: 2);
            game.Tap("Tournament Tab");
            game.Tap("Tournament1");
            game.Frames(2);
            // The bracket keeps the title's road and cup until the next tournament's first fight.
            Assert.Equal(MarksAfter[3], LitMarks(game));
            StartFight(game);
            // The old wins are cleared by starting the new fight, not by opening the bracket,
            // which still showed the title's marks just before.
            Assert.Equal(0, game.Store.GetInt(Keys.TournamentWins));
            Beat(game, End.Bars);
            Assert.Equal(1, game.CountActive("wPanel"));
            // The same sum as after the title: neither the new fight nor its win has paid the
            // prize a second time.
            Assert.Equal(
                HealthPower.TournamentCoins + HealthPower.WinCoins,
                game.Store.GetInt(Keys.Coins)
            );
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Leaving_between_fights_keeps_the_wins_for_the_next_visit_to_the_bracket()
    {
        using var game = TestGame.Launch(seed: 2);
        OpenBracket(game);
        StartFight(game);
        Beat(game, End.Deadly);
        // Leaves by Home rather than Continue, so the bracket is not opened for the player and has
        // to be reached through the tab.
        game.Tap("Home");
        WaitFor(game, MenuNames.SetUpScene, seconds: 2);
        game.Tap("Tournament Tab");
        game.Tap("Tournament1");
        game.Frames(2);
        Assert.Equal(MarksAfter[1], LitMarks(game));
        game.Tap("Leave Bracket");
        game.Wait(0.5);
        Assert.Equal(0, game.CountActive("TournamentScreen"));
        // Shows that the set-up screen's tabs answer again once the bracket is closed.
        game.Tap("Versus Tab");
        Assert.Equal(1, game.CountActive("For Versus"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(28)]
    public void The_bracket_shows_the_chosen_character_in_its_outfit(int character)
    {
        // Gives each character its own fixed seed, so a failing case can be run again alike.
        using var game = TestGame.Launch(seed: 6200 + character);
        PastThePrivacyNotice(game);
        game.Tap("Characters Key");
        game.Tap(Keys.Character[character]);
        game.Tap(MenuScreens.CharacterBack);
        game.Tap("Tournament Tab");
        game.Tap("Tournament1");
        game.Frames(2);
        // The character is drawn in two places; in each, one child may be active, so a figure left
        // over from another choice fails the test.
        foreach (var group in new[] { "Player Slot", "Fighter Portrait" })
        {
            var shown = game.Scene.Find(group)!.Children.Where(c => c.ActiveSelf).ToArray();
            var item = Assert.Single(shown);
            // Every piece of that character's outfit is drawn on it.
            var worn = item.GetAllInChildren<Flickblade.Platform.Drawing.SpriteView>()
                .Where(v => v.Enabled && v.Object.ActiveInScene)
                .Select(v => v.Art)
                .ToHashSet();
            // Pieces are numbered 0 to 10. The drawn sprites may include more than the outfit, so
            // each piece is looked for and the sets are not compared.
            for (var piece = 0; piece < 11; piece++)
                Assert.Contains(Flickblade.Content.Figures.OutfitTable.Art(character, piece), worn);
        }
    }

    /// <summary>The ways out of a lost tournament fight.</summary>
    public enum AfterLoss
    {
        /// <summary>
        /// This way and Relive go back into the lost fight with the earlier win kept; the other
        /// three lead to an empty bracket.
        /// </summary>
        ReplayFight,
        Relive,
        NewTournament,
        Menu,
        Relaunch,
    }

    /// <summary>
    /// The mirror of Beat: the bar whose playerOne is false is emptied, or the left head is moved
    /// down.
    /// </summary>
    private static void Lose(TestGame game, End end)
    {
        if (end == End.Bars)
            game
                .Scene.FindAll<HealthPower>(includeInactive: false)
                .Where(b => b.Object.Name != Flickblade.Content.Scenes.DuelHud.RefereeName)
                .Single(b => !b.playerOne)
                .Hp = 0;
        else
            game.Scene.FindAny(FightNames.LeftHead)!.Get<Body>()!.MovePosition(new Vector2(0, -30));
        game.Wait(1);
    }

    /// <summary>
    /// The ends alternate instead of being crossed with the ways, which gives five rows:
    /// ReplayFight, NewTournament and Relaunch lose by the bar, Relive and Menu by the deadly area.
    /// </summary>
    public static TheoryData<AfterLoss, End> Losses()
    {
        var data = new TheoryData<AfterLoss, End>();
        var ends = 0;
        foreach (var way in Enum.GetValues<AfterLoss>())
            data.Add(way, ends++ % 2 == 0 ? End.Bars : End.Deadly);
        return data;
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_lost_fight_keeps_the_stage_for_a_replay_and_every_other_way_out_starts_the_bracket_again(
        AfterLoss way,
        End end
    )
    {
        var game = TestGame.Launch(seed: 6100 + (int)way);
        try
        {
            game.Device.NetworkReachable = true;
            OpenBracket(game);
            StartFight(game);
            // One win comes first, so the loss happens in the second fight and there is progress
            // to keep or to lose.
            Beat(game, End.Bars);
            game.Tap("Continue");
            WaitFor(game, MenuNames.SetUpScene, seconds: 2);
            StartFight(game);
            // Taken before the loss, so the later comparison shows that losing neither pays nor
            // costs coins.
            var coins = game.Store.GetInt(Keys.Coins);
            Lose(game, end);
            Assert.Equal(1, game.CountActive("Lpanel"));
            Assert.Equal(0f, game.Run.Clock.TimeScale);
            // The panel says what each button does, and the stage is still there to replay.
            var lines = game
                .Scene.Find("Lpanel")!
                .GetAllInChildren<UiLabel>()
                .Where(l => l.Object.Name.StartsWith("Line", StringComparison.Ordinal))
                .Select(l => l.Text)
                .ToArray();
            Assert.Contains(lines, l => l.Contains("KEEP YOUR WINS", StringComparison.Ordinal));
            Assert.Contains(
                lines,
                l => l.Contains("STARTS THE BRACKET AGAIN", StringComparison.Ordinal)
            );
            Assert.Equal(1, game.Store.GetInt(Keys.TournamentWins));
            // The clock stands still here, and the panel must wait for the player however long
            // that takes.
            game.Wait(3);
            Assert.Equal(1, game.CountActive("Lpanel"));
            switch (way)
            {
                case AfterLoss.ReplayFight:
                case AfterLoss.Relive:
                    // The replay loads a scene of the same name, so only comparing the scene
                    // objects can tell a new fight from the old one.
                    var before = game.Scene;
                    if (way == AfterLoss.ReplayFight)
                        game.Tap("Replay");
                    else
                    {
                        game.Tap("Relive");
                        Assert.True(
                            ((Flickblade.Content.Scenes.VideoClipAdverts)game.Run.Adverts.First!)
                                .Clip
                                .Active
                        );
                        // The fight returns only after the clip has run to its end, hence its full
                        // length and a little more.
                        game.Wait(Flickblade.Content.Scenes.VideoClip.LengthSeconds + 0.2);
                        Assert.Equal(1, game.Store.GetInt(Keys.WheelRoundsWon));
                    }
                    game.Frames(3);
                    Assert.NotSame(before, game.Scene);
                    Assert.Equal(MenuNames.FightScene, game.Scene.Name);
                    Assert.Equal(1, game.Store.GetInt(Keys.TournamentWins));
                    // The fight runs again; the computer may even fall to a hazard before the blow lands.
                    game.Wait(2);
                    Assert.Equal(1f, game.Run.Clock.TimeScale);
                    Beat(game, End.Bars);
                    // The kept win and this one make 2, and the semi-final panel confirms that the
                    // same stage was fought again.
                    Assert.Equal(2, game.Store.GetInt(Keys.TournamentWins));
                    Assert.Equal(1, game.CountActive("semifinalpanel"));
                    // Skips the checks after the switch, which hold only for the ways that empty
                    // the bracket; the finally block still runs.
                    return;
                case AfterLoss.NewTournament:
                    game.Tap("Again");
                    WaitFor(game, MenuNames.SetUpScene, seconds: 2);
                    game.Frames(2);
                    Assert.Equal(1, game.CountActive("TournamentScreen"));
                    break;
                case AfterLoss.Menu:
                    game.Tap("Home");
                    WaitFor(game, MenuNames.SetUpScene, seconds: 2);
                    game.Tap("Tournament Tab");
                    game.Tap("Tournament1");
                    game.Frames(2);
                    break;
                case AfterLoss.Relaunch:
                    // Closes the game with the loss panel still open, so no button has been tapped
                    // to reset the wins.
                    game = game.Relaunch();
                    OpenBracket(game);
                    game.Frames(2);
                    break;
            }
            Assert.Empty(LitMarks(game));
            Assert.Equal(0, game.Store.GetInt(Keys.TournamentWins));
            Assert.Equal(coins, game.Store.GetInt(Keys.Coins));
            StartFight(game);
            Beat(game, End.Bars);
            // The first-round panel shows that the new win counted as the first, not the second.
            Assert.Equal(1, game.CountActive("wPanel"));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Switches both bars off, so no bar takes a step for the rest of the fight.</summary>
    private static void HideBars(TestGame game)
    {
        game.Scene.FindAny("Barre Gauche")!.SetActive(false);
        game.Scene.FindAny("Barre Droite")!.SetActive(false);
    }

    [Fact]
    public void Without_health_bars_a_tournament_is_won_and_lost_on_deadly_areas_alone()
    {
        var game = TestGame.Launch(seed: 3);
        try
        {
            OpenBracket(game);
            for (var fight = 0; fight < 3; fight++)
            {
                StartFight(game);
                // Repeated for each fight, because a new fight scene brings its bars back.
                HideBars(game);
                Beat(game, End.Deadly);
                if (fight == 2)
                    break;
                game.Tap("Continue");
                WaitFor(game, MenuNames.SetUpScene, seconds: 2);
                game.Frames(2);
                Assert.Equal(MarksAfter[fight + 1], LitMarks(game));
            }
            Assert.Equal(1, game.CountActive("FinishTournamentPanel"));
            // A further second past the title, so that a prize paid twice would show in the sum
            // below.
            game.Wait(1);
            Assert.Equal(
                HealthPower.TournamentCoins + HealthPower.WinCoins,
                game.Store.GetInt(Keys.Coins)
            );

            // Unlike Home, which leaves the title's marks on the bracket, Again empties it before
            // a new fight starts.
            game.Tap("Again");
            WaitFor(game, MenuNames.SetUpScene, seconds: 2);
            game.Frames(2);
            Assert.Empty(LitMarks(game));
            StartFight(game);
            HideBars(game);
            game.Scene.FindAny(FightNames.LeftHead)!.Get<Body>()!.MovePosition(new Vector2(0, -30));
            game.Wait(1);
            Assert.Equal(1, game.CountActive("Lpanel"));
            game.Tap("Home");
            WaitFor(game, MenuNames.SetUpScene, seconds: 2);
            // Going home after the loss leaves no win behind, and the coins from the title stay as
            // they were.
            Assert.Equal(0, game.Store.GetInt(Keys.TournamentWins));
            Assert.Equal(
                HealthPower.TournamentCoins + HealthPower.WinCoins,
                game.Store.GetInt(Keys.Coins)
            );
        }
        finally
        {
            game.Dispose();
        }
    }
}
