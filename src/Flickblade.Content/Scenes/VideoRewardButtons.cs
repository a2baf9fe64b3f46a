using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.Services;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The reward buttons outside the prize wheel: 50 coins in the coin store, the doubled coins of a won
/// fight and of a won tournament, and the relive of a lost tournament. Each asks for a video and pays
/// once it is watched.
/// </summary>
public static class VideoRewardButtons
{
    /// <summary>The coin store's button, in world units: low enough to clear the store's lines.</summary>
    private static readonly Vector2 StoreButtonSize = new(5.6f, 1.25f);

    /// <summary>The coin store's button, in the set-up menu's world: a tap asks for the video.</summary>
    public static SceneObject AddCoins(Scene scene, SceneObject storePanel)
    {
        var button = WorldKit.Button(
            scene,
            storePanel,
            "Free Coins",
            "+50 COINS",
            new Vector2(0, -4.55f),
            order: 3
        );
        button.Get<Flickblade.Platform.Drawing.SpriteView>()!.Size = StoreButtonSize;
        button.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = StoreButtonSize;
        WorldKit.Sprite(
            scene,
            button,
            "Video",
            WheelArt.Video,
            new Vector2(-1.9f, 0.05f),
            new Vector2(0.8f, 0.8f),
            5
        );
        button.Add(new RewardedVideoAdCaller { value = RewardedVideoAdCaller.AddCoins });
        return button;
    }

    /// <summary>The result panels' video buttons; the bar keeps the two double-reward buttons in step with the run.</summary>
    public static void AddToResults(
        HealthPower bar,
        IReadOnlyDictionary<string, SceneObject> results
    )
    {
        bar.doublebtn = Button(
            results["singlewinpanel"],
            "Double",
            RewardedVideoAdCaller.SingleDoubles,
            HealthPower.WinCoins
        );
        bar.doublebtn1 = Button(
            results["FinishTournamentPanel"],
            "Double",
            RewardedVideoAdCaller.TournamentDoubles,
            HealthPower.TournamentCoins
        );
        Button(results["Lpanel"], "Relive", RewardedVideoAdCaller.TournamentRelive, 0);
    }

    /// <summary>A wide button with the video mark; a double reward's label shows the coins, which it doubles.</summary>
    private static SceneObject Button(SceneObject panel, string name, string value, int coins)
    {
        var word =
            coins > 0
                ? coins.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : "RELIVE";
        var button = UiKit.Button(
            UiKit.Body(panel),
            name,
            word,
            UiKit.Centre,
            DuelPanels.VideoButtonPlace(panel.Name),
            null
        );
        // Beside another button it takes that button's width, so the row stays on the panel.
        button.Get<UiRect>()!.Size = DuelPanels.VideoButtonSize(panel.Name);
        UiKit.Picture(
            button,
            "Video",
            WheelArt.Video,
            new Vector2(0, 0.5f),
            new Vector2(48, 6),
            new Vector2(50, 50)
        );
        if (coins > 0)
            UiKit.Picture(
                button,
                "Coin",
                "ui/coin",
                new Vector2(1, 0.5f),
                new Vector2(-48, 6),
                new Vector2(46, 46)
            );
        var caller = button.Add(
            new RewardedVideoAdCaller
            {
                value = value,
                txt = coins > 0 ? button.FindChild("Text")!.Get<UiLabel>() : null,
            }
        );
        button.Get<UiButton>()!.OnClick = caller.WatchRewardedVideo;
        return button;
    }
}
