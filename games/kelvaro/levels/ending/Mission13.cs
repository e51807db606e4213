namespace kelvaro;

/// <summary>
/// Grandfather's memory of the night he found the fox: played with a bag of its own, it ends when her leg is dressed,
/// and the painted yard comes back with the first bag.
/// </summary>
public sealed class Mission13 : MissionBase
{
    private const float TitleSeconds = 3;
    private const int ChapterAfterTitle = 6;

    public Window_Bag m_Bag { get; private set; } = null!;

    public override void Init(MissionName name)
    {
        base.Init(name);
        SwitchBag(AppConst.BagFile2);
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
        if (Data.GetOpreationData("WatchCh5"))
        {
            return;
        }

        m_ChargeChat = false;
        m_Common.ShowBlackScreen(SpriteTextId.Ch5);
        CoroutineManager.Instance.DelayStart(TitleSeconds, () =>
        {
            Data.SaveMissionData("ScriptChapter", ChapterAfterTitle);
            Data.SaveOperationData("WatchCh5");
            m_Common.HideBlackScreen(rightNow: false);
            m_ChargeChat = true;
        });
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PauseRain();
        SoundManager.Instance.PlayBGM(SoundName.bgm_normalmemory);
        m_Common.HideMissionName(rightNow: true);
    }

    /// <summary>The gauze is tied: the memory ends in the painted yard, with the first bag again.</summary>
    [CalledByName]
    public void SetM13Gauze()
    {
        MissionManager.Instance.CloseAllPop();
        GameManager.Instance.GoTo(MissionName.Mission7, save: true);
        SwitchBag(AppConst.BagFile);
        Data.SaveOperationData("CureM13Fox");
    }

    private void SwitchBag(string file)
    {
        Data.UseBagFile(file);
        Data.InitBagData();
        m_Bag = Window_Bag.OpenWindow();
        m_Bag.ResetBagInfo();
    }
}
