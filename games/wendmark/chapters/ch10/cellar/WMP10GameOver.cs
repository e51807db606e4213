namespace Wendmark;

/// <summary>
/// The lost bomb: the cellar goes white and then black. The restart begins the cellar again from the storeroom with a
/// full clock; two gold fill the clock and keep what is solved. It has no close button.
/// </summary>
public sealed class WMP10GameOver : BagPopBase
{
    private const int RevivePrice = 2;
    private const float FadeSeconds = 1;
    private const float BlackSeconds = 1.5f;
    private const float HeldSeconds = 1;

    [Required] public Image m_bgImage = null!;

    [Required] public Text m_gameOverText = null!;

    /// <summary>The restart and revive buttons.</summary>
    [Required] public Node m_gameOverButton = null!;

    public override void Open()
    {
        base.Open();
        m_gameOverButton.SetActive(false);
        m_bgImage.Show(FadeSeconds)?.OnComplete(() =>
            m_gameOverText.Show(FadeSeconds)?.OnComplete(() => m_gameOverButton.SetActive(true)));
    }

    public override void Close()
    {
        m_bgImage.InVisiable();
        m_gameOverText.InVisiable();
        m_gameOverButton.SetActive(false);
        base.Close();
    }

    /// <summary>Everything done since the cellar began is undone, and its rooms are made afresh.</summary>
    public void OnClickRest()
    {
        GameDataManager.LoadWM10P1Dot();
        GameManager.ClearBag();
        GameDataManager.LastMission = (int)MissionName.WMP10Room1;
        GameDataManager.P10BombTime = GameDataManager.MaxBombTime;
        GameDataManager.IsBomb = false;
        AfterBlack(() =>
        {
            Running.Frame.CloseAllPop();
            MissionManager.Instance.ClearAll();
            MissionManager.Instance.OpenMission(MissionName.WMP10Room1);
        });
    }

    /// <summary>Two gold: the clock is full again, in the room where it went off.</summary>
    public void OnClickResurgence()
    {
        if (GameDataManager.Gold < RevivePrice)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        GameDataManager.Gold -= RevivePrice;
        GameDataManager.IsBomb = false;
        GameDataManager.P10BombTime = GameDataManager.MaxBombTime;
        AfterBlack(() =>
        {
            UIRoot.Instance.ShowUi();
            MissionManager.Instance.OpenMission((MissionName)GameDataManager.LastMission);
            Running.Frame.CloseAllPop();
        });
    }

    // The open room's clock goes on behind the black; the time is full again as play comes back.
    private static void AfterBlack(Action then) => UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        CoroutineManager.Instance.DelayStart(HeldSeconds, () =>
        {
            GameDataManager.P10BombTime = GameDataManager.MaxBombTime;
            then();
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        }));
}
