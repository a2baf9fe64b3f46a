using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Flickblade.Platform.Storage;

/// <summary>
/// The progress file's form: one flat JSON object from key to number or text. Integers are JSON integers;
/// floats always carry a decimal point or an exponent, so they read back as floats.
/// </summary>
internal static class ProgressFormat
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // A data file, never embedded in a page: keep texts readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads a whole file; on failure says in a few words what is wrong with it.</summary>
    public static bool TryRead(
        ReadOnlySpan<byte> bytes,
        out Dictionary<string, StoreValue> values,
        out string problem
    )
    {
        values = new Dictionary<string, StoreValue>();
        if (bytes.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        if (bytes.Trim(" \t\r\n"u8).IsEmpty)
        {
            problem = "it is empty";
            return false;
        }

        try
        {
            var reader = new Utf8JsonReader(bytes, isFinalBlock: true, state: default);
            reader.Read();
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                problem = "it is not a JSON object";
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                values[key] = ReadValue(ref reader);
            }

            if (reader.Read())
            {
                problem = "there is more after the object";
                return false;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            problem = e is JsonException j
                ? $"it is not valid JSON (line {j.LineNumber + 1})"
                : "it is not valid JSON";
            return false;
        }

        problem = "";
        return true;
    }

    /// <summary>
    /// A number or a text; anything else (true, null, a list, an object) is kept as it is spelt, so that it
    /// reads as absent and is written back unchanged, and one odd value never sets the whole file aside.
    /// </summary>
    private static StoreValue ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return StoreValue.OfText(reader.GetString()!);
            case JsonTokenType.Number:
                return ReadNumber(reader.ValueSpan);
            default:
                using (var value = JsonDocument.ParseValue(ref reader))
                    return StoreValue.OfOther(value.RootElement.GetRawText());
        }
    }

    private static StoreValue ReadNumber(ReadOnlySpan<byte> spelt)
    {
        var whole = spelt.IndexOfAny((byte)'.', (byte)'e', (byte)'E') < 0;
        if (
            whole
            && int.TryParse(
                spelt,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var i
            )
        )
            return StoreValue.OfInt(i);
        var f = float.Parse(spelt, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (!whole && float.IsFinite(f))
            return StoreValue.OfFloat(f);
        return StoreValue.OfOtherNumber(System.Text.Encoding.UTF8.GetString(spelt), f);
    }

    /// <summary>Writes the present values, keys in ordinal order so that the file is stable.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, StoreValue>> values)
    {
        var sorted = values.ToList();
        sorted.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));

        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in sorted)
            {
                switch (value.Kind)
                {
                    case StoreKind.Int:
                        writer.WriteNumber(key, value.Int);
                        break;
                    case StoreKind.Float:
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(FloatJson(value.Float), skipInputValidation: true);
                        break;
                    case StoreKind.Text:
                        writer.WriteString(key, value.Text);
                        break;
                    case StoreKind.OtherNumber:
                    case StoreKind.Other:
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(value.Text!, skipInputValidation: true);
                        break;
                }
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>The shortest spelling that reads back as the same float, with a decimal point if it has no exponent.</summary>
    internal static string FloatJson(float value)
    {
        var s = value.ToString("R", CultureInfo.InvariantCulture);
        return s.AsSpan().IndexOfAny('.', 'E') < 0 ? s + ".0" : s;
    }
}
