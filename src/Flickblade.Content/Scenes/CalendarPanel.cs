/*
 * Builds the daily reward window under the given canvas and connects it to the components that run
 * it. Build creates the widgets first, several with blank texts, then a DailyRewards with the
 * prizes and clock settings, and last a DailyRewardsInterface holding references to those widgets.
 * The day row starts empty: Cell is handed over as a function, and each call adds one more day to
 * the row. The title gets the inactive holder to switch on, and the caller gets the rules back.
 */
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The title screen's seven-day calendar: a row of day cells, the claim button and the countdown, the
/// prize panel that says what a claim paid, and the small countdown on the gift button.
/// </summary>
public static class CalendarPanel
{
    /// <summary>Coins paid on each day of the week, day 1 first.</summary>
    public static readonly IReadOnlyList<int> DayCoins = [50, 75, 100, 150, 200, 300, 500];

    /// <summary>
    /// With the gap, cells repeat every 122 units, so seven take 854 and fit the 960-wide body.
    /// Build and Cell both work from these two values, so a change moves the row and its cells
    /// together.
    /// </summary>
    private static readonly Vector2 CellSize = new(112, 150);
    private const float CellGap = 10;
    /// <summary>
    /// The background of a day that can be claimed; ToCome is the one a cell starts with. Both are
    /// passed to the cell's component, which receives them as colorClaim and colorUnclaimed.
    /// </summary>
    private static readonly Rgba Claimable = Palette.Gold;
    private static readonly Rgba ToCome = Rgba.Hex("#9aa3c7");

    /// <summary>
    /// The gift button's label is made by the caller and only passed through to the interface, so
    /// it lies outside this window and does not hide with it.
    /// </summary>
    public static DailyRewards Build(SceneObject canvas, storevemra title, UiLabel giftCountdown)
    {
        var scene = canvas.Scene;
        // Off until the gift key is first pressed, which starts its clock.
        var holder = scene.Create("Daily Rewards", canvas, active: false);
        UiKit.Fill(holder);
        // The window is a separate child of the holder that carries the components. Hiding the
        // window therefore leaves the holder, and what is attached to it, active.
        var window = scene.Create("Calendar Window", holder);
        UiKit.Fill(window);
        // A see-through dark sheet over the whole canvas, so the title screen stays faintly
        // visible behind the body.
        window.Add(new UiImage { Art = MenuArt.Fade, Color = Palette.Ink.WithAlpha(0.72f) });
        var body = UiKit.Picture(
            window,
            "Body",
            "ui/panel/large",
            UiKit.Centre,
            new Vector2(0, -10),
            new Vector2(960, 560),
            true
        );
        var heading = UiKit.Label(
            body,
            "Title",
            "DAILY REWARDS",
            56,
            UiKit.Top,
            new Vector2(0, -80),
            new Vector2(800, 80)
        );
        heading.Get<UiLabel>()!.OutlineWidth = 5;
        // Left without children on purpose, because Cell numbers and places a day by how many
        // children the row already has.
        var row = scene.Create("Days", body);
        UiKit.Place(
            row,
            UiKit.Centre,
            new Vector2(0, 10),
            new Vector2(7 * (CellSize.X + CellGap), CellSize.Y)
        );
        var due = UiKit.Label(
            body,
            "Due",
            "",
            26,
            UiKit.Centre,
            new Vector2(0, -100),
            new Vector2(800, 40),
            FontFace.Body
        );
        due.Get<UiLabel>()!.Color = Palette.Ink;
        // Claim and Close stand on exactly the same spot, and neither is hidden here. Both go to
        // the interface component below.
        var claim = UiKit.Button(body, "Claim", "CLAIM", UiKit.Centre, new Vector2(0, -175), null);
        var close = UiKit.Button(body, "Close", "CLOSE", UiKit.Centre, new Vector2(0, -175), null);
        var cross = UiKit.RoundKey(
            body,
            "Close Window",
            "ui/icon/close",
            UiKit.TopRight,
            new Vector2(-70, -70),
            null
        );

        // Parented to the window and not to the body, so it goes away with the window but is
        // placed independently of the calendar.
        var prize = UiKit.Panel(window, "Prize Panel", "YOU GOT IT!", Vector2.Zero);
        var prizeBody = UiKit.Body(prize);
        var picture = UiKit.Picture(
            prizeBody,
            "Picture",
            "ui/coin",
            UiKit.Centre,
            new Vector2(0, 30),
            new Vector2(100, 100)
        );
        var prizeText = UiKit.Label(
            prizeBody,
            "Text",
            "",
            40,
            UiKit.Centre,
            new Vector2(0, -50),
            new Vector2(560, 60)
        );
        var ok = UiKit.Button(prizeBody, "Ok", "GREAT!", UiKit.Centre, new Vector2(0, -140), null);

        // The world clock is used only when the settings hold a time service address; an empty one
        // turns it off. The prizes keep the order of DayCoins, so list index 0 is day 1 with 50
        // coins and index 6 is day 7 with 500.
        var rules = new DailyRewards
        {
            isSingleton = false,
            useWorldClockApi = scene.Run.Settings.TimeServiceAddress.Length > 0,
            worldClockUrl = scene.Run.Settings.TimeServiceAddress,
            rewards = DayCoins
                .Select(c => new Reward
                {
                    unit = "Coins",
                    reward = c,
                    sprite = "ui/coin",
                })
                .ToList(),
        };
        holder.Add(rules);
        // Created last because it takes the finished labels, images and buttons. The cell factory
        // and the empty row go in together, since the first is meant to be called with the second.
        holder.Add(
            new DailyRewardsInterface
            {
                canvas = window,
                dailyRewardPrefab = Cell,
                panelReward = prize,
                textReward = prizeText.Get<UiLabel>(),
                imageReward = picture.Get<UiImage>(),
                buttonCloseReward = ok.Get<UiButton>(),
                buttonClaim = claim.Get<UiButton>(),
                buttonClose = close.Get<UiButton>(),
                buttonCloseWindow = cross.Get<UiButton>(),
                textTimeDue = due.Get<UiLabel>(),
                textGiftButton = giftCountdown,
                dailyRewardsGroup = row,
            }
        );
        // The title receives the holder and not the window, as the holder is the object that was
        // created inactive.
        title.dailyreward = holder;
        return rules;
    }

