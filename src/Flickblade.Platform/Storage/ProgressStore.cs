using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flickblade.Platform.Storage;

/// <summary>
/// The progress store, kept in progress.json in the data folder. Reads and writes are dictionary look-ups.
/// A snapshot is taken on <see cref="Save"/>, by <see cref="Tick"/> about a second after a real change, and by
/// <see cref="Flush"/> on exit, and written by a thread of its own while the game goes on; the exit waits for
/// it. The store counts as changed only while it differs from what was last handed to be written, or while
/// that write has failed. Use it from the game thread only.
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

    /// <summary>Writes the snapshots; null when the store keeps everything in memory.</summary>
    private readonly ProgressWriter? writer;

    /// <summary>Each save waits for its write, so that a test sees the disk straight after it.</summary>
    private readonly bool waitForWrites;

    private readonly Action<string> report;
    private readonly string mainPath;

    /// <summary>How many keys now differ from the last saved snapshot.</summary>
    private int differing;

    /// <summary>The snapshot came from the backup and progress.json does not hold it yet.</summary>
    private bool fileBehind;

    /// <summary>Real seconds that the store has waited with unsaved changes.</summary>
    private double unsavedSeconds;

    /// <summary>The last save failed and that was said; cleared by the next save that succeeds.</summary>
    private bool failing;

    /// <summary>A save was asked for while a write was in hand; it follows when that one is done.</summary>
    private bool saveAsked;

    /// <summary>Opened in memory only because its file could not be used.</summary>
    private bool unusable;

    private ProgressStore(
        IStoreFiles? files,
        Action<string> report,
        string dataDir,
        Dictionary<string, StoreValue> saved,
        byte[]? onDisk,
        bool waitForWrites = false
    )
    {
        writer = files is null ? null : new ProgressWriter(files, dataDir, onDisk);
        this.waitForWrites = waitForWrites;
        this.report = report;
        mainPath = Path.Combine(dataDir, FileName);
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
    public bool IsMemoryOnly => writer is null;

    /// <summary>True while progress is not being kept: the last write failed, and no later one has succeeded yet.</summary>
    public bool IsFailing => failing;

    public bool IsKept => !unusable && !failing;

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
        return !Unsafe.IsNullRef(ref slot)
            && slot.HasCurrent
            && slot.Current.Kind != StoreKind.Other;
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

    /// <summary>
    /// Hands what is unsaved to the writer now, if anything is; the game goes on while it is written. A write
    /// still in hand is finished first, then this one follows. A failure is said once and tried again later.
    /// </summary>
    public void Save()
    {
        Collect();
        if (IsDirty)
            TrySave();
    }

    /// <summary>
    /// Called by the run every frame with the real (unscaled) seconds since the last frame. Hands changes to
    /// the writer once they have waited <see cref="AutosaveDelaySeconds"/>, or <see cref="RetryDelaySeconds"/>
    /// after a failed write, and takes in what the writer has finished.
    /// </summary>
    public void Tick(double unscaledSeconds)
    {
        Collect();
        if (!IsDirty)
        {
            unsavedSeconds = 0;
            return;
        }
        unsavedSeconds += unscaledSeconds;
        if (unsavedSeconds >= (failing ? RetryDelaySeconds : AutosaveDelaySeconds))
            TrySave();
    }

    /// <summary>
    /// Saves what is unsaved and waits until it is on the disk; the host calls it on window close, quit and
    /// SIGTERM. True when nothing is left unsaved.
    /// </summary>
    public bool Flush()
    {
        if (writer is null)
        {
            Save();
            return true;
        }
        // Taking in a finished write may hand over the save that waited for it: wait for that one too.
        WaitForWrites();
        if (IsDirty)
        {
            TrySave();
            WaitForWrites();
        }
        return !IsDirty;
    }

    /// <summary>
    /// Waits until every write handed over so far, and any save asked for meanwhile, is on the disk, without
    /// taking a snapshot of its own: for tools and tests that read the file after a save.
    /// </summary>
    public void WaitForWrites()
    {
        if (writer is null)
            return;
        do
        {
            writer.WaitIdle();
            Collect();
        } while (writer.Busy);
    }

    public void Dispose()
    {
        Flush();
        writer?.Dispose();
    }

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

    /// <summary>Takes the snapshot here, on the game thread, and hands it to the writer; in memory only marks it saved.</summary>
    private void TrySave()
    {
        unsavedSeconds = 0;
        if (writer is null)
        {
            Saves++;
            MarkSaved();
            return;
        }
        if (writer.Busy)
        {
            // The next snapshot goes as soon as this write is done.
            saveAsked = true;
            return;
        }
        saveAsked = false;
        Saves++;
        var snapshot = new List<KeyValuePair<string, StoreValue>>(slots.Count);
        snapshot.AddRange(Present());
        MarkSaved();
        writer.Begin(snapshot);
        if (waitForWrites)
        {
            writer.WaitIdle();
            Collect();
        }
    }

    /// <summary>Takes in a finished write: a failure makes the store unsaved again until a later write succeeds.</summary>
    private void Collect()
    {
        if (writer is null || !writer.TryCollect(out var problem))
            return;
        if (problem is not null)
        {
            // What the snapshot held is not on the disk; the next snapshot carries it along with anything newer.
            fileBehind = true;
            unsavedSeconds = 0;
            if (!failing)
                report(
                    $"Could not save progress to {mainPath} ({problem}); the file was left as it was, and saving will be tried again."
                );
            failing = true;
            return;
        }
        if (failing)
            report($"Progress was saved to {mainPath} again.");
        failing = false;
        if (saveAsked && IsDirty)
            TrySave();
    }

    private IEnumerable<KeyValuePair<string, StoreValue>> Present()
    {
        foreach (var (key, slot) in slots)
        {
            if (slot.HasCurrent)
                yield return new(key, slot.Current);
        }
    }

    private void MarkSaved()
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
