namespace Flickblade.Platform.Storage;

/// <summary>settings.json is present but wrong. The message is one plain sentence: which file, what is wrong, what to do.</summary>
public sealed class SettingsFileException : Exception
{
    public SettingsFileException(string path, string problem, Exception? inner = null)
        : base(
            $"The settings file {path} {problem}. Fix it, or delete it to use the defaults.",
            inner
        )
    {
        FilePath = path;
    }

    public string FilePath { get; }
}
