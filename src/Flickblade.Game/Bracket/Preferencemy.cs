using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Bracket;

/// <summary>
/// The tournament bracket screen: every frame it shows the chosen fighter in each bracket variant that is
/// on, the root of the variant drawn, and the marks of the fights won so far.
/// </summary>
public class Preferencemy : Component, IFrame
{
    /// <summary>Fighters a group shows, one item per character.</summary>
    public const int Characters = Keys.FamilySize;

    /// <summary>Progress marks per variant.</summary>
    public const int Marks = 6;

    /// <summary>Marks that each stored win key lights, numbered from 1: "Win", "Win1", "Win2".</summary>
    public static readonly int[][] MarksOfWin =
    [
        [1, 2, 5],
        [3, 6],
        [4],
    ];

    // Progress marks 1..6 of each variant, at index mark - 1.
    public SceneObject?[] ProgressPos = new SceneObject?[Marks];
    public SceneObject?[] ProgressPosch2 = new SceneObject?[Marks];
    public SceneObject?[] ProgressPosch3 = new SceneObject?[Marks];
    public SceneObject?[] ProgressPosch4 = new SceneObject?[Marks];

    // Root objects of variants 1..4.
    public SceneObject? obj1;
    public SceneObject? obj2;
    public SceneObject? obj3;
    public SceneObject? obj4;

    // Groups 1, 2 and 3 of each variant: item N shows character N, at index N - 1.
    public SceneObject?[] ch = new SceneObject?[Characters];
    public SceneObject?[] cha = new SceneObject?[Characters];
    public SceneObject?[] chb = new SceneObject?[Characters];
    public SceneObject?[] chc = new SceneObject?[Characters];
    public SceneObject?[] chd = new SceneObject?[Characters];
    public SceneObject?[] che = new SceneObject?[Characters];
    public SceneObject?[] chf = new SceneObject?[Characters];
    public SceneObject?[] chg = new SceneObject?[Characters];
    public SceneObject?[] chh = new SceneObject?[Characters];
    public SceneObject?[] chi = new SceneObject?[Characters];
    public SceneObject?[] chj = new SceneObject?[Characters];
    public SceneObject?[] chk = new SceneObject?[Characters];

    /// <summary>The values of the class that live for the whole run.</summary>
    public sealed class Shared
    {
        /// <summary>True until the first bracket of this launch has turned variant 1 on.</summary>
        public bool once = true;
    }

    /// <summary>The first bracket of a launch turns variant 1 on beside any variant a won title drew.</summary>
    protected override void OnStart()
    {
        var shared = Run.ClassWide<Shared>();
        // A title stays on the bracket, road and cup, until the next tournament's first fight; a loss
        // that was never replayed (the game was closed on its panel) starts the bracket again.
        if (Store.GetInt(Keys.Tournament) == 1)
            TournamentStage.SettleLostFight(Run, replay: false);
        if (!shared.once)
            return;
        Store.SetInt(Keys.BracketVariant[1], 1);
        shared.once = false;
    }

    public void OnFrame()
    {
        ShowChosenFighter();
        SwitchRoots();
        ShowMarks();
    }

    private bool VariantOn(int variant) => Store.GetInt(Keys.BracketVariant[variant]) == 1;

    private SceneObject?[][] Groups(int variant) =>
        variant switch
        {
            1 => [ch, cha, chb],
            2 => [chc, chd, che],
            3 => [chf, chg, chh],
            _ => [chi, chj, chk],
        };

    private SceneObject?[] MarksOf(int variant) =>
        variant switch
        {
            1 => ProgressPos,
            2 => ProgressPosch2,
            3 => ProgressPosch3,
            _ => ProgressPosch4,
        };

    /// <summary>Each group of an on variant shows the chosen character alone; with several chosen, the highest.</summary>
    private void ShowChosenFighter()
    {
        for (var variant = TournamentStage.BracketVariants; variant >= 1; variant--)
        {
            if (!VariantOn(variant))
                continue;
            var chosen = 0;
            for (var n = 1; n <= Characters; n++)
                if (Store.GetInt(Keys.BracketCharacter[n]) == 1)
                    chosen = n;
            if (chosen == 0)
                continue;
            if (chosen == 3 && variant <= 2)
                Log.Debug("Done");
            else if (chosen == 2 && variant == 2)
                Log.Debug("Done2");
            foreach (var group in Groups(variant))
                for (var i = 0; i < Characters && i < group.Length; i++)
                    group[i]?.SetActive(i == chosen - 1);
        }
    }

    /// <summary>A drawn variant 2 to 4 replaces variant 1's root; the last one on wins.</summary>
    private void SwitchRoots()
    {
        for (var variant = 2; variant <= TournamentStage.BracketVariants; variant++)
        {
            if (!VariantOn(variant))
                continue;
            Run.ClassWide<Shared>().once = false;
            Log.Debug($"Enter in Chnage{variant}");
            obj2?.SetActive(variant == 2);
            obj1?.SetActive(false);
            obj3?.SetActive(variant == 3);
            obj4?.SetActive(variant == 4);
        }
    }

    /// <summary>The marks follow the stored win keys both ways, so a restarted tournament shows none.</summary>
    private void ShowMarks()
    {
        for (var variant = 1; variant <= TournamentStage.BracketVariants; variant++)
        {
            if (!VariantOn(variant))
                continue;
            var marks = MarksOf(variant);
            for (var win = 0; win < MarksOfWin.Length; win++)
            {
                var won = Store.GetInt(Keys.WinMarks[win]) == 1;
                if (won)
                    Store.SetInt(Keys.ProgressShown, 1);
                foreach (var mark in MarksOfWin[win])
                    marks[mark - 1]?.SetActive(won);
            }
        }
    }
}
