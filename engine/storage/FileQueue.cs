namespace Velmora.Engine;

/// <summary>
/// Whole-file writes and deletions, which a window takes off the main thread: a save is flushed to the disk, and that can
/// hold a frame for a tenth of a second. Waiting ones reach the disk in the order of their last change; reads see them at once.
/// </summary>
public sealed class FileQueue
{
    private readonly bool _writesBehind;
    private readonly Lock _gate = new();

    // Each file's newest bytes, or null to delete it, and the files in the order of their last change.
    private readonly Dictionary<string, byte[]?> _waiting = [];
    private readonly List<string> _order = [];
    private Task _writing = Task.CompletedTask;
    private bool _isDraining;

    /// <param name="writesBehind">Whether to write on another thread, or at once.</param>
    public FileQueue(bool writesBehind) => _writesBehind = writesBehind;

    /// <summary>The current world's; where there is none, one that writes at once.</summary>
    public static FileQueue Current => World.CurrentOrNull?.Files ?? new FileQueue(writesBehind: false);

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

    /// <summary>Waits until everything given so far is on the disk, as before a whole folder is read or changed.</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate)
        {
            writing = _writing;
        }

        writing.GetAwaiter().GetResult();
    }

    private static void Apply(string path, byte[]? bytes)
    {
        if (bytes is not null)
        {
            AtomicFile.Write(path, bytes);
        }
        else if (File.Exists(path))
        {
            File.Delete(path);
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
            _order.Remove(path);
            _order.Add(path);
            _waiting[path] = bytes;
            if (!_isDraining)
            {
                _isDraining = true;
                _writing = Task.Run(Drain);
            }
        }
    }

    private void Drain()
    {
        while (Next() is var (path, bytes))
        {
            try
            {
                Apply(path, bytes);
            }
            catch (Exception failure)
            {
                Journal.Error($"{path} cannot be written. {failure.Message}");
            }

            Done(path, bytes);
        }
    }

    private (string Path, byte[]? Bytes)? Next()
    {
        lock (_gate)
        {
            _isDraining = _order.Count > 0;
            return _isDraining ? (_order[0], _waiting[_order[0]]) : null;
        }
    }

    // A file changed again meanwhile has moved to the back of the queue, and its newer bytes wait there.
    private void Done(string path, byte[]? bytes)
    {
        lock (_gate)
        {
            if (ReferenceEquals(_waiting[path], bytes))
            {
                _waiting.Remove(path);
                _order.Remove(path);
            }
        }
    }
}
