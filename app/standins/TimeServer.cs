/*
 * Answers a time request by finding the source whose host and path both match the address, then
 * writing the given moment in that source's own format. The query plays no part, since it is cut
 * from the expected path and AbsolutePath leaves it out.
 */
using V_SDK;

namespace Velmora.App;

/// <summary>Tells the device's time in the form of each HTTP time source.</summary>
internal static class TimeServer
{
    /// <summary>Null for an address that is no time source's.</summary>
    public static string? Answer(Uri address, DateTimeOffset now) => Enum.GetValues<TimeSource>()
        .Where(source => address.Host == StandInHosts.Of(source))
        .Where(source => address.AbsolutePath == TimeAnswers.PathOf(source).Split('?')[0])
        .Select(source => Body(source, now))
        .FirstOrDefault();

    private static string Body(TimeSource source, DateTimeOffset now)
    {
        // At 2.5 seconds past the Unix epoch these are 2 and 2500, so VideoService gets
        // <root><t>2</t></root> and ThirdShop gets the string "2500".
        long seconds = now.ToUnixTimeSeconds();
        long milliseconds = now.ToUnixTimeMilliseconds();
        return source switch
        {
            TimeSource.FirstShop => $$"""{"serverTime":{{milliseconds}}}""",
            TimeSource.VideoService => $"<root><t>{seconds}</t></root>",
            TimeSource.SecondShop => $$"""{"currentTime":{{milliseconds}}}""",
            TimeSource.ThirdShop => $$$"""{"data":{"t":"{{{milliseconds}}}"}}""",
            TimeSource.Observatory => $"0={milliseconds}",
            TimeSource.AppStore => $"{milliseconds}",
            _ => $$"""{"time":{{seconds}}}""",
        };
    }
}
