namespace Wendmark;

// A deadly contact: restart from the last checkpoint, or pay to get up where he fell, unharmed for a while.
public sealed partial class WMSmallGame1
{
    private const int RevivePrice = 2;
    private const float OverFade = 1;
    private const float SafeSeconds = 3;
    private const float BlinkOut = 0.2f;
    private const float BlinkIn = 0.1f;
    private const float BlinkPause = 0.1f;
    private const int Blinks = 6;

    public void ShowGameOver()
    {
        if (Player.m_isInvincible || m_isGameOver)
        {
            return;
        }

        UIRoot.Instance.HideUi();
        m_isGameOver = true;
        m_gameOver.Open();
        var backdrop = m_gameOver.Node.GetComponent<Image>();
        Tweens.Sequence()
            .Append(backdrop!.TweenAlpha(1, OverFade))
            .Append(m_gameOverText.TweenAlpha(1, OverFade))
            .AppendCallback(() => m_gameOverButton.SetActive(true));
    }

    public void HideGameOver()
    {
        UIRoot.Instance.ShowUi();
        m_isGameOver = false;
        m_gameOver.Node.GetComponent<Image>().InVisiable();
        m_gameOverText.Alpha = 0;
        m_gameOverButton.SetActive(false);
        m_gameOver.Close();
        Node.SetActive(true);
    }

    /// <summary>Back to the last checkpoint: what was done since is undone, and the scene is made anew there.</summary>
    public void OnClickRestart()
    {
        UIRoot.Instance.ShowUi();
        GameDataManager.Load4P2Dot();
        GameDataManager.GetMissionDatas((int)MissionName.WMScene1);
        Window_Bag.FindWindow()?.ResetBagInfo();
        MissionManager.Instance.OpenMission(MissionName.WMScene1);
    }

    /// <summary>Two gold: he gets up where he fell.</summary>
    public void OnClickResurgence()
    {
        if (GameDataManager.Gold < RevivePrice)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        GameDataManager.Gold -= RevivePrice;
        HideGameOver();
        Player.m_isInvincible = true;
        var player = m_playerImage;
        Tweens.Sequence()
            .Append(player.TweenAlpha(0, BlinkOut))
            .AppendInterval(BlinkPause)
            .Append(player.TweenAlpha(1, BlinkIn))
            .AppendInterval(BlinkPause)
            .SetLoops(Blinks);
        Running.Delays.DelayStart(SafeSeconds, () => Player.m_isInvincible = false);
    }
}
