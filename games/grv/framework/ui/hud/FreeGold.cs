/*
 * Trades a watched video for gold while FreeAdCount lasts, and refills that count once a stored
 * time has passed. Offer opens the dialog that is handed LoakAd as its action; that spends one
 * unit of the allowance, and PayOut adds the gold after the video. Window_Common calls
 * RefillWhenDue on each update, and it acts only when server time is to be had.
 */
using V_SDK;

namespace GRV;

/// <summary>One gold for a video, as often as the allowance lasts.</summary>
internal static class FreeGold
{
    private const int Prize = 1;
    private const int RefillHours = 12;
    private const int LockedAdLimit = 10;

    public static void Offer()
    {
        var dialog = Window_CW.OpenWindow();
        if (GameDataManager.FreeAdCount >= 1)
        {
            dialog.Ask("205", LanguageManager.Format("New13", Prize), "215", "203", LoakAd);
        }
        else if (Tools.IsGetServerTime())
        {
            dialog.EndTimeLockAd();
        }
        else
        {
            dialog.ShowConnectionFailed();
        }
    }

    public static void RefillWhenDue()
    {
        if (!Tools.IsGetServerTime())
        {
            return;
        }

        var now = Tools.GetNowTimeStamp();
        // LastWatchAdTime holds the time from which a refill is due, not that of a video;
        // SpendAllowance sets it.
        if (GameDataManager.FreeAdCount < 1 && now >= GameDataManager.LastWatchAdTime)
        {
            GameDataManager.ResetFreeAdCount();
        }

        if (GameDataManager.TTAdLockCount >= LockedAdLimit && now >= GameDataManager.TTAdLockCountResetTime)
        {
            GameDataManager.TTAdLockCount = 0;
        }
    }

    private static void LoakAd()
    {
        GameAnalysis.Umeng_Event("Video_of_gold");
        if (GameDataManager.IsDubug)
        {
            SpendAllowance();
            var reward = LanguageManager.GetText(TextID.RewardGold, Prize);
            UIRoot.Instance.ShowFloatingText($"Debug:{reward}-剩余次数:{GameDataManager.FreeAdCount}");
        }
        else if (RewardedVideo.IsReady)
        {
            LoakAdAddGold();
        }
        else
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText(TextID.AdNotReady));
        }
    }

    private static void LoakAdAddGold()
    {
        // Spent before the video is requested, while the gold waits for PayOut.
        SpendAllowance();
        AdManager.Instance.ShowRewardAdConfig(RewardedVideo.OnceWatched(GameManager.Instance, PayOut));
    }

    private static void SpendAllowance()
    {
        // The step that empties the count sets the refill time: 2 to 1 leaves it alone, 1 to 0
        // sets it RefillHours ahead.
        if (--GameDataManager.FreeAdCount < 1)
        {
            GameDataManager.LastWatchAdTime = (int)Tools.GetAfterTime(RefillHours);
        }
    }

    private static void PayOut()
    {
        GameAnalysis.Event_Video("免费金币");
        GameAnalysis.Umeng_Event("Encourage_video_advertising_display");
        Wallet.Reward(Prize);
    }
}
