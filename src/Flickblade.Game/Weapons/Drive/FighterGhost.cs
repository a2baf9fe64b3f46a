using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>
/// Makes a fighter a see-through ghost that nothing touches, and gives it back its look and its
/// layers afterwards. Its damaging weapon parts stay solid throughout.
/// </summary>
public sealed class FighterGhost
{
    /// <summary>Opacity of a ghosted sprite, 0 to 1.</summary>
    public const float GhostAlpha = 0.35f;

    private readonly List<(SpriteView Sprite, float Alpha, int Layer)> ghosted = new();
    private readonly List<SpriteView> found = new();

    public bool Active => ghosted.Count > 0;

    /// <summary>
    /// Ghosts every shown sprite under <paramref name="fighter"/> that is not a weapon part, or every one
    /// when <paramref name="weaponsToo"/>.
    /// </summary>
    public void Begin(SceneObject fighter, bool weaponsToo = false) =>
        Begin(fighter, GhostAlpha, weaponsToo);

    /// <summary>
    /// Gives every shown sprite under <paramref name="fighter"/> the opacity <paramref name="alpha"/> and
    /// takes its object out of contact; weapon parts too when asked, and never anything under
    /// <paramref name="spared"/>.
    /// </summary>
    public void Begin(
        SceneObject fighter,
        float alpha,
        bool weaponPartsToo,
        SceneObject? spared = null
    )
    {
        End();
        found.Clear();
        fighter.GetAllInChildren(includeInactive: false, found);
        foreach (var sprite in found)
        {
            if (!sprite.IsLive || (!weaponPartsToo && sprite.Object.Tag == Tag.Weapon))
                continue;
            if (spared is not null && sprite.Object.IsUnder(spared))
                continue;
            ghosted.Add((sprite, sprite.Color.A, OwnLayer(sprite.Object)));
            sprite.Color = sprite.Color.WithAlpha(alpha);
            sprite.Object.Layer = Layer.GroundOnly;
        }
    }

    /// <summary>
    /// The layer a part goes back to: the one it has, unless a hard press has just made it a ghost of its
    /// own, which ends on its own time; then the layer the part started on.
    /// </summary>
    private static int OwnLayer(SceneObject part) =>
        part.Layer == Layer.GroundOnly && part.Get<skinad>() is { } body ? body.layer : part.Layer;

    /// <summary>Gives every ghosted sprite back the opacity and its object the layer it had.</summary>
    public void End()
    {
        foreach (var (sprite, alpha, layer) in ghosted)
        {
            if (!sprite.Object.Alive)
                continue;
            sprite.Color = sprite.Color.WithAlpha(alpha);
            sprite.Object.Layer = layer;
        }
        ghosted.Clear();
    }
}
