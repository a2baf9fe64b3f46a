using System.Numerics;
using Flickblade.Platform.Input;

namespace Flickblade.Tests.Content.Figures;

public sealed class FigureFeelTests
{
    private static readonly System.Text.StringBuilder said = new();
    private static void Say(string line) => said.AppendLine(line);

    [Fact]
    public void Explore()
    {
        var a = new Arena();
        var minHead = 99f; var maxTilt = 0f;
        for (var i = 0; i < 1500; i++)
        {
            a.Step();
            if (i > 100) { minHead = MathF.Min(minHead, a.Blue.Head.BodyPosition.Y); maxTilt = MathF.Max(maxTilt, Arena.Tilt(a.Blue)); }
        }
        Say($"stand: head min {minHead:F2} tilt max {maxTilt:F1} x {a.Blue.UpperTorso.BodyPosition.X:F2} col {a.Blue.Arm.ColTime}");
        a.Hold(StickKey.RightRight);
        a.Seconds(2);
        var x0 = a.Blue.UpperTorso.BodyPosition.X;
        a.Seconds(2);
        var vr = (a.Blue.UpperTorso.BodyPosition.X - x0) / 2;
        a.Let(StickKey.RightRight);
        a.Hold(StickKey.RightLeft);
        a.Seconds(2);
        x0 = a.Blue.UpperTorso.BodyPosition.X;
        a.Seconds(2);
        var vl = (a.Blue.UpperTorso.BodyPosition.X - x0) / 2;
        a.Let(StickKey.RightLeft);
        Say($"run R {vr:F2} L {vl:F2} head {a.Blue.Head.BodyPosition.Y:F2}");
        a.Seconds(2);
        a.Hold(StickKey.RightUp);
        var hop = 0f;
        for (var i = 0; i < 40; i++) { a.Step(); hop = MathF.Max(hop, Arena.FeetHeight(a.Blue)); }
        a.Let(StickKey.RightUp);
        for (var i = 0; i < 100; i++) { a.Step(); hop = MathF.Max(hop, Arena.FeetHeight(a.Blue)); }
        Say($"hop {hop:F2}");
        a.Seconds(3);
        var jump = 0f;
        a.Hold(StickKey.RightUp);
        for (var i = 0; i < 46; i++) { a.Step(); jump = MathF.Max(jump, Arena.FeetHeight(a.Blue)); }
        a.Let(StickKey.RightUp);
        for (var i = 0; i < 150; i++) { a.Step(); jump = MathF.Max(jump, Arena.FeetHeight(a.Blue)); }
        Say($"power jump {jump:F2}");
        Assert.Fail(said.ToString());
    }
}
