namespace Flickblade.Game.FightSetup;

/// <summary>The object names of the two fighters' roots and heads, by which the fight finds them.</summary>
public static class FighterNames
{
    public const string Left = Fighters.FightNames.LeftRoot;
    public const string Right = Fighters.FightNames.RightRoot;
    public const string LeftHead = Fighters.FightNames.LeftHead;
    public const string RightHead = Fighters.FightNames.RightHead;
}
