using Velmora.Authentication;

namespace V_SDK;

/// <summary>
/// Where the outside services are. A host is a scheme and a name, such as "https://example.org". The setters are plain, not
/// init-only, so that the built reader keeps the defaults of what a file leaves out.
/// </summary>
public sealed record ServiceSettings
{
    public IReadOnlyDictionary<TimeSource, string> TimeHosts { get; set; } = new Dictionary<TimeSource, string>();

    /// <summary>Bare names, asked in this order.</summary>
    public IReadOnlyList<string> NtpServers { get; set; } = [];

    public string PackHost { get; set; } = "";

    /// <summary>The most that any pack may unpack to, whatever its game declares.</summary>
    public int PackLimitMegabytes { get; set; } = 1024;

    public string HolidayHost { get; set; } = "";

    public string IdentityCheckHost { get; set; } = "";

    /// <summary>Takes the queries of pending checks, and the online and offline reports.</summary>
    public string IdentityQueryHost { get; set; } = "";

    public string IdentityTestHost { get; set; } = "";

    /// <summary>The account at the identity service, in place of the built-in record.</summary>
    public AuthenticationAsset? Identity { get; set; }

    /// <summary>Seven lower-case letters that salt the session id of the reports.</summary>
    public string IdentitySessionPrefix { get; set; } = "";

    public string IdentityTestDevice { get; set; } = "";

    public string AnalyticsAppId { get; set; } = "";

    /// <summary>The three digits that switch developer mode on. With 0 nothing does.</summary>
    public int DeveloperCode { get; set; }

    public string RatingUrl { get; set; } = "";

    public string MoreGamesUrl { get; set; } = "";

    /// <summary>The maker's pages on a game store and on a social network, which a like page links to.</summary>
    public string DeveloperPageUrl { get; set; } = "";

    public string SocialPageUrl { get; set; } = "";

    public string TermsUrl { get; set; } = "";

    public string PrivacyUrl { get; set; } = "";

    public static ServiceSettings Current => PlatformServices.Current.Settings;

    /// <summary>What a pack's path, "velmora/name.zip", is appended to.</summary>
    public string PackBaseUrl => PackHost.TrimEnd('/') + "/";
}
