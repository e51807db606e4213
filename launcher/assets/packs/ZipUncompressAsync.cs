namespace Game;

/// <summary>One unpacking job: a thread of its own, and a routine that calls the handlers on the main thread.</summary>
public sealed class ZipUncompressAsync(ZipUncompressContext job, bool createdFolder)
{
    public ZipUncompressContext context => job;

    public Action<ZipUncompressContext>? onProgress { get; set; }

    public Action<ZipUncompressContext>? onComplete { get; set; }

    /// <summary>Only for a job that could not start. One that fails on the way just ends without being complete.</summary>
    public Action<ZipUncompressContext>? onError { get; set; }

    /// <summary>Starts the job and follows it to its end. The thread goes on if the routine is stopped.</summary>
    public IEnumerator Run()
    {
        if (!TryStart())
        {
            onError?.Invoke(job);
            yield break;
        }

        while (!job.done)
        {
            onProgress?.Invoke(job);
            yield return Wait.Frame;
        }

        if (job.complete)
        {
            onComplete?.Invoke(job);
        }
    }

    public void threadUnZip() => World.Current.Background.Track(Task.Factory.StartNew(Unpack, TaskCreationOptions.LongRunning));

    private bool TryStart()
    {
        try
        {
            if (createdFolder)
            {
                Directory.CreateDirectory(job.toFolder);
            }

            threadUnZip();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or TaskSchedulerException)
        {
            job.Fail(failure);
            return false;
        }
    }

    private void Unpack()
    {
        try
        {
            using var archive = File.OpenRead(job.zipFile);
            if (ZipHelper.ExtractZip(archive, job))
            {
                job.Succeed();
            }
        }
        catch (Exception failure)
        {
            job.Fail(failure);
        }
    }
}
