using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flickblade.Platform.Storage;

/// <summary>
/// The progress store, kept in progress.json in the data folder. Reads and writes are dictionary look-ups;
/// the file is written on <see cref="Save"/>, by <see cref="Tick"/> about a second after a real change, and by
/// <see cref="Flush"/> on exit. The store counts as changed only while it differs from what was last saved.
/// Use it from the game thread only.
/// </summary>
public sealed partial class ProgressStore : IProgressStore, IAutoSavingStore, IDisposable
{
    public const string FileName = "progress.json";

    /// <summary>The file as it was before the last save, for when progress.json is found damaged.</summary>
    public const string BackupFileName = "progress.json.bak";

    internal const string TempFileName = "progress.json.tmp";

    /// <summary>Real seconds that a change waits before the store saves it by itself.</summary>
    public const double AutosaveDelaySeconds = 1.0;

    /// <summary>Real seconds between tries once a save has failed.</summary>
    public const double RetryDelaySeconds = 5.0;

    private readonly Dictionary<string, Slot> slots;

    /// <summary>Where the store saves; null when it keeps everything in memory.</summary>
    private readonly IStoreFiles? files;

    private readonly Action<string> report;
    private readonly string mainPath;
    private readonly string backupPath;
    private readonly string tempPath;

    /// <summary>How many keys now differ from the last saved snapshot.</summary>
    private int differing;

    /// <summary>The snapshot came from the backup and progress.json does not hold it yet.</summary>
    private bool fileBehind;

    /// <summary>What progress.json now holds; it becomes the backup at the next save. Null when there is no file.</summary>
    private byte[]? onDisk;

    /// <summary>Real seconds that the store has waited with unsaved changes.</summary>
    private double unsavedSeconds;

    /// <summary>The last save failed and that was said; cleared by the next save that succeeds.</summary>
    private bool failing;

    private ProgressStore(
        IStoreFiles? files,
        Action<string> report,
        string dataDir,
        Dictionary<string, StoreValue> saved,
        byte[]? onDisk
    )
    {
        this.files = files;
        this.report = report;
        this.onDisk = onDisk;
        mainPath = Path.Combine(dataDir, FileName);
        backupPath = Path.Combine(dataDir, BackupFileName);
        tempPath = Path.Combine(dataDir, TempFileName);
        slots = new Dictionary<string, Slot>(Math.Max(saved.Count, 64));
        foreach (var (key, value) in saved)
            slots[key] = new Slot
            {
                Current = value,
                Saved = value,
                HasCurrent = true,
                HasSaved = true,
            };
    }

    /// <summary>A store that never touches a file, for tests and tools. <see cref="Save"/> only marks it saved.</summary>
    public static ProgressStore InMemory() => new(null, _ => { }, "", [], null);

    /// <summary>True when nothing is written to disk: made by <see cref="InMemory"/>, or the file could not be used.</summary>
    public bool IsMemoryOnly => files is null;

    /// <summary>True while the store holds something that progress.json does not.</summary>
    public bool IsDirty => differing > 0 || fileBehind;

    /// <summary>Writes and deletions that changed what the store holds, since it was opened.</summary>
    public long Changes { get; private set; }

    /// <summary>Saves made since it was opened, to a file or, in memory, only marked.</summary>
    public long Saves { get; private set; }