    /// <summary>One day's cell, placed after the cells already in the row.</summary>
    private static DailyRewardUI Cell(SceneObject row)
    {
        // Read before the new cell is created, so it is this cell's zero-based day. The row must
        // hold nothing but day cells, or the numbering and places shift.
        var index = row.Children.Count;
        // Index 3 is the middle of seven and lands on 0; index 0 lands on -366 and index 6 on 366.
        // The 3 is tied to a seven-day week, so another count would sit off centre.
        var x = (index - 3) * (CellSize.X + CellGap);
        var cell = UiKit.Picture(
            row,
            $"Day {index + 1}",
            WheelArt.Cell,
            UiKit.Centre,
            new Vector2(x, 0),
            CellSize
        );
        var background = cell.Get<UiImage>()!;
        // The picture object is also the cell's background, so tinting it colours the whole cell.
        // It starts as a day to come until the component sets another colour.
        background.Color = ToCome;
        var day = UiKit.Label(
            cell,
            "Day",
            "",
            24,
            UiKit.Top,
            new Vector2(0, -26),
            new Vector2(100, 30)
        );
        var coin = UiKit.Picture(
            cell,
            "Coin",
            "ui/coin",
            UiKit.Centre,
            new Vector2(0, 4),
            new Vector2(54, 54)
        );
        var amount = UiKit.Label(
            cell,
            "Amount",
            "",
            30,
            UiKit.BottomCentre,
            new Vector2(0, 28),
            new Vector2(100, 36)
        );
        amount.Get<UiLabel>()!.OutlineWidth = 4;
        var mark = UiKit.Picture(
            cell,
            "Claimed",
            WheelArt.Claimed,
            UiKit.TopRight,
            new Vector2(-14, -14),
            new Vector2(40, 40)
        );
        // Hidden at first, and given to the component as claimedMark so it can be shown later.
        mark.SetActive(false);
        // The component is returned so the caller can fill in the day and amount, which are blank
        // here.
        return cell.Add(
            new DailyRewardUI
            {
                textDay = day.Get<UiLabel>(),
                textReward = amount.Get<UiLabel>(),
                imageRewardBackground = background,
                imageReward = coin.Get<UiImage>(),
                colorClaim = Claimable,
                colorUnclaimed = ToCome,
                claimedMark = mark,
            }
        );
    }
}
