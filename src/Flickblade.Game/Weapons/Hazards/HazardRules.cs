using Flickblade.Game.Fighters;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Hazards;

/// <summary>What the hazards share: the fighters' layers, the fight's end sign and the common sound source.</summary>
public static class HazardRules
{
    public const int LeftBodyLayer = 8;
    public const int LeftWeaponLayer = 9;
    public const int RightBodyLayer = 11;
    public const int RightWeaponLayer = 12;

    /// <summary>The arena's floors, walls and platforms.</summary>
    public const int GroundLayer = 0;

    /// <summary>Bouncy pads: ground that springs a figure up.</summary>
    public const int BouncyLayer = 10;

    /// <summary>Grapnel targets and bouncy surfaces stand on this layer.</summary>
    public const int GrapnelLayer = 16;

    public const int NoContactLayer = 20;

    /// <summary>The object whose audio source plays the hazards' sounds when they have none of their own.</summary>
    public const string SoundEffect = "SoundEffect";

    /// <summary>The floor or a bouncy pad: what a bomb's fuse and a bounce know as the ground.</summary>
    public static bool IsGround(SceneObject o) => o.Layer is GroundLayer or BouncyLayer;

    public static bool IsFighterBody(SceneObject o) => o.Layer is LeftBodyLayer or RightBodyLayer;

    /// <summary>The root of the figure a part belongs to: the fighter's root when it has one, else the part's parent.</summary>
    public static SceneObject FighterOf(SceneObject part)
    {
        for (var o = part.Parent; o is not null; o = o.Parent)
            if (o.Name is FightNames.LeftRoot or FightNames.RightRoot)
                return o;
        return part.Parent ?? part;
    }

    /// <summary>A fight counts as over while the end message's picture is switched on.</summary>
    public static bool FightOver(Scene scene) =>
        scene.Find(FightNames.EndMessage)?.Get<SpriteView>() is { Enabled: true };

    public static AudioSource? SharedSound(Scene scene) =>
        scene.Find(SoundEffect)?.Get<AudioSource>();

    /// <summary>
    /// The live components of type <typeparamref name="T"/> on a figure, gathered into <paramref name="into"/>
    /// afresh: a hazard keeps one list for this, so touching a fighter makes nothing.
    /// </summary>
    public static List<T> Gather<T>(SceneObject figure, List<T> into)
        where T : class
    {
        into.Clear();
        return figure.GetAllInChildren(into: into);
    }
}
