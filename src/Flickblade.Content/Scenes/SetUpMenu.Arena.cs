using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.Tweens;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's arena picture: the chosen map's miniature, the random arena's mark and the fight world's own arena.</summary>
public static partial class SetUpMenu
{
    /// <summary>The board and heading that stand behind an arena's picture on the main screen.</summary>
    private static void ArenaBoard(Scene scene, SceneObject arena)
    {
        Sprite(
            scene,
            arena,
            "Board",
            "ui/panel/medium",
            new Vector2(0, 2.9f),
            new Vector2(8.4f, 5.4f)
        );
        Text(scene, arena, "Arena", "ARENA", new Vector2(0, 4.6f), 0.55f);
    }

    /// <summary>The fight world's arena in the arena choice's place: the volcano, named, without arrows.</summary>
    private static SceneObject FightWorldArena(Scene scene, SceneObject centre)
    {
        var arena = scene.Create("Fight World Arena", centre, active: false);
        ArenaBoard(scene, arena);
        Sprite(scene, arena, "Picture", "volcano/far", new Vector2(0, 2.6f), PreviewFrame, 1);
        Text(scene, arena, "Word", "THE VOLCANO", new Vector2(0, 0.8f), 0.5f);
        return arena;
    }

    /// <summary>How far the random arena's question mark rocks each way, in degrees.</summary>
    private const float MarkRock = 12;

    /// <summary>The arena name's order, in front of the miniature.</summary>
    private const int WordOrder = 4;

    /// <summary>The arena picture's frame on the set-up screen.</summary>
    private static readonly Vector2 PreviewFrame = new(4.8f, 2.7f);

    private static void ArenaPreview(Scene scene, SceneObject parent, int number)
    {
        var preview = scene.Create($"Map Image {number}", parent, active: number == 21);
        preview.LocalPosition = new Vector2(0, 2.6f);
        preview.Add(new map { MapNum = number });
        if (number is not (21 or GameManager.SurvivalArena))
            ArenaMiniature.Draw(scene, preview, number, PreviewFrame);
        else
        {
            Sprite(scene, preview, "Picture", "meadow/sky", Vector2.Zero, PreviewFrame, 1);
            Sprite(
                scene,
                preview,
                "Hills",
                "meadow/hills",
                new Vector2(0, -1.35f),
                new Vector2(PreviewFrame.X, 1.25f),
                2
            );
        }
        var word = number switch
        {
            21 => "RANDOM",
            GameManager.SurvivalArena => "SURVIVAL",
            _ => $"ARENA {number + 1}",
        };
        if (number == 21)
        {
            // The random arena's question mark rocks, as if the draw were still being made.
            var mark = Sprite(
                scene,
                preview,
                "Mark",
                MenuArt.Random,
                new Vector2(0, 0.15f),
                new Vector2(1.3f, 1.3f),
                3
            );
            mark.Rotation = -MarkRock;
            mark.Add(
                new RotateTweenHelper
                {
                    EndingRotation = new Vector3(0, 0, MarkRock),
                    time = 0.8f,
                    EaseType = TweenEase.EaseInOut,
                    loopType = TweenLoop.PingPong,
                }
            );
        }
        // The name stays in front of the miniature's pieces, whatever order they came in.
        Text(scene, preview, "Word", word, new Vector2(0, -1.8f), 0.5f)
            .Add(new SortingLayerExposer { SortingOrder = WordOrder });
    }
}
