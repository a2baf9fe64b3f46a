using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Tweens;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Content.Arenas;

/// <summary>
/// The pieces an arena is made of, laid under one root in one theme: ground, platforms, walls, deadly
/// pits and spikes, hazards and a parallax backdrop. Sizes are world units; the ground's top at the
/// fighters' start is y = 0, and everything stays within <see cref="ArenaStage.HalfWidth"/> of the middle.
/// </summary>
public sealed class ArenaKit(SceneObject root, ArenaTheme theme)
{
    /// <summary>Ground thickness when none is given, well over the 2 units that keep fast bodies from passing through.</summary>
    /// <remarks>Deep enough to reach below a lava pit's floor, so nothing that falls in can pass under the ground.</remarks>
    public const float Depth = 10;

    private const float Tile = 4;
    private const float EarthTile = 4;
    private const float GroundTileDepth = 2;
    private const float PlatformHeight = 1.2f;
    private const float LavaTile = 2;

    /// <summary>
    /// How far the earth's colour goes on below the floor and the pits: past the bottom of the view in a
    /// window as tall as it is three times wide.
    /// </summary>
    private const float DeepReach = 40;

    /// <summary>How fast the lava's surface drifts, in tiles per second.</summary>
    private const float LavaFlow = 0.12f;

    /// <summary>Seconds into the fight when the pick-up pops up.</summary>
    private const float PickupArrives = 2f;

    /// <summary>Seconds the pick-up takes to grow to its size once it arrives.</summary>
    private const float PickupGrows = 0.5f;

    /// <summary>The field picture's offset speed, in pictures per second.</summary>
    private const float FieldFlicker = 0.5f;
    private const float SpikeTile = 2;
    private const float SpikeHeight = 1.2f;

    /// <summary>Where the bomb's fuse burns, above its middle, and how large and fast its spark turns (degrees per second).</summary>
    private static readonly Vector2 FuseAt = new(0, 0.68f);
    private const float FuseSize = 0.6f;
    private const float FuseSpin = 540;

    /// <summary>Seconds a blast's smoke lingers; a bomb goes off every second once it has run down, so its smoke passes sooner.</summary>
    private const float TrapSmokeSeconds = 1.4f;
    private const float BombSmokeSeconds = 0.9f;

    /// <summary>The smoke's full size as a scale of its picture, about half its blast's, and how far above a trap's blast it sits.</summary>
    private const float TrapSmokeScale = 2.6f;
    private const float BombSmokeScale = 4.5f;
    private const float SmokeRise = 0.6f;

    /// <summary>The field's core: its width at the start, in units, the x scale it starts at (inside the wandering range), and the emitters' height.</summary>
    private const float CoreWidth = 0.8f;
    private const float CoreStartScale = 0.04f;
    private const float EmitterHeight = 0.6f;

    /// <summary>A windmill's size as a scale of its picture, its hub's height above its foot in the picture, and how fast its sails turn, in degrees per physics step.</summary>
    private const float WindmillScale = 0.9f;
    private const float SailsHub = 4.6f;
    private const float SailsDegreesPerStep = 1.2f;

    /// <summary>Steps a portal lives: for the whole fight.</summary>
    private const int PortalLifetime = int.MaxValue;

    /// <summary>How much of the camera's move each backdrop strip follows: the far one most.</summary>
    private const float FarFollow = 0.85f;
    private const float NearFollow = 0.6f;
    private const float StripRepeat = 64;

    /// <summary>Sorting orders: the band under everything, strips, then play pieces and hazards.</summary>
    private const int FarOrder = 3;
    private const int NearOrder = 4;
    private const int HazardOrder = 5;

    /// <summary>The tint of scenery that stands on the far strip.</summary>
    private static readonly Rgba Haze = new(0.8f, 0.88f, 0.96f);

    public SceneObject Root => root;
    public ArenaTheme Theme => theme;
    private Scene Scene => root.Scene;

    // ---- backdrop ----

