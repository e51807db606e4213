/*
 * Switches a panel with two offers on and off; the video offer pays out in the ad's callback, the
 * rating offer in the confirm window's, and both refresh the gold shown.
 */
namespace kelvaro;

/// <summary>Jade for nothing: one for a video, and three, once, for rating the game after meeting the fox's master.</summary>
public sealed class FreeGoldPanel : Component
{
    private const int RatingReward = 3;
    private const string RatingKey = "WatchMeet";

    /// <summary>The rating entry, offered until the player has rated.</summary>
    [Required] public Node m_AppriseGo = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public void Btn_OpenPanel()
    {
        Node.SetActive(true);
        // Worked out only on opening, so a key saved while the panel is open counts from the next
        // opening.
        m_AppriseGo.SetActive(Data.GetOpreationData(RatingKey) && !Data.IsApprise);
    }

    public void Btn_ClosePanel()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Node.SetActive(false);
    }

    public void Btn_AdFreeGold()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        AdManager.Instance.ShowRewardAd(rewarded =>
        {
            if (!rewarded)
            {
                return;
            }

            Window_Common.FindWindow()?.RefreshGold();
            Window_CW.OpenWindow().ShowRewardGold(AppConst.WatchAdReward);
            // Moves only from 0 to 1, so it marks a first rewarded video and later ones leave it
            // alone.
            if (Data.WatchAdCount == 0)
            {
                Data.WatchAdCount = 1;
            }
        });
    }

    public void Btn_AppriseGold()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Window_CW.OpenWindow().ShowAppraiseConfirm(RatingReward, () =>
        {
            // This flag keeps the entry hidden at later openings; the next line hides it in the
            // open panel.
            Data.IsApprise = true;
            m_AppriseGo.SetActive(false);
            Application.OpenUrl(AppConst.LikeUrl);
            Window_CW.OpenWindow().ShowRewardGold(RatingReward);
            Window_Common.FindWindow()?.RefreshGold();
        });
    }
}
