/*
 * Builds each duel fighter as a root with two physics bodies, torso and head, joined by a hinge.
 * Place has the shape of the FighterPlacement delegate and calls Fighter once per side. It hands
 * back each root with its torso body, which serves as the fighter's main body.
 */
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>Two stand-in fighters, a torso and a head each, until the jointed figures take their place.</summary>
public static class DuelPlaceholderFighters
{
    private const int LeftLayer = 8;
    private const int RightLayer = 11;
    private const float TorsoHeight = 3;
    private const float TorsoWidth = 0.36f;
    private const float HeadRadius = 0.55f;

    /// <summary>Feet to torso centre, in world units: the legs' length and half the torso.</summary>
    private const float TorsoLift = 2.5f;

    public static PlacedFighters Place(
        Scene scene,
        Vector2 leftFeet,
        Vector2 rightFeet,
        DuelHud.Parts hud
    )
    {
        var (left, leftBody) = Fighter(
            scene,
            FighterNames.Left,
            FighterNames.LeftHead,
            leftFeet,
            LeftLayer,
            false
        );
        var (right, rightBody) = Fighter(
            scene,
            FighterNames.Right,
            FighterNames.RightHead,
            rightFeet,
            RightLayer,
            true
        );
        return new PlacedFighters(left, leftBody, right, rightBody);
    }

    /// <summary>
    /// The right flag picks the torso's name, the skinad side and the head's flip. The torso comes
    /// first because the head's hinge needs its body.
    /// </summary>
    private static (SceneObject, Body) Fighter(
        Scene scene,
        string rootName,
        string headName,
        Vector2 feet,
        int layer,
        bool right
    )
    {
        var root = scene.Create(rootName);
        root.Position = feet;
        var torso = scene.Create(right ? "Corps d" : "Corps", root);
        torso.Layer = layer;
        // Offsets count from the feet, where the root stands: the torso spans 2.5 - 1.5 = 1 to 2.5
        // + 1.5 = 4 units up.
        torso.LocalPosition = new Vector2(0, TorsoLift);
        var torsoBody = torso.Add(new Body { Mass = 2 });
        torso.Add(new BoxCollider { Size = new Vector2(TorsoWidth, TorsoHeight) });
        torso.Add(
            new SpriteView { Art = "figure/limb-1.3", Size = new Vector2(TorsoWidth, TorsoHeight) }
        );
        torso.Add(new skinad { Player1 = right });

        var head = scene.Create(headName, root);
        head.Layer = layer;
        // The head's centre lands at 2.5 + 1.5 + 0.55 = 4.55, so the circle just touches the
        // torso's top at 4.
        head.LocalPosition = new Vector2(0, TorsoLift + TorsoHeight / 2 + HeadRadius);
        head.Add(new Body { Mass = 0.5f });
        head.Add(new CircleCollider { Radius = HeadRadius });
        head.Add(new SpriteView { Art = "figure/head", FlipX = right });
        head.Add(new skinad { Player1 = right });
        // The anchor is the head's lowest point, 4.55 - 0.55 = 4, so the hinge sits where head and
        // torso meet; change it together with the head's position.
        head.Add(
            new HingeJoint { ConnectedBody = torsoBody, Anchor = new Vector2(0, -HeadRadius) }
        );
        return (root, torsoBody);
    }
}
