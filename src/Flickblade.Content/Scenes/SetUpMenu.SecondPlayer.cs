using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's second survival player and the key that takes it out again.</summary>
public static partial class SetUpMenu
{
    private static void SecondPlayer(Scene scene) =>
        Screen(
            scene,
            null,
            SetUpNames.RightPanelSwitch,
            false,
            s =>
            {
                s.Position = new Vector2(PanelX, PanelY);
                var key = Button(
                    scene,
                    s,
                    SetUpNames.AddPlayer,
                    "ADD PLAYER 2",
                    Vector2.Zero,
                    textSize: 0.5f
                );
                // With the second player in, the key makes way for their panel: it goes to the bottom row,
                // opposite the privacy key, and says it takes them out.
                key.Add(
                    new SecondPlayerKey
                    {
                        Word = key.FindChild("Word")!.Get<WorldText>(),
                        AddAt = Vector2.Zero,
                        AddSize = key.Get<SpriteView>()!.Size ?? ButtonSize,
                        AddTextSize = 0.5f,
                        RemoveAt = RemoveSecondPlayerAt - new Vector2(PanelX, PanelY),
                        RemoveSize = SetUpTiles.SmallKeySize,
                        RemoveTextSize = 0.4f,
                    }
                );
            }
        );

    /// <summary>Where the key that takes the second survival player out stands: the bottom row's right end.</summary>
    private static readonly Vector2 RemoveSecondPlayerAt = new(9.6f, -9.15f);
}
