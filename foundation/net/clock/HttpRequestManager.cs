using V_SDK;

/// <summary>The launcher's requests, and its own look at the time, apart from the trusted clock.</summary>
public sealed class HttpRequestManager : Component
{
    public static HttpRequestManager Instance => Hosted<HttpRequestManager>.OnPersistent(nameof(HttpRequestManager));

    public bool IsGetServerTime { get; private set; }

    /// <param name="FailedDefaultInit">Whether a failure also calls back, with the error text.</param>
    /// <param name="FailedRequest">Has no effect: nothing is retried here.</param>
    public void Request(string url, Action<string>? FinishCallBack, bool FailedDefaultInit = false, bool FailedRequest = false)
    {
        StartRoutine(TimedRequest.Get(url, Received, Failed));

        void Received(string body)
        {
            Journal.Info("Receive: " + body);
            FinishCallBack?.Invoke(body);
        }

        void Failed(string error)
        {
            Journal.Info($"Request Server Failled : {error} url:{url}");
            if (FailedDefaultInit)
            {
                FinishCallBack?.Invoke(error);
            }
        }
    }

    /// <summary>Asks two sources. The first usable answer of the run is delivered, as Unix seconds.</summary>
    public void GetServerTime(Action<long>? FinishCallBack)
    {
        Ask(TimeSource.Observatory, FinishCallBack);
        Ask(TimeSource.ThirdShop, FinishCallBack);
    }

    private void Ask(TimeSource source, Action<long>? deliver) => Request(TimeAnswers.UrlOf(source), body =>
    {
        if (!IsGetServerTime && TimeAnswers.Seconds(source, body) is var seconds && PossibleTime.Holds(seconds))
        {
            IsGetServerTime = true;
            deliver?.Invoke(seconds);
        }
    });
}
