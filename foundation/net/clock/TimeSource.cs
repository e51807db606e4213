namespace V_SDK;

/// <summary>The services that tell the time over HTTP. The settings give each its host.</summary>
public enum TimeSource
{
    FirstShop,
    VideoService,
    SecondShop,
    ThirdShop,
    Observatory,
    OwnDomestic,
    AppStore,
    OwnInternational,
}
