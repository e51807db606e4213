using V_SDK;

namespace Velmora.App;

/// <summary>The names under which the stand-ins answer. Their domain is reserved, so none of them can ever resolve.</summary>
internal static class StandInHosts
{
    public const string Packs = "packs" + Domain;
    public const string Holidays = "holidays" + Domain;

    private const string Domain = ".stand-in.invalid";

    public static bool IsStandIn(string host) => host.EndsWith(Domain, StringComparison.Ordinal);

    public static string Of(TimeSource source) => source.ToString().ToLowerInvariant() + Domain;

    public static bool AnyIn(ServiceSettings settings) => settings.TimeHosts.Values.Append(settings.PackHost).Any(IsStandIn);

    /// <summary>The identity service gets none: a check that nobody makes must fail.</summary>
    public static ServiceSettings FillIn(ServiceSettings settings) => settings with
    {
        TimeHosts = Enum.GetValues<TimeSource>()
            .ToDictionary(source => source, source => Or(settings.TimeHosts.GetValueOrDefault(source), Of(source))),
        NtpServers = settings.NtpServers.Count > 0 ? settings.NtpServers : ["ntp" + Domain],
        PackHost = Or(settings.PackHost, Packs),
        HolidayHost = Or(settings.HolidayHost, Holidays),
    };

    private static string Or(string? configured, string standIn) =>
        string.IsNullOrEmpty(configured) ? "http://" + standIn : configured;
}
