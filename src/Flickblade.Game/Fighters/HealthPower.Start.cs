using System.Globalization;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Services;

namespace Flickblade.Game.Fighters;

/// <summary>How a health bar readies itself when the fight scene starts.</summary>
public partial class HealthPower
{
    protected override void OnCreated() => Run.ClassWide<endgame.Shared>().NewFight(Scene);

    protected override void OnStart()
    {
        j = FindWithTag(Tag.Joystick);
        if (!Run.ClassWide<RewardedVideoAdCaller.Shared>().rewardedShowd)
            SetDoubleRewardUsable(true);
        Run.ClassWide<GameManager.Shared>().instance?.maintext?.SetActive(false);
        ShowSticksByMode();
        Log.Debug($"{Statics.Wincount}wincount");
        Log.Debug($"{Statics.MyWincount}mywincount");
        Clock.TimeScale = 1f;
        Statics.mainhighscore = Store.GetInt(Keys.Coins);
        ReadTournamentStage();
        OptionPlay = GameManager.Find(Scene);
        if (!SurvivalModeOff && highScore is not null)
            highScore.Text = "Best Score : " + FloatText(Store.GetFloat(Keys.SurvivalRecord));
        HeightBarre = Object.LocalScale.Y;
        EndMessage = Find(FightNames.EndMessage);
    }

    /// <summary>Shows the sticks the fight's humans steer with, and only those.</summary>
    private void ShowSticksByMode()
    {
        if (Store.GetInt(Keys.TwoPlayer) == 1)
        {
            leftjoy?.SetActive(true);
            Rightjoy?.SetActive(true);
        }
        // One human steers fighter 1 with the right stick unless the left-handed option is on.
        var fighterOnesStick = GameManager.Find(Scene) is { OnePlayer: true, LeftUser: false }
            ? Rightjoy
            : leftjoy;
        if (
            Store.GetInt(Keys.Tournament) == 1
            || Store.GetInt(Keys.SinglePlayerMode) == 1
            || Store.GetInt(Keys.Survival) == 1
        )
            fighterOnesStick?.SetActive(true);
    }

    /// <summary>A float as the score texts print it: a whole number without decimals.</summary>
    private static string FloatText(float value) => value.ToString(CultureInfo.InvariantCulture);
}
