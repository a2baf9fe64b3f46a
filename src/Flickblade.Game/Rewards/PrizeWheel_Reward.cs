using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Rewards;

/// <summary>One slice of the prize wheel: placed round the centre at its angle, its picture kept upright if asked.</summary>
public class PrizeWheel_Reward : MiniGame_Reward
{
    /// <summary>The slice's picture and label; may be missing.</summary>
    public SceneObject? _Content;

    public bool _RotateContent = true;

    /// <summary>The line at the slice's start edge; may be missing.</summary>
    public SceneObject? _Separator;

    /// <summary>Gives the slice's background its share of the full circle, 0 to 1.</summary>
    public OrbisEventFloat _OnBackgroundSetFillAmount = new();

    public override void Show(SceneObject? parent) { }

    public override void Hide() { }

    /// <summary>Places the slice that starts at <paramref name="Angle"/> and spans <paramref name="SliceSize"/> degrees.</summary>
    public virtual void ApplyLayout(float Angle, float SliceSize, PrizeWheel wheel)
    {
        var dir = (int)wheel._SelectorDirection * 90f;
        Object.LocalRotation = -(Angle + dir);
        Object.LocalPosition = PrizeWheel.Turn(
            new Vector2(0, wheel._Elements_Offset),
            -(Angle + dir + SliceSize / 2)
        );
        _OnBackgroundSetFillAmount.Invoke(SliceSize / 360f);
        if (_Separator is not null)
        {
            _Separator.LocalRotation = Object.LocalRotation;
            _Separator.LocalPosition = Object.LocalPosition;
        }
        if (_Content is not null)
        {
            _Content.LocalPosition = PrizeWheel.Turn(
                new Vector2(0, _Content.LocalPosition.Length()),
                -SliceSize / 2
            );
            _Content.LocalRotation = _RotateContent ? dir - SliceSize / 2 : Angle + dir;
        }
    }

    /// <summary>Every frame of a spin: an unturned picture stays upright.</summary>
    public virtual void SpinningUpdate()
    {
        if (!_RotateContent && _Content is not null)
            _Content.Rotation = 0;
    }
}
