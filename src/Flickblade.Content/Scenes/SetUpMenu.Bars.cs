using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's top bar (home, sound, privacy and the coins on their screen canvas) and its bottom row of keys to the other screens.</summary>
public static partial class SetUpMenu
{
    /// <summary>
    /// The coins sit on a screen canvas beside the sound key, placed from the middle like the world. Their
    /// canvas keeps to the screen's height as the world does, so on a wide screen, where the menu's own
    /// canvas follows the width, the count grows no nearer the sound key.
    /// </summary>
    private static (SceneObject Canvas, UiLabel Coins) ScreenCanvas(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, MenuNames.Screen, 1);
        canvas.Get<Canvas>()!.KeepsReferenceTop = true;
        canvas.Add(new screenFit());
        var coinCanvas = UiKit.Canvas(scene, "Coin Count", 1);
        // The coin count stands beside the heading, which the camera keeps in the middle of a tall window.
        coinCanvas.Get<Canvas>()!.KeepsReferenceTop = true;
        UiKit.Picture(
            coinCanvas,
            "Coin",
            "ui/coin",
            UiKit.Top,
            new Vector2(210, -40),
            new Vector2(52, 52)
        );
        var coins = UiKit.Label(
            coinCanvas,
            MenuNames.CoinsLabel,
            "0",
            40,
            UiKit.Top,
            // A long count shrinks to this box, which ends short of the sound key.
            new Vector2(310, -42),
            new Vector2(130, 56),
            align: TextAlign.Left
        );
        var main = scene.Create(MenuNames.MainText, canvas, active: false);
        UiKit.Place(main, UiKit.Top, new Vector2(0, -40), new Vector2(400, 60));
        return (canvas, coins.Get<UiLabel>()!);
    }

    private sealed record Top(SceneObject Home, SceneObject SoundOff, SceneObject? Privacy);

    private static Top TopBar(Scene scene)
    {
        RoundKey(scene, null, SetUpNames.QuitButton, "ui/icon/close", new Vector2(-11.9f, TopRowY));
        // The way back to the title; the tournament and the fight world put their own way out in its place.
        RoundKey(
                scene,
                null,
                SetUpNames.Back,
                "ui/icon/back",
                new Vector2(-9.4f, TopRowY),
                tag: SetUpNames.BackToTitle
            )
            .Add(new MenuType());
        var home = RoundKey(
            scene,
            null,
            MenuNames.HomeButton,
            "ui/icon/home",
            new Vector2(-6.9f, TopRowY),
            tag: "home"
        );
        var sound = RoundKey(
            scene,
            null,
            "Sound Key",
            "ui/icon/settings",
            new Vector2(11.9f, TopRowY),
            tag: SetUpNames.SoundTag
        );
        // A speaker, struck through while the sound is off: neither a start key nor a close key.
        sound.FindChild("Icon")!.Get<SpriteView>()!.Art = "ui/icon/sound";
        var off = Sprite(
            scene,
            sound,
            MenuNames.SoundOffMark,
            "ui/icon/mute",
            new Vector2(0, 0.1f),
            RoundKeySize * 0.7f,
            4,
            active: false
        );
        // On the bottom row with the other small keys, where every screen shape shows it.
        var privacy = Button(
            scene,
            null,
            MenuNames.PrivacyButton,
            "PRIVACY",
            new Vector2(-9.6f, -9.15f),
            textSize: 0.5f
        );
        privacy.Get<SpriteView>()!.Size = SetUpTiles.SmallKeySize;
        privacy.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = SetUpTiles.SmallKeySize;
        return new Top(home, off, privacy);
    }

    /// <summary>The keys to the character screen, the weapon screen and the store, under the panels.</summary>
    private static void BottomRow(Scene scene)
    {
        const float y = -9.15f;
        SetUpTiles.SmallKey(
            scene,
            null,
            "Characters Key",
            "FIGHTERS",
            new Vector2(-4.8f, y),
            SetUpNames.CharactersTag
        );
        SetUpTiles.SmallKey(
            scene,
            null,
            MenuScreens.WeaponScreenButton,
            "WEAPONS",
            new Vector2(0, y),
            MenuScreens.WeaponScreenButton
        );
        SetUpTiles.SmallKey(
            scene,
            null,
            "Store Key",
            "STORE",
            new Vector2(4.8f, y),
            SetUpNames.StoreTag
        );
    }
}
