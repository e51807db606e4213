using V_SDK;

namespace Velmora.App;

/// <summary>An analytics SDK that keeps nothing and sends nothing.</summary>
internal sealed class SilentAnalytics : IAnalyticsSdk
{
    public string DeviceId => "anonymous";

    public void Report(AnalyticsReport report)
    {
    }
}
