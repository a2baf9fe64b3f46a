using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Rewards;

/// <summary>One prize of a mini-game: its weight in the draw and what its payout raises.</summary>
public class MiniGame_Reward : Component
{
    /// <summary>Weight in the draw; at 0 or below the prize is out of play.</summary>
    public float Probability = 1f;

    /// <summary>Move the prize's object to the caller's position when shown.</summary>
    public bool _AttachToCaller = true;

    /// <summary>The payout stops the round controller.</summary>
    public bool _EndGame;

    public OrbisEventTreasureHunt _OnRewarded = new();

    /// <summary>The payout: show the prize, stop the controller if asked, raise the reward event.</summary>
    public virtual void Execute(MiniGame game, SceneObject? parent)
    {
        Show(parent);
        if (_EndGame && game._Controller is { } controller)
            controller.StopGame();
        _OnRewarded.Invoke(this);
    }

    public virtual void Show(SceneObject? parent)
    {
        Object.SetActive(true);
        if (_AttachToCaller && parent is not null)
            Object.Position = parent.Position;
    }

    public virtual void Hide() => Object.SetActive(false);
}
