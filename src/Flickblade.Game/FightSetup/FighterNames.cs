namespace Flickblade.Game.FightSetup;

/// <summary>The object names of the two fighters' roots and heads, by which the fight finds them.</summary>
public static class FighterNames { }
