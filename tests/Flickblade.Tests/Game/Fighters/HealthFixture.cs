/*
 * Builds a complete run of the fight in memory, so that tests can end it and read the results, the
 * stored keys and the panels. The constructor fills the store, then defines the scenes; Build
 * makes the figures, message, bars and floor each time the fight scene is built, and Layers
 * supplies the collision pairs. A test normally runs a step, empties a bar through Blue or Red or
 * calls TouchLava, and steps again before it reads the outcome. Flags and Bars come from the run
 * and not from a scene object.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Fighters;

/// <summary>
/// A small fight: two stand-in figures with a head each, a bar per side with its panels, an end message
/// and a deadly floor far below, and a "Menu" scene to leave to. Steps are run one frame of one step each.
/// </summary>
internal sealed class HealthFixture
{
    public readonly GameRun Run;
    public readonly DictionaryStore Store;
    public readonly List<string> Log;

    /// <summary>
    /// The keys action runs before the run exists, so the modes it stores are already there when
    /// the fight starts. The more action is kept for the end of Build and runs again when the scene
    /// is reloaded.
    /// </summary>
    public HealthFixture(
        Action<DictionaryStore>? keys = null,
        Action<Scene>? more = null,
        bool onePlayer = true,
        bool deadlyIsTrigger = false
    )
    {
        Log = new List<string>();
        Store = new DictionaryStore();
        keys?.Invoke(Store);
        Run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "fight",
                        scene => Build(scene, onePlayer, deadlyIsTrigger, more)
                    ),
                    new SceneDefinition(FightNames.MenuScene, _ => { }),
                ],
                Store = Store,
                Art = new ArtCatalog([]),
                Layers = Layers(),
                Log = GameLog.Recording(Log),
            }
        );
    }

    /// <summary>
    /// Layer 0 is paired with the body layers, 9 with the right figure's layer 11, and 12 with the
    /// left figure's layer 8, so each weapon layer meets the other side's body. Layers 9 and 12
    /// also meet each other.
    /// </summary>
    public static LayerMatrix Layers()
    {
        var layers = new LayerMatrix();
        foreach (var body in new[] { 8, 11, 18, 19, 20 })
            layers.Set(0, body);
        layers.Set(9, 11).Set(9, 12).Set(12, 8);
        return layers;
    }

    private static void Build(
        Scene scene,
        bool onePlayer,
        bool deadlyIsTrigger,
        Action<Scene>? more
    )
    {
        // The heads have no ground under them, so without this they would fall towards the floor
        // at -50 and could end a fight that a test wants to keep running.
        scene.Physics.Gravity = Vector2.Zero;
        var manager = scene.Create(GameManager.ObjectName).Add<GameManager>();
        manager.OnePlayer = onePlayer;
        Figure(scene, FightNames.LeftRoot, FightNames.LeftHead, 8, -3, new Rgba(0, 0, 1));
        Figure(scene, FightNames.RightRoot, FightNames.RightHead, 11, 3, new Rgba(1, 0, 0));
        var message = scene.Create(FightNames.EndMessage);
        // The message object stays active and only its sprite is off, so EndShown reads the
        // sprite's Enabled and not the object's state.
        message.Add(new SpriteView { Art = "end" }).Enabled = false;
        message.Add<AudioSource>();
        scene.Create("Text", message, active: false).Add<WorldText>();
        Bar(scene, "Bar Blue", playerOne: false);
        Bar(scene, "Bar Red", playerOne: true);
        var lava = scene.Create("Lava");
        lava.Position = new Vector2(0, -50);
        lava.Add(new BoxCollider { Size = new Vector2(100, 2), IsTrigger = deadlyIsTrigger });
        lava.Add<endgame>();
        // This comes last so that the action can find, rename or switch off what was built above.
        more?.Invoke(scene);
    }

    private static void Figure(
        Scene scene,
        string root,
        string head,
        int layer,
        float x,
        Rgba colour
    )
    {
        var figure = scene.Create(root);
        var h = scene.Create(head, figure);
        h.Position = new Vector2(x, 0);
        h.Layer = layer;
        h.Tag = Tag.Head;
        h.Add<Body>();
        h.Add(new CircleCollider { Radius = 0.5f });
        h.Add(new SpriteView { Art = "head", Color = colour });
    }

    private static void Bar(Scene scene, string name, bool playerOne)
    {
        var bar = scene.Create(name).Add(new HealthPower { playerOne = playerOne });
        // Panels carry the name the bar was built with, as in "Bar Blue won", and keep it if the
        // bar is renamed later. They start inactive, except the two sticks, which a finished fight
        // hides.
        SceneObject Panel(string n, bool active = false) =>
            scene.Create(name + " " + n, active: active);
        bar.lsinglepanel = Panel("lost");
        bar.singlewinpanel = Panel("won");
        bar.twoplayerwinpanel = Panel("two");
        bar.Oneplayertxt = Panel("one text");
        bar.Twoplayertxt = Panel("two text");
        bar.wPanel = Panel("first win");
        bar.semifinalpanel = Panel("second win");
        bar.FinishTournamentPanel = Panel("finished");
        bar.Lpanel = Panel("tournament lost");
        bar.loadingpanel = Panel("loading");
        bar.Rightjoy = Panel("right stick", active: true);
        bar.leftjoy = Panel("left stick", active: true);
    }

    public Scene Scene => Run.Scene;

    public HealthPower Blue => Bar("Bar Blue");
    public HealthPower Red => Bar("Bar Red");

    /// <summary>
    /// The search includes inactive objects, so a bar that a test has switched off is still found;
    /// one that was renamed is not.
    /// </summary>
    public HealthPower Bar(string name) => Scene.FindAny(name)!.Get<HealthPower>()!;

    public GameManager Manager => GameManager.Find(Scene)!;

    public endgame.Shared Flags => Run.ClassWide<endgame.Shared>();

    public HealthPower.Shared Bars => Run.ClassWide<HealthPower.Shared>();

    public SceneObject Named(string name) => Scene.FindAny(name)!;

    /// <summary>
    /// The text object is built inactive, so it has to be looked up with a search that includes
    /// such objects.
    /// </summary>
    public string EndText => Named("Text").Get<WorldText>()!.Text;

    public bool EndShown => Named(FightNames.EndMessage).Get<SpriteView>()!.Enabled;

    /// <summary>Runs <paramref name="count"/> physics steps, one per frame.</summary>
    public void Steps(int count = 1) => Run.Frames(count, 0.02);

    /// <summary>Sends a part of a fighter into the deadly floor as a contact would.</summary>
    public void TouchLava(SceneObject part)
    {
        // The handler is called directly and no step runs, so what the contact sets at once can be
        // read before anything that waits for the next step. The floor goes first in the contact
        // and the fighter's part second.
        var lava = Named("Lava");
        var contact = new Contact(
            lava.Get<Collider>()!,
            part.Get<Collider>()!,
            [part.Position],
            1,
            Vector2.UnitY,
            Vector2.Zero
        );
        lava.Get<endgame>()!.OnContactBegin(contact);
    }
}
