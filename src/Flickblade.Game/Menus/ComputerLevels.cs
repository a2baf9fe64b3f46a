namespace Flickblade.Game.Menus;

/// <summary>The computer's levels and the name the set-up screen shows for each.</summary>
public static class ComputerLevels
{
    public const int Lowest = 1;
    public const int Highest = 9;

    private static readonly string[] Names =
    [
        "Beginner",
        "Amateur",
        "Hustler",
        "Semi-Pro",
        "Professional",
        "Master",
        "Champ",
        "Superstar",
        "Legend",
    ];

    /// <summary>The name of level <paramref name="level"/>, 1 to 9.</summary>
    public static string Name(int level) => Names[level - Lowest];

    /// <summary>The label while two humans play.</summary>
    public const string SecondPlayerLabel = "Player 2";
}
