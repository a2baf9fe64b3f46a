using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// A dressed figure for the menus: the fight figure's pictures and one character's outfit, standing at
/// ease, drawn in the blue fighter's chosen colour. It is pictures only: no body, shape or hinge.
/// </summary>
public static class OutfitDoll
{
    /// <summary>The figure from the soles (0.18 u under its feet) to the top of its head, in units.</summary>
    public const float FigureHeight = 6.18f;

    /// <summary>The height of the figure's middle over its feet, in units.</summary>
    private const float Middle = 2.91f;

    private static readonly Vector2 Shoulder = new(0, 4.7f);
    private static readonly Vector2 Hip = new(0, 2.7f);
    private const float ArmLength = 1.1f;
    private const float ThighLength = 1.3f;
    private const float ShinLength = 1.4f;

    /// <summary>Turns of the at-ease pose, in degrees: arms hang a little open, feet a little apart.</summary>
    private const float FreeArm = 165,
        FreeHand = 160,
        WeaponArm = 212,
        WeaponHand = 200,
        Stance = 9;

    /// <summary>
    /// Builds character <paramref name="character"/>'s doll under <paramref name="parent"/>, its middle
    /// at <paramref name="at"/> and <paramref name="height"/> units tall, every picture in band
    /// <paramref name="order"/> (the pictures are made back to front, so the band keeps their order).
    /// </summary>
    public static SceneObject Build(
        Scene scene,
        SceneObject parent,
        string name,
        int character,
        Vector2 at,
        float height,
        int order,
        bool active = true,
        List<SpriteView>? outlines = null
    )
    {
        var scale = height / FigureHeight;
        var doll = scene.Create(name, parent, active);
        doll.LocalScale = new Vector2(scale);
        doll.LocalPosition = at - new Vector2(0, Middle * scale);
        var free = Arm(Shoulder, FreeArm, FreeHand);
        var weapon = Arm(Shoulder, WeaponArm, WeaponHand);
        var first = Leg(Stance);
        var second = Leg(-Stance);
        var head = new Vector2(0, 5.45f);
        var upper = new Vector2(0, 4.35f);
        var lower = new Vector2(0, 3.25f);

        void Bare(Vector2 centre, float turn, string art, Vector2 size)
        {
            var part = Picture(scene, doll, centre, turn, art, size, order, tinted: true);
            if (outlines is not null)
                outlines.Add(Outline(scene, part, art, size, order));
        }
        void Worn(Vector2 centre, float turn, int piece) =>
            Picture(
                scene,
                doll,
                centre,
                turn,
                OutfitTable.Art(character, piece),
                null,
                order,
                tinted: false
            );

        var arm = new Vector2(0.36f, ArmLength + 0.36f);
        Bare(free.Upper, FreeArm, FigureRig.ArmArt, arm);
        Bare(free.Fore, FreeHand, FigureRig.ArmArt, arm);
        Worn(free.Upper, FreeArm, 8);
        Worn(free.Fore, FreeHand, 7);
        Bare(head, 0, FigureRig.HeadArt, new Vector2(1.1f));
        Bare(upper, 0, FigureRig.TorsoArt, arm);
        Bare(lower, 0, FigureRig.TorsoArt, arm);
        var thigh = new Vector2(0.36f, ThighLength + 0.36f);
        var shin = new Vector2(0.36f, ShinLength + 0.36f);
        Bare(first.Thigh, Stance, FigureRig.ThighArt, thigh);
        Bare(second.Thigh, -Stance, FigureRig.ThighArt, thigh);
        Bare(first.Shin, Stance, FigureRig.ShinArt, shin);
        Bare(second.Shin, -Stance, FigureRig.ShinArt, shin);
        Worn(first.Thigh, Stance, 3);
        Worn(second.Thigh, -Stance, 4);
        Worn(first.Shin, Stance, 5);
        Worn(second.Shin, -Stance, 6);
        Worn(lower, 0, 2);
        Worn(upper, 0, 1);
        Worn(head, 0, 0);
        Bare(weapon.Upper, WeaponArm, FigureRig.ArmArt, arm);
        Bare(weapon.Fore, WeaponHand, FigureRig.ArmArt, arm);
        Worn(weapon.Upper, WeaponArm, 9);
        Worn(weapon.Fore, WeaponHand, 10);
        return doll;
    }

    /// <summary>The centres of an arm's two parts, each turned so that its far end points along the turn.</summary>
    private static (Vector2 Upper, Vector2 Fore) Arm(Vector2 shoulder, float upper, float fore)
    {
        var elbow = shoulder + Along(upper) * ArmLength;
        return (shoulder + Along(upper) * ArmLength / 2, elbow + Along(fore) * ArmLength / 2);
    }

    /// <summary>The centres of a leg's two parts, the leg turned by <paramref name="turn"/> about the hip.</summary>
    private static (Vector2 Thigh, Vector2 Shin) Leg(float turn)
    {
        var down = -Along(turn);
        var knee = Hip + down * ThighLength;
        return (Hip + down * ThighLength / 2, knee + down * ShinLength / 2);
    }

    /// <summary>A part's own up direction once turned by <paramref name="degrees"/>.</summary>
    private static Vector2 Along(float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>
    /// The part's outline, as the fight draws it: the part's picture a little larger, under every part of
    /// the doll, off until the outline key shows it.
    /// </summary>
    private static SpriteView Outline(
        Scene scene,
        SceneObject part,
        string art,
        Vector2 size,
        int order
    ) =>
        scene
            .Create("Outline", part)
            .Add(
                new SpriteView
                {
                    Art = art,
                    Size = size + new Vector2(2 * FigureRig.OutlineWidth),
                    Order = order - 1,
                    Color = Rgba.Black,
                    Enabled = false,
                }
            );

    private static SceneObject Picture(
        Scene scene,
        SceneObject doll,
        Vector2 centre,
        float turn,
        string art,
        Vector2? size,
        int order,
        bool tinted
    )
    {
        var o = scene.Create(tinted ? "Part" : "Piece", doll);
        o.LocalPosition = centre;
        o.LocalRotation = turn;
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                Order = order,
            }
        );
        if (tinted)
            o.Add(new FigureTint());
        return o;
    }
}
