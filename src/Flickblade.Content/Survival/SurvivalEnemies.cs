using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Scenes;
using Flickblade.Content.Sounds;
using Flickblade.Content.Weapons;
using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Survival;

/// <summary>
/// The survival crowd, placed switched off in the fight: thirty white figures with the computer's brain,
/// the floating creatures, the permanent marker, and the set-up that sends the level's share in.
/// </summary>
public static class SurvivalEnemies
{
    public const string EnemyName = "Ennemi";
    public const string CreatureName = "Creature";
    public const string MarkerName = "Survival Marker";

    /// <summary>The first enemy stands this far right of the middle, each next one this much further.</summary>
    private const float FirstEnemyX = 24f;
    private const float EnemySpacing = 9f;

    /// <summary>Enemies are built above the stairs and below the first upper lane, and drop when let go.</summary>
    public const float EnemyDropHeight = 6f;

    /// <summary>Where the creatures start, hovering over the arena's first stretch.</summary>
    private static readonly Vector2[] CreatureStarts = [new(18, 7), new(-22, 9)];

    private const float CreatureRadius = 1.1f;
    private const float CreatureMass = 0.8f;
    private const float CreatureSpeed = 5f;

    /// <summary>The fighters' body names that the enemies' own must not take, or the chase would follow them.</summary>
    private static readonly (string From, string To)[] OwnNames =
    [
        (FightNames.RightTorso, "Corps e"),
        (FightNames.RightHips, "Corps 2 e"),
        (FightNames.RightHead, "Tete e"),
        (FightNames.RightArmEnd, "bout e"),
    ];

    public static Vector2 EnemyStart(int n) => new(FirstEnemyX + n * EnemySpacing, EnemyDropHeight);

    public static Createrrain Build(Scene scene, DuelHud.Parts hud)
    {
        var sounds = scene.Run.ClassWide<GameSounds>();
        var setUp = scene.Create("Createrrain").Add(new Createrrain());
        setUp.JoueurVIe = hud.LeftBar;
        setUp.BarreJoueur = hud.LeftBarRoot;
        setUp.BarreJoueur2 = hud.RightBarRoot;
        setUp.VersusOnly.AddRange([hud.LeftCount, hud.RightCount]);
        for (var n = 0; n < SurvivalLevels.MostEnemies; n++)
            setUp.aiplayer[n] = Enemy(scene, n, hud, sounds);
        KnockBackBlast(scene);
        for (var n = 0; n < CreatureStarts.Length; n++)
            setUp.Creatures.Add(Creature(scene, n, hud));
        Marker(scene);
        return setUp;
    }

    /// <summary>The one object tagged "efface" that never goes: the level is won when it is the last.</summary>
    private static void Marker(Scene scene) => scene.Create(MarkerName).Tag = Tag.Erase;

