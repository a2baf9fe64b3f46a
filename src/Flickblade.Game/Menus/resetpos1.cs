using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>Sends the weapon list back to its start each time it is shown; it never holds it there.</summary>
public class resetpos1 : Component
{
    /// <summary>The list sent back to its start.</summary>
    public ScrollView? myscroll;

    protected override void OnSwitchedOn()
    {
        if (myscroll is not null)
            myscroll.HorizontalNormalizedPosition = 0;
    }
}
