using System.Globalization;

namespace Flickblade.Game.Menus;

/// <summary>
/// A count shown as text at every step, its text made again only when the count changed: a count past
/// the few hundred whose texts the runtime keeps ready would otherwise make a new string at each step.
/// </summary>
public sealed class CountText
{
    private int shown;
    private string? text;

    public string Of(int count)
    {
        if (text is null || count != shown)
        {
            text = count.ToString(CultureInfo.InvariantCulture);
            shown = count;
        }
        return text;
    }
}
