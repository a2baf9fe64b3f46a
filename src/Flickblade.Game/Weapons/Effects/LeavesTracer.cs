using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>On a shot: every launch starts the shot's tracer afresh from where the shot is placed.</summary>
public sealed class LeavesTracer : Component
{
    public Tracer? Tracer;

    protected override void OnSwitchedOn() => Tracer?.Begin();
}
