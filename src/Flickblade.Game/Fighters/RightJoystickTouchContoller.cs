/*
 * Shows, moves and hides the right stick for touches, and for keys or pad while no finger holds
 * it. OnStart looks up the stick and its handle and builds the KeyedSide that remembers the
 * stick's resting offset. Each physics step goes through the current touches, placing the stick on
 * a begin and releasing it when the remembered finger ends, and then lets KeyedSide settle the key
 * or pad case.
 */
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>Makes the right stick alone float: it goes under a finger that touches the right half and hides when that finger lifts.</summary>
public sealed class RightJoystickTouchContoller : Component, IPhysicsStep
{
    public UiImage? rightJoystickBackgroundImage;
    public bool rightJoyStickAlwaysVisible;
    public UiImage? rightJoystickHandleImage;
    public StickControl? rightJoystick;

    /// <summary>The finger that last began a touch on the right half.</summary>
    public int rightSideFingerID;

    /// <summary>
    /// Stays null when OnStart finds no stick or no handle image; the calls on it are then skipped,
    /// so keys and pad do not bring the stick up.
    /// </summary>
    private StickPlacement.KeyedSide? keys;

    protected override void OnStart()
    {
        rightJoystick = rightJoystickBackgroundImage?.Object.Get<StickControl>();
        if (rightJoystick is null)
        {
            Log.Error("There is no right joystick attached to this script.");
            return;
        }
        rightJoystickBackgroundImage!.Enabled = rightJoyStickAlwaysVisible;
        var handle = StickPlacement.FirstChildImage(rightJoystick);
        if (handle is null)
        {
            Log.Error("There is no right joystick handle attached to this script.");
            return;
        }
        rightJoystickHandleImage = handle;
        handle.Enabled = rightJoyStickAlwaysVisible;
        // The constructor reads the background's current offset as home, so this must happen
        // before any touch moves the stick.
        keys = new(rightJoystick, rightJoystickBackgroundImage, handle);
    }

    public void OnPhysicsStep()
    {
        // Whole-number halving: a width of 1081 gives 540, and a touch at exactly 540 is not
        // taken.
        var half = Run.ScreenWidth / 2;
        foreach (var touch in Run.Touches.Current)
        {
            if (
                touch.Phase == TouchPhase.Began
                && touch.Position.X > half
                && !UiInput.IsOverUi(Run, touch.Position)
            )
            {
                rightSideFingerID = touch.FingerId;
                keys?.FingerTook();
                if (rightJoystick is not null && rightJoystickBackgroundImage is not null)
                    StickPlacement.Place(
                        rightJoystick,
                        rightJoystickBackgroundImage,
                        touch.Position,
                        leftSide: false,
                        Run.ScreenWidth,
                        Run.ScreenHeight
                    );
            }
            else if (touch.Phase == TouchPhase.Ended && touch.FingerId == rightSideFingerID)
            {
                StickPlacement.Show(
                    rightJoystickBackgroundImage,
                    rightJoystickHandleImage,
                    rightJoyStickAlwaysVisible
                );
                // Sends a stick that hides back to its home offset; an always visible one stays
                // where it was placed.
                keys?.FingerLifted(rightJoyStickAlwaysVisible);
            }
        }
        keys?.Step(Run, rightJoyStickAlwaysVisible, rightJoystickHandleImage);
    }
}
