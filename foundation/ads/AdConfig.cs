namespace V_SDK;

/// <summary>The weights file. The top level is for rewarded videos; <see cref="InterstitialAd"/> repeats the form.</summary>
public sealed class AdConfig
{
    public const int DefaultRunCap = 2;
    public const int DefaultInterstitialSeconds = 240;

    public AdConfigItem? cn;
    public AdConfigItem? other;
    public int oneAdPlayMaxCount = DefaultRunCap;
    public int InterstitialAdTime = DefaultInterstitialSeconds;
    public AdConfig? InterstitialAd;
}

/// <summary>Network names and their weights, position by position.</summary>
public sealed class AdConfigItem
{
    public string[] key = [];
    public int[] value = [];
}
