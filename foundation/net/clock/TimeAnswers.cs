using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace V_SDK;

/// <summary>How each time source is asked, and how its answer is read.</summary>
public static class TimeAnswers
{
    private const int SecondsDigits = 10;
    private const int FixedNonce = 2;

    /// <param name="nonce">The number in the observatory's query, which keeps caches from answering.</param>
    public static string PathOf(TimeSource source, int nonce = FixedNonce) => source switch
    {
        TimeSource.FirstShop => "//ajax/queryServerData.html",
        TimeSource.VideoService => "/checktime",
        TimeSource.SecondShop => "/api/ct.do",
        TimeSource.ThirdShop => "/rest/api3.do?api=mtop.common.getTimestamp",
        TimeSource.Observatory => $"/cgi-bin/gts/time5a.pr?a={nonce}",
        TimeSource.AppStore => "/play/log/timestamp",
        _ => "/time_json.php",
    };

    public static string UrlOf(TimeSource source, int nonce = FixedNonce) =>
        ServiceSettings.Current.TimeHosts.GetValueOrDefault(source, "").TrimEnd('/') + PathOf(source, nonce);

    /// <summary>The Unix seconds in an answer, or 0.</summary>
    public static long Seconds(TimeSource source, string body) =>
        long.TryParse(Digits(source, body), CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;

    /// <summary>The ten characters that should be the seconds; null when the answer has no such place.</summary>
    public static string? Digits(TimeSource source, string body)
    {
        try
        {
            return TimeText(source, body) is { Length: >= SecondsDigits } text ? text[..SecondsDigits] : null;
        }
        catch (Exception error) when (error is JsonException or XmlException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? TimeText(TimeSource source, string body) => source switch
    {
        TimeSource.FirstShop => Member(body, "serverTime"),
        TimeSource.VideoService => XDocument.Parse(body).Element("root")?.Element("t")?.Value,
        TimeSource.SecondShop => Member(body, "currentTime"),
        TimeSource.ThirdShop => ObjectJson.FromJson<TBTime>(body)?.data?.t,
        TimeSource.Observatory => body.Split('=').ElementAtOrDefault(1),
        TimeSource.AppStore => body,
        _ => Member(body, "time"),
    };

    private static string? Member(string json, string name) =>
        JsonElement.Parse(json).TryGetProperty(name, out JsonElement value) ? value.ToString() : null;
}
