/*
 * Builds the tournament board as scene objects and hands the pieces to the component that switches
 * them. Build makes one hidden screen and calls Variant once per seeding. Variant works out the
 * slot heights, draws the neutral board, then lays the player's own pieces over it. Figures,
 * names, portraits and progress marks are written into the arrays of one shared Preferencemy
 * through Groups and Marks, so the index a piece is stored at matters as much as where it is
 * drawn. Positions are relative to the board's middle, and a higher sprite order covers a lower
 * one.
 */
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Bracket;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The tournament's bracket on the set-up screen, beside the player's panel: eight fighters, three rounds
/// and the cup, drawn in four variants that seed the player in a different slot of a different league.
/// </summary>
public static class BracketScreen
{
    public const string ScreenName = MenuScreens.BracketScreen;

    /// <summary>Where the board stands, in the place of the opponent's panel, and its size.</summary>
    public static readonly Vector2 BoardAt = new(SetUpMenu.PanelX, SetUpMenu.PanelY);
    public static readonly Vector2 BoardSize = new(7.8f, 11.4f);

    /// <summary>
    /// Given in the same coordinates as BoardAt, so Build subtracts BoardAt before making the key a
    /// child of the screen.
    /// </summary>
    internal static readonly Vector2 BackKeyAt = new(-9.4f, SetUpMenu.TopRowY);

    /// <summary>The player's first-round slot in each variant, 0 at the top.</summary>
    public static readonly int[] PlayerSlot = [0, 3, 5, 6];

    /// <summary>The three rounds' columns and the cup's, in units from the board's middle.</summary>
    private static readonly float[] ColumnX = [-2.75f, -0.9f, 0.95f, 2.7f];

    /// <summary>
    /// The first column runs from 2.75 down to 2.75 - 7 * 1.1 = -4.95. With half a badge below that
    /// it ends at -5.425, just inside the board's lower edge at -5.7.
    /// </summary>
    private const float FirstSlotY = 2.75f;
    private const float SlotStep = 1.1f;
    private const float BadgeSize = 0.95f;
    /// <summary>
    /// Thickness of a bar, and also the extra length Bar adds so that bent joins have closed
    /// corners.
    /// </summary>
    private const float JoinWidth = 0.17f;
    /// <summary>
    /// Has to halve evenly three times, 8 to 4 to 2 to 1, because each later column is computed
    /// from pairs of the one before.
    /// </summary>
    private const int FirstRoundSlots = 8;
    private const float PlayerFigureHeight = 0.78f;

    private static readonly Rgba JoinColour = Rgba.Hex("#fff8ec");
    private static readonly Rgba LitColour = Palette.Gold;
    private static readonly Rgba UnknownColour = Rgba.Hex("#b9bccb");

    /// <summary>Colours of the other fighters of the first round, so the field looks mixed.</summary>
    private static readonly Rgba[] RivalColours =
    [
        Palette.Red,
        Rgba.Hex("#8a8f9e"),
        Rgba.Hex("#3fae5a"),
        Rgba.Hex("#9a5cd6"),
        Rgba.Hex("#f08a24"),
        Rgba.Hex("#2a2a36"),
        Rgba.Hex("#e9ebf2"),
    ];

    /// <summary>Builds the screen, hidden, with its bracket component wired.</summary>
    public static SceneObject Build(Scene scene)
    {
        // Boards and components go under an inactive object, so nothing shows while the screen is
        // half built.
        var screen = scene.Create(ScreenName, active: false);
        screen.Add(new MenuType());
        screen.Add(new TabScreen { TabKey = Keys.TournamentTab });
        screen.Add(new TournamentScript());
        screen.Position = BoardAt;
        // Made before the boards because Variant writes into its arrays, and attached to the
        // screen only after those arrays and the four roots are filled.
        var bracket = new Preferencemy();
        var roots = new SceneObject[TournamentStage.BracketVariants];
        for (var v = 1; v <= TournamentStage.BracketVariants; v++)
            roots[v - 1] = Variant(scene, screen, v, bracket);
        (bracket.obj1, bracket.obj2, bracket.obj3, bracket.obj4) = (
            roots[0],
            roots[1],
            roots[2],
            roots[3]
        );
        screen.Add(bracket);
        // The way out of the bracket sits where the set-up's own back key is, which the tournament hides.
        RoundKey(
            scene,
            screen,
            "Leave Bracket",
            "ui/icon/back",
            BackKeyAt - BoardAt,
            tag: GameManager.Back1Tag
        );
        return screen;
    }

