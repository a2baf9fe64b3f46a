using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>What the hazards share: the fighters' layers, the fight's end sign and the common sound source.</summary>
public static class HazardRules
{
    /// <summary>The floor or a bouncy pad: what a bomb's fuse and a bounce know as the ground.</summary>
    public static bool IsGround(SceneObject o) => o.Layer is Layer.Ground or Layer.Bouncy;

    public static bool IsFighterBody(SceneObject o) => o.Layer is Layer.LeftBody or Layer.RightBody;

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
        scene.Find(FightNames.SoundEffect)?.Get<AudioSource>();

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
