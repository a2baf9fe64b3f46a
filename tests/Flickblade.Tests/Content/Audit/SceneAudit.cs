using System.Reflection;
using Flickblade.Content;
using Flickblade.Content.Arenas;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Audit;

/// <summary>
/// Walks every scene of the game and every arena template, and lists what is wrong with the objects it
/// finds, each with the object's path: a picture or sound that is not there, a reference a component
/// needs and lacks, a button that does nothing.
/// </summary>
internal static class SceneAudit
{
    /// <summary>A run that starts on <paramref name="scene"/>, a few frames in.</summary>
    public static GameRun Loaded(string scene)
    {
        var run = new GameRun(
            new RunOptions
            {
                Scenes = GameContent.Scenes(scene),
                Store = new DictionaryStore(),
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Log = GameLog.Recording(new List<string>(), withDebug: false),
            }
        );
        run.Frames(3);
        return run;
    }

    public static IEnumerable<string> SceneNames() => GameContent.Scenes().Select(s => s.Name);

    /// <summary>An object and everything under it.</summary>
    public static IEnumerable<SceneObject> Tree(SceneObject root)
    {
        yield return root;
        foreach (var child in root.Children)
        foreach (var o in Tree(child))
            yield return o;
    }

    /// <summary>Every object of the scene, shown or hidden.</summary>
    public static IEnumerable<SceneObject> Objects(Scene scene) => scene.AllObjects();

    public static IEnumerable<string> MissingPictures(GameRun run, IEnumerable<SceneObject> objects)
    {
        foreach (var o in objects)
        foreach (var c in o.Components)
        {
            var art = c switch
            {
                SpriteView s => s.Art,
                TrailView t => t.Art,
                UiImage i => i.Art,
                _ => "",
            };
            if (art.Length > 0 && run.Art.Find(art) is null)
                yield return $"{o.Path}: no picture \"{art}\"";
        }
    }

    /// <summary>Sound fields and sound sources of the rules' components that were left empty.</summary>
    public static IEnumerable<string> MissingSounds(IEnumerable<SceneObject> objects)
    {
        foreach (var o in objects)
        foreach (var c in o.Components)
        {
            if (!IsRule(c) || c is Flickblade.Game.Weapons.Sabers.lightsab { MainSabre: false })
                continue;
            foreach (var f in Fields(c.GetType(), typeof(AudioClip)))
                if (f.GetValue(c) is null)
                    yield return $"{o.Path}: {c.GetType().Name}.{f.Name} has no sound";
        }
    }

    /// <summary>Scene-object and component fields of the rules' components that were left empty.</summary>
    public static IEnumerable<string> MissingReferences(IEnumerable<SceneObject> objects)
    {
        foreach (var o in objects)
        foreach (var c in o.Components)
        {
            if (!IsRule(c))
                continue;
            foreach (var f in Fields(c.GetType(), typeof(SceneObject), typeof(Component)))
                if (f.GetValue(c) is null)
                    yield return $"{o.Path}: {c.GetType().Name}.{f.Name} is empty";
        }
    }

    /// <summary>Screen buttons that nothing answers: no click action, no tap handler, no tag for the menus.</summary>
    public static IEnumerable<string> DeadButtons(IEnumerable<SceneObject> objects)
    {
        foreach (var o in objects)
            if (
                o.Get<UiButton>() is { OnClick: null } button
                && button.Interactable
                && o.Tag.Length == 0
                && !o.Components.Any(c => c is ITapHandler)
                && !AwaitsItsController(o)
            )
                yield return $"{o.Path}: a button bound to nothing";
    }

