using V_SDK;

namespace GRV;

/// <summary>A video that the player chooses to watch for something.</summary>
public static class RewardedVideo
{
    public static bool IsReady => AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto);

    /// <summary>Shows one, or says that none is ready.</summary>
    public static void Show(Component owner, Action reward)
    {
        if (!IsReady)
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText(TextID.AdNotReady));
            return;
        }

        AdManager.Instance.ShowRewardAd(OnceWatched(owner, reward), ADTYPE.A_Auto);
    }

    /// <summary>A handler for the advert manager, which outlives the game. It drops the reward if its owner has gone.</summary>
    public static Action<bool> OnceWatched(Component owner, Action reward) => isWatched =>
    {
        if (isWatched && owner.IsAlive())
        {
            reward();
        }
    };
}
