using System.Collections;
using V_SDK;

namespace GRV;

/// <summary>Plain web requests, and the time from two public services.</summary>
public sealed class HttpRequestManager : Component
{
    public static HttpRequestManager Instance => GameManager.Service<HttpRequestManager>();

    public bool IsGetServerTime { get; private set; }

    /// <param name="failedDefaultInit">Whether a failure also calls back, with the error text.</param>
    public void Request(string url, Action<string>? finished, bool failedDefaultInit = false) =>
        StartRoutine(RequestCoroutine(url, finished, failedDefaultInit));

    public IEnumerator RequestCoroutine(string url, Action<string>? finished, bool failedDefaultInit) =>
        TimedRequest.Get(url, body => finished?.Invoke(body), error =>
        {
            Log.i(url);
            Log.i("Request Server Failled : " + error);
            if (failedDefaultInit)
            {
                finished?.Invoke(error);
            }
        });

    /// <summary>Delivers the first usable answer, once, as Unix seconds.</summary>
    public void GetServerTime(Action<long>? finished)
    {
        foreach (var source in new[] { TimeSource.Observatory, TimeSource.ThirdShop })
        {
            Request(TimeAnswers.UrlOf(source), body =>
            {
                if (!IsGetServerTime && TimeAnswers.Digits(source, body) != null)
                {
                    IsGetServerTime = true;
                    finished?.Invoke(TimeAnswers.Seconds(source, body));
                }
            });
        }
    }
}
