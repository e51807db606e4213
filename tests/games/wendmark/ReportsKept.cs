using V_SDK;

namespace Velmora.Tests.Wendmark;

/// <summary>An analytics channel that keeps what it is told, for a test to read.</summary>
internal sealed class ReportsKept : IAnalyticsSdk
{
    public List<AnalyticsReport> Kept { get; } = [];

    public string DeviceId => "device";

    public void Report(AnalyticsReport report) => Kept.Add(report);
}
