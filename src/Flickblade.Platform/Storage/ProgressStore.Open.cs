namespace Flickblade.Platform.Storage;

/// <summary>Opening the progress store on a data folder, and what is done when its file is damaged or unreadable.</summary>
public sealed partial class ProgressStore
{
    /// <summary>More set-aside files than anybody will keep; the search for a free name stops there.</summary>
    private const int MaxSetAside = 100_000;

    /// <summary>
    /// Opens the store in <paramref name="dataDir"/>, creating the folder if needed. A damaged progress.json is
    /// set aside and the backup loaded; a file that exists but cannot be read leaves the store in memory only.
    /// Each such event is said in one line through <paramref name="report"/>.
    /// </summary>
    public static ProgressStore Open(string dataDir, Action<string> report) =>
        Open(dataDir, report, DiskFiles.Instance, waitForWrites: false);

    /// <summary>Opens the store on the given files; unless told otherwise each save waits for its write, as a test wants.</summary>
    internal static ProgressStore Open(
        string dataDir,
        Action<string> report,
        IStoreFiles files,
        bool waitForWrites = true
    )
    {
        var mainPath = Path.Combine(dataDir, FileName);
        var backupPath = Path.Combine(dataDir, BackupFileName);
        const string notSaved = "progress will not be saved in this run";

        try
        {
            files.CreateDirectory(dataDir);
        }
        catch (Exception e)
        {
            report($"Cannot use the data folder {dataDir} ({e.Message}); {notSaved}.");
            return new ProgressStore(null, report, dataDir, [], null) { unusable = true };
        }

        // Saving replaces progress.json with a new file; a link there would be replaced too, and the file it
        // points to would silently fall behind. The game does not write through links.
        if (files.IsLink(mainPath))
        {
            var linked = Inspect(files, mainPath);
            report(
                $"{mainPath} is a link to another file; the game does not write through links, so {notSaved}. Put the file itself in the data folder."
            );
            return new ProgressStore(null, report, dataDir, linked.Values, null)
            {
                unusable = true,
            };
        }

        var main = Inspect(files, mainPath);
        switch (main.State)
        {
            case FileState.Absent:
                return new ProgressStore(files, report, dataDir, [], null, waitForWrites);

            case FileState.Good:
                return new ProgressStore(
                    files,
                    report,
                    dataDir,
                    main.Values,
                    main.Bytes,
                    waitForWrites
                );

            case FileState.Unreadable:
            {
                var backup = Inspect(files, backupPath);
                var from =
                    backup.State == FileState.Good
                        ? $", starting from the backup {BackupFileName}"
                        : "";
                report(
                    $"{mainPath} exists but cannot be read ({main.Problem}); it is left alone and {notSaved}{from}."
                );
                return new ProgressStore(null, report, dataDir, backup.Values, null)
                {
                    unusable = true,
                };
            }
        }

        // Damaged: it is never overwritten, so it goes aside before anything else is written.
        var damaged = $"{mainPath} is damaged ({main.Problem})";
        if (!TrySetAside(files, mainPath, out var aside, out var why))
        {
            var backup = Inspect(files, backupPath);
            var from =
                backup.State == FileState.Good
                    ? $", starting from the backup {BackupFileName}"
                    : "";
            report(
                $"{damaged} and could not be set aside ({why}); it is left alone and {notSaved}{from}."
            );
            return new ProgressStore(null, report, dataDir, backup.Values, null)
            {
                unusable = true,
            };
        }
        damaged += $"; it was set aside as {Path.GetFileName(aside)}";

        var bak = Inspect(files, backupPath);
        switch (bak.State)
        {
            case FileState.Good:
            {
                report($"{damaged}, and the backup {BackupFileName} was loaded.");
                var store = new ProgressStore(
                    files,
                    report,
                    dataDir,
                    bak.Values,
                    null,
                    waitForWrites
                )
                {
                    fileBehind = true,
                };
                // Put back before the game starts, while the damaged file is the only other copy.
                store.TrySave();
                store.writer!.WaitIdle();
                store.Collect();
                return store;
            }
            case FileState.Absent:
                report($"{damaged}; there is no backup, so progress starts afresh.");
                return new ProgressStore(files, report, dataDir, [], null, waitForWrites);
            case FileState.Unreadable:
                report(
                    $"{damaged}; the backup cannot be read ({bak.Problem}), so progress starts afresh and {notSaved}."
                );
                return new ProgressStore(null, report, dataDir, [], null) { unusable = true };
        }

        if (!TrySetAside(files, backupPath, out var backupAside, out why))
        {
            report(
                $"{damaged}; the backup is damaged too ({bak.Problem}) and could not be set aside ({why}), so progress starts afresh and {notSaved}."
            );
            return new ProgressStore(null, report, dataDir, [], null) { unusable = true };
        }
        report(
            $"{damaged}; the backup was damaged too ({bak.Problem}) and was set aside as {Path.GetFileName(backupAside)}, so progress starts afresh."
        );
        return new ProgressStore(files, report, dataDir, [], null, waitForWrites);
    }

    private static Inspection Inspect(IStoreFiles files, string path)
    {
        byte[]? bytes;
        try
        {
            bytes = files.ReadAll(path);
        }
        catch (Exception e)
        {
            return new Inspection(FileState.Unreadable, [], null, e.Message);
        }
        if (bytes is null)
            return new Inspection(FileState.Absent, [], null, "");
        return ProgressFormat.TryRead(bytes, out var values, out var problem)
            ? new Inspection(FileState.Good, values, bytes, "")
            : new Inspection(FileState.Damaged, [], bytes, problem);
    }

    /// <summary>Renames a damaged file to the first free "name.damaged-N", never replacing an earlier one.</summary>
    private static bool TrySetAside(
        IStoreFiles files,
        string path,
        out string aside,
        out string problem
    )
    {
        for (var n = 1; n <= MaxSetAside; n++)
        {
            aside = $"{path}.damaged-{n}";
            if (files.Exists(aside))
                continue;
            try
            {
                files.Move(path, aside, overwrite: false);
                problem = "";
                return true;
            }
            catch (Exception e)
            {
                if (files.Exists(aside))
                    continue; // taken in the meantime
                problem = e.Message;
                return false;
            }
        }
        aside = "";
        problem = $"{MaxSetAside} damaged files are already set aside";
        return false;
    }

    private enum FileState
    {
        Absent,
        Good,
        Damaged,
        Unreadable,
    }

    private readonly record struct Inspection(
        FileState State,
        Dictionary<string, StoreValue> Values,
        byte[]? Bytes,
        string Problem
    );
}
