using V_SDK;

/// <summary>The publisher channel as an ad network.</summary>
public sealed class OstSdk : AdBase
{
    public static OstSdk Create(ADTYPE adType) => CreateObj<OstSdk>(adType);

    public override void Init() => m_IAd = OstSdkAdapter.Create();
}
