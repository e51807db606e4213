using Velmora.Authentication;

namespace V_SDK;

/// <summary>Where the outside services are. A host is a scheme and a name, such as "https://example.org".</summary>
public sealed record ServiceSettings
{
    public IReadOnlyDictionary<TimeSource, string> TimeHosts { get; init; } = new Dictionary<TimeSource, string>();

    /// <summary>Bare names, asked in this order.</summary>
    public IReadOnlyList<string> NtpServers { get; init; } = [];

    public string PackHost { get; init; } = "";

    /// <summary>The most that any pack may unpack to, whatever its game declares.</summary>
    public int PackLimitMegabytes { get; init; } = 1024;

    public string HolidayHost { get; init; } = "";

    public string IdentityCheckHost { get; init; } = "";

    /// <summary>Takes the queries of pending checks, and the online and offline reports.</summary>
    public string IdentityQueryHost { get; init; } = "";

    public string IdentityTestHost { get; init; } = "";

    /// <summary>The account at the identity service, in place of the built-in record.</summary>
    public AuthenticationAsset? Identity { get; init; }

    /// <summary>Seven lower-case letters that salt the session id of the reports.</summary>
    public string IdentitySessionPrefix { get; init; } = "";

    public string IdentityTestDevice { get; init; } = "";

    public string AnalyticsAppId { get; init; } = "";

    /// <summary>The three digits that switch developer mode on. With 0 nothing does.</summary>
    public int DeveloperCode { get; init; }

    public string RatingUrl { get; init; } = "";

    public string MoreGamesUrl { get; init; } = "";

    public string TermsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public static ServiceSettings Current => PlatformServices.Current.Settings;

    /// <summary>What a pack's path, "velmora/name.zip", is appended to.</summary>
    public string PackBaseUrl => PackHost.TrimEnd('/') + "/";
}