    /// <summary>
    /// Draws one seeding under its own root and fills that variant's arrays in the bracket. The
    /// variant number is 1-based and must have an entry in PlayerSlot.
    /// </summary>
    private static SceneObject Variant(
        Scene scene,
        SceneObject screen,
        int variant,
        Preferencemy bracket
    )
    {
        // Variant 1 is shown unless a drawn one replaces it; the bracket switches the others on.
        var root = scene.Create($"Bracket {variant}", screen, active: variant == 1);
        Sprite(scene, root, "Board", $"bracket/board-{variant}", Vector2.Zero, BoardSize);
        var player = PlayerSlot[variant - 1];
        // Both calls return the component's own arrays, so an assignment to groups[x][y] or
        // marks[x] below is what wires the bracket.
        var groups = Groups(bracket, variant);
        var marks = Marks(bracket, variant);

        Text(scene, root, "Title", "TOURNAMENT", new Vector2(0.75f, 4.75f), 0.7f, 3);
        // Names and portraits for the whole cast are stacked on the same spot with only character
        // 1 active, matching the figures. Showing another character means switching one index off
        // and another on in each group.
        var names = scene.Create("Fighter Name", root);
        var portraits = scene.Create("Fighter Portrait", root);
        for (var n = 1; n <= Preferencemy.Characters; n++)
        {
            var name = Text(
                scene,
                names,
                $"Name {n}",
                SetUpCharacters.Names[n - 1],
                new Vector2(0.75f, 4.05f),
                0.5f,
                3
            );
            name.Get<WorldText>()!.Color = Palette.Gold;
            name.SetActive(n == 1);
            groups[1][n - 1] = name;
            var portrait = Figure(
                scene,
                portraits,
                $"Portrait {n}",
                n,
                new Vector2(-2.7f, 4.3f),
                1.35f
            );
            groups[2][n - 1] = portrait;
        }

        // Centre heights of the slots by column: the 8 first-round slots, then 4, 2 and 1 for the
        // cup.
        var slotY = new float[4][];
        slotY[0] = Enumerable
            .Range(0, FirstRoundSlots)
            .Select(i => FirstSlotY - i * SlotStep)
            .ToArray();
        // Slot i of a round sits midway between slots 2i and 2i + 1 of the round before. The first
        // pair, 2.75 and 1.65, gives 2.2; the next column starts at (2.2 + 0) / 2 = 1.1, and the
        // cup ends at (1.1 - 3.3) / 2 = -1.1.
        for (var round = 1; round < 4; round++)
            slotY[round] = Enumerable
                .Range(0, slotY[round - 1].Length / 2)
                .Select(i => (slotY[round - 1][2 * i] + slotY[round - 1][2 * i + 1]) / 2)
                .ToArray();

        // The joins, grey; the player's own road is drawn again in gold by the marks.
        for (var round = 0; round < 3; round++)
        for (var i = 0; i < slotY[round].Length; i++)
            Join(
                scene,
                root,
                round,
                slotY[round][i],
                slotY[round + 1][i / 2],
                JoinColour,
                $"Join {round} {i}"
            );

        // Three rounds get badges; the cup's column has none, which is why Bars ends its last
        // joins at a different distance.
        for (var round = 0; round < 3; round++)
        for (var i = 0; i < slotY[round].Length; i++)
            Badge(scene, root, new Vector2(ColumnX[round], slotY[round][i]), $"Slot {round} {i}");
        var cup = Sprite(
            scene,
            root,
            "Cup",
            "bracket/trophy",
            new Vector2(ColumnX[3], slotY[3][0]),
            new Vector2(1.2f, 1.44f),
            3
        );
        // A dull tint for the cup nobody has won. The gold one is drawn at the same place and size
        // with a higher order, so it covers this one once its mark is on.
        cup.Get<SpriteView>()!.Color = Rgba.Hex("#c9ccd6");

        var fighters = scene.Create("First Round", root);
        var rival = 0;
        for (var i = 0; i < FirstRoundSlots; i++)
        {
            var at = new Vector2(ColumnX[0], slotY[0][i]);
            // The player's slot stays empty here, as the figures under "Player Slot" fill it.
            // Skipping it does not advance the rival counter.
            if (i == player)
                continue;
            var r = Sprite(
                scene,
                fighters,
                $"Rival {i}",
                "bracket/rival",
                at,
                new Vector2(0.8f, 0.8f),
                4
            );
            // Flipping the lowest bit gives the other half of a pair, so player 5 meets slot 4 and
            // player 6 meets slot 7. That opponent takes red; the remaining six rivals take
            // entries 1 to 6 of RivalColours in turn, so red is not repeated.
            r.Get<SpriteView>()!.Color =
                i == (player ^ 1)
                    ? Palette.Red
                    : RivalColours[1 + rival++ % (RivalColours.Length - 1)];
        }
        // Who waits in the later rounds is not known yet.
        for (var round = 1; round < 3; round++)
        for (var i = 0; i < slotY[round].Length; i++)
        {
            var at = new Vector2(ColumnX[round], slotY[round][i]);
            var unknown = Sprite(
                scene,
                fighters,
                $"Unknown {round} {i}",
                "bracket/rival",
                at,
                new Vector2(0.8f, 0.8f),
                4
            );
            unknown.Get<SpriteView>()!.Color = UnknownColour;
        }
        // One figure per character, all in the player's first-round slot. The array index is the
        // character number minus one, as with the names and portraits.
        var own = scene.Create("Player Slot", root);
        own.Add(new TournamentPlayerSelection());
        for (var n = 1; n <= Preferencemy.Characters; n++)
        {
            var f = Figure(
                scene,
                own,
                $"Player {n}",
                n,
                new Vector2(ColumnX[0], slotY[0][player]),
                PlayerFigureHeight
            );
            groups[0][n - 1] = f;
        }

        // The road: slot indexes of the player in each round.
        var road = new[] { player, player / 2, player / 4, 0 };
        // Halving the slot index follows the player rightwards: slot 5 gives 5, 2, 1, 0, at
        // heights -2.75, -2.2, -3.3 and -1.1. Marks 0 and 1 are the first win's road and the
        // figure it brings to the semi-final.
        marks[0] = Road(scene, root, "Won First", 0, slotY[0][road[0]], slotY[1][road[1]]);
        marks[1] = Advance(
            scene,
            root,
            "Into Semi-final",
            new Vector2(ColumnX[1], slotY[1][road[1]])
        );
        var semi = Road(scene, root, "Won Semi-final", 1, slotY[1][road[1]], slotY[2][road[2]]);
        // A child of the road, so mark 2 shows the gold line and the figure in the final together.
        // The road object is not moved from the root's origin, so board positions still hold for
        // its children.
        Advance(scene, semi, "Into Final", new Vector2(ColumnX[2], slotY[2][road[2]]));
        marks[2] = semi;
        var final = Road(scene, root, "Won Final", 2, slotY[2][road[2]], slotY[3][0]);
        marks[3] = final;
        // The gold cup and the star on the final's slot hang under mark 3 and appear with the last
        // road.
        var gold = Sprite(
            scene,
            final,
            "Gold Cup",
            "bracket/trophy",
            new Vector2(ColumnX[3], slotY[3][0]),
            new Vector2(1.2f, 1.44f),
            6
        );
        gold.Get<SpriteView>()!.Color = LitColour;
        Star(scene, final, new Vector2(ColumnX[2], slotY[2][road[2]]));
        // Marks 4 and 5 are the stars for the first round and the semi-final. The crossed-out
        // opponent belongs to mark 4 and shows with it.
        marks[4] = Star(scene, root, new Vector2(ColumnX[0], slotY[0][road[0]]), "First Star");
        Beaten(scene, marks[4]!, new Vector2(ColumnX[0], slotY[0][road[0] ^ 1]));
        marks[5] = Star(scene, root, new Vector2(ColumnX[1], slotY[1][road[1]]), "Semi-final Star");
        // Progress starts hidden. The loop runs over the whole array, so every entry must have
        // been filled above. Children keep their own active state and come back when their mark is
        // switched on.
        foreach (var mark in marks)
            mark!.SetActive(false);
        return root;
    }

