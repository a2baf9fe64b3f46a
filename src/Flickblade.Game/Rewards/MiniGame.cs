using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Rewards;

/// <summary>The base of a mini-game: the prizes in play and the round hooks its round controller calls.</summary>
public class MiniGame : Component
{
    /// <summary>The round controller; without one, spins start directly.</summary>
    public MiniGame_Controller? _Controller;

    /// <summary>The object under which the prizes sit.</summary>
    public SceneObject? _Rewards;

    /// <summary>Lay the game out on the frame after it is switched on.</summary>
    public bool _SetupGameOnEnable;

    /// <summary>Raised after each layout.</summary>
    public OrbisEvent _OnStart = new();

    public List<MiniGame_Reward> mRewards = new();

    protected override void OnSwitchedOn()
    {
        if (_SetupGameOnEnable)
            StartRoutine(SetupNextFrame());
    }

    private IEnumerator<Wait> SetupNextFrame()
    {
        yield return Wait.Frame;
        SetupGame();
    }

    public virtual void SetupGame()
    {
        ApplyLayout();
        _OnStart.Invoke();
    }

    /// <summary>The prizes in play: every prize under <see cref="_Rewards"/> that passes the filter and has weight.</summary>
    public virtual void ApplyLayout()
    {
        mRewards = _Rewards is null
            ? new()
            : _Rewards.GetAllInChildren<MiniGame_Reward>(includeInactive: true);
        FilterRewards();
        foreach (var r in mRewards)
            r.Hide();
        mRewards.RemoveAll(r => r.Probability <= 0);
    }

    public virtual void FilterRewards() { }

    public virtual bool CanPlayAnotherRound() => true;

    public virtual void StartRound() { }

    public virtual void CancelRound() { }

    public virtual int NumChoices() => 0;

    /// <summary>Draws a prize without putting it back; none when the list is empty or the draw falls past it.</summary>
    public virtual MiniGame_Reward? GetRandomReward()
    {
        if (mRewards.Count == 0)
            return null;
        var extra = Math.Max(NumChoices() - mRewards.Count, 0);
        var r = Random.Range(0f, mRewards.Sum(x => x.Probability) + extra);
        foreach (var reward in mRewards)
        {
            r -= reward.Probability;
            if (reward.Probability > 0 && r <= 0)
            {
                mRewards.Remove(reward);
                return reward;
            }
        }
        return null;
    }

    /// <summary>A spin request: the controller decides, or the round starts when there is none.</summary>
    public void TryPlayingRound()
    {
        if (_Controller is not null)
            _Controller.ValidateRound();
        else
            StartRound();
    }

    public void ShowObject(SceneObject o) => o.SetActive(true);

    public void HideObject(SceneObject o) => o.SetActive(false);

    /// <summary>Changes a prize's weight by its object's name, bringing it into play or out of it.</summary>
    public void SetRewardPriority(string RewardName, float Probability)
    {
        var reward =
            mRewards.FirstOrDefault(r => r.Object.Name == RewardName)
            ?? _Rewards
                ?.GetAllInChildren<MiniGame_Reward>(includeInactive: true)
                .FirstOrDefault(r => r.Object.Name == RewardName);
        if (reward is null)
            return;
        reward.Probability = Probability;
        if (Probability > 0 && !mRewards.Contains(reward))
            mRewards.Add(reward);
        if (Probability <= 0)
            mRewards.Remove(reward);
    }
}
