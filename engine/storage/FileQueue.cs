namespace Velmora.Engine;

/// <summary>
/// Whole-file writes and deletions, which a window takes off the main thread: a save is flushed to the disk, and that can
/// hold a frame for a tenth of a second. Reads see waiting changes at once. Behind the game, the changes of one step reach
/// the disk as one unit through a <see cref="CommitRecord"/>, so that after a kill the files on the disk agree with each
/// other: they hold every change of some step and none after it.
/// </summary>
public sealed class FileQueue
{
    private readonly bool _writesBehind;
    private readonly string _folder = "";
    private readonly Disk _disk;
    private readonly CommitRecord? _record;
    private readonly Lock _gate = new();

    // Each file's newest bytes, or null to delete it, until they are on the disk.
    private readonly Dictionary<string, byte[]?> _waiting = [];

    // The changes of the running step, and those of the steps ended but not yet on the disk, in the order of change.
    private OrderedDictionary<string, byte[]?> _step = [];
    private OrderedDictionary<string, byte[]?> _ended = [];

    // Every file of the folder that this run read or wrote, as the ended steps left it: when a file is gone from the disk
    // (the folder deleted under the running game), what memory holds of it is written again, not only what later steps change.
    private readonly Dictionary<string, byte[]> _held = [];
    private Task _writing = Task.CompletedTask;
    private bool _isDraining;
    private bool _isHeldBack;

    /// <param name="folder">Where the unit of work is recorded; a record left there by a kill is mended at once.</param>
    /// <param name="writesBehind">Whether to write on another thread, step by step, or each change at once.</param>
    public FileQueue(string folder, bool writesBehind, Disk? disk = null)
    {
        _writesBehind = writesBehind;
        _folder = Path.GetFullPath(folder);
        _disk = disk ?? Disk.Real;
        _record = new CommitRecord(folder, _disk);
        Journal.Guard(_record.Recover);
    }

    private FileQueue()
    {
        _disk = Disk.Real;
    }

    /// <summary>The current world's; where there is none, one that writes at once.</summary>
    public static FileQueue Current => World.CurrentOrNull?.Files ?? new FileQueue();

    public void Write(string path, ReadOnlySpan<byte> bytes) => Enqueue(Path.GetFullPath(path), bytes.ToArray());

    public void Delete(string path) => Enqueue(Path.GetFullPath(path), null);

    /// <summary>What a file will hold once the waiting work is done.</summary>
    /// <returns>False when nothing waits for it; otherwise its bytes, or null when it is to be deleted.</returns>
    public bool TryPeek(string path, out byte[]? bytes)
    {
        lock (_gate)
        {
            return _waiting.TryGetValue(Path.GetFullPath(path), out bytes);
        }
    }

    /// <summary>
    /// Whether the changes of ended steps wait because the disk refused them (full, or not writable); they are tried again
    /// with the next change.
    /// </summary>
    public bool IsHeldBack => Volatile.Read(ref _isHeldBack);

    /// <summary>
    /// Copies a file that cannot be read to a free name beside it, before anything overwrites it. Where the disk refuses
    /// the copy, its bytes wait in memory and reach the disk before the file's next bytes do.
    /// </summary>
    public void KeepAside(string path)
    {
        Flush();
        var bytes = File.ReadAllBytes(path);
        if (AtomicFile.AsideName(path, bytes) is not { } aside)
        {
            return;
        }

        try
        {
            _disk.Copy(path, aside);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            Journal.Error($"{path} cannot be kept aside now; its copy waits for the disk. {refused.Message}");
            Write(aside, bytes);
        }
    }

    /// <summary>Notes what a file held when it was read, so that it can be written again if it is deleted under the game.</summary>
    public void Hold(string path, byte[] bytes)
    {
        path = Path.GetFullPath(path);
        if (_writesBehind && IsInFolder(path))
        {
            lock (_gate)
            {
                _held.TryAdd(path, bytes);
            }
        }
    }

    /// <summary>Forgets the files at or under a path that was emptied on purpose, so that they stay gone.</summary>
    public void Forget(string path)
    {
        path = Path.GetFullPath(path);
        lock (_gate)
        {
            foreach (var held in _held.Keys.Where(held => held == path || IsUnder(held, path)).ToList())
            {
                _held.Remove(held);
            }
        }
    }

    /// <summary>Ends a step: what it changed goes to the disk together, behind the game.</summary>
    public void EndStep() => EndStep(isFlushing: false);

    /// <summary>Ends the step and waits until everything given so far is on the disk, as before a folder is read or changed.</summary>
    public void Flush()
    {
        EndStep(isFlushing: true);
        Task writing;
        lock (_gate)
        {
            writing = _writing;
        }

        writing.GetAwaiter().GetResult();
    }

