using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// The won-accessory banner of the fight. It rides on the camera and waits above the view; a skin won in
/// survival moves it to its place in the view, from where it is taken down two seconds later.
/// </summary>
public static class AccessoryBanner
{
    public const string Art = "accessory/won-banner";

    /// <summary>
    /// World units per unit of the banner's own place, and where that place's origin sits from the camera:
    /// the won-skin place lands left of centre, above the fighters' heads and under the hints.
    /// </summary>
    public const float FrameScale = 1f / 30;
    public static readonly Vector2 FrameAt = new(0, 5.5f);

    /// <summary>Where the banner waits, in its frame's units: above the top of the view, in windows up to three times as tall as they are wide.</summary>
    public static readonly Vector2 WaitsAt = new(0, 1200);

    /// <summary>The banner's size, in world units.</summary>
    public static readonly Vector2 Size = new(8f, 3f);

    /// <summary>Over the fight and under the panels.</summary>
    private const int Order = 40;

    public static SceneObject Build(Scene scene, SceneObject camera)
    {
        var frame = scene.Create("Skin Banner Frame", camera);
        frame.LocalPosition = FrameAt;
        frame.LocalScale = new Vector2(FrameScale);
        var banner = scene.Create(GameManager.SkinBannerObject, frame);
        banner.LocalPosition = WaitsAt;
        banner.Add(
            new SpriteView
            {
                Art = Art,
                Size = Size / FrameScale,
                Order = Order,
            }
        );
        return banner;
    }
}
