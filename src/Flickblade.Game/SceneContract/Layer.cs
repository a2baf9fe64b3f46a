namespace Flickblade.Game.SceneContract;

/// <summary>
/// The physics layers of the scenes, each named for what it meets. The layer matrix
/// (<c>Content/GameContent.Layers</c>) sets exactly these pairs; a rule that asks an object's layer compares
/// against these names only.
/// </summary>
public static class Layer
{
    /// <summary>Floors, walls, platforms and the arena's hazards: meets both fighters' bodies and weapons, <see cref="GroundOnly"/> and <see cref="Bombs"/>.</summary>
    public const int Ground = 0;

    /// <summary>Colliders that only taps and point queries find (the rating prompt's answers, survival's panel): meets nothing.</summary>
    public const int TouchOnly = 5;

    /// <summary>Fighter 1's body parts: meet the ground, <see cref="Bouncy"/> and fighter 2's body and weapons.</summary>
    public const int LeftBody = 8;

    /// <summary>Fighter 1's weapon: meets what <see cref="LeftBody"/> meets, and the arena's bombs.</summary>
    public const int LeftWeapon = 9;

    /// <summary>
    /// Meets what the ground meets, so rules can tell these from the floor: bouncy pads, ink bars and the
    /// portal's mouth stand on it.
    /// </summary>
    public const int Bouncy = 10;

    /// <summary>Fighter 2's body parts (and survival's enemies): meet the ground, <see cref="Bouncy"/> and fighter 1's body and weapons.</summary>
    public const int RightBody = 11;

    /// <summary>Fighter 2's weapon: meets what <see cref="RightBody"/> meets, and the arena's bombs.</summary>
    public const int RightWeapon = 12;

    /// <summary>
    /// The arena's grapnel rings: triggers that both fighters' weapons meet, so a flying hook can bite one;
    /// figures and shots pass through.
    /// </summary>
    public const int GrapnelTarget = 16;

    /// <summary>Fighter 1's weapon while it slams: meets what <see cref="LeftBody"/> meets.</summary>
    public const int LeftSpecial = 18;

    /// <summary>Fighter 2's weapon while it slams: meets what <see cref="RightBody"/> meets.</summary>
    public const int RightSpecial = 19;

    /// <summary>
    /// Meets the ground and <see cref="Bouncy"/> only, nothing of either fighter: a ghosted or dashing part,
    /// a bomb for the moment after its hit, a flying portal.
    /// </summary>
    public const int GroundOnly = 20;

    /// <summary>An arena's bombs: meet the ground, <see cref="Bouncy"/> and both weapons, so figures walk through them.</summary>
    public const int Bombs = 21;

    /// <summary>A fighter's body layer: fighter 1's, or fighter 2's when <paramref name="right"/>.</summary>
    public static int Body(bool right) => right ? RightBody : LeftBody;

    /// <summary>A fighter's weapon layer: fighter 1's, or fighter 2's when <paramref name="right"/>.</summary>
    public static int Weapon(bool right) => right ? RightWeapon : LeftWeapon;
}
