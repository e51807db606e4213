namespace Velmora.Tools;

/// <summary>A data folder that lasts for one walk.</summary>
public sealed class DataFolder : IDisposable
{
    private const int DeleteAttempts = 5;
    private static readonly TimeSpan DeleteRetryPause = TimeSpan.FromMilliseconds(200);

    public DataFolder(string? copyOf = null)
    {
        if (copyOf != null)
        {
            Copy(copyOf, Path);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-walk").FullName;

    /// <summary>
    /// Copies a data folder, sharing a downloaded pack with the original: copied, it cost a tenth of a gigabyte each
    /// time a monkey or a part of a walk began.
    /// </summary>
    public static void Copy(string from, string to) => Copy(from, to, "");

    private static void Copy(string from, string to, string relative)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = System.IO.Path.Combine(to, entry.Name);
            var name = System.IO.Path.Combine(relative, entry.Name);
            if (entry is not FileInfo file)
            {
                Copy(entry.FullName, target, name);
                continue;
            }

            File.Delete(target);
            if (!DownloadedPack.IsPart(name) || !HardLink.TryMake(file.FullName, target))
            {
                file.CopyTo(target);
            }
        }
    }

    /// <summary>Deletes the copy; a world just let go may still land its last write in it, so a refusal is tried again.</summary>
    public void Dispose()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
                return;
            }
            catch (IOException) when (attempt < DeleteAttempts)
            {
                Thread.Sleep(DeleteRetryPause);
            }
        }
    }
}
