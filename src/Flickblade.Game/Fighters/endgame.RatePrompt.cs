using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>The prompt that asks for a rating after a deadly-area end; it is answered while time stands still too.</summary>
public partial class endgame
{
    /// <summary>Shows the prompt, slides it in and hides the sticks.</summary>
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
        }
        else if (hit.Object.Name == FightNames.RateNo)
        {
            Store.SetInt(Keys.HasRated, 1);
            if (Yes is not null)
                Yes.Enabled = false;
            if (No is not null)
                No.Enabled = false;
            if (RateButton?.Get<SpriteView>() is { } sprite)
                sprite.Enabled = false;
            RightJoy?.SetActive(true);
            LeftJoy?.SetActive(true);
        }
    }

    /// <summary>Opens the store's page of this game, or says that the installation names none.</summary>
    private void OpenRatingPage() =>
        Services.LinkOpener.Open(Run, Menus.storevemra.RatingPage(Run));

    /// <summary>The camera tagged "MainCamera", else the one the scene draws through.</summary>
    public static Camera? MainCamera(Platform.Scenes.Scene scene) =>
        scene.FindWithTag(FightNames.MainCameraTag)?.Get<Camera>() ?? Camera.Main(scene);
}