    private static SceneObject Enemy(Scene scene, int n, DuelHud.Parts hud, GameSounds sounds)
    {
        var figure = FigureRig.Build(
            scene,
            Fighter.Second,
            EnemyStart(n),
            EnemyFist.Factory,
            null,
            null,
            Rgba.White,
            // Only the two fighters are ever dressed: an enemy's outfits would be hundreds of hidden
            // pictures that every load makes and nothing shows.
            outfits: false
        );
        var root = figure.Root;
        root.Name = $"{EnemyName} {n + 1}";
        root.Tag = Tag.Erase;
        Rename(root);
        figure.Arm.AiMaster = true;
        figure.Arm.PowerJump = sounds.PowerJump;
        figure.Arm.PowerBlock = sounds.ShieldUp;
        figure.Arm.PlayerOneOrTwo = true;
        figure.Shield.Object.SetActive(false);
        foreach (var body in figure.Bodies)
        {
            body.Constraints = Freeze.All;
            if (body.Object.Get<SpriteView>() is null)
                continue;
            body.Object.Add(
                new skinad
                {
                    Player1 = true,
                    AiPart = true,
                    FollowPlayer1 = figure.Arm,
                    AIParent = root,
                    AIAllBody = root,
                    BoutAi = figure.Arm.Object,
                    corpsCode1 = figure.UpperTorso.Object.Get<Balanced>(),
                    corpsCode2 = figure.LowerTorso.Object.Get<Balanced>(),
                    PiedCode1 = figure.Feet[0],
                    PiedCode2 = figure.Feet[1],
                    JambeCode1 = figure.Legs[0],
                    JambeCode2 = figure.Legs[1],
                    Corps1 = figure.UpperTorso.Object,
                    Corps2 = figure.LowerTorso.Object,
                    JoueurVIe = hud.LeftBar,
                    JoueurVIe2 = hud.RightBar,
                    CoupStickman1 = sounds.BodyThud,
                    CoupStickman2 = sounds.BluntHit,
                    CoupStickman3 = sounds.BladeHit,
                }
            );
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>The blast's reach and how long it shows, in units and physics steps.</summary>
    public const float BlastRadius = 1.6f;
    public const int BlastSteps = 20;

    /// <summary>
    /// The enemies' knock-back blast, hidden until a touch sets it off: a burst with a push around it on the
    /// enemies' weapon side that throws the fighters' parts away from the point, without hurting them.
    /// </summary>
    private static void KnockBackBlast(Scene scene)
    {
        var blast = ShotKit.Puff(
            scene,
            FightNames.EnemyBlast,
            "fx/blast",
            BlastSteps,
            BlastRadius * 2
        );
        blast.Layer = Layer.RightWeapon;
        blast.Add(
            new Body
            {
                Kind = BodyKind.Kinematic,
                Mass = 1,
                Inertia = 1,
                Pooled = true,
            }
        );
        var push = scene.Create(FightNames.EnemyBlastPush, blast);
        push.Layer = Layer.RightWeapon;
        push.Add(new CircleCollider { IsTrigger = true, Radius = BlastRadius });
        push.Add(new PointEffector { ColliderMask = 1u << Layer.LeftBody });
        blast.Add(new explsionActiveKnockBack { KnockBack = push });
    }

    private static void Rename(SceneObject o)
    {
        foreach (var (from, to) in OwnNames)
            if (o.Name == from)
                o.Name = to;
        foreach (var child in o.Children)
            Rename(child);
    }

    /// <summary>A round floating creature that wanders toward fighter 1 and goes down at the first hit.</summary>
    private static SceneObject Creature(Scene scene, int n, DuelHud.Parts hud)
    {
        var root = scene.Create($"{CreatureName} {n + 1}");
        root.Tag = Tag.Erase;
        root.Layer = Layer.RightBody;
        root.Position = CreatureStarts[n];
        var body = root.Add(
            new Body
            {
                Mass = CreatureMass,
                GravityScale = 0,
                Constraints = Freeze.Rotation,
                LinearDrag = 2f,
            }
        );
        root.Add(new CircleCollider { Radius = CreatureRadius, Friction = 0.2f });
        root.Add(
            new SpriteView
            {
                Art = SurvivalArt.Creature,
                Size = new Vector2(CreatureRadius * 2.4f),
                Order = 2,
            }
        );
        var eyes = Eyes(scene, root, "Yeux", SurvivalArt.CreatureEyes);
        var dead = Eyes(scene, root, "Yeux KO", SurvivalArt.CreatureDeadEyes);
        dead.SetActive(false);
        var drive = root.Add(
            new PlayerDirection
            {
                rb = body,
                PowerJump = scene.Run.ClassWide<GameSounds>().PowerJump,
                PowerBlock = scene.Run.ClassWide<GameSounds>().ShieldUp,
                AiMaster = true,
                PlayerOneOrTwo = true,
                IsHuman = false,
                speed = CreatureSpeed,
                RelativeCorpsPoint = body,
            }
        );
        root.Add(
            new CpuHealth
            {
                MouvementAi = drive,
                yeuxNormal = eyes,
                deadeyes = dead,
                JoueurVIe = hud.LeftBar,
            }
        );
        root.SetActive(false);
        return root;
    }

    private static SceneObject Eyes(Scene scene, SceneObject root, string name, string art)
    {
        var o = scene.Create(name, root);
        o.LocalPosition = new Vector2(0, 0.25f);
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = new Vector2(CreatureRadius * 1.3f, CreatureRadius * 0.6f),
                Order = 3,
            }
        );
        return o;
    }
}
