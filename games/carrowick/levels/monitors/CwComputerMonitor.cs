namespace Carrowick;

/// <summary>The wall of monitors. In each wave some light up, and must be held down before their time runs out.</summary>
public sealed class CwComputerMonitor : BagPopBase
{
    private const int SkipPrice = 3;
    private const int Flashes = 3;
    private const float FlashSeconds = 0.3f;

    /// <summary>How many light up in each wave. More than two cannot be held in time.</summary>
    public int[] m_randNumber = [];

    /// <summary>The monitors.</summary>
    public CwComputerMonitorItem[] m_monitorItems = [];

    /// <summary>The alarm's flash.</summary>
    [Required] public Image m_redImage = null!;

    /// <summary>Covers the monitors once they are off.</summary>
    [Required] public Image m_blackImage = null!;

    /// <summary>Saves the win, and shows the room with its screens dark.</summary>
    [Required] public MissionPanelBase m_switchedOff = null!;

    private int m_randIndex;
    private int m_maxMoitorNumber;
    private int m_currMoitorNumber;

    public override void Open()
    {
        base.Open();
        if (Story.MonitorsDark)
        {
            m_blackImage.Visiable();
            return;
        }

        RandMoitor();
        UIRoot.Instance.Buttons.ShowSkipBtn(SkipPrice, Win);
        SoundManager.Instance.PlayBGM(SoundName.monitoring);
    }

    public override void Close()
    {
        StopEverything();
        base.Close();
        UIRoot.Instance.Buttons.HideSkipBtn();
        SoundManager.Instance.PlayBGM(SoundName.gameBg);
    }

    public void onClickPressOver()
    {
        if (++m_currMoitorNumber < m_maxMoitorNumber)
        {
            return;
        }

        if (++m_randIndex < m_randNumber.Length)
        {
            RandMoitor();
        }
        else
        {
            Win();
        }
    }

    public void onClickTimeOver()
    {
        StopEverything();
        m_randIndex = 0;
        StartRoutine(StartAgain());
    }

    private void RandMoitor()
    {
        m_currMoitorNumber = 0;
        m_maxMoitorNumber = m_randNumber[m_randIndex];
        var pool = m_monitorItems.ToList();
        for (var drawn = 0; drawn < m_maxMoitorNumber; drawn++)
        {
            var place = Dice.Range(0, pool.Count - drawn);
            pool[place].StarTime();
            pool[place] = pool[^(drawn + 1)];
        }
    }

    private IEnumerator StartAgain()
    {
        SoundManager.Instance.PlayEffect(SoundName.tussle);
        for (var change = 0; change < Flashes * 2; change++)
        {
            m_redImage.Node.SetActive(int.IsEvenInteger(change));
            yield return Wait.Seconds(FlashSeconds);
        }

        yield return Cue.Chat("10156");
        RandMoitor();
    }

    private void Win()
    {
        StopEverything();
        m_switchedOff.SaveOperation();
        UIRoot.Instance.Buttons.HideSkipBtn();
        m_blackImage.Show();
        Window_Chat.ChargeStartChatNoSave("10157", MissionManager.Instance.CloseAllPop);
    }

    private void StopEverything()
    {
        StopAllRoutines();
        m_redImage.Node.SetActive(false);
        Array.ForEach(m_monitorItems, monitor => monitor.StopTime());
    }
}
