namespace V_SDK;

/// <summary>The answers of one query cycle. A time is trusted when two of them agree.</summary>
public sealed class TimeCrossCheck
{
    private const int ToleranceSeconds = 100;

    private long HttpTime1;
    private long HttpTime2;
    private long ntpTime;

    /// <summary>A third answer is dropped.</summary>
    public void AddHttp(long seconds)
    {
        if (HttpTime1 == 0)
        {
            HttpTime1 = seconds;
        }
        else if (HttpTime2 == 0)
        {
            HttpTime2 = seconds;
        }
    }

    public void SetNtp(long seconds) => ntpTime = seconds;

    public void Clear() => (HttpTime1, HttpTime2, ntpTime) = (0, 0, 0);

    /// <summary>
    /// Compares (1) the two HTTP answers, (2) the first with NTP and (3) the second with NTP, up to the first agreement.
    /// Gives the agreed time, if any, and the numbers of the comparisons that failed.
    /// </summary>
    public (long? Agreed, List<int> Failed) Compare()
    {
        List<int> failed = [];
        (int Number, long Time, long Witness)[] comparisons =
            [(1, HttpTime1, HttpTime2), (2, HttpTime1, ntpTime), (3, HttpTime2, ntpTime)];
        foreach ((int number, long time, long witness) in comparisons.Where(pair => pair is { Time: > 0, Witness: > 0 }))
        {
            if (Math.Abs(time - witness) < ToleranceSeconds)
            {
                return (time, failed);
            }

            failed.Add(number);
        }

        return (null, failed);
    }
}
