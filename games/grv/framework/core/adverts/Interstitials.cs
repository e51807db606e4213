using V_SDK;

namespace GRV;

/// <summary>The adverts shown between scenes.</summary>
public static class Interstitials
{
    /// <summary>Shows one if it is ready, and tells whether it was.</summary>
    public static bool TryShow(string trigger)
    {
        if (!AdManager.Instance.IsInterAdOk(ADTYPE.A_Auto))
        {
            return false;
        }

        AdManager.Instance.ShowInterstitialAd(ADTYPE.A_Config);
        GameAnalysis.Event_InterstitialAd(trigger);
        return true;
    }

    /// <summary>Shows one unless the day's key says that it was shown. When none is ready, the next call tries again.</summary>
    public static void ShowOnce(string key, string trigger)
    {
        if (DataMgr.GetBool(key))
        {
            return;
        }

        if (TryShow(trigger))
        {
            DataMgr.SaveBool(key, true);
        }
        else
        {
            Log.i("==插页未准备好==");
        }
    }
}
