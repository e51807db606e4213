using V_SDK;

/// <summary>Starts the SDK and registers the publisher channel's network.</summary>
public static class OstSdkRegister
{
    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        if (!Platform.IsAndroid)
        {
            return;
        }

        VSDK.Instance.Init();
        Journal.Info("==注册Ostrel插件");
        OstSdk network = OstSdk.Create(ADTYPE.A_OST);
        Journal.Info("==注册Ostrel广告");
        AdManager.Instance.AdCtr?.RegisterAd(network);
        Platform.IsOst = true;
    }
}
