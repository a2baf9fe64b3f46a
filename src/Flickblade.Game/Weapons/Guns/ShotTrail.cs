using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>The streak a flying shot leaves: a line through the places it has been in the last few steps.</summary>
public class ShotTrail : Component, IPhysicsStep
{
    /// <summary>The line drawn in world space through the shot's last positions, newest first.</summary>
    public LineView? Line;

    /// <summary>Positions kept, one a step.</summary>
    public int Length = 6;

    protected override void OnSwitchedOn()
    {
        if (Line is null)
            return;
        Line.SetPointCount(Length);
        for (var i = 0; i < Length; i++)
            Line.SetPoint(i, Object.Position);
    }

    public void OnPhysicsStep()
    {
        if (Line is null || Line.PointCount < 2)
            return;
        for (var i = Line.PointCount - 1; i > 0; i--)
            Line.SetPoint(i, Line.GetPoint(i - 1));
        Line.SetPoint(0, Object.Position);
    }
}
