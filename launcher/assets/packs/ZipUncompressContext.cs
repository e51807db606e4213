namespace Game;

/// <summary>What the unpacking thread and the main thread share about one archive.</summary>
public sealed class ZipUncompressContext(string archive, string folder)
{
    public readonly string zipFile = archive;
    public readonly string toFolder = folder;

    /// <summary>The most that the archive's entries may hold together; a pack that declares or unpacks more is refused.</summary>
    public long sizeLimit = long.MaxValue;

    /// <summary>The most entries that the archive may hold; one that holds more is refused before anything is written.</summary>
    public int entryLimit = int.MaxValue;

    /// <summary>Whether an entry's name is one of the game's bundles; the others are passed over, and a pack of none fails.</summary>
    public Func<string, bool> isBundle = _ => true;

    /// <summary>The entry most recently started.</summary>
    public volatile string nowUpZipfileName = "";

    /// <summary>Not measured: entries are not counted ahead.</summary>
    public float percentage;

    public bool complete;
    public bool isError;
    public Exception? error;

    /// <summary>Written last and read first, so that a finished job always shows its result.</summary>
    public volatile bool done;

    internal void Succeed()
    {
        complete = true;
        done = true;
    }

    internal void Fail(Exception failure)
    {
        error = failure;
        isError = true;
        done = true;
    }
}
