namespace Flickblade.Game.FightSetup;

/// <summary>The object names of the two fighters' roots and heads, by which the fight finds them.</summary>
public static class FighterNames
{
    public const string Left = "Perso";
    public const string Right = "Perso 2";
    public const string LeftHead = "Tete";
    public const string RightHead = "Tete (3)";
}