    /// <summary>
    /// The far and the near strip, sliding with the camera less than the ground does, and the theme's sky
    /// picture given to the stage's level backdrop.
    /// </summary>
    public ArenaKit Backdrop(float farY = -1, float nearY = -1.5f)
    {
        if (theme.Sky is { } sky)
            root.Add(new LevelBackground { bgsprite = sky });
        root.Add(
            new SkylineOfTheme
            {
                Art = theme.Far,
                Moon = theme.Moon,
                Theme = theme,
            }
        );
        foreach (var x in new[] { -StripRepeat, 0, StripRepeat })
        {
            Strip(theme.Far, new Vector2(x, farY), FarOrder, FarFollow);
            Strip(theme.Near, new Vector2(x, nearY), NearOrder, NearFollow);
            Strip(theme.Base, new Vector2(x, nearY + 0.05f), NearOrder, NearFollow);
        }
        return this;
    }

    /// <summary>
    /// A strip placed where it shows at the camera's start; its slide starts from the camera's place at
    /// the origin, so the start place is moved back by the share of the camera's start it will follow.
    /// </summary>
    private void Strip(string art, Vector2 at, int order, float follow)
    {
        var o = Scene.Create("Decor", root);
        o.Position = at - ArenaStage.CameraStart * follow;
        o.Add(
            new SpriteView
            {
                Art = art,
                SortingLayer = "Background",
                Order = order,
            }
        );
        o.Add(new Parralax { Speed = -follow / GameClock.StepSeconds });
    }

