/*
 * Queues downloads and runs one at a time: Down adds a job, NextDown starts one if none is
 * running, and Run waits for it and starts the next. A non-null nowDowning marks a running job.
 */
namespace V_SDK;

/// <summary>Downloads files one after another. Each address is fetched once.</summary>
public sealed class DownRequest : Component
{
    private readonly HashSet<string> knownUrls = [];
    private readonly Queue<(DownModel Job, Action<bool>? Finished)> waiting = new();
    private DownModel? nowDowning;

    public static DownRequest Instance => Hosted<DownRequest>.OnPersistent("[VSDK_DownRequest]");

    /// <param name="finishCallBack">Told whether the file was written.</param>
    public void Down(string url, string savePath, Action<bool>? finishCallBack = null)
    {
        // The address stays known even after a failed download, so a repeat is dropped and its
        // callback is not called.
        if (knownUrls.Add(url))
        {
            waiting.Enqueue((new DownModel { url = url, savePath = savePath }, finishCallBack));
            NextDown();
        }
    }

    public float GetProcess() => nowDowning?.GetProcess() ?? 0;

    public void NextDown()
    {
        if (nowDowning == null && waiting.TryDequeue(out (DownModel Job, Action<bool>? Finished) next))
        {
            nowDowning = next.Job;
            StartRoutine(Run(next.Job, next.Finished));
        }
    }

    private IEnumerator Run(DownModel job, Action<bool>? finished)
    {
        yield return job.StartDown();
        // Must be cleared first, since NextDown starts nothing while a job is set.
        nowDowning = null;
        NextDown();
        finished?.Invoke(job.IsSaved);
    }
}
