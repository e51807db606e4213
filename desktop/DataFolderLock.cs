namespace Velmora.Desktop;

/// <summary>
/// Holds the data folder for one running copy of the box: two copies on one folder would overwrite each other's saves
/// file by file. The system lets the hold go when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Takes the hold; none when another copy has it. A folder that cannot be written is held by nobody.</summary>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
        catch (IOException failure) when (!Directory.Exists(folder) || failure is DirectoryNotFoundException)
        {
            return new DataFolderLock(null);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file?.Dispose();
}
