/*
 * Turns an optional settings file into a settings value, or into an error that tells the player
 * what to correct. Load opens the file, checks its size, reads its text and hands it to Parse,
 * which walks the JSON object's properties. Each property is looked up in the Settings table,
 * whose row gives the form the text must have and the function that stores it. The first problem
 * found ends the work with an exception, so settings are never half applied. No state is kept
 * between calls.
 */
using System.Text.Json;

namespace Flickblade.Platform.Storage;

/// <summary>
/// Reads the optional settings.json of the data folder into <see cref="GameSettings"/>: one JSON object of
/// texts, such as {"makerPage": "https://example.com/"}. Comments and trailing commas are allowed. An unknown
/// name is rejected rather than ignored, so that a misspelt setting does not silently leave a link dead.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>A settings file is a few lines; one larger than this is not read at all.</summary>
    public const int MostBytes = 64 * 1024;

    /// <summary>
    /// Adding a setting takes one row here: the lookup, the check and the list of names in the
    /// error message all draw on this table.
    /// </summary>
    private static readonly Setting[] Settings =
    [
        new("ratingPagePrefix", (s, v) => s with { RatingPagePrefix = v }, Text.Address),
        new("applicationId", (s, v) => s with { ApplicationId = v }, Text.Identifier),
        new("makerPage", (s, v) => s with { MakerPage = v }, Text.Address),
        new("developerPage", (s, v) => s with { DeveloperPage = v }, Text.Address),
        new("privacyPolicyPage", (s, v) => s with { PrivacyPolicyPage = v }, Text.Address),
        new("timeServiceAddress", (s, v) => s with { TimeServiceAddress = v }, Text.Address),
    ];

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings of <paramref name="dataDir"/>; the defaults when it has no settings.json.</summary>
    /// <exception cref="SettingsFileException">The file cannot be read, is not valid JSON, or holds a wrong setting.</exception>
    public static GameSettings Load(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        string json;
        try
        {
            // Opened without asking first whether it exists; a missing file shows up as an
            // exception that is caught below.
            using var file = File.OpenRead(path);
            // Checked before any text is read, so a huge file costs no memory. Exactly 65,536
            // bytes still passes.
            if (file.Length > MostBytes)
                throw new SettingsFileException(
                    path,
                    $"is {file.Length / 1024} KB, more than a settings file can be ({MostBytes / 1024} KB)"
                );
            // The reader also strips a leading byte order mark, which the JSON parser would reject
            // in a string.
            using var reader = new StreamReader(file);
            json = reader.ReadToEnd();
        }
        catch (SettingsFileException)
        {
            // Passed on unchanged; otherwise the general catch below would wrap the size message
            // in a second "cannot be read" sentence.
            throw;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new GameSettings();
        }
        catch (Exception e)
        {
            throw new SettingsFileException(path, $"cannot be read ({e.Message})", e);
        }
        return Parse(json, path);
    }

    /// <summary>
    /// The path only goes into error messages; nothing is read from disk here.
    /// </summary>
    internal static GameSettings Parse(string json, string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            throw new SettingsFileException(
                path,
                $"is not valid JSON (line {e.LineNumber + 1})",
                e
            );
        }

        using (document)
        {
            // EnumerateObject throws on any other kind, so a root such as [] must be turned away
            // first.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SettingsFileException(
                    path,
                    "must hold one JSON object, such as {\"makerPage\": \"https://example.com/\"}"
                );

            var settings = new GameSettings();
            // A name given twice comes round twice: both values are checked and the later one
            // wins.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // Names match exactly, case included: "MakerPage" is rejected.
                var setting =
                    Array.Find(Settings, s => s.Name == property.Name)
                    ?? throw new SettingsFileException(
                        path,
                        $"has \"{property.Name}\", which is not a setting (the settings are {string.Join(", ", Settings.Select(s => s.Name))})"
                    );
                // GetString below returns null for a JSON null and throws for a number; this check
                // rules out both.
                if (property.Value.ValueKind != JsonValueKind.String)
                    throw new SettingsFileException(
                        path,
                        $"gives \"{property.Name}\" as {Describe(property.Value.ValueKind)}, but it must be a text in quotes"
                    );
                var value = property.Value.GetString()!;
                if (!Fits(value, setting.Form))
                    throw new SettingsFileException(
                        path,
                        $"gives \"{property.Name}\" as \"{value}\", but it must be {FormWords(setting.Form)}"
                    );
                // Apply returns a changed copy, so the result must be assigned back or the setting
                // is lost.
                settings = setting.Apply(settings, value);
            }
            return settings;
        }
    }

    private static bool Fits(string value, Text form) =>
        form switch
        {
            // Empty leaves the link unset.
            // Only web pages are opened, so only web addresses are taken.
            Text.Address => value.Length == 0
                || (
                    Uri.TryCreate(value, UriKind.Absolute, out var uri)
                    && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
                    && !value.Any(char.IsWhiteSpace)
                ),
            _ => value.Length > 0 && !value.Any(char.IsWhiteSpace),
        };

    /// <summary>
    /// Must say the same as Fits, or the message would advise a value that is then rejected.
    /// </summary>
    private static string FormWords(Text form) =>
        form == Text.Address
            ? "empty or a whole address that begins with http:// or https://, such as \"https://example.com/page\""
            : "a name without spaces, such as \"flickblade\"";

    private static string Describe(JsonValueKind kind) =>
        kind switch
        {
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Null => "null",
            JsonValueKind.Array => "a list",
            JsonValueKind.Object => "an object",
            _ => "something else",
        };

    private enum Text
    {
        Address,
        Identifier,
    }

    /// <summary>
    /// Form picks both the check in Fits and the wording in FormWords.
    /// </summary>
    private sealed record Setting(
        string Name,
        Func<GameSettings, string, GameSettings> Apply,
        Text Form
    );
}
