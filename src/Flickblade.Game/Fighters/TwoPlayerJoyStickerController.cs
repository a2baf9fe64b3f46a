/*
 * Runs two independent floating sticks, one for each half of the screen, from a single pass over
 * the touches. OnStart resolves each side's stick and handle through TakeStick and TakeHandle,
 * then builds a KeyedSide per side that remembers the resting offset. In each physics step a touch
 * that begins off the UI claims the side it lands on, and its finger id is kept so that the
 * matching end releases that side. After the touches, both KeyedSide objects show or hide their
 * stick for keys or pad. A side whose stick is missing logs an error and stays idle while the
 * other works.
 */
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>Makes both sticks float: each one goes under the finger that touches its half of the screen and hides when that finger lifts.</summary>
public sealed class TwoPlayerJoyStickerController : Component, IPhysicsStep
{
    public UiImage? leftJoystickBackgroundImage;
    public UiImage? rightJoystickBackgroundImage;
    public bool leftJoystickAlwaysVisible;
    public bool rightJoystickAlwaysVisible;
    public UiImage? leftJoystickHandleImage;
    public UiImage? rightJoystickHandleImage;
    public StickControl? leftJoystick;
    public StickControl? rightJoystick;

    /// <summary>The finger that last began a touch on each half.</summary>
    public int leftSideFingerID;
    public int rightSideFingerID;

    /// <summary>
    /// These hold each side's home offset and whether keys or pad brought the stick up, which the
    /// touch code must clear when a finger takes over.
    /// </summary>
    private StickPlacement.KeyedSide? leftKeys;
    private StickPlacement.KeyedSide? rightKeys;

    protected override void OnStart()
    {
        leftJoystick = TakeStick(
            leftJoystickBackgroundImage,
            leftJoystickAlwaysVisible,
            "There is no left joystick attached to this script."
        );
        // When TakeHandle finds nothing, the handle image already set on the field is kept, so
        // hiding and showing still have a picture to act on.
        if (leftJoystick is not null)
            leftJoystickHandleImage =
                TakeHandle(
                    leftJoystick,
                    leftJoystickAlwaysVisible,
                    "There is no left joystick handle image attached to this script."
                ) ?? leftJoystickHandleImage;
        rightJoystick = TakeStick(
            rightJoystickBackgroundImage,
            rightJoystickAlwaysVisible,
            "There is no right joystick attached to this script."
        );
        if (rightJoystick is not null)
            rightJoystickHandleImage =
                TakeHandle(
                    rightJoystick,
                    rightJoystickAlwaysVisible,
                    "There is no right joystick handle attached to this script."
                ) ?? rightJoystickHandleImage;
        // Built last, because the constructor takes the handles resolved above and records the
        // backgrounds' offsets before any touch moves them. A null stick is accepted: Step then
        // returns at once.
        leftKeys = new(leftJoystick, leftJoystickBackgroundImage, leftJoystickHandleImage);
        rightKeys = new(rightJoystick, rightJoystickBackgroundImage, rightJoystickHandleImage);
    }

    private StickControl? TakeStick(UiImage? background, bool alwaysVisible, string missing)
    {
        var stick = background?.Object.Get<StickControl>();
        if (stick is null)
        {
            Log.Error(missing);
            return null;
        }
        // A stick was found through the background, so the background cannot be null here.
        background!.Enabled = alwaysVisible;
        return stick;
    }

    /// <summary>The handle is checked on the stick's first child and taken from its second, when it has one.</summary>
    private UiImage? TakeHandle(StickControl stick, bool alwaysVisible, string missing)
    {
        // Without an image on the first child the search ends here, even if the second child has
        // one. With images on both, the second child's is returned.
        if (StickPlacement.FirstChildImage(stick) is null)
        {
            Log.Error(missing);
            return null;
        }
        var children = stick.Object.Children;
        // A stick whose second child draws nothing has its handle first.
        var handle =
            (children.Count > 1 ? children[1] : children[0]).Get<UiImage>()
            ?? StickPlacement.FirstChildImage(stick);
        if (handle is not null)
            handle.Enabled = alwaysVisible;
        return handle;
    }

    public void OnPhysicsStep()
    {
        var width = Run.ScreenWidth;
        // Whole-number halving: a width of 1920 gives 960, so x = 959 goes left, x = 961 goes
        // right and exactly 960 claims neither side.
        var half = width / 2;
        foreach (var touch in Run.Touches.Current)
        {
            // A press on a screen button, the pause key say, is the button's and not a stick's.
            if (touch.Phase == TouchPhase.Began && !UiInput.IsOverUi(Run, touch.Position))
            {
                if (touch.Position.X < half)
                {
                    leftSideFingerID = touch.FingerId;
                    // Clears the shown-by-keys mark before the stick is placed; otherwise Step,
                    // later in this same pass, could treat released keys as a reason to hide the
                    // stick the finger has just brought up.
                    leftKeys?.FingerTook();
                    Place(leftJoystick, leftJoystickBackgroundImage, touch, leftSide: true);
                }
                if (touch.Position.X > half)
                {
                    rightSideFingerID = touch.FingerId;
                    rightKeys?.FingerTook();
                    Place(rightJoystick, rightJoystickBackgroundImage, touch, leftSide: false);
                }
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                // The end is matched by finger id and not by position, so a finger that slid
                // across the middle still releases the side it began on.
                if (touch.FingerId == leftSideFingerID)
                {
                    StickPlacement.Show(
                        leftJoystickBackgroundImage,
                        leftJoystickHandleImage,
                        leftJoystickAlwaysVisible
                    );
                    // A stick that hides returns to its home offset; an always visible one stays
                    // where it was last placed until keys or pad bring it home.
                    leftKeys?.FingerLifted(leftJoystickAlwaysVisible);
                }
                if (touch.FingerId == rightSideFingerID)
                {
                    StickPlacement.Show(
                        rightJoystickBackgroundImage,
                        rightJoystickHandleImage,
                        rightJoystickAlwaysVisible
                    );
                    rightKeys?.FingerLifted(rightJoystickAlwaysVisible);
                }
            }
        }
        // Runs even in a step without touches, since keys or pad can change while no finger is
        // down.
        leftKeys?.Step(Run, leftJoystickAlwaysVisible, leftJoystickHandleImage);
        rightKeys?.Step(Run, rightJoystickAlwaysVisible, rightJoystickHandleImage);
    }

    private void Place(StickControl? stick, UiImage? background, Touch touch, bool leftSide)
    {
        if (stick is null || background is null)
            return;
        StickPlacement.Place(
            stick,
            background,
            touch.Position,
            leftSide,
            Run.ScreenWidth,
            Run.ScreenHeight
        );
    }
}
