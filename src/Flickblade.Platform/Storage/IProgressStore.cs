namespace Flickblade.Platform.Storage;

/// <summary>
/// The progress store: a flat map from text keys to whole numbers, floats or texts, kept across
/// launches. Reads and writes are in-memory look-ups; <see cref="Save"/> writes it out now.
/// </summary>
public interface IProgressStore
{
    /// <summary>The stored whole number, or <paramref name="fallback"/> when the key is absent or holds another type.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>The stored float (a whole number is a valid float), or <paramref name="fallback"/>.</summary>
    float GetFloat(string key, float fallback = 0f);

    /// <summary>The stored text, or <paramref name="fallback"/>.</summary>
    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Writes the store to lasting storage now. A failure is reported by the store itself, not thrown.</summary>
    void Save();

    /// <summary>
    /// False while what is written here is not reaching lasting storage: the file could not be used, or the
    /// last save failed and none has succeeded since. A reward shown then is not shown as kept.
    /// </summary>
    bool IsKept => true;
}
