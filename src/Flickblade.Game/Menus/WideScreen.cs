namespace Flickblade.Game.Menus;

/// <summary>The test by which a menu canvas follows the screen's height on wide screens.</summary>
public static class WideScreen
{
    /// <summary>Width over height, to two places, from which a screen counts as wide.</summary>
    public const float Ratio = 1.9f;

    /// <summary>
    /// Whether a screen of <paramref name="width"/> by <paramref name="height"/> pixels is wide: at or
    /// above <see cref="Ratio"/>, or strictly above it when <paramref name="strictly"/>.
    /// </summary>
    public static bool Fits(int width, int height, bool strictly)
    {
        var quotient = (float)width / height;
        var rounded = (float)(Math.Round(quotient * 100.0, MidpointRounding.ToEven) / 100.0);
        if (float.IsNaN(rounded))
            return false;
        return strictly ? rounded > Ratio : rounded >= Ratio;
    }

    /// <summary>Makes <paramref name="canvas"/> follow the screen's height when the screen is wide.</summary>
    public static void Fit(Platform.Ui.Canvas? canvas, bool strictly)
    {
        if (canvas is null || !canvas.Object.Alive)
            return;
        var run = canvas.Object.Run;
        if (Fits(run.ScreenWidth, run.ScreenHeight, strictly))
            canvas.MatchWidthOrHeight = 1;
    }
}