    public int GetInt(string key, int fallback = 0)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
        return !Unsafe.IsNullRef(ref slot) && slot.HasCurrent && slot.Current.Kind == StoreKind.Int
            ? slot.Current.Int
            : fallback;
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
        if (Unsafe.IsNullRef(ref slot) || !slot.HasCurrent)
            return fallback;
        return slot.Current.Kind switch
        {
            StoreKind.Float => slot.Current.Float,
            StoreKind.Int => slot.Current.Int,
            StoreKind.OtherNumber when float.IsFinite(slot.Current.Float) => slot.Current.Float,
            _ => fallback,
        };
    }

    public string GetString(string key, string fallback = "")
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
        return !Unsafe.IsNullRef(ref slot) && slot.HasCurrent && slot.Current.Kind == StoreKind.Text
            ? slot.Current.Text!
            : fallback;
    }

    public bool HasKey(string key)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
        return !Unsafe.IsNullRef(ref slot) && slot.HasCurrent;
    }

    public void SetInt(string key, int value) => Put(key, StoreValue.OfInt(value));

    /// <exception cref="ArgumentOutOfRangeException">The value is NaN or infinite, which JSON cannot hold.</exception>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(
                nameof(value),
                value,
                $"The store keeps finite floats only (key \"{key}\")."
            );
        Put(key, StoreValue.OfFloat(value));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, StoreValue.OfText(value));
    }

    public void DeleteKey(string key)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
        if (Unsafe.IsNullRef(ref slot) || !slot.HasCurrent)
            return;
        var differed = slot.Differs;
        slot.HasCurrent = false;
        slot.Current = default;
        Changes++;
        Recount(differed, slot.Differs);
    }

    /// <summary>Writes the store now if it holds anything unsaved. A failure is said once and tried again later.</summary>
    public void Save()
    {
        if (IsDirty)
            TrySave();
    }

    /// <summary>
    /// Called by the run every frame with the real (unscaled) seconds since the last frame. Saves once changes
    /// have waited <see cref="AutosaveDelaySeconds"/>, or <see cref="RetryDelaySeconds"/> after a failed save.
    /// </summary>
    public void Tick(double unscaledSeconds)
    {
        if (!IsDirty)
        {
            unsavedSeconds = 0;
            return;
        }
        unsavedSeconds += unscaledSeconds;
        if (unsavedSeconds >= (failing ? RetryDelaySeconds : AutosaveDelaySeconds))
            TrySave();
    }

    /// <summary>Saves what is unsaved, at once; the host calls it on window close, quit and SIGTERM.</summary>
    public void Flush() => Save();

    public void Dispose() => Flush();

    private void Put(string key, StoreValue value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(slots, key, out _);
        if (slot.HasCurrent && slot.Current.Equals(value))
            return;
        var differed = slot.Differs;
        slot.Current = value;
        slot.HasCurrent = true;
        Changes++;
        Recount(differed, slot.Differs);
    }

    private void Recount(bool differed, bool differs)
    {
        if (differed != differs)
            differing += differs ? 1 : -1;
    }

    private bool TrySave()
    {
        unsavedSeconds = 0;
        Saves++;
        byte[]? bytes = null;
        if (files is not null)
        {
            try
            {
                bytes = ProgressFormat.Write(Present());
                files.WriteDurably(tempPath, bytes);
                if (onDisk is not null)
                    files.WriteDurably(backupPath, onDisk);
                files.Move(tempPath, mainPath, overwrite: true);
            }
            catch (Exception e)
            {
                TryDelete(tempPath);
                if (!failing)
                    report(
                        $"Could not save progress to {mainPath} ({e.Message}); the file was left as it was, and saving will be tried again."
                    );
                failing = true;
                return false;
            }
        }

        MarkSaved(bytes);
        if (failing)
            report($"Progress was saved to {mainPath} again.");
        failing = false;
        return true;
    }

    private IEnumerable<KeyValuePair<string, StoreValue>> Present()
    {
        foreach (var (key, slot) in slots)
        {
            if (slot.HasCurrent)
                yield return new(key, slot.Current);
        }
    }

    private void MarkSaved(byte[]? bytes)
    {
        List<string>? gone = null;
        foreach (var key in slots.Keys)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(slots, key);
            slot.Saved = slot.Current;
            slot.HasSaved = slot.HasCurrent;
            if (!slot.HasCurrent)
                (gone ??= []).Add(key);
        }
        if (gone is not null)
        {
            foreach (var key in gone)
                slots.Remove(key);
        }
        differing = 0;
        fileBehind = false;
        if (bytes is not null)
            onDisk = bytes;
    }

    private void TryDelete(string path)
    {
        try
        {
            files?.Delete(path);
        }
        catch (Exception)
        {
            // A stray temporary file is overwritten by the next save.
        }
    }

    /// <summary>One key: what it holds now and what the last save wrote.</summary>
    private struct Slot
    {
        public StoreValue Current;
        public StoreValue Saved;
        public bool HasCurrent;
        public bool HasSaved;

        public readonly bool Differs =>
            HasCurrent != HasSaved || (HasCurrent && !Current.Equals(Saved));
    }
}
