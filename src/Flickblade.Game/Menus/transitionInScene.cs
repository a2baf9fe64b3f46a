using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// A menu sprite that fades in when switched on; unless it is a one-time fade it turns back near the top
/// and fades out again.
/// </summary>
public class transitionInScene : Component, IPhysicsStep
{
    /// <summary>Alpha of the sprite, 0 to 1.</summary>
    public float Transparent;

    /// <summary>Alpha change per physics step.</summary>
    public float SpeedTrans;

    /// <summary>Fading in; false fades out.</summary>
    public bool Transition;

    /// <summary>Fade in and stay.</summary>
    public bool OneTime;

    /// <summary>Where a fade in turns back when it is not one-time.</summary>
    private const float TurnBack = 0.9f;

    protected override void OnSwitchedOn() => Transition = true;

    protected override void OnStart() => Transition = OneTime;

    public void OnPhysicsStep()
    {
        if (Transition)
        {
            var n = Transparent + SpeedTrans;
            if (n >= 1)
                Transparent = 1;
            else
            {
                Transparent = n;
                if (n + SpeedTrans > TurnBack && !OneTime)
                    Transition = false;
            }
        }
        else
            Transparent = Math.Max(Transparent - SpeedTrans, 0);
        if (Get<SpriteView>() is { } sprite)
            sprite.Color = sprite.Color with { A = Transparent };
    }
}
