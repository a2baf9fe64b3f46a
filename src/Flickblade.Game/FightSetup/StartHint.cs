using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>A line of advice shown when a fight starts, hidden again after a while of game time.</summary>
public sealed class StartHint : Component
{
    /// <summary>How long the hint stays, in seconds of game time.</summary>
    public float Seconds = 4f;

    protected override void OnSwitchedOn() => CallLater(Hide, Seconds);

    private void Hide() => Object.SetActive(false);
}
