using System.Globalization;
using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Input;

namespace Flickblade.Game.Fighters;

/// <summary>The health bar's physics step: the fight's bookkeeping, then the bar itself.</summary>
public partial class HealthPower
{
    public void OnPhysicsStep()
    {
        Statics.ais.Clear();
        Scene.FindAllWithTag(Tag.Erase, Statics.ais);
        KeepDoubleRewardUsed();
        if (Store.GetInt(Keys.SinglePlayerMode) == 1)
            twoplayerwinpanel?.SetActive(false);
        RunRequestsAndPanels();
        ShowCoins();
        if (RewardDisplay)
            Revive();
        ShowBarTexts();
        if (Hp <= 0)
            EndBar();
        if (!SurvivalModeOff && score is not null)
            score.Text = ((int)MathF.Round(TimeRecord, MidpointRounding.ToEven)).ToString(
                CultureInfo.InvariantCulture
            );
        DrawBar();
    }

    /// <summary>The survival result's buttons are read every frame, so they answer while time is stopped.</summary>
    public void OnFrame()
    {
        if (Hp > 0)
            return;
        var touches = Run.Touches.Current;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began)
                finPartie(touches[i].Position);
    }

    private void ShowBarTexts()
    {
        HpMemo = Hp;
        if (TexteRouge is not null && TexteRouge.Color.A < 1)
        {
            TexteRouge.Color = TexteRouge.Color.WithAlpha(1f);
            if (TexteVert is not null)
                TexteVert.Color = TexteVert.Color.WithAlpha(1f);
        }
    }

    /// <summary>Scales the bar with the health, its left end kept at -0.5 of a unit-wide bar.</summary>
    private void DrawBar()
    {
        Object.LocalPosition = new Vector2(Hp * 0.5f - 0.5f, 0f);
        Object.LocalScale = new Vector2(Hp, HeightBarre);
    }
}
