using Flickblade.Game.Rewards;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>The title screen's prize-wheel and daily-gift buttons.</summary>
public partial class storevemra
{
    /// <summary>The prize-wheel panel.</summary>
    public SceneObject? spinnerward;

    /// <summary>The wheel panel's close button.</summary>
    public SceneObject? cancelspin;

    /// <summary>The object that carries the daily-reward calendar.</summary>
    public SceneObject? dailyreward;

    public void SpinnerOpen()
    {
        spinnerward?.SetActive(true);
        cancelspin?.SetActive(true);
    }

    public void Backspin()
    {
        spinnerward?.SetActive(false);
        cancelspin?.SetActive(false);
    }

    /// <summary>Shows the calendar's window every time, also when its object is on already.</summary>
    public void DailyGift()
    {
        var calendar = dailyreward is { Alive: true }
            ? dailyreward
            : DailyRewards.GetInstance(Scene, 0)?.Object;
        if (calendar is null)
            return;
        calendar.SetActive(true);
        calendar.Get<DailyRewardsInterface>()?.Open();
    }
}
