using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Storage;

/// <summary>
/// The host's one doorway to the data folder: the lock that keeps a second copy out, the optional
/// settings file and the progress store. Everything else reaches the folder through here.
/// </summary>
public static class DataFolder
{
    /// <summary>The user's application-data folder for the game, such as ~/.config/Flickblade.</summary>
    public static string DefaultPath() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Flickblade"
        );

    /// <summary>Takes the folder for this copy of the game; <paramref name="problem"/> is one plain sentence on failure.</summary>
    public static bool TryLock(string dataDir, out IDisposable? held, out string problem)
    {
        var ok = DataFolderLock.TryAcquire(dataDir, out var folderLock, out problem);
        held = folderLock;
        return ok;
    }

    /// <summary>Reads settings.json, or the defaults when there is none; <paramref name="problem"/> is one plain sentence on failure.</summary>
    public static bool TryLoadSettings(
        string dataDir,
        out GameSettings settings,
        out string problem
    )
    {
        try
        {
            settings = SettingsFile.Load(dataDir);
            problem = "";
            return true;
        }
        catch (SettingsFileException e)
        {
            settings = new GameSettings();
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Opens the progress store; trouble with its file is said through <paramref name="report"/>.</summary>
    public static IProgressStore OpenStore(string dataDir, Action<string> report) =>
        ProgressStore.Open(dataDir, report);
}
