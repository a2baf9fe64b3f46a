/*
 * Loads settings.json into a GameSettings, where a missing file counts as success with the
 * defaults. Names match in any letter case, and comments and trailing commas are accepted, but an
 * unknown name fails the load. On failure the caller still gets default settings, with the reason
 * in problem.
 */
using System.Text.Json;
using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Storage;

/// <summary>Reads the optional settings.json of the data folder: one JSON object of texts, named as the settings are.</summary>
internal static class InterimSettingsFile
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static bool TryLoad(string dataDir, out GameSettings settings, out string problem)
    {
        settings = new GameSettings();
        problem = "";
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
            return true;
        try
        {
            // A file holding just null deserializes to null, which also means the defaults.
            settings =
                JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options)
                ?? new GameSettings();
            return true;
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $" (line {line + 1})" : "";
            problem =
                $"The settings file {path} is not valid{where}: {FirstSentence(e.Message)} Fix it, or delete it to use the defaults.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem =
                $"The settings file {path} cannot be read ({e.Message}). Fix it, or delete it to use the defaults.";
        }
        return false;
    }

    private static string FirstSentence(string message)
    {
        // Cuts after the first full stop that a space follows: "Bad value. Path: $" gives "Bad
        // value."
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message.TrimEnd('.') + "." : message[..(end + 1)];
    }
}
