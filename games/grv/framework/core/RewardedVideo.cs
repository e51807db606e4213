using V_SDK;

namespace GRV;

/// <summary>A video that the player chooses to watch for something.</summary>
public static class RewardedVideo
{
    public static bool IsReady => AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto);

    /// <summary>Shows one, or says that none is ready. The reward is dropped if its owner has gone by then.</summary>
    public static void Show(Component owner, Action reward)
    {
        if (!IsReady)
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText(TextID.AdNotReady));
            return;
        }

        AdManager.Instance.ShowRewardAd(
            isWatched =>
            {
                if (isWatched && owner.IsAlive())
                {
                    reward();
                }
            },
            ADTYPE.A_Auto);
    }
}
