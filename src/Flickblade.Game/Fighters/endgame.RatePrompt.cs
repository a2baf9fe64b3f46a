using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Tweens;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>The prompt that asks for a rating after a deadly-area end; it is answered while time stands still too.</summary>
public partial class endgame
{
    /// <summary>
    /// Shows the prompt, slides it in and hides the sticks. The result panels, which lie over the
    /// fight, wait behind it, so the question can be seen and answered; the answer brings them back.
    /// </summary>
    private void OpenRatePrompt()
    {
        if (Yes is not null)
            Yes.Enabled = true;
        if (No is not null)
            No.Enabled = true;
        if (RateButton?.Get<SpriteView>() is { } sprite)
            sprite.Enabled = true;
        if (RateButton?.Get<MoveTweenHelper>() is { } slide)
            slide.Enabled = true;
        RightJoy?.SetActive(false);
        LeftJoy?.SetActive(false);
        Statics.rateOpen = true;
        foreach (var bar in Scene.FindAll<HealthPower>(includeInactive: true))
        foreach (var panel in bar.ResultPanels)
            if (panel is { ActiveSelf: true })
            {
                panel.SetActive(false);
                Statics.heldBack.Add(panel);
            }
    }

    /// <summary>
    /// Either answer puts the prompt away and brings back the result it covered. The sticks stay
    /// hidden: the fight is over, and the result's buttons are what the player needs next.
    /// </summary>
    private void CloseRatePrompt()
    {
        if (Yes is not null)
            Yes.Enabled = false;
        if (No is not null)
            No.Enabled = false;
        if (RateButton?.Get<SpriteView>() is { } sprite)
            sprite.Enabled = false;
        RateButton?.SetActive(false);
        Statics.rateOpen = false;
        foreach (var panel in Statics.heldBack)
            panel.SetActive(true);
        Statics.heldBack.Clear();
    }

    /// <summary>Frames go on while time is stopped, so the prompt is read here, not in the step.</summary>
    public void OnFrame()
    {
        if (timeToReset < 2)
            return;
        foreach (var touch in Run.Touches.Current)
            if (touch.Phase == TouchPhase.Began)
                checkTouch(touch.Position);
    }

    /// <summary>Answers the prompt when the touch lands on "Yes" or "No", unless a screen button is there.</summary>
    public void checkTouch(Vector2 screenPosition)
    {
        if (UiInput.IsOverUi(Run, screenPosition))
            return;
        var camera = MainCamera(Scene);
        if (camera is null)
            return;
        var hit = Scene.Physics.OverlapPoint(camera.ScreenToWorld(screenPosition));
        if (hit is null)
            return;
        if (hit.Object.Name == FightNames.RateYes)
        {
            Store.SetInt(Keys.HasRated, 1);
            OpenRatingPage();
            CloseRatePrompt();
        }
        else if (hit.Object.Name == FightNames.RateNo)
        {
            Store.SetInt(Keys.HasRated, 1);
            CloseRatePrompt();
        }
    }

    /// <summary>Opens the store's page of this game, or says that the installation names none.</summary>
    private void OpenRatingPage() =>
        Services.LinkOpener.Open(Run, Menus.storevemra.RatingPage(Run));

    /// <summary>The camera tagged "MainCamera", else the one the scene draws through.</summary>
    public static Camera? MainCamera(Platform.Scenes.Scene scene) =>
        scene.FindWithTag(Tag.MainCamera)?.Get<Camera>() ?? Camera.Main(scene);
}
