/*
 * Builds the options that lab commands share, with their defaults and, for the size, a parser that
 * checks the text. Each call makes a new Option, so a command must keep the instance it adds and
 * read the value through that one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Flickblade.Lab;

/// <summary>Options that several lab commands share, each spelt once.</summary>
public static class LabOptions
{
    public static Option<int> Seed() =>
        new("--seed")
        {
            Description = "Seed of the run's random numbers.",
            DefaultValueFactory = _ => 1,
        };

    public static Option<string?> Scene() =>
        new("--scene")
        {
            Description = "Scene to load by name; the first of the scene list when left out.",
        };

    /// <summary>A screen size written WIDTHxHEIGHT, such as 1280x720.</summary>
    public static Option<(int Width, int Height)> Size() =>
        new("--size")
        {
            Description = "Screen size in pixels, WIDTHxHEIGHT.",
            HelpName = "WIDTHxHEIGHT",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };

    /// <summary>
    /// Takes exactly two whole numbers from 1 to 8192 around a small or capital x: "640X480" gives
    /// (640, 480), while "640", "0x480" and "1x2x3" are refused.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        var parts = text.Split('x', 'X');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], out var w)
            && int.TryParse(parts[1], out var h)
            && w is > 0 and <= 8192
            && h is > 0 and <= 8192
        )
            return (w, h);
        // The error is what marks the parse as failed; the (0, 0) returned after it is no usable
        // size.
        result.AddError($"--size takes WIDTHxHEIGHT in pixels, such as 1280x720, not \"{text}\".");
        return default;
    }
}
