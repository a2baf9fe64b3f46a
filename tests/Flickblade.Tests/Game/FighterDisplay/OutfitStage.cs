using Flickblade.Game.FighterDisplay;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.FighterDisplay;

/// <summary>
/// A fight set-up with both outfit families on two bare figures (308 named pieces each, all hidden)
/// and 28 avatars a side, the menu's map and mode given, over the store the caller hands in.
/// </summary>
internal sealed class OutfitStage
{
    public GameRun Run = null!;
    public GameBeginManager SetUp = null!;
    public readonly List<string> Log = new();

    public Scene Scene => Run.Scene;

    public static OutfitStage Make(
        IProgressStore? store = null,
        int map = 1,
        string? mode = null,
        int tournamentRow = 0,
        int avatars = OutfitFamily.Characters,
        bool debugLog = true
    )
    {
        var stage = new OutfitStage();
        stage.Run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "fight",
                        scene => stage.Build(scene, map, mode, tournamentRow, avatars)
                    ),
                ],
                Store = store ?? new DictionaryStore(),
                Art = new ArtCatalog([]),
                Layers = new LayerMatrix(),
                Log = GameLog.Recording(stage.Log, debugLog),
            }
        );
        return stage;
    }

    private void Build(Scene scene, int map, string? mode, int tournamentRow, int avatars)
    {
        // No menu default: a character is chosen only where a test stores the choice.
        scene.Run.ClassWide<GameManager.Shared>().checkch1 = true;
        scene
            .Create(GameManager.ObjectName)
            .Add(
                new GameManager
                {
                    OnePlayer = true,
                    HealthBar = true,
                    map = map,
                }
            );
        if (mode is not null)
            scene.Run.Store.SetInt(mode, 1);
        scene.Create("draw").Add(new DrawnRow { Row = tournamentRow });
        var left = Figure(scene, "Perso", opponent: false);
        var right = Figure(scene, "Perso 2", opponent: true);
        SetUp = scene
            .Create("GameBeginManager")
            .Add(
                new GameBeginManager
                {
                    rbjoueur1 = scene.Create("body 1").Add(new Body()),
                    rbjoueur2 = scene.Create("body 2").Add(new Body()),
                    Player1 = left,
                    Player2 = right,
                }
            );
        SetUp.MyOutfits.Bind(left);
        SetUp.AiOutfits.Bind(right);
        SetUp.myplayers = Avatars(scene, "mine", avatars);
        SetUp.aiplayers = Avatars(scene, "theirs", OutfitFamily.Characters);
    }

    private static SceneObject Figure(Scene scene, string name, bool opponent)
    {
        var root = scene.Create(name);
        for (var c = 1; c <= OutfitFamily.Characters; c++)
        for (var p = 0; p < OutfitFamily.Pieces; p++)
            scene.Create(OutfitFamily.ObjectName(opponent, c, p), root, active: false);
        return root;
    }

    private static SceneObject?[] Avatars(Scene scene, string side, int count) =>
        Enumerable
            .Range(1, count)
            .Select(n => (SceneObject?)scene.Create($"{side} avatar {n}", null, active: false))
            .ToArray();

    public void Frames(int count = 1) => Run.Frames(count);

    /// <summary>Puts the tournament row in place after the menu has drawn its own, as the menu scene would have.</summary>
    private sealed class DrawnRow : Component
    {
        public int Row;

        protected internal override void OnStart() =>
            Run.ClassWide<GameManager.Shared>().randomnumz = Row;
    }

    /// <summary>The characters whose outfit has at least one piece showing in <paramref name="family"/>.</summary>
    public static List<int> Showing(OutfitFamily family) =>
        Enumerable
            .Range(1, OutfitFamily.Characters)
            .Where(c => Enumerable.Range(0, OutfitFamily.Pieces).Any(p => family[c, p]!.ActiveSelf))
            .ToList();

    /// <summary>True when every piece of <paramref name="character"/>'s outfit shows.</summary>
    public static bool Whole(OutfitFamily family, int character) =>
        Enumerable.Range(0, OutfitFamily.Pieces).All(p => family[character, p]!.ActiveSelf);

    public static List<int> ActiveIndexes(IEnumerable<SceneObject?> objects) =>
        objects.Select((o, i) => (o, i)).Where(x => x.o!.ActiveSelf).Select(x => x.i).ToList();
}