    /// <summary>A picture with no collider, behind the play.</summary>
    public SceneObject Scenery(string art, Vector2 at, Vector2? size = null, int order = NearOrder)
    {
        var o = Scene.Create("Decor", root);
        o.Position = at;
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                SortingLayer = "Background",
                Order = order,
            }
        );
        return o;
    }

    /// <summary>
    /// A windmill on the far hills at <paramref name="x"/>, behind the trees and sliding with the hills;
    /// its sails start turning a few seconds into the fight, one way or the other as the wind takes them.
    /// It is hazed like the hills, so that it reads as far scenery and not as something to stand on or fear.
    /// </summary>
    public SceneObject Windmill(float x, float footY = 0.5f)
    {
        var tower = Scene.Create("Moulin", root);
        tower.Position = new Vector2(x, footY) - ArenaStage.CameraStart * FarFollow;
        tower.LocalScale = new Vector2(WindmillScale, WindmillScale);
        // Made after the strips at the far strips' order, so it stands in front of the hills and behind the trees.
        tower.Add(
            new SpriteView
            {
                Art = "meadow/windmill",
                SortingLayer = "Background",
                Order = FarOrder,
                Color = Haze,
            }
        );
        tower.Add(new Parralax { Speed = -FarFollow / GameClock.StepSeconds });
        var sails = Scene.Create("Ailes", tower);
        sails.LocalPosition = new Vector2(0, SailsHub);
        sails.Add(
            new SpriteView
            {
                Art = "meadow/sails",
                SortingLayer = "Background",
                Order = FarOrder,
                Color = Haze,
            }
        );
        sails.Add(new roundGo { turnSpeed = SailsDegreesPerStep });
        return tower;
    }

    // ---- ground ----

    /// <summary>A block of ground from <paramref name="left"/> to <paramref name="right"/> with its top at <paramref name="top"/>.</summary>
    public SceneObject Ground(float left, float right, float top = 0, float depth = Depth)
    {
        var ground = Solid(
            "Sol",
            new Vector2((left + right) / 2, top - depth / 2),
            new Vector2(right - left, depth)
        );
        for (var x = left; x < right - 0.01f; x += Tile)
        {
            var width = MathF.Min(Tile, right - x);
            Piece(
                ground,
                theme.Ground,
                new Vector2(x + width / 2, top),
                new Vector2(width, GroundTileDepth)
            );
            for (var y = top - GroundTileDepth; y > top - depth + 0.01f; y -= EarthTile)
            {
                var height = MathF.Min(EarthTile, y - (top - depth));
                Piece(
                    ground,
                    theme.Earth,
                    new Vector2(x + width / 2, y),
                    new Vector2(width, height)
                );
            }
        }
        // Ground that reaches the pits' floor is the arena's floor: a tall window sees earth below it.
        if (top - depth <= LavaBottom + 0.01f)
            Deep(ground, left, right, top - depth);
        return ground;
    }

    /// <summary>
    /// The common floor: ground across 2 × <paramref name="half"/>, a lava pit of <paramref name="pit"/> on
    /// each side, and beyond each a cliff up to <paramref name="cliffTop"/> that runs to the arena's edge.
    /// </summary>
    public ArenaKit Basin(
        float half,
        float pit = 4,
        float cliffTop = 5,
        float edge = ArenaStage.HalfWidth
    )
    {
        Ground(-half, half);
        foreach (var side in new[] { -1, 1 })
        {
            var inner = side * half;
            var outer = side * (half + pit);
            Lava(MathF.Min(inner, outer), MathF.Max(inner, outer));
            if (half + pit < edge)
                Ground(
                    MathF.Min(outer, side * edge),
                    MathF.Max(outer, side * edge),
                    cliffTop,
                    cliffTop - LavaBottom
                );
        }
        return this;
    }

    /// <summary>The earth's colour from <paramref name="top"/> down, across <paramref name="left"/> to <paramref name="right"/>.</summary>
    private void Deep(SceneObject parent, float left, float right, float top) =>
        Piece(
            parent,
            theme.Deep,
            new Vector2((left + right) / 2, top),
            new Vector2(right - left, DeepReach)
        );

    /// <summary>Where lava pits end below the ground.</summary>
    public const float LavaBottom = -9;

    /// <summary>
    /// A floating platform centred on (<paramref name="x"/>, <paramref name="y"/>), high enough to walk under
    /// (y from 8.5), as a figure stands 6 units tall and one that walks under anything lower is pressed
    /// into the ground. One low enough to hop on is a <see cref="Step"/>.
    /// </summary>
    public SceneObject Platform(float x, float y, float width = 6)
    {
        var o = Solid("Plateforme", new Vector2(x, y), new Vector2(width, PlatformHeight));
        Piece(o, theme.Platform, new Vector2(x, y), new Vector2(width, PlatformHeight));
        return o;
    }

    /// <summary>
    /// A platform to hop on, its slab centred on (<paramref name="x"/>, <paramref name="y"/>) as a floating one's
    /// (y up to about 3.4), standing on earth down to the floor at y 0. Floating that low, it left a slot
    /// under it into which a figure knocked down or striding slipped its legs, an arm or its head, and
    /// there the rest of the figure, standing up or walking on, pulled them out of their joints.
    /// </summary>
    public SceneObject Step(float x, float y, float width)
    {
        var top = y + PlatformHeight / 2;
        var slabBottom = y - PlatformHeight / 2;
        var o = Solid("Plateforme", new Vector2(x, top / 2), new Vector2(width, top));
        Piece(o, theme.Earth, new Vector2(x, slabBottom), new Vector2(width, slabBottom));
        Piece(o, theme.Platform, new Vector2(x, y), new Vector2(width, PlatformHeight));
        return o;
    }

    /// <summary>A thin rail track whose top is at <paramref name="top"/>, solid to stand on.</summary>
    public SceneObject Track(float left, float right, float top)
    {
        const float thickness = 0.6f;
        var o = Solid(
            "Rails",
            new Vector2((left + right) / 2, top - thickness / 2),
            new Vector2(right - left, thickness)
        );
        for (var x = left; x < right - 0.01f; x += Tile)
            Piece(
                o,
                "kit/rail",
                new Vector2(x + MathF.Min(Tile, right - x) / 2, top),
                new Vector2(MathF.Min(Tile, right - x), thickness)
            );
        return o;
    }

    /// <summary>
    /// A wall of earth standing on <paramref name="bottom"/> up to <paramref name="top"/>; its earth goes on down to
    /// the pits' floor, so that no hole shows under it in a tall window.
    /// </summary>
    public SceneObject Wall(float x, float bottom, float top, float width = 2) =>
        Ground(x - width / 2, x + width / 2, top, top - MathF.Min(bottom, LavaBottom));

    // ---- deadly ----

    /// <summary>A lava pit between two grounds: a figure's part that falls in loses the fight.</summary>
    public SceneObject Lava(float left, float right, float top = -1.2f, float bottom = LavaBottom)
    {
        var lava = Scene.Create("Lave", root);
        lava.Layer = Layer.Ground;
        lava.Position = new Vector2((left + right) / 2, (top + bottom) / 2);
        lava.Add(
            new BoxCollider { Size = new Vector2(right - left, top - bottom), IsTrigger = true }
        );
        lava.Add(new endgame());
        for (var x = left; x < right - 0.01f; x += LavaTile * 2)
        {
            var width = MathF.Min(LavaTile * 2, right - x);
            for (var y = top; y > bottom; y -= LavaTile)
                Piece(
                        lava,
                        "hazard/lava",
                        new Vector2(x + width / 2, y),
                        new Vector2(width, LavaTile),
                        layer: "Foreground"
                    )
                    .Add(new Duvo_UVScroller { speedX = LavaFlow, speedY = 0 });
        }
        Solid("Fond", new Vector2((left + right) / 2, bottom - 1), new Vector2(right - left, 2));
        Deep(lava, left, right, bottom);
        return lava;
    }

    /// <summary>A row of spikes standing on <paramref name="y"/>.</summary>
    public SceneObject Spikes(float left, float right, float y, float turn = 0)
    {
        var spikes = Scene.Create("Pics", root);
        spikes.Layer = Layer.Ground;
        spikes.SetPose(new Vector2((left + right) / 2, y), turn);
        var across = right - left;
        spikes.Add(
            new BoxCollider
            {
                Size = new Vector2(across - 0.2f, SpikeHeight * 0.8f),
                Offset = new Vector2(0, SpikeHeight * 0.4f),
                IsTrigger = true,
            }
        );
        spikes.Add(new endgame());
        for (var x = -across / 2; x < across / 2 - 0.01f; x += SpikeTile)
        {
            var width = MathF.Min(SpikeTile, across / 2 - x);
            var piece = Scene.Create("Piece", spikes);
            piece.LocalPosition = new Vector2(x + width / 2, 0);
            piece.Add(
                new SpriteView
                {
                    Art = "hazard/spikes",
                    Size = new Vector2(width, SpikeHeight),
                    SortingLayer = "Foreground",
                }
            );
        }
        return spikes;
    }

    /// <summary>A saw that spins in place; touching it loses the fight.</summary>
    public SceneObject Saw(float x, float y, float radius = 1.2f, float degreesPerSecond = 360)
    {
        var saw = Scene.Create("Scie", root);
        saw.Layer = Layer.Ground;
        saw.Position = new Vector2(x, y);
        saw.Add(new CircleCollider { Radius = radius * 0.85f, IsTrigger = true });
        saw.Add(new endgame());
        saw.Add(
            new SpriteView
            {
                Art = "kit/saw",
                Size = new Vector2(radius * 2, radius * 2),
                SortingLayer = "Foreground",
            }
        );
        saw.Add(new Duvo_rotate { rotate_z = degreesPerSecond });
        return saw;
    }

    /// <summary>A deadly blast, hidden until something shows it, that passes after <paramref name="seconds"/>.</summary>
    private SceneObject Blast(Vector2 at, float size, float seconds)
    {
        var blast = Scene.Create("Explosion", root, active: false);
        blast.Layer = Layer.Ground;
        blast.Position = at;
        blast.Add(new CircleCollider { Radius = size * 0.4f, IsTrigger = true });
        blast.Add(new endgame());
        blast.Add(
            new SpriteView
            {
                Art = "fx/blast",
                Size = new Vector2(size, size),
                SortingLayer = "Foreground",
                Color = new Rgba(1, 0.55f, 0.2f),
            }
        );
        blast.Add(new ShortLived { Seconds = seconds });
        return blast;
    }

    /// <summary>A spark that burns on the bomb's cap for as long as the bomb itself shows.</summary>
    private void Fuse(SceneObject bomb)
    {
        var spark = Scene.Create("Meche", bomb);
        spark.LocalPosition = FuseAt;
        spark.Add(
            new SpriteView
            {
                Art = "fx/spark",
                Size = new Vector2(FuseSize, FuseSize),
                Order = HazardOrder + 1,
                Color = new Rgba(1, 0.85f, 0.3f),
            }
        );
        spark.Add(new CopieSprite { SpriteCopie = bomb.Get<SpriteView>() });
        spark.Add(new Duvo_rotate { rotate_z = FuseSpin });
    }

    /// <summary>
    /// A cloud that swells where <paramref name="blast"/> went off each time it shows, and lingers a
    /// little after it; it hangs under <paramref name="parent"/> so that it stays when the blast passes,
    /// and stays upright however its parent has rolled.
    /// </summary>
    private void Smoke(
        SceneObject blast,
        SceneObject parent,
        float seconds,
        float scale,
        float rise
    )
    {
        var smoke = Scene.Create("Fumee", parent, active: false);
        smoke.Position = blast.Position + new Vector2(0, rise);
        smoke.LocalScale = ScaleTweenHelper.HiddenScale;
        smoke.Add(
            new SpriteView
            {
                Art = "fx/smoke",
                SortingLayer = "Foreground",
                Order = -1,
                Color = new Rgba(0.42f, 0.4f, 0.44f, 0.85f),
            }
        );
        smoke.Add(
            new ScaleTweenHelper
            {
                EndPoint = new Vector3(scale, scale, 1),
                time = seconds * 0.6f,
                EaseType = TweenEase.EaseOut,
            }
        );
        smoke.Add(new ShortLived { Seconds = seconds });
        smoke.Add(new BillBoard());
        blast.Add(new BlastEffecter { Effet = smoke });
    }

    // ---- hazards ----

    /// <summary>A trap on the ground at <paramref name="x"/>: touched, it bursts three steps later.</summary>
    public SceneObject Trap(float x, float y = 0)
    {
        var trap = Scene.Create("Piege", root);
        trap.Layer = Layer.Ground;
        trap.Position = new Vector2(x, y + 0.3f);
        trap.Add(new BoxCollider { Size = new Vector2(1.6f, 0.6f) });
        trap.Add(new SpriteView { Art = "kit/trap", Order = HazardOrder });
        var blast = Blast(trap.Position, 3, 0.4f);
        Smoke(blast, root, TrapSmokeSeconds, TrapSmokeScale, SmokeRise);
        trap.Add(
            new TrapController
            {
                piege = trap,
                Explose = blast,
                PowerAbility = Scene.Run.ClassWide<Sounds.GameSounds>().BladeHit,
            }
        );
        return trap;
    }

    /// <summary>A bomb that counts down from about half a minute and then blasts where it lies.</summary>
    public SceneObject Bomb(float x, float y)
    {
        var bomb = Scene.Create("Bombe", root);
        // It lies on the ground and weapons and shots can knock it away; figures walk through it, and only its blast touches them.
        bomb.Layer = Layer.Bombs;
        bomb.Position = new Vector2(x, y);
        bomb.Add(new Body { Mass = 2, Inertia = 0.5f });
        bomb.Add(new CircleCollider { Radius = 0.55f, Friction = 0.6f });
        bomb.Add(new SpriteView { Art = "kit/bomb", Order = HazardOrder });
        var label = Scene.Create("Compte", bomb);
        label.LocalPosition = new Vector2(0, 1.4f);
        label.Add(
            new WorldText
            {
                Text = "",
                Size = 1,
                Order = HazardOrder + 1,
            }
        );
        // The bomb rolls when pushed; its count stays upright to be read.
        label.Add(new BillBoard());
        Fuse(bomb);
        // The blast rides the bomb, wherever the fight has pushed it, and leaves smoke there.
        var blast = Blast(bomb.Position, 9, 0.6f);
        blast.SetParent(bomb);
        Smoke(blast, bomb, BombSmokeSeconds, BombSmokeScale, rise: 0);
        bomb.Add(
            new TimeBomb
            {
                Explosion = blast,
                TimeBombe = label,
                PowerAbility = Scene.Run.ClassWide<Sounds.GameSounds>().Explosion,
            }
        );
        return bomb;
    }

    /// <summary>An electric field standing on <paramref name="bottom"/>: a figure that enters falls through the arena.</summary>
    public SceneObject Field(float x, float bottom, float height = 6)
    {
        var field = Scene.Create("Electricite", root);
        field.Layer = Layer.Ground;
        field.Position = new Vector2(x, bottom + height / 2);
        field.Add(new BoxCollider { Size = new Vector2(1.6f, height), IsTrigger = true });
        field.Add(
            new SpriteView
            {
                Art = "kit/field",
                Size = new Vector2(2, height),
                SortingLayer = "Foreground",
            }
        );
        // The field's picture sits a hair along its height, flickering as the step length varies.
        field.Add(new New_UVScroller { speedy = FieldFlicker });
        field.Add(
            new electricity
            {
                Foot = bottom,
                DropDepth = Depth + 0.5f,
                source = Scene.Find(FightNames.SoundEffect)?.Get<AudioSource>(),
                PowerAbility1 = Scene.Run.ClassWide<Sounds.GameSounds>().ElectricBuzz,
            }
        );
        FieldCore(field, x, bottom, height);
        Piece(field, "kit/emitter", new Vector2(x, bottom + 0.3f), new Vector2(2.4f, 0.6f));
        Piece(
            field,
            "kit/emitter",
            new Vector2(x, bottom + height - 0.3f),
            new Vector2(2.4f, 0.6f)
        );
        return field;
    }

    /// <summary>
    /// The field's bright core between its emitters, its width breathing slowly between thin and thick:
    /// its x scale is the width share that wanders, so its picture is as wide as a unit scale would make it.
    /// </summary>
    private void FieldCore(SceneObject field, float x, float bottom, float height)
    {
        var core = Scene.Create("Rayon", field);
        core.Position = new Vector2(x, bottom + EmitterHeight);
        core.LocalScale = new Vector2(CoreStartScale, 1);
        core.Add(
            new SpriteView
            {
                Art = "kit/field-core",
                Size = new Vector2(CoreWidth / CoreStartScale, height - 2 * EmitterHeight),
                SortingLayer = "Foreground",
                Order = 1,
            }
        );
        core.Add(new waveModulation());
    }

    /// <summary>A pair of portals, each carrying figures and thrown parts to the other.</summary>
    public (SceneObject A, SceneObject B) Portals(Vector2 a, Vector2 b)
    {
        var first = Portal(a);
        var second = Portal(b);
        first.Get<PortalController>()!.AutrePortal = second;
        second.Get<PortalController>()!.AutrePortal = first;
        return (first, second);
    }

    private SceneObject Portal(Vector2 at)
    {
        var portal = Scene.Create("Portail", root);
        portal.Layer = Layer.Ground;
        portal.Position = at;
        portal.Add(new BoxCollider { Size = new Vector2(1, 2.2f), IsTrigger = true });
        portal.Add(
            new SpriteView
            {
                Art = "fx/portal",
                Size = new Vector2(1.6f, 3),
                Order = HazardOrder,
                Color = new Rgba(0.5f, 0.8f, 1),
            }
        );
        portal.Add(
            new PortalController
            {
                timeToDesactive = PortalLifetime,
                PowerAbility1 = Scene.Run.ClassWide<Sounds.GameSounds>().Portal,
            }
        );
        return portal;
    }

    /// <summary>A circle that grows from nothing until a figure meets it, pushing what it touches.</summary>
    public SceneObject GrowingBlast(float x, float y)
    {
        var circle = Scene.Create("Cercle", root);
        circle.Layer = Layer.Ground;
        circle.Position = new Vector2(x, y);
        // Unit scale is a tiny circle; the scale grows by one per step, the radius by this much.
        circle.Add(new CircleCollider { Radius = 0.02f, Bounciness = 0.6f });
        circle.Add(
            new SpriteView
            {
                Art = "fx/ready-glow",
                Size = new Vector2(0.04f, 0.04f),
                Order = HazardOrder,
                Color = new Rgba(1, 0.6f, 0.9f, 0.8f),
            }
        );
        circle.Add(new explosion());
        circle.Add(new ShortLived { Seconds = 8 });
        return circle;
    }

    /// <summary>A row of blocks that each shrink away once touched.</summary>
    public void Blocks(float left, float y, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var block = Scene.Create("Bloc", root);
            block.Layer = Layer.Ground;
            block.Tag = Tag.Ground;
            block.Position = new Vector2(left + 1 + i * 2, y);
            block.LocalScale = new Vector2(SmallBlocks.TouchedScale, SmallBlocks.TouchedScale);
            var unit = 2 / SmallBlocks.TouchedScale;
            block.Add(new BoxCollider { Size = new Vector2(unit, unit), Friction = 0.4f });
            block.Add(
                new SpriteView
                {
                    Art = "kit/block",
                    Size = new Vector2(unit, unit),
                    Order = HazardOrder,
                }
            );
            block.Add(new SmallBlocks());
        }
    }

    /// <summary>A platform that waits, travels by <paramref name="travel"/> in <paramref name="seconds"/>, and comes back.</summary>
    public SceneObject Moving(
        float x,
        float y,
        Vector2 travel,
        float seconds,
        float pause = 1,
        float width = 5
    )
    {
        var o = Platform(x, y, width);
        var steps = (int)MathF.Round(seconds / GameClock.StepSeconds);
        var velocity = travel / seconds;
        o.Add(new Body { Kind = BodyKind.Kinematic });
        o.Add(
            new MovibleObject
            {
                Moove1 = velocity,
                time1Max = steps,
                Moove2 = -velocity,
                time2Max = steps,
                timePauseMax = (int)MathF.Round(pause / GameClock.StepSeconds),
            }
        );
        return o;
    }

    /// <summary>
    /// Carries <paramref name="thing"/> by <paramref name="travel"/> in <paramref name="seconds"/> and back,
    /// after a pause of <paramref name="pause"/>, on a carrier of its own so that its own turning does not
    /// bend the path.
    /// </summary>
    public SceneObject Ride(SceneObject thing, Vector2 travel, float seconds, float pause = 1)
    {
        var carrier = Scene.Create("Rail", root);
        carrier.Position = thing.Position;
        thing.SetParent(carrier);
        var steps = (int)MathF.Round(seconds / GameClock.StepSeconds);
        carrier.Add(
            new MovibleObject
            {
                Moove1 = travel / seconds,
                time1Max = steps,
                Moove2 = -travel / seconds,
                time2Max = steps,
                timePauseMax = (int)MathF.Round(pause / GameClock.StepSeconds),
            }
        );
        return carrier;
    }

    /// <summary>A bumper: a bouncy block that flashes green when hit.</summary>
    public SceneObject Bumper(float x, float y, float width = 2, float height = 1)
    {
        var o = Scene.Create("Bumper", root);
        o.Layer = Layer.Ground;
        o.Tag = Tag.Ground;
        o.Position = new Vector2(x, y);
        o.Add(
            new BoxCollider
            {
                Size = new Vector2(width, height),
                Bounciness = 0.9f,
                Friction = 0.2f,
            }
        );
        o.Add(
            new SpriteView
            {
                Art = "kit/bumper",
                Size = new Vector2(width, height),
                Order = HazardOrder,
                Color = new Rgba(0.35f, 0.45f, 1),
            }
        );
        o.Add(new blockrepul());
        return o;
    }

    /// <summary>A bouncy pad on the ground: figures spring off it.</summary>
    public SceneObject Bouncer(float x, float y = 0, float width = 3)
    {
        var o = Scene.Create("Rebond", root);
        o.Layer = Layer.Bouncy;
        o.Tag = Tag.Ground;
        o.Position = new Vector2(x, y + 0.4f);
        o.Add(
            new BoxCollider
            {
                Size = new Vector2(width, 0.8f),
                Bounciness = 1.1f,
                Friction = 0.3f,
            }
        );
        o.Add(
            new SpriteView
            {
                Art = "kit/bouncer",
                Size = new Vector2(width, 0.8f),
                Order = HazardOrder,
            }
        );
        return o;
    }

    /// <summary>A pick-up that makes the first figure to take it larger.</summary>
    public SceneObject Pickup(float x, float y)
    {
        var o = Scene.Create("Mutation", root);
        o.Layer = Layer.Ground;
        o.Position = new Vector2(x, y);
        o.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        o.Add(new SpriteView { Art = "kit/pickup", Order = HazardOrder });
        // It pops up once the fight is under way, so a player sees it arrive and goes for it.
        o.LocalScale = ScaleTweenHelper.HiddenScale;
        o.Add(
            new ScaleTweenHelper
            {
                EndPoint = new Vector3(1, 1, 1),
                time = PickupGrows,
                delay = PickupArrives,
                EaseType = TweenEase.EaseOut,
            }
        );
        // Nothing takes it before it has grown to its size.
        o.Add(new TouchableOnceArrived { Seconds = PickupArrives + PickupGrows });
        o.Add(new ColideResetJump());
        return o;
    }

    /// <summary>
    /// A ring the grapnel can hook on to. It is a trigger that only the fighters' weapons meet: a flying
    /// hook bites it, and figures, held weapons and shots go through it, for it is no ledge and no wall.
    /// </summary>
    public SceneObject Target(float x, float y)
    {
        var o = Scene.Create("Cible", root);
        o.Layer = Layer.GrapnelTarget;
        o.Position = new Vector2(x, y);
        o.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        o.Add(new SpriteView { Art = "kit/target", Order = HazardOrder });
        return o;
    }

    /// <summary>Iron bars standing on the ground: the closed arena's walls.</summary>
    public SceneObject Bars(float x, float bottom = 0, float height = 12)
    {
        var o = Solid("Barreaux", new Vector2(x, bottom + height / 2), new Vector2(1.6f, height));
        Piece(o, "kit/bars", o.Position, new Vector2(2, height));
        return o;
    }

    /// <summary>The arena's own unseen walls and ceiling, for the maps that hide the shared ones.</summary>
    public void Bounds(
        float halfWidth,
        float top = ArenaStage.LimitTop,
        float bottom = ArenaStage.Bottom
    )
    {
        foreach (var side in new[] { -1, 1 })
        {
            var o = Scene.Create("Limite", root);
            o.Layer = Layer.Ground;
            o.Position = new Vector2(side * (halfWidth + 0.5f), (top + bottom) / 2);
            o.Add(new BoxCollider { Size = new Vector2(1, top - bottom) });
        }
        var ceiling = Scene.Create("Plafond", root);
        ceiling.Layer = Layer.Ground;
        ceiling.Position = new Vector2(0, top + 0.5f);
        ceiling.Add(new BoxCollider { Size = new Vector2(halfWidth * 2 + 2, 1) });
    }

    // ---- building blocks ----

    private SceneObject Solid(string name, Vector2 centre, Vector2 size)
    {
        var o = Scene.Create(name, root);
        o.Tag = Tag.Ground;
        o.Layer = Layer.Ground;
        o.Position = centre;
        o.Add(new BoxCollider { Size = size, Friction = 0.4f });
        return o;
    }

    /// <summary>A picture under <paramref name="parent"/> at a world place, stretched to <paramref name="size"/> about its origin.</summary>
    public SceneObject Piece(
        SceneObject parent,
        string art,
        Vector2 at,
        Vector2 size,
        string layer = "Default"
    )
    {
        var o = Scene.Create("Piece", parent);
        o.Position = at;
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                SortingLayer = layer,
            }
        );
        return o;
    }
}
