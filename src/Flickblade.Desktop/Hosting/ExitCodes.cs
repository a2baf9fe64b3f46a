namespace Flickblade.Desktop.Hosting;

/// <summary>What the executable's exit code says, for scripts that start it.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Something went wrong that the game did not expect.</summary>
    public const int Failed = 1;

    /// <summary>A wrong option on the command line or a wrong settings file.</summary>
    public const int BadInput = 2;

    /// <summary>No display to open a window on.</summary>
    public const int NoDisplay = 3;

    /// <summary>The data folder is held by another copy of the game, or cannot be used.</summary>
    public const int DataFolderUnavailable = 4;

    /// <summary>The game closed with progress that could not be saved.</summary>
    public const int ProgressNotSaved = 5;
}
