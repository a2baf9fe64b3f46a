using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A marker that shows its object again at its own place, when touched or after 30 steps.</summary>
public sealed class AppTimerController : Component, IPhysicsStep, IContactHandler
{
    public SceneObject? ObjectApparaitre;

    /// <summary>Physics steps since the marker was switched on.</summary>
    public int time;

    /// <summary>Steps after which the marker places its object by itself.</summary>
    public const int Lifetime = 30;

    public void OnPhysicsStep()
    {
        time += 1;
        if (time >= Lifetime)
            PlaceAndStop();
    }

    public void OnContactBegin(Contact contact)
    {
        if (!IsLive)
            return;
        time = 0;
        PlaceAndStop();
    }

    protected override void OnSwitchedOff() => time = 0;

    private void PlaceAndStop()
    {
        if (ObjectApparaitre is not null)
        {
            ObjectApparaitre.SetActive(false);
            ObjectApparaitre.Position = Position;
            ObjectApparaitre.SetActive(true);
        }
        Enabled = false;
    }
}
