/*
 * Runs SceneAudit over freshly started scenes and over arena templates copied into a duel, and
 * fails with the list of what it found. One test looks for faults object by object; the other two
 * first pool the names, tags and layers of everything visited, then ask which expected ones nobody
 * carries. The pools must be complete before that question is put, since a name may occur in a
 * single scene only.
 */
namespace Flickblade.Tests.Content.Audit;

/// <summary>Every scene and arena is whole: its pictures and sounds exist, its buttons answer, the names the rules look for are borne.</summary>
public sealed class SceneAuditTests
{
    [Fact]
    public void Every_scene_and_arena_has_its_pictures_and_sounds_and_no_dead_button()
    {
        // Faults are gathered across all scenes and arenas before the one assertion, so a failing
        // run reports everything at once.
        var faults = new List<string>();
        foreach (var name in SceneAudit.SceneNames())
        {
            var run = SceneAudit.Loaded(name);
            var objects = SceneAudit.Objects(run.Scene).ToList();
            faults.AddRange(SceneAudit.MissingPictures(run, objects).Select(f => $"{name}: {f}"));
            faults.AddRange(SceneAudit.MissingSounds(objects).Select(f => $"{name}: {f}"));
            faults.AddRange(SceneAudit.DeadButtons(objects).Select(f => $"{name}: {f}"));
        }
        // Only the copied template's tree is inspected here; the duel scene around it was covered
        // by the loop above.
        foreach (var (map, run, copy) in SceneAudit.Arenas())
        {
            var objects = SceneAudit.Tree(copy).ToList();
            faults.AddRange(SceneAudit.MissingPictures(run, objects).Select(f => $"Map{map}: {f}"));
            faults.AddRange(SceneAudit.MissingSounds(objects).Select(f => $"Map{map}: {f}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void Every_name_the_rules_look_up_is_borne_by_an_object_of_some_scene()
    {
        var borne = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in SceneAudit.SceneNames())
        {
            // The name tables hold scene names too, so a scene's own name counts as borne even if
            // no object has it.
            borne.Add(name);
            var run = SceneAudit.Loaded(name);
            foreach (var o in SceneAudit.Objects(run.Scene))
            {
                borne.Add(o.Name);
                borne.Add(o.Tag);
            }
        }
        var missing = SceneAudit.NamesNoneBears(borne).ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_layer_and_tag_of_the_scene_contract_is_carried_by_an_object_of_some_scene_or_arena()
    {
        var layers = new HashSet<int>();
        var tags = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in SceneAudit.SceneNames())
            SceneAudit.Carried(SceneAudit.Objects(SceneAudit.Loaded(name).Scene), layers, tags);
        foreach (var (_, _, copy) in SceneAudit.Arenas())
            SceneAudit.Carried(SceneAudit.Tree(copy), layers, tags);
        var missing = SceneAudit.ContractNoneCarries(layers, tags).ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
