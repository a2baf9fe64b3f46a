using System.Globalization;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Rewards;

/// <summary>One day's cell of the calendar: its day, its prize and whether it is claimed, claimable or to come.</summary>
public class DailyRewardUI : Component
{
    /// <summary>Add the prize's name to its amount.</summary>
    public bool showRewardName;
    public UiLabel? textDay;
    public UiLabel? textReward;
    public UiImage? imageRewardBackground;
    public UiImage? imageReward;
    public Rgba colorClaim = Rgba.White;

    /// <summary>Colour of a day still to come: the background's own, set when the cell is made.</summary>
    public Rgba colorUnclaimed = Rgba.White;

    /// <summary>Shown over a claimed day; may be missing.</summary>
    public SceneObject? claimedMark;
    public int day;
    public Reward reward = new();
    public DailyRewardState state;

    public void Initialize()
    {
        if (textDay is not null)
            textDay.Text = string.Format(CultureInfo.InvariantCulture, "Day {0}", day);
        if (textReward is not null)
            textReward.Text =
                reward.reward >= 1
                    ? reward.reward.ToString(CultureInfo.InvariantCulture)
                        + (showRewardName ? " " + reward.unit : "")
                    : reward.unit;
        if (imageReward is not null)
            imageReward.Art = reward.sprite;
    }

    public void Refresh()
    {
        if (imageRewardBackground is not null)
            imageRewardBackground.Color =
                state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        claimedMark?.SetActive(state == DailyRewardState.CLAIMED);
    }
}
