namespace V_SDK;

/// <summary>The game-analytics SDK. Nothing waits for it or checks what it did.</summary>
public interface IAnalyticsSdk
{
    /// <summary>The SDK's own id for this device, which also names the anonymous account.</summary>
    string DeviceId { get; }

    void Report(AnalyticsReport report);
}

/// <summary>Everything that the box tells the game-analytics SDK.</summary>
public abstract record AnalyticsReport
{
    public sealed record Start(string AppId, string Channel) : AnalyticsReport;

    public sealed record AnonymousAccount(string Id) : AnalyticsReport;

    public sealed record GameServer(string Name) : AnalyticsReport;

    public sealed record Level(int Number) : AnalyticsReport;

    public sealed record Event(string Id, IReadOnlyDictionary<string, object> Parameters) : AnalyticsReport;

    public sealed record MissionBegun(string Id) : AnalyticsReport;

    public sealed record MissionCompleted(string Id) : AnalyticsReport;

    public sealed record MissionFailed(string Id, string Cause) : AnalyticsReport;

    public sealed record ItemBought(string Item, int Count, int PriceInGold) : AnalyticsReport;

    public sealed record ItemUsed(string Item, int Count) : AnalyticsReport;

    /// <summary>Gold given for nothing bought, and why.</summary>
    public sealed record GoldRewarded(int Amount, string Reason) : AnalyticsReport;

    internal void Send() => PlatformServices.Current.Analytics?.Report(this);
}
