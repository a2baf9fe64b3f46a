using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>The black fade on the way into the fight: once switched on, its sprite darkens step by step.</summary>
public class TransitionScene : Component, IPhysicsStep
{
    /// <summary>Alpha of the fade, 0 to 1; a second switch-on goes on from here.</summary>
    public float Transparent;

    /// <summary>Alpha added per physics step.</summary>
    public float SpeedTrans;

    /// <summary>Fading; raised when switched on, never lowered.</summary>
    public bool Transition;

    protected override void OnSwitchedOn() => Transition = true;

    public void OnPhysicsStep()
    {
        if (!Transition)
            return;
        var s = Transparent + SpeedTrans;
        Transparent = s < 1 ? s : 1;
        if (Get<SpriteView>() is { } sprite)
            sprite.Color = new Rgba(0, 0, 0, Transparent);
    }
}
