/*
 * Fetches one address into memory as a routine and writes it to one path at the end. StartDown
 * copies the request's progress each frame, then passes the body to Save, the only place that sets
 * IsSaved.
 */
namespace V_SDK;

/// <summary>One download. The file is written only when the whole of it has arrived without an error.</summary>
public sealed class DownModel
{
    private WebRequest? request;
    private float process;

    public string url { get; set; } = "";

    public string savePath { get; set; } = "";

    public bool IsSaved { get; private set; }

    public float GetProcess() => process;

    public IEnumerator StartDown()
    {
        request = WebRequest.Get(url);
        do
        {
            process = request.Progress;
            yield return Wait.Frame;
        }
        while (request is { IsDone: false });

        // The request is null here if StopDown ran during the wait; then neither branch runs and
        // nothing is saved.
        if (request?.Error is { } error)
        {
            Log.w(nameof(DownModel), error);
        }
        else if (request != null)
        {
            process = 1;
            Save(request.Bytes);
        }
    }

    public void StopDown()
    {
        request?.Dispose();
        (request, process, url, savePath) = (null, 0, "", "");
    }

    private void Save(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(savePath, bytes);
            IsSaved = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // IsSaved stays false, and DownRequest hands that to its callback.
            Log.w(nameof(DownModel), error.Message);
        }
    }
}
