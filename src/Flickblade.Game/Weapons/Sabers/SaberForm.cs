using System.Numerics;

namespace Flickblade.Game.Weapons.Sabers;

/// <summary>
/// One form of the lightsaber: its blade's box (offset from the blade's centre and size, in units), how
/// hard it hits and how far its hinge lets it turn.
/// </summary>
/// <param name="Offset">Box centre from the blade's centre, in units.</param>
/// <param name="Size">Box size, in units.</param>
/// <param name="Damage">Share of the health bar a hit takes.</param>
/// <param name="LimbKnock">Knock-back on a limb.</param>
/// <param name="SmallLimbKnock">Knock-back on a small limb.</param>
/// <param name="WeaponKnock">Knock-back on another weapon.</param>
/// <param name="Swing">Hinge limit either side, in degrees.</param>
public sealed record SaberForm(
    Vector2 Offset,
    Vector2 Size,
    float Damage,
    float LimbKnock,
    float SmallLimbKnock,
    float WeaponKnock,
    float Swing
)
{
    /// <summary>The short saber, with the other saber beside it.</summary>
    public static readonly SaberForm Single = new(
        new Vector2(0, -0.0724f),
        new Vector2(0.27f, 5.011055f),
        0.025f,
        13f,
        17f,
        4.5f,
        90f
    );

    /// <summary>The long double-bladed saber, which turns through a full circle.</summary>
    public static readonly SaberForm Double = new(
        new Vector2(0, -1.610428f),
        new Vector2(0.27f, 8.0871f),
        0.06f,
        17f,
        22f,
        6.5f,
        180f
    );
}
