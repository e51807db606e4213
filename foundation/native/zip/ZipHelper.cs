using System.IO.Compression;
using Velmora.Core;

namespace V_SDK;

/// <summary>
/// Unpacks and packs zip archives. Results always reach the caller on the main thread, and never as an
/// exception.
/// </summary>
public static class ZipHelper
{
    private static readonly string[] SkippedMarks = ["__MACOSX", ".DS_Store", ".zip"];

    /// <summary>Unpacks on the calling thread, with the filter that <see cref="AsyncUnZip"/> was last given.</summary>
    public static void UnZip(string zipPath, string targetDir, Action<bool, string>? callBack)
    {
        Logs("==开始主线程解压!");
        string? failure = _UnZip(zipPath, targetDir, World.Current.State<State>().Filter);
        callBack?.Invoke(failure == null, failure ?? "");
    }

    /// <summary>Takes the entries whose path holds the filter, and stops after the first whose file name does not.</summary>
    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool, string>? callBack, string? filterFileName = "")
    {
        string filter = World.Current.State<State>().Filter = filterFileName ?? "";
        Logs("==开始异步解压!");
        World.Current.Background.Run(
            () => _UnZip(zipPath, targetDir, filter), failure => callBack?.Invoke(failure == null, failure ?? ""));
    }

    /// <summary>With an empty archive path, the archive is written beside the folder and named after it.</summary>
    public static void AsyncZip(string dirPath, string zipFilePath, Action<bool>? callBack)
    {
        Logs("==开始异步压缩!");
        World.Current.Background.Run(() => _ZipFile(dirPath, zipFilePath), packed => callBack?.Invoke(packed));
    }

    public static void Logs(string message) => Log.w(nameof(ZipHelper), message);

    /// <summary>Gives the failure's message, or null. Files written before a failure stay.</summary>
    private static string? _UnZip(string zipPath, string targetDir, string filter)
    {
        try
        {
            Directory.CreateDirectory(targetDir);
            using ZipArchive archive = ZipFile.OpenRead(zipPath);
            foreach (ZipArchiveEntry entry in archive.Entries.DistinctBy(entry => entry.FullName))
            {
                if (SkippedMarks.Any(entry.FullName.Contains) || !entry.FullName.Contains(filter))
                {
                    continue;
                }

                if (!ZipEntries.Extract(entry, targetDir).Contains(filter))
                {
                    break;
                }
            }

            return null;
        }
        catch (Exception error)
        {
            Log.e("==解压错误:" + error.Message);
            return error.Message;
        }
    }

    private static bool _ZipFile(string dirPath, string zipFilePath)
    {
        if (!Directory.Exists(dirPath))
        {
            Logs(string.IsNullOrEmpty(dirPath) ? "==要压缩的文件夹不能为空！" : "==要压缩的文件夹不存在！");
            return false;
        }

        try
        {
            string beside = Path.TrimEndingDirectorySeparator(dirPath) + ".zip";
            Compress(dirPath, string.IsNullOrEmpty(zipFilePath) ? beside : zipFilePath);
            return true;
        }
        catch (Exception error)
        {
            Logs(error.Message);
            return false;
        }
    }

    private static void Compress(string folder, string zipFilePath)
    {
        string[] files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        using var archive = new ZipArchive(File.Create(zipFilePath), ZipArchiveMode.Create);
        foreach (string file in files)
        {
            string name = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            archive.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
        }
    }

    private sealed class State
    {
        public string Filter { get; set; } = "";
    }
}
