/*
 * Each call of GetHttpTimeAsync takes the source at the head of a queue and puts it back at the
 * end, so every source has its turn before one comes round again; the answer is reduced to a
 * ReqTimeResult that holds seconds or a failure.
 */
namespace V_SDK;

/// <summary>Asks the HTTP time sources in turn, in an order shuffled once a run.</summary>
public static class HttpTimeClient
{
    private const int NonceLimit = 10000;

    public static void GetHttpTimeAsync(Action<ReqTimeResult> callback)
    {
        Queue<TimeSource> turn = World.Current.State<State>().Turn;
        TimeSource source = turn.Dequeue();
        turn.Enqueue(source);
        RequestTimeAsync(source, callback);
    }

    public static void RequestTimeAsync(TimeSource source, Action<ReqTimeResult> callback)
    {
        string url = TimeAnswers.UrlOf(source, Dice.Range(0, NonceLimit));
        if (source == TimeSource.AppStore && Tools.IsChinese())
        {
            callback(new ReqTimeResult("==Chinese is not request google", url));
            return;
        }

        HttpRequest.Instance.Get(url, (ok, request) =>
        {
            // A failed request counts as 0, which PossibleTime rejects, so it takes the same
            // failure path as an unreadable answer.
            long seconds = ok ? TimeAnswers.Seconds(source, request.Text) : 0;
            callback(PossibleTime.Holds(seconds) ? new(seconds, url) : new($"==URL [ {url} ] Request Error! {request.Error}", url));
        });
    }

    private sealed class State
    {
        public Queue<TimeSource> Turn { get; } = new(Tools.RandomSort(Enum.GetValues<TimeSource>()));
    }
}
