using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's middle column: the arena board, the option switches and "Go" with its glow.</summary>
public static partial class SetUpMenu
{
    /// <summary>The middle column: the arena with its arrows, three option switches and "Go".</summary>
    private static void Centre(Scene scene)
    {
        Screen(
            scene,
            null,
            SetUpNames.CentreGo,
            false,
            s =>
            {
                s.Position = new Vector2(0, PanelY);
                // The tournament, survival and the fight world lay arenas of their own, so the arena
                // choice is offered only against the computer and with two players.
                var arena = scene.Create("Arena Choice", s);
                ArenaBoard(scene, arena);
                for (var n = 0; n < GameManager.ArenaCount; n++)
                    ArenaPreview(scene, arena, n);
                ArenaPreview(scene, arena, GameManager.SurvivalArena);
                Arrow(scene, arena, SetUpNames.MapBack, false, new Vector2(-3.3f, 2.6f));
                Arrow(scene, arena, SetUpNames.MapNext, true, new Vector2(3.3f, 2.6f));

                // The same-random switch counts only in the fight world; elsewhere the other two close up.
                var sameRandom = scene.Create("Same Random Choice", s);
                Switch(
                    scene,
                    s,
                    SetUpNames.Hearts,
                    "HEALTH BARS",
                    new Vector2(-2.75f, -1.3f),
                    MenuNames.HeartsOn,
                    MenuNames.HeartsOff,
                    true
                );
                Switch(
                    scene,
                    s,
                    SetUpNames.LeftHanded,
                    "STICK SIDE",
                    new Vector2(0, -1.3f),
                    MenuNames.LeftyMark,
                    MenuNames.RightyMark,
                    true,
                    "ui/arrow-left",
                    "ui/arrow-right"
                );
                Switch(
                    scene,
                    sameRandom,
                    SetUpNames.SameRandomWeapon,
                    "SAME RANDOM",
                    new Vector2(2.75f, -1.3f),
                    MenuNames.SameRandomOn,
                    MenuNames.SameRandomOff,
                    false
                );
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.FightWorldTab],
                        Target = sameRandom,
                        Neighbours =
                        [
                            s.FindChild(SetUpNames.Hearts)!,
                            s.FindChild(SetUpNames.LeftHanded)!,
                        ],
                        CloseUp = new Vector2(1.375f, 0),
                    }
                );
                // With two players both sticks are in use, so which side the one stick takes means nothing.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TwoPlayersTab],
                        WhileLit = false,
                        Target = s.FindChild(SetUpNames.LeftHanded),
                        Neighbours = [s.FindChild(SetUpNames.Hearts)!],
                        CloseUp = new Vector2(1.375f, 0),
                    }
                );
                // Survival always fights with bars, so its hearts switch would do nothing.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.SurvivalTab],
                        WhileLit = false,
                        Target = s.FindChild(SetUpNames.Hearts),
                        Neighbours = [s.FindChild(SetUpNames.LeftHanded)!],
                        CloseUp = new Vector2(-1.375f, 0),
                    }
                );
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TournamentTab, Keys.SurvivalTab, Keys.FightWorldTab],
                        Target = arena,
                        WhileLit = false,
                    }
                );
                // The fight world fights in an arena of its own: its place names it, with no arrows.
                var ownArena = FightWorldArena(scene, s);
                s.Add(new ShownWithTab { TabKeys = [Keys.FightWorldTab], Target = ownArena });
                // Where no arena shows, the switches rise to the middle of the space it leaves.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TournamentTab, Keys.SurvivalTab],
                        WhileLit = false,
                        Neighbours =
                        [
                            s.FindChild(SetUpNames.Hearts)!,
                            s.FindChild(SetUpNames.LeftHanded)!,
                            sameRandom,
                        ],
                        CloseUp = new Vector2(0, SwitchesRise),
                    }
                );
                // Clear of the bottom row of keys below it.
                var go = Button(scene, s, SetUpNames.Go, "GO!", new Vector2(0, -4.8f), main: true);
                go.Get<SpriteView>()!.Size = GoSize;
                go.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = GoSize;
                GoGlow(scene, go);
            }
        );
    }

    /// <summary>How far the option switches rise while the arena choice above them is hidden.</summary>
    private const float SwitchesRise = 2.2f;

    /// <summary>A glow in the button's own shape that breathes out from behind "Go", drawing the eye to it; the button itself keeps its size.</summary>
    /// <remarks>At its smallest the glow still reaches a little beyond the button.</remarks>
    private const float GoGlowReach = 1.15f;

    private static void GoGlow(Scene scene, SceneObject go)
    {
        var glow = scene.Create("Go Glow", go);
        glow.LocalPosition = Vector2.Zero;
        glow.Add(
            new SpriteView
            {
                Art = "ui/button/main-glow",
                Size = GoSize * GoGlowReach,
                Order = go.Get<SpriteView>()!.Order - 1,
            }
        );
        glow.Add(new makeview());
    }

    /// <summary>A switch: a touchable box with a caption; its two marks show the state.</summary>
    private static void Switch(
        Scene scene,
        SceneObject parent,
        string name,
        string caption,
        Vector2 at,
        string onMark,
        string offMark,
        bool onFirst,
        string onArt = "ui/tick",
        string offArt = MenuArt.Box
    )
    {
        var o = Touchable(
            Sprite(scene, parent, name, "ui/round/normal", at, new Vector2(2.2f, 2.3f), 1),
            new Vector2(2.4f, 3.2f)
        );
        Sprite(
            scene,
            o,
            onMark,
            onArt,
            new Vector2(0, 0.1f),
            new Vector2(1.1f, 1.1f),
            3,
            active: onFirst
        );
        Sprite(
            scene,
            o,
            offMark,
            offArt,
            new Vector2(0, 0.1f),
            new Vector2(1.1f, 1.1f),
            3,
            active: !onFirst
        );
        Text(scene, o, "Caption", caption, new Vector2(0, -1.6f), 0.42f);
    }
}
