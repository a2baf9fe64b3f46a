using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Arenas;
using Flickblade.Game.FightCamera;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Names that float over the human fighters' heads for the first seconds of a fight, in their side's
/// colour, so that each player finds their own figure before the fighters are let go.
/// </summary>
public static class FighterMarkers
{
    /// <summary>How far above the head the name floats, in units.</summary>
    public const float AboveHead = 2.2f;

    /// <summary>How fast the name catches up with the head: per second, for each unit it lags.</summary>
    private const float Follow = 8;

    /// <summary>Seconds the names stay shown.</summary>
    public const float Seconds = 4;

    private const float TextSize = 1.1f;

    public static void Build(Scene scene, Vector2 leftStart, Vector2 rightStart)
    {
        var store = scene.Run.Store;
        // Two-player survival sends the second player in on the first one's side, in no other mode key.
        var twoPlayers =
            store.GetInt(Keys.TwoPlayer) == 1
            || store.GetInt(Keys.Survival) == 1
                && scene.Run.ClassWide<GameManager.Shared>().instance
                    is { TwoPlayerSurvival: true };
        Marker(scene, twoPlayers ? "P1" : "YOU", Palette.Blue, leftStart, rightFighter: false);
        if (twoPlayers)
            Marker(scene, "P2", Palette.Red, rightStart, rightFighter: true);
    }

    private static void Marker(
        Scene scene,
        string name,
        Rgba colour,
        Vector2 start,
        bool rightFighter
    )
    {
        var o = scene.Create(rightFighter ? "Repere Droite" : "Repere Gauche");
        o.Position = start + new Vector2(0, FigureHeight + AboveHead);
        o.Add(
            new WorldText
            {
                Text = name,
                Size = TextSize,
                Color = colour,
                SortingLayer = "Foreground",
                Order = 20,
            }
        );
        o.Add(
            new FollowerObjectManager
            {
                Player1 = rightFighter,
                speed = Follow,
                delay = AboveHead,
            }
        );
        o.Add(new ShortLived { Seconds = Seconds });
    }

    /// <summary>Where a standing figure's head is, above its feet.</summary>
    private const float FigureHeight = 5.5f;
}
