using Flickblade.Game.Fighters;

namespace Flickblade.Game.Menus;

/// <summary>The tournament's way back to its bracket, and how another mode ends it.</summary>
public partial class GameManager
{
    /// <summary>Choosing another mode lets the bracket go, so the menu no longer holds it open.</summary>
    private void EndTournamentReturn(ModeChoices.Choice? choice)
    {
        if (choice != ModeChoices.TournamentStart)
            Run.ClassWide<HealthPower.Shared>().touractvt = false;
    }
}