    /// <summary>
    /// Inner order is figures, names, portraits, and Variant relies on it. The last arm serves
    /// variant 4.
    /// </summary>
    private static SceneObject?[][] Groups(Preferencemy b, int variant) =>
        variant switch
        {
            1 => [b.ch, b.cha, b.chb],
            2 => [b.chc, b.chd, b.che],
            3 => [b.chf, b.chg, b.chh],
            _ => [b.chi, b.chj, b.chk],
        };

    /// <summary>
    /// Each variant has its own array of marks, with the same meaning at the same index.
    /// </summary>
    private static SceneObject?[] Marks(Preferencemy b, int variant) =>
        variant switch
        {
            1 => b.ProgressPos,
            2 => b.ProgressPosch2,
            3 => b.ProgressPosch3,
            _ => b.ProgressPosch4,
        };

    /// <summary>The player's figure dressed as character <paramref name="character"/>, in the colour chosen on the panel.</summary>
    private static SceneObject Figure(
        Scene scene,
        SceneObject parent,
        string name,
        int character,
        Vector2 at,
        float height,
        int order = 5
    ) =>
        Figures.OutfitDoll.Build(
            scene,
            parent,
            name,
            character,
            at,
            height,
            order,
            active: character == 1
        );

    private static void Badge(
        Scene scene,
        SceneObject root,
        Vector2 at,
        string name,
        int order = 2
    ) => Sprite(scene, root, name, "bracket/badge", at, new Vector2(BadgeSize, BadgeSize), order);

