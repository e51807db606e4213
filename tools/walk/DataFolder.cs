namespace Velmora.Tools;

/// <summary>A data folder that lasts for one walk.</summary>
public sealed class DataFolder : IDisposable
{
    public DataFolder(string? copyOf = null)
    {
        if (copyOf != null)
        {
            Copy(copyOf, Path);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-walk").FullName;

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = System.IO.Path.Combine(to, entry.Name);
            if (entry is FileInfo file)
            {
                file.CopyTo(target, overwrite: true);
            }
            else
            {
                Copy(entry.FullName, target);
            }
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
