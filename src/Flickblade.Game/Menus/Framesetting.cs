using System.Globalization;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>A diagnostic text that shows, once when it starts, the device's language or region.</summary>
public class Framesetting : Component
{
    /// <summary>Not read.</summary>
    public float avgFrameRate;

    /// <summary>The text written; taken from the component's own object when it starts.</summary>
    public WorldText? TextFps;

    /// <summary>Not read.</summary>
    public string DevideIde = "";

    /// <summary>What to show: 0 the language, 1 "English", 2 the region's own name, 3 and 4 its three- and two-letter codes.</summary>
    public int numAffichage;

    /// <summary>The languages a device may report, by name; any other shows as "Unknown".</summary>
    public static readonly string[] Languages =
    [
        "Afrikaans",
        "Arabic",
        "Basque",
        "Belarusian",
        "Bulgarian",
        "Catalan",
        "Chinese",
        "Czech",
        "Danish",
        "Dutch",
        "English",
        "Estonian",
        "Faroese",
        "Finnish",
        "French",
        "German",
        "Greek",
        "Hebrew",
        "Hungarian",
        "Icelandic",
        "Indonesian",
        "Italian",
        "Japanese",
        "Korean",
        "Latvian",
        "Lithuanian",
        "Norwegian",
        "Polish",
        "Portuguese",
        "Romanian",
        "Russian",
        "SerboCroatian",
        "Slovak",
        "Slovenian",
        "Spanish",
        "Swedish",
        "Thai",
        "Turkish",
        "Ukrainian",
        "Vietnamese",
        "ChineseSimplified",
        "ChineseTraditional",
        "Unknown",
    ];

    protected override void OnStart()
    {
        TextFps = Object.Get<WorldText>();
        if (TextFps is null || Shown() is not { } text)
            return;
        TextFps.Text = text;
    }

    /// <summary>The text <see cref="numAffichage"/> selects, or null to keep the scene's.</summary>
    private string? Shown()
    {
        switch (numAffichage)
        {
            case 0:
                var language = Run.Device.Language;
                return Array.IndexOf(Languages, language) >= 0 ? language : "Unknown";
            case 1:
                return Languages[10];
            case 2:
            case 3:
                if (Region() is not { } region)
                    return null;
                return numAffichage == 2 ? region.NativeName : region.ThreeLetterISORegionName;
            case 4:
                var code = Run.Device.Region;
                return code.Length == 2 && code.All(char.IsAsciiLetter)
                    ? code.ToUpperInvariant()
                    : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// The device's region, or null when it names none that is known. The game carries no culture data of
    /// its own, so where the runtime has none the region's name and long code are not shown.
    /// </summary>
    private RegionInfo? Region()
    {
        try
        {
            return Run.Device.Region.Length == 0 ? null : new RegionInfo(Run.Device.Region);
        }
        catch (Exception e) when (e is ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
