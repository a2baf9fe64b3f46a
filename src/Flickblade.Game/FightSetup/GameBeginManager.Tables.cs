using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>The set-up's map tables: which opponent, backdrop and arena each map number and tournament row gives.</summary>
public partial class GameBeginManager
{
    /// <summary>MapTemplates[N] builds the arena of the map object `MapN` when the tables copy it; [0] is unused.</summary>
    public readonly Template?[] MapTemplates = new Template?[LastMap + 1];

    /// <summary>How far the sun of a "moved sun" row may land from its place, across and up, in units.</summary>
    public const float SunWander = 5;

    /// <summary>The map number whose row lifts the third arena bound, and by how much.</summary>
    public const int RaisedBoundMap = 16;
    public static readonly Vector2 BoundLift = new(0, 5);

    /// <summary>Map numbers that bring their own bounds; the second also spreads the backdrop band.</summary>
    public const int OwnBoundsMap = 29;
    public const int WideBandMap = 28;
    public static readonly Vector2 WideBandScale = new(50, 548);
    public static readonly Vector2 WideBandAt = new(11, 116);

    /// <summary>The map number whose row brings clouds without the sun.</summary>
    public const int CloudsOnlyMap = 27;

    // csharpier-ignore-start
    /// <summary>Map objects of the tournament rows, by the drawn row 1..28.</summary>
    public static readonly int[] TournamentMapOfRow =
    [
        0,                                           // no row 0
        32, 33, 34, 35, 36, 37, 38, 39, 40, 41,      // rows 1..10
        32, 33, 34, 35, 36, 32, 37, 38, 39, 40,      // rows 11..20
        41, 32, 33, 34, 35, 36, 37, 38,              // rows 21..28
    ];
    // csharpier-ignore-end

    public static readonly Rgba TournamentStart = Rgb(60, 60, 250);
    public static readonly Rgba TournamentEnd = Rgb(200, 200, 210);

    private enum Tail
    {
        None,
        CloudsAndSun,
        CloudsAndMovedSun,
    }

    /// <param name="Flag">The opponent flag `chN` set, 0 for none.</param>
    /// <param name="Outfit">The character whose outfit the opponent wears.</param>
    /// <param name="Map">The map object copied.</param>
    private readonly record struct VersusRow(
        int Flag,
        int Outfit,
        string? Log,
        Rgba Start,
        Rgba End,
        int Map,
        Tail Tail
    );

