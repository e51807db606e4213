using System.Collections;
using V_SDK;

/// <summary>
/// Plain requests, and a look at the time apart from the trusted clock. The launcher keeps one for the whole run; a game
/// may keep its own on its root, so that its answers end with it.
/// </summary>
public class HttpRequestManager : Component
{
    public static HttpRequestManager Instance => Hosted<HttpRequestManager>.OnPersistent(nameof(HttpRequestManager));

    /// <summary>Set by the first time answer delivered; later queries of this manager stay silent.</summary>
    public bool IsGetServerTime { get; private set; }

    /// <param name="FailedDefaultInit">Whether a failure also calls back, with the error text.</param>
    /// <param name="FailedRequest">Has no effect: nothing is retried here.</param>
    public void Request(string url, Action<string>? FinishCallBack, bool FailedDefaultInit = false, bool FailedRequest = false) =>
        StartRoutine(RequestCoroutine(url, FinishCallBack, FailedDefaultInit, FailedRequest));

    /// <summary>One GET that gives up after ten seconds of game time.</summary>
    public IEnumerator RequestCoroutine(string url, Action<string>? FinishCallBack, bool FailedDefaultInit, bool FailedRequest)
    {
        return TimedRequest.Get(url, Received, Failed);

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

    /// <summary>
    /// Asks the observatory and the shop at once. The first usable answer is delivered, as Unix seconds; one that does not
    /// read as a possible time is no answer, and the other source may still give one.
    /// </summary>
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
