/*
 * Plays fights from launch through the real menus and checks what is drawn around the figures:
 * outlines, touch sticks, the coin-doubling button, the start advice and the rate prompt. A test
 * takes a game from ToSetUp, taps its options and mode, then calls Fight, which presses Go and
 * waits for the fight scene. Options must be tapped before Fight, and bars, sticks and heads
 * looked up after it, because they belong to different scenes. Tests that need an ending force one
 * by emptying a bar or dropping a head far below the arena, then wait for the game to react.
 */
using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// What a fight shows around the figures, played from launch: the outlines the set-up chose, the sticks
/// under the fingers and keys, the reward buttons of the result panels and the rate prompt.
/// </summary>
public sealed class FightEndTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it, which is why the tests hold it
    /// with using.
    /// </summary>
    private static TestGame ToSetUp(int seed)
    {
        var game = TestGame.Launch(seed);
        PastThePrivacyNotice(game);
        return game;
    }

    /// <summary>
    /// Needs the set-up screen with a mode already picked. It returns 1.5 seconds into the fight
    /// scene, so what the tests read next is the state after that wait.
    /// </summary>
    private static void Fight(TestGame game)
    {
        game.Tap("Go");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
    }

    /// <summary>
    /// The referee's object carries the same component, so it is left out by name before Single,
    /// which throws unless exactly one bar matches. Emptying the bar found with right true makes
    /// the left fighter win.
    /// </summary>
    private static HealthPower Bar(TestGame game, bool right) =>
        game
            .Scene.FindAll<HealthPower>(includeInactive: false)
            .Where(b => b.Object.Name != DuelHud.RefereeName)
            .Single(b => b.playerOne == right);

    /// <summary>The colours of the outline pictures that draw on a fighter.</summary>
    private static Rgba[] Outlines(TestGame game, string figure) =>
        game
            .Scene.Find(figure)!
            .GetAllInChildren<JointPlayer>()
            .Where(j => j.Object.ActiveInScene)
            .Select(j => j.Object.Get<SpriteView>())
            .Where(s => s is { Enabled: true })
            .Select(s => s!.Color)
            .ToArray();

    /// <summary>
    /// The test takes a press count above zero to mean a black figure, so a new row must use either
    /// 0 or a count that really lands on black.
    /// </summary>
    public static TheoryData<bool, bool, int, int> OutlineChoices() =>
        new()
        {
            // blue outline, red outline, presses of the blue and the red colour arrows to the left
            { false, false, 0, 0 },
            { true, false, 0, 0 },
            { false, true, 0, 0 },
            // Six to the left makes blue black, four makes red black: a black figure is outlined in white.
            { true, true, 6, 4 },
        };

    /// <summary>
    /// Outline switches and colour arrows are tapped on the set-up screen, and their effect is read
    /// from the fighters in the next scene, so the choices have to survive the scene change.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutlineChoices))]
    public void The_outlines_chosen_on_the_set_up_draw_round_both_fighters_in_the_fight(
        bool blue,
        bool red,
        int blueSteps,
        int redSteps
    )
    {
        using var game = ToSetUp(seed: 5101);
        game.Tap("Versus Tab");
        if (blue)
            game.Tap(MenuNames.BlueOutline);
        if (red)
            game.Tap(MenuNames.RedOutline);
        for (var i = 0; i < blueSteps; i++)
            game.Tap("skinB-");
        for (var i = 0; i < redSteps; i++)
            game.Tap("skinY-");
        Fight(game);
        // The fight's screen layouts are bound to the camera the fight is seen through.
        var camera = Camera.Main(game.Scene);
        Assert.All(
            game.Scene.FindAll<Canvas>(includeInactive: false),
            c => Assert.Same(camera, c.BoundCamera)
        );
        foreach (
            var (figure, on, black) in new[]
            {
                ("Perso", blue, blueSteps > 0),
                ("Perso 2", red, redSteps > 0),
            }
        )
        {
            var colours = Outlines(game, figure);
            if (!on)
            {
                // Outlines skips pictures that are switched off, so a fighter without an outline
                // gives an empty list and not eleven hidden colours.
                Assert.Empty(colours);
                continue;
            }
            // Every part of the figure is outlined: head, two torso parts, four leg parts, four arm parts.
            Assert.Equal(11, colours.Length);
            Assert.All(colours, c => Assert.Equal(black ? Rgba.White : Rgba.Black, c));
        }
    }

    // ---- the sticks ----

    public static TheoryData<string, bool> OnePlayerFights() =>
        new()
        {
            { "Versus Tab", true },
            { "Versus Tab", false },
            { "Tournament", true },
            { "Tournament", false },
            // The survival button.
            { "Fight", true },
            { "Fight", false },
        };

    /// <summary>
    /// Each mode is played with both hands. The tournament takes two taps, its tab and then a
    /// button on it, where the other modes take one; Go starts the fight in every case.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnePlayerFights))]
    public void A_one_player_fight_shows_only_the_stick_that_steers_the_fighter(
        string mode,
        bool leftHanded
    )
    {
        using var game = ToSetUp(seed: 5102);
        if (mode == "Tournament")
        {
            game.Tap("Tournament Tab");
            game.Tap("Tournament1");
        }
        else
            game.Tap(mode);
        // The option is a switch and a new game starts left-handed, so it is tapped just for the
        // right-handed rows. The check below confirms this before the fight depends on it.
        if (!leftHanded)
            game.Tap("Left Handed Option");
        Assert.Equal(leftHanded, game.Run.ClassWide<GameManager.Shared>().instance!.LeftUser);
        Fight(game);
        // Left-handed play must give (1, 0) and right-handed play (0, 1), so a second stick left
        // showing fails as surely as a missing one.
        Assert.Equal(
            (leftHanded ? 1 : 0, leftHanded ? 0 : 1),
            (game.CountActive(FightNames.LeftJoystick), game.CountActive(FightNames.RightJoystick))
        );
        // The shown stick steers: its keys turn the fighter's arm.
        var arm = game
            .Scene.FindAll<PlayerDirection>(includeInactive: false)
            .First(p => p.Object.IsUnder(game.Scene.Find("Perso")!));
        // Both keys push their own stick to the right, so the arm's direction must have a positive
        // X whichever hand is used.
        var key = leftHanded ? StickKey.LeftRight : StickKey.RightRight;
        game.Press(key).Wait(0.1);
        Assert.True(arm.direction.X > 0, $"The arm's direction is {arm.direction}.");
        game.Release(key);
    }

    /// <summary>
    /// Visibility is read from the picture's Enabled flag. The rectangle still gives a position
    /// while the picture is off, which lets the tests compare where a hidden stick waits.
    /// </summary>
    private static (UiImage Ring, UiRect Rect) Stick(TestGame game, string name)
    {
        var o = game.Scene.Find(name)!;
        return (o.Get<UiImage>()!, o.Get<UiRect>()!);
    }

    /// <summary>Window pixels of a stick's centre.</summary>
    private static Vector2 Centre(TestGame game, UiRect rect)
    {
        // Touch coordinates count up from the bottom and pointer positions count down from the
        // top, so Y is flipped: in a window 400 high, touch Y 100 becomes 300.
        var touch = rect.CentreOnScreen();
        return new Vector2(touch.X, game.Height - touch.Y);
    }

    /// <summary>
    /// Each X lies in its stick's own half of the window, below 0.5 for the left and above it for
    /// the right. The rows near 0.01 and 0.99 press close to an edge, where the stick cannot be
    /// centred on the finger.
    /// </summary>
    public static TheoryData<string, string, float, float> Presses() =>
        new()
        {
            // the mode tab, the stick, and where the finger goes down, as shares of the window
            { "Versus Tab", FightNames.LeftJoystick, 0.3f, 0.6f },
            { "Versus Tab", FightNames.LeftJoystick, 0.01f, 0.98f },
            { "Two Players Tab", FightNames.LeftJoystick, 0.45f, 0.3f },
            { "Two Players Tab", FightNames.RightJoystick, 0.7f, 0.5f },
            { "Two Players Tab", FightNames.RightJoystick, 0.99f, 0.99f },
        };

    /// <summary>
    /// Follows one finger through press, drag and lift. The corner position is taken before the
    /// press, so the last check can tell that the stick went back there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_shows_the_stick_where_it_began_and_the_lift_hides_it(
        string mode,
        string stick,
        float x,
        float y
    )
    {
        using var game = ToSetUp(seed: 5103);
        game.Tap(mode);
        Fight(game);
        var (ring, rect) = Stick(game, stick);
        Assert.False(ring.Enabled);
        var home = Centre(game, rect);
        var at = new Vector2(x * game.Width, y * game.Height);
        game.Run.Input.PointerDown(0, at);
        game.Frames(2);
        Assert.True(ring.Enabled);
        // Under the finger, unless the finger is so near an edge that the stick would leave its half.
        var centre = Centre(game, rect);
        // The rectangle's size is in canvas units, and the scale factor turns it into window
        // pixels. Half the width serves for both axes below.
        var scale = rect.Canvas!.ScaleFactor;
        var half = rect.Size.X * scale / 2;
        var left = stick == FightNames.LeftJoystick;
        // The centre is kept half a stick away from the edges of its half of the window. With a
        // window of 1000 x 500 and a half size of 100, a press at (10, 490) puts the left stick at
        // (100, 400), and a press at X 990 puts the right one at X 900.
        var expected = new Vector2(
            Math.Clamp(
                at.X,
                left ? half : game.Width / 2f + half,
                left ? game.Width / 2f - half : game.Width - half
            ),
            Math.Clamp(at.Y, half, game.Height - half)
        );
        Assert.True(
            Vector2.Distance(expected, centre) < 2,
            $"The stick stands at {centre}, the finger at {at}."
        );
        // The finger moves towards the middle of the window, which keeps it inside even after a
        // press at the edge. That is rightwards for the left stick and leftwards for the right
        // one, hence the opposite signs expected below.
        game.Run.Input.PointerMove(0, at + new Vector2(left ? 60 : -60, 0));
        game.Frames(2);
        var steered = game.Scene.Find(stick)!.Get<StickControl>()!.Direction;
        Assert.True(left ? steered.X > 0 : steered.X < 0, $"The stick reads {steered}.");
        game.Lift(at).Frames(2);
        Assert.False(ring.Enabled);
        // Hidden, it waits at its corner again, where its keys' name shows.
        Assert.True(Vector2.Distance(home, Centre(game, rect)) < 1);
    }

    /// <summary>
    /// The stray press matters: without it a stick that had never left its corner would pass, and
    /// nothing would show that a key press brings it up at home and not where the finger last was.
    /// </summary>
    [Theory]
    [InlineData(FightNames.LeftJoystick, StickKey.LeftUp)]
    [InlineData(FightNames.RightJoystick, StickKey.RightLeft)]
    public void Keys_show_their_stick_at_its_corner_while_they_steer(string stick, StickKey key)
    {
        using var game = ToSetUp(seed: 5104);
        game.Tap("Two Players Tab");
        Fight(game);
        var (ring, rect) = Stick(game, stick);
        var home = Centre(game, rect);
        // A press elsewhere first moves the stick away from its corner.
        var far = new Vector2(
            stick == FightNames.LeftJoystick ? game.Width * 0.3f : game.Width * 0.7f,
            game.Height * 0.4f
        );
        game.Run.Input.PointerDown(0, far);
        game.Frames(2);
        game.Lift(far).Frames(2);
        Assert.False(ring.Enabled);
        game.Press(key).Frames(2);
        Assert.True(ring.Enabled);
        Assert.True(Vector2.Distance(home, Centre(game, rect)) < 1);
        // After a key is released the stick gets 0.3 seconds to hide, where a lifted finger is
        // checked after two frames.
        game.Release(key).Wait(0.3);
        Assert.False(ring.Enabled);
    }

    // ---- the reward buttons ----

    private static int Coins(TestGame game) =>
        game.Run.ClassWide<HealthPower.Shared>().mainhighscore;

    /// <summary>
    /// Call this right after tapping the button, while the clip is running. The wait goes 0.2
    /// seconds past the clip's length, so the reward has been paid when it returns.
    /// </summary>
    private static void WatchTheClip(TestGame game)
    {
        var clip = ((VideoClipAdverts)game.Run.Adverts.First!).Clip;
        Assert.True(clip.Active, "The button started no video.");
        game.Wait(VideoClip.LengthSeconds + 0.2);
    }

    /// <summary>
    /// Counts coins in multiples of one win: the first win makes 1, the clip 2, the next win 3. A
    /// second run then covers a mode whose wins pay nothing.
    /// </summary>
    [Fact]
    public void A_won_fight_offers_to_double_its_coins_only_when_it_paid_them_and_pays_it_once()
    {
        using var game = ToSetUp(seed: 5105);
        game.Device.NetworkReachable = true;
        game.Tap("Versus Tab");
        Fight(game);
        Bar(game, right: true).Hp = 0;
        game.Wait(1);
        Assert.Equal(HealthPower.WinCoins, Coins(game));
        Assert.Equal(1, game.CountActive("Double"));
        Assert.Equal("100", game.Scene.Find("Double")!.FindChild("Text")!.Get<UiLabel>()!.Text);
        game.Tap("Double");
        WatchTheClip(game);
        Assert.Equal(2 * HealthPower.WinCoins, Coins(game));
        // The running total and the stored one are compared, so a reward that showed on screen
        // without reaching the store would fail.
        Assert.Equal(Coins(game), game.Store.GetInt(Keys.Coins));
        Assert.Equal("200", game.Scene.Find("Double")!.FindChild("Text")!.Get<UiLabel>()!.Text);
        // The button stays on the panel after paying but can no longer be pressed, which keeps the
        // same win from being doubled twice.
        Assert.False(game.Scene.Find("Double")!.Get<UiButton>()!.Interactable);

        // The next win pays its own coins, and offers no second double in the same run.
        game.Tap("Next");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
        Bar(game, right: true).Hp = 0;
        game.Wait(1);
        Assert.Equal(3 * HealthPower.WinCoins, Coins(game));
        // The result panel must be up, or the missing button checked next would prove nothing.
        Assert.Equal(1, game.CountActive("singlewinpanel"));
        Assert.Equal(0, game.CountActive("Double"));

        // A fight-world win pays nothing, so it offers nothing to double.
        game.Tap("Home");
        WaitFor(game, MenuNames.SetUpScene, seconds: 2);
        // A separate game starts with no coins, so a total of zero after the win shows directly
        // that nothing was paid.
        using var fresh = ToSetUp(seed: 5106);
        // This run is online like the first, so the missing button cannot be put down to the
        // network.
        fresh.Device.NetworkReachable = true;
        fresh.Tap("Fight World Tab");
        fresh.Tap("FightWorld1");
        Fight(fresh);
        Bar(fresh, right: true).Hp = 0;
        fresh.Wait(1);
        Assert.Equal(1, fresh.CountActive("singlewinpanel"));
        Assert.Equal(0, Coins(fresh));
        Assert.Equal(0, fresh.CountActive("Double"));
    }

    /// <summary>
    /// Crosses four modes with two ways of ending and two losers, which makes 4 x 2 x 2 = 16 rows.
    /// </summary>
    public static TheoryData<string, bool, bool> EarlyEnds()
    {
        var data = new TheoryData<string, bool, bool>();
        foreach (
            var tab in new[]
            {
                "Versus Tab",
                "Two Players Tab",
                "Fight World Tab",
                "Tournament Tab",
            }
        )
        foreach (var byBar in new[] { true, false })
        foreach (var blueLoses in new[] { true, false })
            data.Add(tab, byBar, blueLoses);
        return data;
    }

    /// <summary>
    /// The loser is beaten either by an empty bar or by a head moved to Y -30, which the game
    /// treats as a fall. Blue is the left fighter, so blueLoses picks the left bar or the left
    /// head.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarlyEnds))]
    public void A_fight_ended_while_the_start_advice_shows_takes_the_advice_away(
        string tab,
        bool byBar,
        bool blueLoses
    )
    {
        using var game = ToSetUp(seed: 5107);
        game.Tap(tab);
        if (tab == "Fight World Tab")
            game.Tap("FightWorld1");
        if (tab == "Tournament Tab")
            game.Tap("Tournament1");
        Fight(game);
        // The advice has to be showing at this point, otherwise its absence at the end would say
        // nothing about the ending.
        Assert.Equal(1, game.CountActive("Hint"));
        if (byBar)
            Bar(game, right: !blueLoses).Hp = 0;
        else
            game.Scene.FindAny(blueLoses ? FightNames.LeftHead : FightNames.RightHead)!
                .Get<Body>()!
                .MovePosition(new Vector2(0, -30));
        game.Wait(0.5);
        // The message's text may sit in a world text or in a screen label. Whichever is present is
        // read, and if neither is there the empty string makes the check fail.
        var said = game.Scene.Find("EndMessage")!.Children[0];
        Assert.NotEqual("", said.Get<WorldText>()?.Text ?? said.Get<UiLabel>()?.Text ?? "");
        Assert.Equal(0, game.CountActive("Hint"));
    }

    // ---- the rate prompt ----

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void The_rate_prompt_slides_into_view_over_the_result_and_either_answer_closes_it(
        string answer
    )
    {
        // Forces a fall at the fight count that opens the prompt, answers it, then forces another
        // fall to see that it stays closed.
        using var game = ToSetUp(seed: 5107);
        game.Tap("Versus Tab");
        Fight(game);
        // Fourteen fights of this series were played before this one: a fall now opens the prompt.
        game.Run.ClassWide<GameManager.Shared>().instance!.nombreParty = 14;
        game.Scene.FindAny(FightNames.RightHead)!.Get<Body>()!.MovePosition(new Vector2(0, -30));
        game.Wait(2);
        var rate = game.Scene.Find(DuelHud.RateName)!;
        Assert.True(rate.Get<SpriteView>()!.Enabled);
        var camera = Camera.Main(game.Scene)!;
        // The answers are objects in the world, so their positions go through the camera to screen
        // pixels before being compared with the window. The Y direction need not be flipped,
        // because the test is just for lying between the two edges.
        var yes = camera.WorldToTouch(game.Scene.Find("Yes")!.Position);
        var no = camera.WorldToTouch(game.Scene.Find("No")!.Position);
        foreach (var p in new[] { yes, no })
            Assert.True(
                p.X > 0 && p.X < game.Width && p.Y > 0 && p.Y < game.Height,
                $"An answer stands at {p}, outside the {game.Width} x {game.Height} window."
            );
        // While the question is open the result waits behind it, and comes back with the answer.
        Assert.Equal(0, game.CountActive("singlewinpanel"));
        game.Tap(answer).Wait(0.5);
        // Both answers store the same 1, so a No counts as having been asked just as a Yes does.
        Assert.Equal(1, game.Store.GetInt(Keys.HasRated));
        Assert.False(rate.Get<SpriteView>()!.Enabled);
        Assert.Equal(1, game.CountActive("singlewinpanel"));
        Assert.Equal(0, game.CountActive(FightNames.LeftJoystick));
        game.Tap("Next");
        WaitFor(game, MenuNames.FightScene, seconds: 2);
        game.Wait(1.5);
        // With the answer stored, the same kind of ending must lead straight to the result panel,
        // with no prompt in front of it.
        game.Scene.FindAny(FightNames.RightHead)!.Get<Body>()!.MovePosition(new Vector2(0, -30));
        game.Wait(2);
        Assert.False(game.Scene.Find(DuelHud.RateName)!.Get<SpriteView>()!.Enabled);
        Assert.Equal(1, game.CountActive("singlewinpanel"));
    }
}
