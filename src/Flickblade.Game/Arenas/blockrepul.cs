using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A bumper block that flashes green when hit and fades back.</summary>
public class blockrepul : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Green lost per physics step, and the level at which the fade ends.</summary>
    public const float Fade = 0.05f;
    public const float FadeEnd = 0.1f;

    public SpriteView? Bloc;

    /// <summary>Green level of the flash, 0..1.</summary>
    public float colorIntensity;

    protected override void OnStart() => Bloc = Get<SpriteView>();

    public void OnContactBegin(Contact contact)
    {
        colorIntensity = 1;
        Paint();
    }

    public void OnPhysicsStep()
    {
        if (colorIntensity <= FadeEnd)
            return;
        colorIntensity -= Fade;
        Paint();
    }

    private void Paint()
    {
        if (Bloc is not null)
            Bloc.Color = new Rgba(0, colorIntensity, 0, 1);
    }
}