    // csharpier-ignore-start
    /// <summary>The versus rows by map number; a number without a row selects <see cref="CatchAll"/>.</summary>
    private static readonly Dictionary<int, VersusRow> VersusRows = new()
    {
        // map number: opponent flag, outfit, log line, backdrop top and bottom colours, map object, extras
        [0] =  new(1,  1,  "AiCh1 Clothes On",  Rgb(41, 34, 34),       Rgb(200, 150, 150),    1,  Tail.None),
        [1] =  new(28, 28, "AiCh28 Clothes On", Rgb(60, 60, 250),      Rgb(150, 150, 160),    2,  Tail.CloudsAndSun),
        [2] =  new(27, 27, "AiCh27 Clothes On", Rgb(60, 60, 250),      Rgb(200, 200, 210),    3,  Tail.CloudsAndMovedSun),
        [3] =  new(26, 26, "AiCh26 Clothes On", Rgb(50, 140, 50),      Rgb(100, 100, 100),    4,  Tail.None),
        [4] =  new(25, 25, "AiCh25 Clothes On", Rgb(60, 60, 250),      Rgb(200, 200, 210),    5,  Tail.CloudsAndMovedSun),
        [5] =  new(24, 24, null,                new(0.7f, 0.7f, 0.7f), new(0.4f, 0.4f, 0.8f), 16, Tail.None),
        [6] =  new(23, 23, "AiCh23 Clothes On", Rgb(60, 60, 250),      Rgb(200, 200, 210),    7,  Tail.CloudsAndMovedSun),
        [7] =  new(22, 22, "AiCh22 Clothes On", new(0, 0.4f, 0),       new(0.8f, 0.8f, 0.8f), 8,  Tail.CloudsAndMovedSun),
        [8] =  new(21, 21, "AiCh21 Clothes On", Rgb(17, 50, 210),      Rgb(200, 100, 210),    9,  Tail.None),
        [9] =  new(20, 20, "AiCh20 Clothes On", Rgb(60, 60, 250),      Rgb(200, 200, 210),    10, Tail.CloudsAndMovedSun),
        [10] = new(19, 19, "AiCh19 Clothes On", Rgb(50, 140, 50),      Rgb(100, 100, 100),    11, Tail.None),
        [11] = new(18, 18, "AiCh18 Clothes On", Rgb(76, 16, 70),       Rgb(255, 80, 100),     12, Tail.None),
        [12] = new(17, 17, "AiCh17 Clothes On", Rgb(50, 140, 50),      new(0.7f, 0.2f, 0.5f), 13, Tail.None),
        [13] = new(16, 16, "AiCh16 Clothes On", new(0.8f, 0.1f, 0.3f), Rgb(50, 190, 50),      17, Tail.None),
        [14] = new(15, 15, "AiCh15 Clothes On", new(0.6f, 0.6f, 0.6f), new(0.7f, 0.7f, 0.7f), 15, Tail.None),
        [15] = new(14, 14, "AiCh14 Clothes On", new(0, 0, 0.3f),       new(0.8f, 0.9f, 1),    6,  Tail.CloudsAndMovedSun),
        [16] = new(13, 13, "AiCh13 Clothes On", new(0, 0.4f, 0),       new(0.8f, 0.8f, 0.8f), 14, Tail.None),
        [17] = new(12, 12, "AiCh12 Clothes On", Rgb(60, 30, 50),       Rgb(150, 100, 100),    18, Tail.None),
        [18] = new(11, 11, "AiCh11 Clothes On", Rgb(70, 70, 170),      Rgb(200, 150, 190),    19, Tail.None),
        [19] = new(10, 10, "AiCh10 Clothes On", Rgb(41, 34, 34),       Rgb(200, 150, 150),    20, Tail.None),
        [20] = new(9,  9,  "AiCh9 Clothes On",  Rgb(100, 100, 100),    Rgb(200, 150, 150),    21, Tail.None),
        [22] = new(8,  8,  "AiCh8 Clothes On",  Rgb(60, 60, 250),      Rgb(0, 156, 85),       22, Tail.None),
        [23] = new(7,  7,  null,                new(0.3f, 0.2f, 0.6f), new(0, 0.63f, 0.58f),  23, Tail.CloudsAndMovedSun),
        [24] = new(6,  6,  "AiCh6 Clothes On",  new(0.3f, 0.2f, 0.8f), new(0.8f, 0.8f, 0.8f), 24, Tail.None),
        [25] = new(5,  5,  "AiCh5 Clothes On",  new(0.7f, 0.2f, 0.9f), new(0, 0.7f, 0.8f),    25, Tail.None),
        [26] = new(2,  2,  null,                new(0.3f, 0.4f, 1),    new(0.3f, 0.7f, 0.2f), 26, Tail.None),
        [27] = new(3,  3,  "AiCh3 Clothes On",  Rgb(60, 60, 250),      Rgb(200, 200, 210),    27, Tail.None),
        [28] = new(4,  4,  null,                new(0.2f, 0.4f, 0.9f), new(0.6f, 0.7f, 0.9f), 28, Tail.None),
        [29] = new(3,  3,  "AiCh3 Clothes On",  Rgb(60, 30, 50),       Rgb(150, 100, 100),    29, Tail.None),
        [30] = new(7,  7,  null,                Rgb(41, 34, 34),       Rgb(200, 150, 150),    31, Tail.None),
    };

    /// <summary>The versus row that every map number without its own row selects; it sets no flag.</summary>
    private static readonly VersusRow CatchAll =
                   new(0,  8,  null,                Rgb(60, 60, 250),      Rgb(200, 200, 210),    30, Tail.None);
    // csharpier-ignore-end

    /// <summary>The last map object a versus row places; the versus maps are those from 1 to it.</summary>
    public static readonly int LastVersusMap = VersusRows
        .Values.Append(CatchAll)
        .Max(row => row.Map);

    /// <summary>The last map object; the tournament rows place those after <see cref="LastVersusMap"/>.</summary>
    public static readonly int LastMap = TournamentMapOfRow.Max();

