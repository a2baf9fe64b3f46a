/*
 * Keeps progress in memory as a dictionary of boxed int, float and string values, and touches the
 * disk only in Open and Save. Open fills the dictionary from the file; the getters and setters
 * then work on memory alone, and a change sets the dirty mark. Save writes the whole dictionary
 * when the mark is set, so changes made after the last Save are lost when the process ends.
 */
using System.Globalization;
using System.Text.Json;
using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Storage;

/// <summary>
/// The progress store as progress.json in the data folder: one flat JSON object from key to whole number,
/// float or text, written whole on each save through a temporary file.
/// </summary>
internal sealed class InterimProgressStore : IProgressStore
{
    public const string FileName = "progress.json";

    private readonly Dictionary<string, object> values;
    private readonly string? path;
    private readonly Action<string> report;
    private bool dirty;

    private InterimProgressStore(
        Dictionary<string, object> values,
        string? path,
        Action<string> report
    )
    {
        this.values = values;
        this.path = path;
        this.report = report;
    }

    public static InterimProgressStore Open(string dataDir, Action<string> report)
    {
        var path = Path.Combine(dataDir, FileName);
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            Directory.CreateDirectory(dataDir);
            if (File.Exists(path))
                Read(File.ReadAllBytes(path), values);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            report($"{path} cannot be read ({e.Message}); progress will not be saved in this run.");
            // The null path makes Save return early, so the unreadable file stays as it is while
            // this run works from an empty dictionary.
            return new InterimProgressStore(new(StringComparer.Ordinal), null, report);
        }
        return new InterimProgressStore(values, path, report);
    }

    private static void Read(byte[] bytes, Dictionary<string, object> into)
    {
        using var doc = JsonDocument.Parse(bytes);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String)
                into[p.Name] = p.Value.GetString()!;
            else if (p.Value.ValueKind == JsonValueKind.Number)
                into[p.Name] =
                    p.Value.TryGetInt32(out var i) && !p.Value.GetRawText().Contains('.')
                        ? (object)i
                        : p.Value.GetSingle();
        }
    }

    /// <summary>
    /// A stored float gives the fallback here, with no rounding, whereas GetFloat accepts a stored
    /// int.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is int i ? i : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.GetValueOrDefault(key) switch
        {
            float f => f,
            int i => i,
            _ => fallback,
        };

    public string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) is string s ? s : fallback;

    public void SetInt(string key, int value) => Put(key, value);

    public void SetFloat(string key, float value)
    {
        // JSON has no infinities; such a value is not kept.
        if (float.IsFinite(value))
            Put(key, value);
    }

    public void SetString(string key, string value) => Put(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Remove is false for a missing key, so deleting one causes no write, and |= keeps an earlier
    /// mark.
    /// </summary>
    public void DeleteKey(string key) => dirty |= values.Remove(key);

    private void Put(string key, object value)
    {
        // Equals on boxed values compares the type too: int 1 over float 1 is a change, int 1 over
        // int 1 is not.
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        dirty = true;
    }

    public void Save()
    {
        if (!dirty || path is null)
            return;
        try
        {
            // The new text goes to a neighbouring file that is closed before the move, so a write
            // that fails halfway leaves the old progress.json whole.
            var temp = path + ".tmp";
            using (var file = File.Create(temp))
            using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in values.OrderBy(v => v.Key, StringComparer.Ordinal))
                {
                    switch (value)
                    {
                        case int i:
                            json.WriteNumber(key, i);
                            break;
                        case float f:
                            // A float keeps its decimal point so that it reads back as a float.
                            var text = f.ToString("R", CultureInfo.InvariantCulture);
                            json.WritePropertyName(key);
                            // Written raw because Read tells the types apart by the text: 2f
                            // formats as "2" and is written as 2.0, while 1E+20 already reads back
                            // as a float.
                            json.WriteRawValue(
                                text.Contains('.') || text.Contains('E') ? text : text + ".0"
                            );
                            break;
                        case string s:
                            json.WriteString(key, s);
                            break;
                    }
                }
                json.WriteEndObject();
            }
            File.Move(temp, path, overwrite: true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The mark is still set here, so the next Save tries again.
            report($"Cannot save progress to {path} ({e.Message}).");
        }
    }
}
