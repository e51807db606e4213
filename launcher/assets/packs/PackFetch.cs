using Velmora.Core;
using V_SDK;

namespace Game;

/// <summary>
/// Fetches one resource pack from the pack server and unpacks it among the downloaded bundles, for a window that shows
/// how it goes. The unpacking refuses entries that would leave the folder and stops at the size the pack announces.
/// </summary>
/// <param name="name">The pack's name; its file is the name with ".zip", in lower case.</param>
/// <param name="size">The megabytes that the game announces; empty for no bound of its own.</param>
/// <param name="isBundle">Whether a file of the pack is one of the game's bundles, the only files that it may write.</param>
public sealed class PackFetch(string name, string size, Func<string, bool> isBundle)
{
    public string Name => name;

    public string Size => size;

    public Func<string, bool> IsBundle => isBundle;

    public string FileName => $"{name}.zip".ToLowerInvariant();

    /// <summary>How much of the file has come, from 0 to 1.</summary>
    public static float Progress => DownFile.Instance.GetProcess();

    /// <summary>Whether the last unpacking failed because the disk had no room left.</summary>
    public bool LackedRoom { get; private set; }

    /// <summary>Starts the download; the answer comes once, on the main thread.</summary>
    public void Download(Action<bool> downloaded)
    {
        var url = $"{ServiceSettings.Current.PackBaseUrl}velmora/{FileName}";
        Log.i($"下载文件的地址:{url}");
        GameAnalysis.DownEvent($"开始下载_{name}");
        DownFile.Instance.DownloadFile(url, FileName, succeeded =>
        {
            if (succeeded)
            {
                GameAnalysis.DownEvent($"下载成功_{name}");
            }

            downloaded(succeeded);
        });
    }

    public static void Stop() => DownFile.Instance.Close();

    /// <summary>Unpacks the downloaded file into the downloaded bundles' folder, and says whether all of it came out.</summary>
    public IEnumerator Unpack(Action<bool> unpacked)
    {
        Log.i("uncompress enter...");
        var job = ZipHelper.UncompressToAsync(Path.Combine(Application.DataFolder, FileName), BundleFolders.Downloaded, createdFolder: true);
        job.context.sizeLimit = PackLimit.Of(size);
        job.context.entryLimit = PackLimit.MostEntries;
        job.context.isBundle = isBundle;
        job.onError = context => Log.e($"uncompress error :{context.error?.Message}");
        yield return job.Run();
        Log.i($"uncompress exit... complete:{job.context.complete}");
        LackedRoom = job.context.error is IOException failure && DiskFull.Is(failure);
        if (job.context.isError)
        {
            Log.w($"uncompress failed :{job.context.error?.Message}");
        }

        unpacked(job.context.complete);
    }
}