    private static Rgba Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>The versus row that <paramref name="mapNumber"/> selects.</summary>
    public static (int Flag, int Outfit, int Map) VersusRowOf(int mapNumber)
    {
        var row = VersusRows.GetValueOrDefault(mapNumber, CatchAll);
        return (row.Flag, row.Outfit, row.Map);
    }

    /// <summary>
    /// Picks the row of <see cref="RandomMap"/>: the opponent's flag and outfit, the backdrop colours,
    /// the extras and the map copied into the scene. The catch-all row sets no flag.
    /// </summary>
    private void RunVersusMapTable()
    {
        var number = RandomMap;
        var row = VersusRows.GetValueOrDefault(number, CatchAll);
        if (row.Flag > 0)
            ch[row.Flag] = true;
        if (row.Log is not null)
            Log.Debug(row.Log);
        ShowAiOutfit(row.Outfit);
        if (number == RaisedBoundMap && LimiteDeLaMap.Count > 2)
        {
            var bound = LimiteDeLaMap[2];
            bound.Position = bound.TransformPoint(BoundLift / bound.WorldScale);
        }
        if (number == CloudsOnlyMap)
            NuageSystem?.SetActive(true);
        ColourBackdrop(row.Start, row.End);
        if (number == WideBandMap && SwordCharge is not null)
        {
            SwordCharge.Object.LocalScale = WideBandScale;
            SwordCharge.Object.Position = WideBandAt;
        }
        if (number is WideBandMap or OwnBoundsMap)
            foreach (var bound in LimiteDeLaMap)
                bound.SetActive(false);
        CopyMap(row.Map);
        if (row.Tail == Tail.None)
            return;
        NuageSystem?.SetActive(true);
        Soleil?.SetActive(true);
        if (row.Tail == Tail.CloudsAndMovedSun && Soleil is not null)
        {
            var x = Random.Range(-SunWander, SunWander);
            var y = Random.Range(-SunWander, SunWander);
            Soleil.Position += new Vector2(x, y);
        }
    }

    /// <summary>Dresses the tournament opponent of the drawn row and places its map, while "Tour" is 1.</summary>
    private void RunTournamentTable()
    {
        var drawn = Run.ClassWide<GameManager.Shared>().randomnumz;
        for (var k = 1; k < TournamentMapOfRow.Length; k++)
        {
            if (!Mode(Keys.Tournament))
                continue;
            var map = TournamentMapOfRow[k];
            Log.Debug($"map{map}");
            if (drawn != k)
                continue;
            if (k == 1)
                Log.Debug("Yes Buddy");
            if (k == 2)
                Log.Debug("Yes Commandi");
            if (k != 1)
                ShowAiOutfit(TournamentOpponents.Character(k));
            Store.SetInt(Keys.SinglePlayerMode, 0);
            ColourBackdrop(TournamentStart, TournamentEnd);
            Log.Debug($"map{map} OK");
            if (k == 1)
                ShowAiOutfit(TournamentOpponents.Character(k));
            CopyMap(map);
            for (var n = 1; n <= LastMap; n++)
                if (n != map)
                    Map[n]?.SetActive(false);
        }
    }

    private void ColourBackdrop(Rgba start, Rgba end)
    {
        if (SwordCharge is null)
            return;
        SwordCharge.StartColor = start;
        SwordCharge.EndColor = end;
    }

    /// <summary>Makes the arena of map object <paramref name="n"/> in the scene, at its own place.</summary>
    private void CopyMap(int n)
    {
        if (MapTemplates[n] is { } template)
            Scene.Copy(template);
    }

    /// <summary>Dresses the opponent as character N; the outfits are wired where they are built.</summary>
    partial void ShowAiOutfit(int character);

    /// <summary>Hides the stoppers and places the survival arena of the drawn layout variant.</summary>
    private void PlaceSurvivalArena()
    {
        Log.Debug("ok Working");
        SetStoppers(false);
        SurvivalArena()?.SetActive(true);
        Log.Debug("newtime");
        SetMaps(1, LastMap, false);
    }

    /// <summary>The survival arena of the layout drawn for this fight.</summary>
    private SceneObject? SurvivalArena() =>
        Run.ClassWide<Survival.survivalfinish.Shared>().randomnumer switch
        {
            1 => SurvivalMap1,
            2 => SurvivalMap2,
            3 => SurvivalMap3,
            4 => SurvivalMap5,
            _ => SurvivalMap,
        };
}
