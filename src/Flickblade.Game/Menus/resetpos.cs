using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// Keeps the character list at its start while the character screen's store tab is open: the list
/// cannot be dragged then, and is free again once the list itself is chosen.
/// </summary>
public class resetpos : Component, IFrame
{
    /// <summary>The list sent back to its start.</summary>
    public ScrollView? myscroll;

    protected override void OnSwitchedOn()
    {
        if (myscroll is not null)
            myscroll.HorizontalNormalizedPosition = 0;
    }

    public void OnFrame()
    {
        var own = Get<ScrollView>();
        if (Run.ClassWide<GameManager.Shared>().scrollcheck)
        {
            // Without its list the hold does nothing at all, its own view included.
            if (myscroll is null)
                return;
            myscroll.HorizontalNormalizedPosition = 0;
            if (own is not null)
                own.Enabled = false;
        }
        else if (own is not null)
            own.Enabled = true;
    }
}