    /// <summary>A bar from one badge's edge across to the next column, bent at the middle.</summary>
    private static void Join(
        Scene scene,
        SceneObject parent,
        int round,
        float fromY,
        float toY,
        Rgba colour,
        string name
    )
    {
        var o = scene.Create(name, parent);
        Bars(scene, o, round, fromY, toY, colour, 1);
    }

    /// <summary>
    /// Shared by the plain joins at order 1, under the badges, and the gold road at order 3, over
    /// those joins.
    /// </summary>
    private static void Bars(
        Scene scene,
        SceneObject o,
        int round,
        float fromY,
        float toY,
        Rgba colour,
        int order
    )
    {
        var left = ColumnX[round] + BadgeSize / 2;
        // The last join stops 0.6 short of the cup's centre, half the cup's width of 1.2, instead
        // of half a badge. For round 0 the bar runs from -2.275 to -1.375 and bends at -1.825.
        var right = ColumnX[round + 1] - (round == 2 ? 0.6f : BadgeSize / 2);
        var bend = (left + right) / 2;
        Bar(scene, o, new Vector2(left, fromY), new Vector2(bend, fromY), colour, order);
        Bar(scene, o, new Vector2(bend, fromY), new Vector2(bend, toY), colour, order);
        Bar(scene, o, new Vector2(bend, toY), new Vector2(right, toY), colour, order);
    }

    private static void Bar(
        Scene scene,
        SceneObject parent,
        Vector2 a,
        Vector2 b,
        Rgba colour,
        int order
    )
    {
        // The extra width carries the bar half a thickness past both ends, which fills the corner
        // where two bars meet.
        var length = Vector2.Distance(a, b) + JoinWidth;
        var o = Sprite(
            scene,
            parent,
            "Bar",
            "bracket/bar",
            (a + b) / 2,
            new Vector2(length, JoinWidth),
            order
        );
        // The sprite is laid out lengthwise along X, so an upright bar is turned a quarter. Level
        // bars here span at least 0.33 units, far above the tolerance.
        if (MathF.Abs(a.X - b.X) < 0.001f)
            o.LocalRotation = 90;
        o.Get<SpriteView>()!.Color = colour;
    }

    private static SceneObject Road(
        Scene scene,
        SceneObject root,
        string name,
        int round,
        float fromY,
        float toY
    )
    {
        var o = scene.Create(name, root);
        Bars(scene, o, round, fromY, toY, LitColour, 3);
        return o;
    }

    /// <summary>The player's figure in the next round's slot, ringed in gold.</summary>
    private static SceneObject Advance(Scene scene, SceneObject parent, string name, Vector2 at)
    {
        var o = scene.Create(name, parent);
        // The holder stands on the slot, so the cover, figures and ring inside it are all placed
        // at zero.
        o.LocalPosition = at;
        // The badge again, over the unknown rival that waited there.
        Badge(scene, o, Vector2.Zero, "Cover", 5);
        // The chosen character in its outfit, as in the first round's slot.
        var figures = o.Add(new characterSetting { characters = new() });
        // Added in character order, so list index n - 1 is character n. Order 6 puts the figures
        // above the cover at 5 and below the ring at 7.
        for (var n = 1; n <= Preferencemy.Characters; n++)
            figures.characters!.Add(
                Figure(scene, o, $"Figure {n}", n, Vector2.Zero, PlayerFigureHeight, 6)
            );
        Sprite(
            scene,
            o,
            "Ring",
            "bracket/ring",
            Vector2.Zero,
            new Vector2(BadgeSize + 0.1f, BadgeSize + 0.1f),
            7
        );
        return o;
    }

    /// <summary>The first-round rival the player knocked out, crossed out.</summary>
    private static void Beaten(Scene scene, SceneObject mark, Vector2 at) =>
        Sprite(
            scene,
            mark,
            "Beaten",
            "bracket/beaten",
            at - mark.LocalPosition,
            new Vector2(BadgeSize, BadgeSize),
            8
        );

    /// <summary>
    /// The offset moves the star to the badge's upper right corner, so the returned object does not
    /// stand at the slot's centre. Beaten subtracts its position for that reason: in variant 1 the
    /// star is at (-2.37, 3.11), and the cross for the slot at (-2.75, 1.65) gets the local place
    /// (-0.38, -1.46).
    /// </summary>
    private static SceneObject Star(
        Scene scene,
        SceneObject parent,
        Vector2 at,
        string name = "Star"
    ) =>
        Sprite(
            scene,
            parent,
            name,
            "ui/star-full",
            at + new Vector2(0.38f, 0.36f),
            new Vector2(0.5f, 0.5f),
            7
        );
}
