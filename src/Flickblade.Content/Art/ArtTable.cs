using Flickblade.Platform.Drawing;

namespace Flickblade.Content.Art;

/// <summary>
/// Every picture of the art kit with its size and origin; the SVG text comes from the files
/// embedded as "art/&lt;name&gt;.svg".
/// </summary>
/// <remarks>
/// World pieces are in world units (a figure is 6 u tall). Screen pieces are in canvas units of
/// the <see cref="CanvasWidth"/> x <see cref="CanvasHeight"/> reference canvas.
///
/// Figures: the pieces are drawn light grey so that the sprite colour gives the figure its
/// colour. Draw every rim of a figure first, untinted, then its pieces tinted, then the face
/// untinted: the rims join into one light edge around the whole figure, which keeps a black
/// figure readable on a dark backdrop, and the dark outline keeps a white one readable on a
/// light sky. A rod's picture is its collider (0.36 u wide, length + 0.36 u long, round caps
/// centred on the hinges), so joints never gap. The face looks along +x: mirror it for a
/// figure that faces left.
///
/// Weapons point along +y with the origin at the grip; they are not tinted.
///
/// Ground pieces have their origin at the top centre, on the walking surface, and tile every
/// 4 u (caps 1 u). Backdrop layers repeat every 64 u; their origin is the bottom centre.
///
/// Screen pieces keep their bounds in every state, so a hit area never changes. Bar fills sit
/// <see cref="BarFillInset"/> inside their frame and are clipped to the remaining share rather
/// than scaled. A key's label or icon is centred on its face, <see cref="KeyFaceRise"/> above
/// the picture's centre and <see cref="KeyPressDrop"/> lower while pressed. Panels and buttons keep their
/// corners and lips within <see cref="SliceInset"/> of each edge, so they also 9-slice.
/// </remarks>
public static class ArtTable
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;

    /// <summary>Light rim beyond a figure piece's outline, each side, in world units.</summary>
    public const float RimWidth = 0.06f;

    /// <summary>Gap between a bar frame's edge and its fill, in canvas units.</summary>
    public const float BarFillInset = 10;

    /// <summary>How far a key's face (button, main action, round key) sits above the picture's centre, in canvas units.</summary>
    public const float KeyFaceRise = 5;

    /// <summary>How far a pressed key's face moves down, in canvas units.</summary>
    public const float KeyPressDrop = 8;

    /// <summary>Margin that holds every corner and lip of panels and buttons, in canvas units.</summary>
    public const float SliceInset = 48;

    private const float Centre = 0.5f;
    private const float Bottom = 0f;
    private const float Top = 1f;

    /// <summary>
    /// Pictures of one colour or a soft blend from top to bottom, with no edge to keep sharp: a few
    /// pixels stretched show them at any size, where a full-size raster of each would take megabytes.
    /// </summary>
    private static readonly HashSet<string> Flat = new(StringComparer.Ordinal)
    {
        "meadow/sky",
        "meadow/base",
        "cave/base",
        "roofs/base",
        "ice/base",
        "volcano/base",
        "meadow/deep",
        "cave/deep",
        "roofs/deep",
        "ice/deep",
        "volcano/deep",
    };

    /// <summary>
    /// Soft, see-through pictures drawn across the screen, with the most pixels a side they are rasterised
    /// at, and stretched from there: drawn at full size, the sickle's wave took some 130 ms of the frame it
    /// first filled the screen in, the ice arenas' aurora held about 5 MB of texture and the city's night
    /// sky, drawn wider than the screen, 9.7 MB.
    /// </summary>
    private static readonly Dictionary<string, int> LargestSides = new(StringComparer.Ordinal)
    {
        ["fx/sickle-wave"] = 512,
        ["ice/aurora"] = 640,
        ["roofs/night"] = 640,
        ["cave/vault"] = 640,
    };

    /// <summary>All pictures, their SVG read from the embedded files.</summary>
    public static IReadOnlyList<SpriteArt> All() =>
        Rows()
            .Select(r => new SpriteArt(
                r.Name,
                ReadSvg(r.Name),
                r.Width,
                r.Height,
                r.PivotX,
                r.PivotY,
                Flat.Contains(r.Name),
                LargestSides.GetValueOrDefault(r.Name)
            ))
            .ToList();

    /// <summary>The SVG text of one picture.</summary>
    public static string ReadSvg(string name)
    {
        var resource = "art/" + name + ".svg";
        using var stream =
            typeof(ArtTable).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException(
                $"The picture \"{name}\" has no embedded file {resource}."
            );
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static (string Name, float Width, float Height, float PivotX, float PivotY)[] Rows() =>
        [
            // Figure, tinted; a rod's length is its hinge-to-hinge length. The lower leg ends in a shoe.
            ("figure/head", 1.1f, 1.1f, Centre, Centre),
            ("figure/torso", 0.36f, 1.46f, Centre, Centre),
            ("figure/limb-1.1", 0.36f, 1.46f, Centre, Centre),
            ("figure/limb-1.3", 0.36f, 1.66f, Centre, Centre),
            ("figure/limb-1.4", 0.36f, 1.76f, Centre, Centre),
            // Figure, untinted: the face over the head, the rims under everything (the torso takes rim-1.1).
            ("figure/face", 1.1f, 1.1f, Centre, Centre),
            ("figure/rim-head", 1.22f, 1.22f, Centre, Centre),
            ("figure/rim-1.1", 0.48f, 1.58f, Centre, Centre),
            ("figure/rim-1.3", 0.48f, 1.78f, Centre, Centre),
            ("figure/rim-1.4", 0.48f, 1.88f, Centre, Centre),
            // The shield bubble (tinted, see-through) and the charge bar, which is stretched from a square.
            ("figure/shield", 1f, 1f, Centre, Centre),
            ("figure/charge-bar", 1f, 1f, Centre, Centre),
            // Weapons: the blade's tip is 5 u from the grip, like its collider.
            ("weapon/sword", 0.9f, 5.52f, Centre, 0.52f / 5.52f),
            ("weapon/hammer", 1.6f, 4.7f, Centre, 0.58f / 4.7f),
            ("weapon/axe", 2.18f, 5.22f, 0.5f / 2.18f, 0.48f / 5.22f),
            // Shooters: the barrel points up from the grip, the handle sticks out on the right.
            ("weapon/gun", 1f, 1.9f, 0.32f, 0.15f),
            ("weapon/sniper", 1.1f, 3.8f, 0.28f, 0.3f),
            ("weapon/portalgun", 1.2f, 2f, 0.32f, 0.23f),
            ("weapon/bazooka", 1.3f, 3.8f, 0.32f, 0.4f),
            ("weapon/bomb", 1.3f, 1.9f, Centre, 0.1f),
            ("weapon/bow", 4.4f, 1.4f, Centre, 0.78f),
            // Steered weapons: the cone's tip, the katana's handle, the saw's and the spear's shaft and the star's point are at the grip.
            ("weapon/ice-cream", 1.3f, 3.4f, Centre, 0.1f / 3.4f),
            ("weapon/katana", 0.8f, 6.8f, Centre, 0.8f / 6.8f),
            ("weapon/saw", 0.9f, 3.4f, Centre, 0.2f / 3.4f),
            ("weapon/saw-blade", 2f, 2f, Centre, Centre),
            ("weapon/spear", 0.9f, 5.6f, Centre, 1f / 5.6f),
            ("weapon/shuriken", 1.3f, 1.5f, Centre, 0.2f / 1.5f),
            ("weapon/flail-handle", 0.5f, 1.9f, Centre, 0.2f / 1.9f),
            ("weapon/flail-head", 1.3f, 1.3f, Centre, Centre),
            ("weapon/dagger", 0.6f, 2.7f, Centre, 0.35f / 2.7f),
            // The lance's picture hangs point down: its root looks back along the shaft.
            ("weapon/lance", 0.8f, 6.4f, Centre, 5.2f / 6.4f),
            ("weapon/boot", 2f, 2.9f, 0.8f / 2f, 0.1f / 2.9f),
            ("weapon/shield", 2.6f, 1.6f, Centre, 0.06f / 1.6f),
            // Thrown weapons: the boomerang is centred on its body, its cuff stands on the grip.
            ("weapon/boomerang", 2.4f, 2.4f, Centre, Centre),
            ("weapon/boomerang-cuff", 0.6f, 1.1f, Centre, 0.06f / 1.1f),
            // Random-power weapons: the staff's foot, the guitar's head, the pick's handle and the gauntlets' wrists are at the grip.
            ("weapon/scepter", 0.8f, 4.4f, Centre, 0.4f / 4.4f),
            ("weapon/guitar", 1.8f, 4.6f, Centre, 0.3f / 4.6f),
            ("weapon/pickaxe", 2.6f, 4.2f, Centre, 0.3f / 4.2f),
            ("weapon/infinity-gauntlet", 1.3f, 1.8f, Centre, 0.1f / 1.8f),
            ("weapon/iron-hand", 1.3f, 1.8f, Centre, 0.1f / 1.8f),
            // Meadow: backdrop, parallax layers from far to near, then the ground kit.
            ("meadow/sky", 48f, 27f, Centre, Centre),
            ("meadow/sun", 5f, 5f, Centre, Centre),
            ("meadow/cloud-1", 6f, 2.4f, Centre, Centre),
            ("meadow/cloud-2", 4.2f, 1.8f, Centre, Centre),
            ("meadow/cloud-3", 8f, 2.8f, Centre, Centre),
            ("meadow/hills", 64f, 10f, Centre, Bottom),
            ("meadow/trees", 64f, 12f, Centre, Bottom),
            ("meadow/ground", 4f, 2f, Centre, Top),
            ("meadow/ground-left", 1f, 2f, Centre, Top),
            ("meadow/ground-right", 1f, 2f, Centre, Top),
            ("meadow/earth", 4f, 4f, Centre, Top),
            ("meadow/earth-left", 1f, 4f, Centre, Top),
            ("meadow/earth-right", 1f, 4f, Centre, Top),
            ("meadow/platform", 6f, 1.2f, Centre, Centre),
            // Arena themes share the meadow's ground kit sizes: a far and a near strip, ground, earth and a platform.
            ("cave/far", 64f, 10f, Centre, Bottom),
            ("cave/near", 64f, 12f, Centre, Bottom),
            ("cave/ground", 4f, 2f, Centre, Top),
            ("cave/earth", 4f, 4f, Centre, Top),
            ("cave/platform", 6f, 1.2f, Centre, Centre),
            ("roofs/far", 64f, 10f, Centre, Bottom),
            ("roofs/near", 64f, 12f, Centre, Bottom),
            ("roofs/ground", 4f, 2f, Centre, Top),
            ("roofs/earth", 4f, 4f, Centre, Top),
            ("roofs/platform", 6f, 1.2f, Centre, Centre),
            ("ice/far", 64f, 10f, Centre, Bottom),
            ("ice/near", 64f, 12f, Centre, Bottom),
            ("ice/ground", 4f, 2f, Centre, Top),
            ("ice/earth", 4f, 4f, Centre, Top),
            ("ice/platform", 6f, 1.2f, Centre, Centre),
            ("volcano/far", 64f, 10f, Centre, Bottom),
            ("volcano/near", 64f, 12f, Centre, Bottom),
            ("volcano/ground", 4f, 2f, Centre, Top),
            ("volcano/earth", 4f, 4f, Centre, Top),
            ("volcano/platform", 6f, 1.2f, Centre, Centre),
            // Under each near strip: its colour carried down to the bottom of the world.
            ("meadow/base", 64f, 20f, Centre, Top),
            ("cave/base", 64f, 20f, Centre, Top),
            ("roofs/base", 64f, 20f, Centre, Top),
            ("ice/base", 64f, 20f, Centre, Top),
            ("volcano/base", 64f, 20f, Centre, Top),
            // Under the arena's floor and its pits: the earth's colour carried down past a tall window's bottom.
            ("meadow/deep", 4f, 4f, Centre, Top),
            ("cave/deep", 4f, 4f, Centre, Top),
            ("roofs/deep", 4f, 4f, Centre, Top),
            ("ice/deep", 4f, 4f, Centre, Top),
            ("volcano/deep", 4f, 4f, Centre, Top),
            // Arena hazards, drawn at their collider's size; the bumper, alarm and trap are light so the sprite colour tints them.
            ("kit/bumper", 2f, 1f, Centre, Centre),
            ("kit/block", 1f, 1f, Centre, Centre),
            ("kit/trap", 1.6f, 0.6f, Centre, Centre),
            ("kit/bomb", 1.2f, 1.3f, Centre, Centre),
            ("kit/field", 2f, 6f, Centre, Centre),
            ("kit/emitter", 2.4f, 0.6f, Centre, Centre),
            ("kit/pickup", 1f, 1f, Centre, Centre),
            ("kit/target", 1f, 1f, Centre, Centre),
            ("kit/bouncer", 3f, 0.8f, Centre, Centre),
            ("kit/saw", 1f, 1f, Centre, Centre),
            ("kit/train", 20f, 4f, Centre, Centre),
            ("kit/alarm", 1f, 1f, Centre, Centre),
            ("kit/rail", 4f, 0.6f, Centre, Top),
            ("kit/bars", 2f, 6f, Centre, Centre),
            // Deadly areas, the same in every arena: spikes stand on their base, lava hangs from its surface.
            ("hazard/spikes", 2f, 1.2f, Centre, Bottom),
            ("hazard/lava", 4f, 2f, Centre, Top),
            // Effects, white so that the sprite colour tints them.
            ("fx/spark", 1.6f, 1.6f, Centre, Centre),
            ("fx/dust", 1.4f, 0.8f, Centre, Bottom),
            // Shots: they fly along their +y, the arrow along its +x.
            ("fx/bullet", 0.3f, 0.5f, Centre, Centre),
            ("fx/slug", 0.6f, 0.6f, Centre, Centre),
            ("fx/shell", 0.6f, 0.6f, Centre, Centre),
            ("fx/rocket", 0.4f, 0.9f, Centre, Centre),
            ("fx/arrow", 1.6f, 0.48f, Centre, Centre),
            ("fx/portal", 1.2f, 2.2f, Centre, Centre),
            ("fx/blast", 3f, 3f, Centre, Centre),
            ("fx/smoke", 1.2f, 1f, Centre, Centre),
            // Thrown pieces and power effects of the steered weapons, in their own colours but the ready sign.
            ("fx/scoop", 1f, 1f, Centre, Centre),
            ("fx/star", 1.3f, 1.3f, Centre, Centre),
            ("fx/katana-fire", 1.2f, 5.4f, Centre, Bottom),
            ("fx/dash-wind", 2f, 3.2f, Centre, Centre),
            ("fx/dash-ready", 1.8f, 1.8f, Centre, Centre),
            ("fx/ready", 0.6f, 0.6f, Centre, Centre),
            ("fx/ready-glow", 1f, 1f, Centre, Centre),
            ("fx/flash", 1f, 1f, Centre, Centre),
            ("fx/flail-blast", 2f, 2f, Centre, Centre),
            ("fx/slice", 0.6f, 2f, Centre, Centre),
            ("fx/shock-wave", 2.2f, 0.6f, Centre, Centre),
            ("fx/crystal", 0.4f, 0.4f, Centre, Centre),
            ("fx/black-hole", 3f, 3f, Centre, Centre),
            ("fx/slow-field", 6f, 6f, Centre, Centre),
            ("fx/protection", 4f, 4f, Centre, Centre),
            ("fx/meteor", 1.4f, 1.4f, Centre, Centre),
            ("fx/beam", 0.7f, 0.7f, Centre, Centre),
            ("fx/flame", 1f, 1.5f, Centre, Centre),
            ("fx/flame-sheet", 1f, 1f, Centre, Centre),
            // The axe's rock: the base of its polygon at y = -0.5, its top at 1.
            ("weapon/mountain", 2f, 1.5f, Centre, 1f / 3),
            ("fx/laser", 0.8f, 8f, Centre, 0f),
            ("fx/crate", 1.2f, 1.2f, Centre, Centre),
            ("fx/rock", 1.4f, 2f, Centre, Centre),
            ("fx/piston", 0.8f, 2.4f, Centre, Centre),
            ("fx/tnt", 0.7f, 1.1f, Centre, Centre),
            ("fx/note", 3f, 3f, Centre, Centre),
            ("fx/gust", 2.4f, 4.5f, Centre, 0f),
            // Screens.
            ("ui/panel/small", 400, 280, Centre, Centre),
            ("ui/panel/medium", 640, 440, Centre, Centre),
            ("ui/panel/large", 960, 600, Centre, Centre),
            ("ui/panel/tall", 440, 600, Centre, Centre),
            ("ui/button/normal", 300, 100, Centre, Centre),
            ("ui/button/hover", 300, 100, Centre, Centre),
            ("ui/button/pressed", 300, 100, Centre, Centre),
            ("ui/button/main-normal", 440, 120, Centre, Centre),
            ("ui/button/main-hover", 440, 120, Centre, Centre),
            ("ui/button/main-pressed", 440, 120, Centre, Centre),
            ("ui/tab/plain", 240, 80, Centre, Centre),
            ("ui/tab/lit", 240, 80, Centre, Centre),
            ("ui/round/normal", 104, 110, Centre, Centre),
            ("ui/round/hover", 104, 110, Centre, Centre),
            ("ui/round/pressed", 104, 110, Centre, Centre),
            ("ui/icon/pause", 64, 64, Centre, Centre),
            ("ui/icon/play", 64, 64, Centre, Centre),
            ("ui/icon/home", 64, 64, Centre, Centre),
            ("ui/icon/restart", 64, 64, Centre, Centre),
            ("ui/icon/settings", 64, 64, Centre, Centre),
            ("ui/icon/back", 64, 64, Centre, Centre),
            ("ui/icon/close", 64, 64, Centre, Centre),
            ("ui/icon/sound", 64, 64, Centre, Centre),
            ("ui/icon/mute", 64, 64, Centre, Centre),
            ("ui/coin", 64, 64, Centre, Centre),
            ("ui/star-full", 64, 64, Centre, Centre),
            ("ui/star-empty", 64, 64, Centre, Centre),
            ("ui/health/frame", 520, 56, Centre, Centre),
            ("ui/health/fill-blue", 500, 36, Centre, Centre),
            ("ui/health/fill-red", 500, 36, Centre, Centre),
            ("ui/charge/frame", 240, 36, Centre, Centre),
            ("ui/charge/fill", 220, 16, Centre, Centre),
            ("ui/stick/ring", 260, 260, Centre, Centre),
            ("ui/stick/knob", 120, 120, Centre, Centre),
            ("ui/padlock", 64, 80, Centre, Centre),
            ("ui/tick", 64, 64, Centre, Centre),
            ("ui/arrow-left", 64, 64, Centre, Centre),
            ("ui/arrow-right", 64, 64, Centre, Centre),
            // Accessories, looking along +x: the origin is the head's centre, the head 1.1 u across.
            ("accessory/headband", 1.73f, 0.95f, 0.613f, 0.547f),
            ("accessory/cap", 1.80f, 0.90f, 0.361f, 0.100f),
            ("accessory/beanie", 1.36f, 1.14f, 0.493f, 0.114f),
            ("accessory/top-hat", 1.77f, 1.43f, 0.497f, 0.000f),
            ("accessory/cowboy-hat", 2.12f, 1.02f, 0.491f, 0.000f),
            ("accessory/crown", 1.38f, 1.21f, 0.500f, 0.000f),
            ("accessory/horned-helmet", 2.12f, 1.09f, 0.495f, 0.101f),
            ("accessory/tricorn", 1.90f, 0.83f, 0.489f, 0.000f),
            ("accessory/wizard-hat", 1.89f, 1.45f, 0.497f, 0.000f),
            ("accessory/party-hat", 1.02f, 1.50f, 0.461f, 0.000f),
            ("accessory/toque", 1.35f, 1.36f, 0.496f, 0.000f),
            ("accessory/propeller-cap", 1.68f, 1.13f, 0.399f, 0.080f),
            ("accessory/shades", 1.37f, 0.49f, 0.474f, 0.367f),
            ("accessory/devil-horns", 1.66f, 0.97f, 0.488f, 0.000f),
            ("accessory/halo", 1.31f, 1.16f, 0.496f, 0.000f),
            ("accessory/bunny-ears", 1.60f, 1.75f, 0.481f, 0.143f),
            ("accessory/cat-ears", 1.22f, 1.01f, 0.484f, 0.000f),
            ("accessory/visor-helm", 1.42f, 1.28f, 0.486f, 0.367f),
            ("accessory/crested-helm", 1.70f, 1.59f, 0.453f, 0.258f),
            ("accessory/kabuto", 1.63f, 1.48f, 0.497f, 0.209f),
            ("accessory/hard-hat", 1.67f, 0.85f, 0.467f, 0.000f),
            ("accessory/winter-hat", 1.80f, 1.17f, 0.617f, 0.000f),
            ("accessory/mortarboard", 1.80f, 0.99f, 0.494f, 0.101f),
            ("accessory/flower-crown", 1.45f, 0.78f, 0.497f, 0.000f),
            ("accessory/antlers", 1.71f, 1.43f, 0.497f, 0.000f),
            ("accessory/headphones", 1.16f, 1.23f, 0.491f, 0.301f),
            ("accessory/mohawk", 1.42f, 1.19f, 0.500f, 0.000f),
            ("accessory/jester-hat", 2.18f, 1.52f, 0.500f, 0.072f),
            ("accessory/unicorn-horn", 1.64f, 1.62f, 0.543f, 0.204f),
            // The won-accessory banner, in world units.
            ("accessory/won-banner", 6.4f, 2.4f, Centre, Centre),
            // The mark on a padlock that a video opens, in world units.
            ("accessory/video-badge", 0.5f, 0.5f, Centre, Centre),
            // The characters' outfits, drawn over the figure's parts and not tinted.
            .. Figures.OutfitTable.ArtRows(),
            // Lightsaber: the hilt's middle is at the grip; the double blade's second half hangs from it.
            ("weapon/lightsaber", 0.7f, 5.6f, Centre, 0.5f / 5.6f),
            ("weapon/lightsaber-back", 0.7f, 3.3f, Centre, 3.1f / 3.3f),
            ("fx/saber-bolt", 1.9f, 9f, Centre, 0f),
            ("fx/saber-bolt-sign", 0.6f, 0.8f, Centre, Centre),
            ("fx/saber-push", 2.6f, 3.64f, Centre, 0f),
            ("fx/saber-push-sign", 0.6f, 0.8f, Centre, Centre),
            // Paint brush: the handle's end at the grip; ink pieces are unit squares that the ink stretches.
            ("weapon/paintbrush", 0.7f, 3.8f, Centre, 0.08f / 3.8f),
            ("weapon/paintbrush-tip-blue", 0.6f, 0.9f, Centre, Centre),
            ("weapon/paintbrush-tip-red", 0.6f, 0.9f, Centre, Centre),
            ("fx/ink-drop", 0.8f, 0.8f, Centre, Centre),
            ("fx/ink-slab", 1f, 1f, Centre, Centre),
            ("fx/ink-crate", 1f, 1f, Centre, Centre),
            ("fx/ink-bar", 1f, 1f, Centre, Centre),
            // Battle axe: the handle's foot at the grip; the wind blows down from its top.
            ("weapon/battle-axe", 2.7f, 4.7f, Centre, 0.04f / 4.7f),
            ("fx/axe-gem", 0.5f, 0.6f, Centre, Centre),
            ("fx/axe-shock", 2.4f, 2.4f, Centre, Centre),
            ("fx/axe-wind", 3f, 6.5f, Centre, 1f),
            ("fx/axe-punch", 2f, 2f, Centre, Centre),
            // The tournament bracket, in world units: a board per variant, its slots, joins and prize.
            ("bracket/board-1", 7.8f, 11.4f, Centre, Centre),
            ("bracket/board-2", 7.8f, 11.4f, Centre, Centre),
            ("bracket/board-3", 7.8f, 11.4f, Centre, Centre),
            ("bracket/board-4", 7.8f, 11.4f, Centre, Centre),
            ("bracket/badge", 1f, 1f, Centre, Centre),
            ("bracket/ring", 1f, 1f, Centre, Centre),
            ("bracket/bar", 1f, 0.2f, Centre, Centre),
            ("bracket/rival", 1f, 1f, Centre, Centre),
            ("bracket/trophy", 1f, 1.2f, Centre, Centre),
            ("bracket/beaten", 1f, 1f, Centre, Centre),
            // The prize wheel's pointer (it turns about a point near its head) and hub, and the rewards' icons.
            ("rewards/pointer", 60, 90, Centre, Centre),
            ("rewards/hub", 120, 120, Centre, Centre),
            ("rewards/gift", 64, 64, Centre, Centre),
            ("rewards/wheel-icon", 64, 64, Centre, Centre),
            ("rewards/video", 64, 64, Centre, Centre),
            ("rewards/claimed", 64, 64, Centre, Centre),
            ("rewards/cell", 140, 170, Centre, Centre),
            // The sickle's handle stands on the grip; its blade curves out to one side.
            ("weapon/sickle", 2.8f, 3.6f, 2.3f / 2.8f, 0.2f / 3.6f),
            ("fx/sickle-wave", 2f, 2f, Centre, Centre),
            ("weapon/grapnel", 0.9f, 2.2f, Centre, 0.3f / 2.2f),
            ("weapon/grapnel-hook", 1.25f, 1.25f, Centre, Centre),
            ("weapon/glove", 1.75f, 1.9f, Centre, 0.3f / 1.9f),
            ("fx/punch", 1.75f, 3.2f, Centre, 0.85f / 3.2f),
            // Survival: the floating creature, drawn at its collider's size, its two pairs of eyes, and the launch pad.
            ("survival/creature", 2.4f, 2.4f, Centre, Centre),
            ("survival/eyes", 1.4f, 0.63f, Centre, Centre),
            ("survival/eyes-ko", 1.4f, 0.63f, Centre, Centre),
            ("survival/launch-pad", 3f, 1.2f, Centre, Bottom),
            // The electric field's bright core, which the field's wandering width stretches across.
            ("kit/field-core", 0.4f, 4f, Centre, Bottom),
            // The windmills' tower, standing on its foot, and its sails, turning about their hub.
            ("meadow/windmill", 3f, 6f, Centre, Bottom),
            ("meadow/sails", 6f, 6f, Centre, Centre),
            // Level backdrops that hang in the sky behind the strips: the city's night and the glacier's
            // lights; the moon, crisp at any size, hangs in the night on its own.
            ("roofs/night", 48f, 27f, Centre, Centre),
            ("roofs/moon", 3f, 3f, Centre, Centre),
            ("ice/aurora", 48f, 27f, Centre, Centre),
            // The cave's vault: dark rock overhead and dim air, opaque, and large enough to fill a tall view.
            ("cave/vault", 120f, 90f, Centre, Centre),
            // The glow that breathes out from behind the main action key.
            ("ui/button/main-glow", 440, 120, Centre, Centre),
            // The bar under a scrolling list and the part of it that shows where the list stands.
            ("ui/scroll-track", 480, 20, Centre, Centre),
            ("ui/scroll-thumb", 160, 20, Centre, Centre),
            // A shot's muzzle flash: it stands on the muzzle and points the way the shot flies.
            ("fx/muzzle", 1f, 1.5f, Centre, Bottom),
        ];
}
