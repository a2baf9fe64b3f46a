/*
 * Builds the prize-wheel panel and wires its parts together. Build makes the hidden panel, then
 * the disc with its slices and pegs, the wheel and its controller, the side column, and last the
 * listeners that tie them. The order of the Prizes table is shared by the wedges drawn in
 * WheelArt, the slices, the amounts and the index of a finished spin. The controller's events
 * choose between the SPIN and video buttons, while the wheel's events lock the buttons, show the
 * win and play the sounds.
 */
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Content.Sounds;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Game.Services;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The title screen's prize-wheel panel: the wheel with its pointer and pegs on the left; on the right
/// the offer, the countdown to the next free spin, SPIN, the video button for another spin and CLOSE.
/// </summary>
public static class WheelPanel
{
    /// <summary>The slices, clockwise from the top: coins paid and weight in the draw. Small prizes come often.</summary>
    public static readonly IReadOnlyList<(int Coins, float Weight)> Prizes =
    [
        (10, 22),
        (100, 4),
        (25, 16),
        (50, 9),
        (15, 20),
        (250, 1),
        (30, 14),
        (75, 6),
    ];

    /// <summary>Where the wheel's centre sits, from the panel's centre, in canvas units.</summary>
    private static readonly Vector2 WheelAt = new(-215, -10);

    /// <summary>Height of the pointer's pivot above the wheel's centre.</summary>
    private const float PointerRise = 292;

    /// <summary>The pointer's pivot as a share of its picture, from the bottom left: near its round head.</summary>
    private static readonly Vector2 PointerPivot = new(0.5f, 0.72f);

    /// <summary>
    /// With the pivot at 0.72 of 90 units, the picture reaches 64.8 below it, to 227.2 above the
    /// wheel's centre. That is just inside the peg circle at 232, so a change of size, pivot or
    /// rise moves the pointer in or out of the pegs' way.
    /// </summary>
    private static readonly Vector2 PointerSize = new(60, 90);
    /// <summary>
    /// Matches the pegs painted on the disc, which have a radius of 10.
    /// </summary>
    private static readonly Vector2 KnotSize = new(20, 20);
    /// <summary>
    /// The column spans 50 to 460 across and the disc -475 to 45, which leaves 5 units between
    /// them.
    /// </summary>
    private static readonly Vector2 SideColumn = new(255, 0);

    /// <summary>The column beside the wheel: together they fit the narrowest screen's 960 units.</summary>
    private static readonly Vector2 SideSize = new(410, 620);

    /// <summary>
    /// Leaves 20 units free on each side of the 410-wide column.
    /// </summary>
    private const float SideTextWidth = 370;

    /// <summary>
    /// The wheel and the controller are components of the panel, handed out so that a caller
    /// needn't search for them.
    /// </summary>
    public sealed record Built(SceneObject Panel, PrizeWheel Wheel, MiniGame_Controller Controller);