    /// <summary>A screen whose controller has not been made yet binds its buttons when it is first shown.</summary>
    private static bool AwaitsItsController(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.Components.Any(c => IsRule(c) && !c.Created))
                return true;
        return false;
    }

    /// <summary>
    /// The object names and tags that the rules look up, from the name tables, that no object of any scene
    /// bears; scene names count as borne.
    /// </summary>
    public static IEnumerable<string> NamesNoneBears(IReadOnlyCollection<string> borne)
    {
        foreach (
            var table in new[]
            {
                typeof(Flickblade.Game.Fighters.FightNames),
                typeof(Flickblade.Game.Menus.MenuNames),
                typeof(Flickblade.Game.Menus.MenuScreens),
                typeof(Flickblade.Game.Menus.SetUpNames),
            }
        )
        foreach (var (field, name) in Constants<string>(table))
            if (!borne.Contains(name) && !NotLookedUp.Contains(name))
                yield return $"{table.Name}.{field}: no object is named or tagged \"{name}\"";
    }

    /// <summary>The public constants of type <typeparamref name="T"/> that <paramref name="table"/> declares.</summary>
    private static IEnumerable<(string Field, T Value)> Constants<T>(Type table) =>
        table
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.GetValue(null) is T)
            .Select(f => (f.Name, (T)f.GetValue(null)!));

    /// <summary>
    /// Names in the tables that the rules never look an object up by: "game" is only compared with the
    /// loaded scene's name, and the store screen is only ever hidden, which a missing object allows.
    /// </summary>
    private static readonly HashSet<string> NotLookedUp =
    [
        Flickblade.Game.Menus.MenuNames.OtherFightScene,
        Flickblade.Game.Menus.MenuScreens.StoreScreen,
    ];

    /// <summary>Adds the layer and the tag of each of <paramref name="objects"/> to the sets.</summary>
    public static void Carried(
        IEnumerable<SceneObject> objects,
        HashSet<int> layers,
        HashSet<string> tags
    )
    {
        foreach (var o in objects)
        {
            layers.Add(o.Layer);
            tags.Add(o.Tag);
        }
    }

    /// <summary>
    /// The layers and tags of the scene contract, which the rules compare against, that no object carries
    /// when its scene or arena is made.
    /// </summary>
    public static IEnumerable<string> ContractNoneCarries(
        IReadOnlySet<int> layers,
        IReadOnlySet<string> tags
    )
    {
        foreach (var (field, layer) in Constants<int>(typeof(Layer)))
            if (!layers.Contains(layer) && !TakenWhileFighting.Contains(layer))
                yield return $"Layer.{field}: no object is on layer {layer}";
        foreach (var (field, tag) in Constants<string>(typeof(Tag)))
            if (!tags.Contains(tag) && !TaggedWhileFighting.Contains(tag))
                yield return $"Tag.{field}: no object is tagged \"{tag}\"";
    }

    /// <summary>
    /// Layers that parts only take while a fight runs: a weapon during its slam goes to
    /// its side's special layer and back.
    /// </summary>
    private static readonly HashSet<int> TakenWhileFighting =
    [
        Layer.LeftSpecial,
        Layer.RightSpecial,
    ];

    /// <summary>Tags that only objects made during a fight carry: the ink's bars are the bouncy ground.</summary>
    private static readonly HashSet<string> TaggedWhileFighting = [Tag.Bouncy];

    private static bool IsRule(Component c) =>
        c.GetType().Namespace?.StartsWith("Flickblade.Game", StringComparison.Ordinal) == true;

    private static IEnumerable<FieldInfo> Fields(Type type, params Type[] kinds) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => kinds.Any(k => k.IsAssignableFrom(f.FieldType)));

    /// <summary>The arena templates, each copied into the fight scene of its own run.</summary>
    public static IEnumerable<(int Map, GameRun Run, SceneObject Copy)> Arenas()
    {
        var templates = ArenaCatalog.Templates();
        for (var n = 1; n < templates.Length; n++)
        {
            if (templates[n] is not { } template)
                continue;
            var run = Loaded(Flickblade.Content.Scenes.Duel.Name);
            yield return (n, run, run.Scene.Copy(template));
        }
    }
}
