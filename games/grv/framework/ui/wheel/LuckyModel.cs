/*
 * Passes the wheel's spins, lock time and gold straight through to GameDataManager, so it holds no
 * state of its own. FunUpdate refills the spins and free videos when the stored day stamp is
 * renewed.
 */
namespace GRV;

/// <summary>The counters of the game's own wheel, and the daily renewal of spins and free videos.</summary>
public static class LuckyModel
{
    private const string DayKey = "DayTime";

    public static int LuckyCount
    {
        get => GameDataManager.LuckyCount;
        set => GameDataManager.LuckyCount = value;
    }

    public static int LuckyTime
    {
        get => GameDataManager.LuckyTime;
        set => GameDataManager.LuckyTime = value;
    }

    public static int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    public static int Timestamp => (int)Velmora.SDK.Tools.Timestamp;

    public static bool IsRewardAdOK => RewardedVideo.IsReady;

    public static string FormatTime(int seconds) => Velmora.SDK.Tools.FormatTime(seconds);

    /// <summary>
    /// The callback is only ever given true; no call reports a video that earned nothing.
    /// </summary>
    public static void ShowRewardAd(Action<bool> rewarded) => RewardedVideo.Show(GameManager.Instance, () => rewarded(true));

    public static void FunUpdate()
    {
        // A null answer leaves the counters alone; otherwise the new stamp is saved for the next
        // comparison.
        if (Game.DayStamp.Renew(GameDataManager.GetSetttingData(DayKey, "")) is { } today)
        {
            LuckyCount = GameDataManager.BaseLuckyCount;
            GameDataManager.ResetFreeAdCount();
            GameDataManager.SaveSetting(DayKey, today);
        }
    }
}