    // Files that failed are tried again with the next change, or when flushing, not at every step.
    private void EndStep(bool isFlushing)
    {
        lock (_gate)
        {
            if (_step.Count == 0 && !isFlushing)
            {
                return;
            }

            foreach (var (path, bytes) in _step)
            {
                _ended.Remove(path);
                _ended.Add(path, bytes);
                HoldGiven(path, bytes);
            }

            _step = [];
            if (_ended.Count > 0 && !_isDraining)
            {
                _isDraining = true;
                _writing = Task.Run(Drain);
            }
        }
    }

    private void HoldGiven(string path, byte[]? bytes)
    {
        if (bytes is null)
        {
            _held.Remove(path);
        }
        else if (IsInFolder(path))
        {
            _held[path] = bytes;
        }
    }

    private bool IsInFolder(string path) => IsUnder(path, _folder);

    private static bool IsUnder(string path, string folder) =>
        path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private void Apply(string path, byte[]? bytes)
    {
        if (bytes is not null)
        {
            AtomicFile.Write(_disk, path, bytes);
        }
        else
        {
            _disk.Delete(path);
        }
    }

    private void Enqueue(string path, byte[]? bytes)
    {
        if (!_writesBehind)
        {
            Apply(path, bytes);
            return;
        }

        lock (_gate)
        {
            _waiting[path] = bytes;
            _step.Remove(path);
            _step.Add(path, bytes);
        }
    }

    private void Drain()
    {
        while (TakeEnded() is { } unit)
        {
            var failed = Commit(unit) ?? unit;
            Volatile.Write(ref _isHeldBack, failed.Count > 0);
            Done(unit, failed);
            if (failed.Count > 0)
            {
                Retry(failed);
                return;
            }
        }
    }

    private OrderedDictionary<string, byte[]?>? TakeEnded()
    {
        lock (_gate)
        {
            var unit = _ended;
            _ended = [];
            _isDraining = unit.Count > 0;
            return _isDraining ? unit : null;
        }
    }

    // The record first: until it is whole nothing else is touched, and once it is, the unit can be completed. A record
    // stays while any of its files failed, so that a kill before they are written again is mended at the next start.
    // Gives the changes that failed: all of them when the record could not be written.
    private OrderedDictionary<string, byte[]?>? Commit(OrderedDictionary<string, byte[]?> unit)
    {
        var record = _record!;
        AddGone(unit);
        try
        {
            record.Write(unit.Select(change => (record.NameOf(change.Key), change.Value))
                .Where(change => change.Item1 is not null)
                .Select(change => (change.Item1!, change.Value)));
        }
        catch (Exception failure)
        {
            Journal.Error($"{CommitRecord.FileName} cannot be written; the files wait. {failure.Message}");
            return null;
        }

        var failed = new OrderedDictionary<string, byte[]?>();
        foreach (var (path, bytes) in unit)
        {
            try
            {
                Apply(path, bytes);
            }
            catch (Exception failure)
            {
                Journal.Error($"{path} cannot be written; it waits. {failure.Message}");
                failed.Add(path, bytes);
            }
        }

        if (failed.Count == 0)
        {
            Journal.Guard(record.Delete);
        }

        return failed;
    }

    // A held file that a later unit does not change, and that is gone from the disk, goes back with this unit as it stood.
    private void AddGone(OrderedDictionary<string, byte[]?> unit)
    {
        List<KeyValuePair<string, byte[]>> candidates;
        lock (_gate)
        {
            candidates = [.. _held.Where(held => !unit.ContainsKey(held.Key) && !_ended.ContainsKey(held.Key))];
        }

        var gone = candidates.Where(held => !File.Exists(held.Key)).ToList();
        if (gone.Count > 0)
        {
            Journal.Warning($"{gone.Count} saved files were gone from the disk and are written again from memory.");
            gone.ForEach(held => unit.Add(held.Key, held.Value));
        }
    }

    // What could not be written goes first into the next unit, so that no later step reaches the disk without it.
    private void Retry(OrderedDictionary<string, byte[]?> unit)
    {
        lock (_gate)
        {
            foreach (var (path, bytes) in _ended)
            {
                unit.Remove(path);
                unit.Add(path, bytes);
            }

            _ended = unit;
            _isDraining = false;
        }
    }

    // A file changed again meanwhile waits with its newer bytes.
    private void Done(OrderedDictionary<string, byte[]?> unit, OrderedDictionary<string, byte[]?> failed)
    {
        lock (_gate)
        {
            foreach (var (path, bytes) in unit)
            {
                if (!failed.ContainsKey(path) && _waiting.TryGetValue(path, out var newest) && ReferenceEquals(newest, bytes))
                {
                    _waiting.Remove(path);
                }
            }
        }
    }
}
