using Flickblade.Platform.Physics;

namespace Flickblade.Content.Figures;

/// <summary>The physics layers of the two fighters and which of them meet.</summary>
public static class FigureLayers
{
    public const int FirstBody = 8;
    public const int FirstWeapon = 9;
    public const int SecondBody = 11;
    public const int SecondWeapon = 12;

    /// <summary>The layer on which nothing collides: ghosts, dashes, recoveries.</summary>
    public const int NoContact = 20;

    /// <summary>Special parts (a kicking boot, a weapon during its slam) of the first and the second fighter.</summary>
    public const int FirstSpecial = 18;
    public const int SecondSpecial = 19;

    /// <summary>Bouncy ground: it meets everything the ground meets, and a foot that lands on it goes boing.</summary>
    public const int Bouncy = Flickblade.Game.Weapons.Hazards.HazardRules.BouncyLayer;

    public static int Body(Fighter side) => side == Fighter.First ? FirstBody : SecondBody;

    public static int Weapon(Fighter side) => side == Fighter.First ? FirstWeapon : SecondWeapon;

    /// <summary>
    /// Sets the fight's pairs on <paramref name="layers"/>: the ground meets both fighters' bodies and weapons
    /// and special parts, and the no-contact layer's dropped bombs; each fighter's body, weapon and special
    /// parts meet the other fighter's;
    /// a fighter's own parts never meet each other, or the legs could not stride.
    /// </summary>
    public static LayerMatrix Fight(LayerMatrix layers, int groundLayer)
    {
        foreach (
            var l in new[]
            {
                FirstBody,
                FirstWeapon,
                FirstSpecial,
                SecondBody,
                SecondWeapon,
                SecondSpecial,
                NoContact,
            }
        )
        {
            layers.Set(groundLayer, l);
            layers.Set(Bouncy, l);
        }
        foreach (var mine in new[] { FirstBody, FirstWeapon, FirstSpecial })
        foreach (var theirs in new[] { SecondBody, SecondWeapon, SecondSpecial })
            layers.Set(mine, theirs);
        return layers;
    }
}
