using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Hides its object a tenth of a second after it touches anything at all.</summary>
public class DestroyOnHit : Component, IContactHandler, ITriggerHandler
{
    /// <summary>Seconds of game time from the touch to the hiding.</summary>
    public const float DelaySeconds = 0.1f;

    public void OnContactBegin(Contact contact) => CallLater(desactivate, DelaySeconds);

    public void OnTriggerBegin(Collider other) => CallLater(desactivate, DelaySeconds);

    /// <summary>The delayed call, by its name: hides the object and resets nothing else.</summary>
    public void desactivate() => Object.SetActive(false);
}