    /// <summary>
    /// Adds a new panel under the canvas at each call and points the title at it, so one call per
    /// title screen is enough.
    /// </summary>
    public static Built Build(SceneObject canvas, storevemra title)
    {
        var scene = canvas.Scene;
        var sounds = scene.Run.ClassWide<GameSounds>();
        // Starts inactive because the controller is set to start its game when enabled, and by
        // then the buttons and listeners below must be in place.
        var panel = scene.Create("Wheel Panel", canvas, active: false);
        UiKit.Fill(panel);
        panel.Add(new UiImage { Art = MenuArt.Fade, Color = Palette.Ink.WithAlpha(0.72f) });
        var source = panel.Add(new AudioSource());

        // This holder stands still and only the disc inside it turns; the hub and the pointer are
        // its children, not the disc's, so they stay put.
        var area = scene.Create("Wheel", panel);
        UiKit.Place(area, UiKit.Centre, WheelAt, new Vector2(WheelArt.DiscSize, WheelArt.DiscSize));
        var disc = UiKit.Picture(
            area,
            "Disc",
            WheelArt.Disc,
            UiKit.Centre,
            Vector2.Zero,
            new Vector2(WheelArt.DiscSize, WheelArt.DiscSize)
        );
        var slices = scene.Create("Slices", disc);
        var knots = scene.Create("Knots", disc);
        // Equal distribution fits the drawn disc, where every wedge is 45 degrees whatever its
        // weight.
        var wheel = new PrizeWheel
        {
            _Wheel = disc,
            _Rewards = slices,
            _Knots = knots,
            _Elements_EqualDistribution = true,
            _SelectorElasticDuration = 0.5f,
            _Rotation_MinCycles = 3,
            _Rotation_MaxCycles = 5,
            _Rotation_MinTime = 4,
            _Rotation_MaxTime = 5,
            _TimeCollectReward = 0.3f,
            _TimeNewRound = 0.2f,
            _Sounds_KnotCollision = [sounds.WheelTick],
            _Sound_KnotCollision_MinVolume = 0.5f,
            _Sound_KnotCollision_MaxVolume = 0.8f,
        };
        var controller = new MiniGame_Controller
        {
            _Game = wheel,
            _StartGameOnEnable = true,
            _FreeRoundsLabelFormat = "{0} free spin waiting",
            _CostLabelFormat = "Watch a video for another spin",
        };
        // The wheel and the controller refer to each other, so this link has to wait until both
        // exist.
        wheel._Controller = controller;

        var sliceSize = 360f / Prizes.Count;
        for (var i = 0; i < Prizes.Count; i++)
        {
            // Declared inside the loop, so each listener below captures its own amount; one shared
            // variable would make every slice pay the last prize.
            var (coins, weight) = Prizes[i];
            var slice = scene.Create($"Prize {coins}", slices);
            // The weights add up to 92, not 100, so they are relative shares and not percentages.
            var reward = slice.Add(new PrizeWheel_Reward { Probability = weight });
            // The coins are paid here, through the controller; the finish listener further down
            // only shows the amount.
            reward._OnRewarded.AddListener(_ => controller.Givereward(coins));
            // The amount reads outwards along its wedge, which turns with the disc.
            var mid = i * sliceSize;
            // Angles run clockwise in the table but counter-clockwise in this space, hence the
            // minus. Prize 2, the 25 coins, has mid 90 and lands 148.8 units to the right of the
            // centre.
            var amount = UiKit.Label(
                disc,
                $"Amount {i}",
                coins.ToString(System.Globalization.CultureInfo.InvariantCulture),
                44,
                UiKit.Centre,
                PrizeWheel.Turn(new Vector2(0, WheelArt.FaceRadius * 0.62f), -mid),
                new Vector2(110, 56)
            );
            // Turned by the same angle as its place, so the digits' tops point to the rim; the
            // amount at the bottom is upside down until the disc turns.
            amount.LocalRotation = -mid;
            amount.Get<UiLabel>()!.OutlineWidth = 6;
        }
        for (var i = 0; i < Prizes.Count; i++)
        {
            // Every peg gets the same spot at the top, which sets only its distance from the
            // centre; the wheel spreads them round. They have no image, as the visible pegs are
            // part of the disc's picture.
            var knot = scene.Create($"Peg {i}", knots);
            knot.LocalPosition = new Vector2(0, WheelArt.KnotRadius);
            knot.Add(new UiRect { Size = KnotSize });
        }
        UiKit.Picture(area, "Hub", WheelArt.Hub, UiKit.Centre, Vector2.Zero, new Vector2(110, 110));
        var pointer = scene.Create("Pointer", area);
        pointer.Add(
            new UiRect
            {
                Pivot = PointerPivot,
                Offset = new Vector2(0, PointerRise),
                Size = PointerSize,
            }
        );
        pointer.Add(new UiImage { Art = WheelArt.Pointer });
        // The same height as the offset above; keep the two equal.
        pointer.LocalPosition = new Vector2(0, PointerRise);
        wheel._Selector = pointer;
        // Added only after the selector, the last of the wheel's fields, is set.
        panel.Add(wheel);
        panel.Add(controller);

        var side = scene.Create("Side", panel);
        UiKit.Place(side, UiKit.Centre, SideColumn, SideSize);
        side.Add(new UiImage { Art = "ui/panel/tall", BlocksTouches = true });
        var heading = UiKit.Label(
            side,
            "Title",
            "PRIZE WHEEL",
            52,
            UiKit.Top,
            new Vector2(0, -80),
            new Vector2(SideTextWidth, 70)
        );
        heading.Get<UiLabel>()!.OutlineWidth = 5;
        // Left empty here; the controller's two round events fill it in.
        var offer = UiKit.Label(
            side,
            "Offer",
            "",
            26,
            UiKit.Top,
            new Vector2(0, -150),
            new Vector2(SideTextWidth, 40),
            FontFace.Body
        );
        offer.Get<UiLabel>()!.Color = Palette.Ink;
        var countdown = UiKit.Label(
            side,
            "Countdown",
            "",
            22,
            UiKit.Top,
            new Vector2(0, -190),
            new Vector2(SideTextWidth, 36),
            FontFace.Body
        );
        countdown.Get<UiLabel>()!.Color = Palette.Ink;
        var won = UiKit.Label(
            side,
            "Won",
            "",
            40,
            UiKit.Centre,
            new Vector2(0, 60),
            new Vector2(SideTextWidth, 60)
        );
        won.Get<UiLabel>()!.Color = Palette.Gold;
        // The controller writes the time to the next free spin into this label.
        controller.timeRemning = countdown.Get<UiLabel>();

        // SPIN and the video button share one place, so only one of them may be active at a time.
        var spin = UiKit.Button(
            side,
            "Spin",
            "SPIN",
            UiKit.Centre,
            new Vector2(0, -40),
            wheel.StartSpinning
        );
        // No click action yet, since the caller that handles it must first be added to this very
        // button.
        var video = UiKit.Button(
            side,
            "Spin Video",
            "SPIN AGAIN",
            UiKit.Centre,
            new Vector2(0, -40),
            null
        );
        video.Get<UiRect>()!.Size = new Vector2(340, 100);
        UiKit.Picture(
            video,
            "Icon",
            WheelArt.Video,
            new Vector2(0, 0.5f),
            new Vector2(46, 6),
            new Vector2(46, 46)
        );
        // Moves the words to the right, clear of the icon, which takes up about 23 to 69 units
        // from the left edge.
        video.FindChild("Text")!.Get<UiRect>()!.Offset = new Vector2(24, 6);
        var caller = video.Add(
            new RewardedVideoAdCaller { value = RewardedVideoAdCaller.Spinner, spin = panel }
        );
        video.Get<UiButton>()!.OnClick = caller.WatchRewardedVideo;
        // Hidden until the controller reports that the next round has a cost.
        video.SetActive(false);
        controller.FreeSpin = spin;
        controller.BtnVideo = video;
        var close = UiKit.Button(
            side,
            "Close",
            "CLOSE",
            UiKit.Centre,
            new Vector2(0, -160),
            title.Backspin
        );

        var spinButton = spin.Get<UiButton>()!;
        var videoButton = video.Get<UiButton>()!;
        // A free round is waiting: the text arrives already formatted, such as "1 free spin
        // waiting". The button is made usable again because the last spin switched it off.
        controller._OnUpdateFreeRounds.AddListener(text =>
        {
            offer.Get<UiLabel>()!.Text = text;
            spin.SetActive(true);
            video.SetActive(false);
            spinButton.Interactable = true;
        });
        // The mirror case, with no free round left: the video button takes SPIN's place.
        controller._OnUpdateRoundCost.AddListener(text =>
        {
            offer.Get<UiLabel>()!.Text = text;
            spin.SetActive(false);
            video.SetActive(true);
            videoButton.Interactable = true;
        });
        // Both buttons are locked, whichever one led to this spin, and in this method only the two
        // listeners above unlock them. The last win is wiped so that it can't be taken for the new
        // one.
        wheel._OnStartSpinning.AddListener(() =>
        {
            spinButton.Interactable = false;
            videoButton.Interactable = false;
            won.Get<UiLabel>()!.Text = "";
        });
        // The index counts slices in the order they were created, which is the table's order: 5
        // gives "+250 COINS!".
        wheel._OnFinishSpinning.AddListener(index =>
        {
            won.Get<UiLabel>()!.Text = $"+{Prizes[index].Coins} COINS!";
            source.PlayOneShot(sounds.PrizeFanfare, 0.8f);
        });
        wheel._PlayKnotSound.AddListener(tick => source.PlayOneShot(tick.Clip, tick.Volume));

        // The title needs both to open and close the panel.
        title.spinnerward = panel;
        title.cancelspin = close;
        return new Built(panel, wheel, controller);
    }
}
