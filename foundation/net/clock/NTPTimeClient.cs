/*
 * GetTimeAsync hands Pass to a background worker, which tries the configured servers in order and
 * returns the first possible time, or a failure once the list is used up or the background work is
 * stopping. GetTime turns a server's error or impossible time into null, so one bad server only
 * moves the pass on.
 */
namespace V_SDK;

/// <summary>One pass over the NTP servers, on a worker thread, up to the first that answers.</summary>
public static class NTPTimeClient
{
    private const int PauseMilliseconds = 200;

    /// <param name="isTest">Asks and logs every server, and then reports failure.</param>
    public static void GetTimeAsync(Action<ReqTimeResult> callback, bool isTest = false)
    {
        // Looked up before the work is queued, so the worker uses the services that were current
        // at the call.
        PlatformServices services = PlatformServices.Current;
        BackgroundWork background = World.Current.Background;
        background.Run(() => Pass(services.Ntp, services.Settings.NtpServers, isTest, background.Stopping), callback);
    }

    private static ReqTimeResult Pass(INtpTransport transport, IReadOnlyList<string> timeUrl, bool isTest, CancellationToken quit)
    {
        foreach (string host in timeUrl)
        {
            if (GetTime(transport, host) is { } seconds && !isTest)
            {
                return new ReqTimeResult(seconds, host);
            }

            // WaitOne returns false after the 200 ms pause and true as soon as stopping is
            // signalled, which ends the pass early.
            if (quit.WaitHandle.WaitOne(PauseMilliseconds))
            {
                break;
            }
        }

        return new ReqTimeResult("NTPTime Request Error!", "All Error");
    }

    private static long? GetTime(INtpTransport transport, string host)
    {
        try
        {
            long seconds = NtpPacket.UnixSeconds(transport.Exchange(host, NtpPacket.Request()));
            Journal.Info($"===NTPServer:[{host}], NTPTime:[{seconds}]");
            return PossibleTime.Holds(seconds) ? seconds : null;
        }
        catch (Exception error)
        {
            Journal.Info($"====NTPServer:[{host}], {error.Message}");
            return null;
        }
    }
}
