using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Monkey;

/// <summary>What the random play has reached so far: scenes, fight modes, dispatcher handlers and weapons.</summary>
public sealed class Reached
{
    private readonly SortedSet<string> scenes = new(StringComparer.Ordinal);
    private readonly SortedSet<string> modes = new(StringComparer.Ordinal);
    private readonly SortedSet<string> handlers = new(StringComparer.Ordinal);
    private readonly SortedSet<string> weapons = new(StringComparer.Ordinal);
    private readonly (bool ByName, string Text)[] handled = GameManager.HandledTexts.ToArray();

    public void Scene(string name) => scenes.Add(name);

    /// <summary>Reads the mode flags the menu leaves for a fight as it starts.</summary>
    public void Mode(IProgressStore store)
    {
        var mode =
            store.GetInt(Keys.Survival) == 1 ? "survival"
            : store.GetInt(Keys.Tournament) == 1 ? "tournament"
            : store.GetInt(Keys.TwoPlayer) == 1 ? "two players"
            : store.GetInt(Keys.SinglePlayerMode) == 1 ? "versus"
            : "fight world";
        modes.Add(mode);
    }

    /// <summary>Notes every dispatcher handler that a touch on <paramref name="o"/> runs; a tile's touch area runs the tile's.</summary>
    public void Touched(SceneObject o)
    {
        if (o.Get<PressOnRelease>() is not null && o.Parent is { } tile)
            o = tile;
        foreach (var (byName, text) in handled)
            if ((byName ? o.Name : o.Tag) == text)
                handlers.Add((byName ? "name " : "tag ") + text);
    }

    /// <summary>Whether a touch on <paramref name="o"/> reaches any dispatcher handler.</summary>
    public bool IsHandled(SceneObject o)
    {
        foreach (var (byName, text) in handled)
            if ((byName ? o.Name : o.Tag) == text)
                return true;
        return false;
    }

    /// <summary>Notes the weapons whose objects are active in a fight.</summary>
    public void Weapons(Scene scene)
    {
        foreach (var row in WeaponTable.Rows)
        {
            if (row.Number == WeaponTable.Random || weapons.Contains(row.Name))
                continue;
            foreach (var name in row.BlueObjects.Concat(row.RedObjects))
                if (scene.Find(name) is not null)
                {
                    weapons.Add(row.Name);
                    break;
                }
        }
    }

    public string Summary() =>
        string.Join(
            Environment.NewLine,
            Line("scenes", scenes, null),
            Line("modes", modes, null),
            Line("handlers", handlers, handled.Distinct().Count()),
            "handlers not reached: " + string.Join(", ", Unreached()),
            Line("weapons", weapons, WeaponTable.Count)
        );

    private IEnumerable<string> Unreached() =>
        handled
            .Select(h => (h.ByName ? "name " : "tag ") + h.Text)
            .Distinct()
            .Where(h => !handlers.Contains(h))
            .Order(StringComparer.Ordinal);

    private static string Line(string what, SortedSet<string> seen, int? of) =>
        $"{what} ({seen.Count}{(of is null ? "" : "/" + of)}): {string.Join(", ", seen)}";
}
