using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>Draws the path a shot or a thrown object has just flown as a line behind it, newest point first.</summary>
public sealed class ShotTrail : Component, IPhysicsStep
{
    /// <summary>How many physics steps of the path the trail shows.</summary>
    public int Length = 8;

    /// <summary>The line that shows the trail; its point 0 is where the object is now.</summary>
    public LineView? Line;

    protected override void OnStart() => Line ??= Get<LineView>();

    /// <summary>A new flight starts with no trail: every point where the object has just been placed.</summary>
    protected override void OnSwitchedOn()
    {
        Line ??= Get<LineView>();
        if (Line is null)
            return;
        Line.WorldSpace = true;
        Line.SetPointCount(Length);
        for (var i = 0; i < Length; i++)
            Line.SetPoint(i, Object.Position);
    }

    public void OnPhysicsStep()
    {
        if (Line is null)
            return;
        for (var i = Line.PointCount - 1; i > 0; i--)
            Line.SetPoint(i, Line.GetPoint(i - 1));
        Line.SetPoint(0, Object.Position);
    }
}
