using Flickblade.Platform.Drawing;

namespace Flickblade.Game.Menus;

/// <summary>The figure colour arrows: each press steps one figure through its rows of the colour table.</summary>
public partial class GameManager
{
    private bool StepColour(bool blue, int step)
    {
        // The blue "+" clicks before it asks for the redraw; the other three ask first.
        var soundFirst = blue && step > 0;
        if (soundFirst && !MenuSound(clickSound, SoftClick))
            return false;
        ResetMenuScreen = true;
        if (!soundFirst && !MenuSound(clickSound, SoftClick))
            return false;
        if (blue && step > 0)
            Log.Debug("skin bleu");
        var rows = blue ? FigureColours.BlueRows : FigureColours.RedRows;
        var index = (blue ? player1Skin : player2Skin) + step;
        if (step > 0 && index >= rows)
            index = 0;
        else if (step < 0 && index < 0)
            index = rows - 1;
        if (blue)
            player1Skin = index;
        else
            player2Skin = index;
        if (blue && step < 0)
            Log.Debug("skin bleu");
        if (index < 0 || index >= rows)
            return true;
        if (FigureColours.LogLine(index) is { } line)
            Log.Debug(line);
        var colour = FigureColours.Rows[index];
        if (blue)
            skinColor = colour;
        else
            skinColor2 = colour;
        var preview = (blue ? Skin1 : Skin2)?.Get<SpriteView>();
        if (preview is null)
            return false;
        preview.Color = colour;
        return true;
    }
}
